using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// The egg: every fifth tap rolls for a better tier (every eighth at the top tier, where it always opens after); a
/// failed roll opens it. The taps between crack the shell, and at the top tier light three rays. Opening it pays
/// half of a prize of the tier reached, or now and then a hero's mutation.
/// </summary>
public sealed class EggPrize : PrizeDropCard
{
    public const int endClickStandart = 5;
    public const int endClickLegend = 8;

    /// <summary>Chance in 100 that an egg gives a mutation rather than a prize, when some hero can still get one.</summary>
    public const int chanceMutation = 5;

    public const float attackTime = 0.3f;

    public int clickCount;

    /// <summary>Taps the current roll needs.</summary>
    public int endClick = endClickStandart;

    public int rare;

    /// <summary>The three rays of the top tier.</summary>
    public Node?[] sunRay = new Node?[3];

    /// <summary>The shell's cracks: picture k for the k-th tap of a roll (picture 0 is the whole shell, never shown).</summary>
    public string[] cracksSprite = [.. Enumerable.Range(0, 5).Select(SpriteKeys.EggCrack)];
    public Image? crackImage;

    public Image? eggLight;
    public Text? namePrize;
    public Animator? eggAnimator;
    public Animator? attackAnimator;
    public Animator? nameAnimator;

    /// <summary>The tiers the rolls reach, settled at the opening, in the order the taps reveal them.</summary>
    public readonly List<int> upgrades = [];
    private int _upgradesShown;

    public EggPrize()
    {
        kinds = [Type_Reward.egg];
        time = attackTime;
    }

    /// <summary>Taps needed for a roll at a tier.</summary>
    public static int TapsAt(int rare, int highest) => rare >= highest ? endClickLegend : endClickStandart;

    protected override List<AddRewardInfo> Settle(int value, int addValue)
    {
        if (Table is not { } table)
        {
            return [];
        }
        upgrades.Clear();
        var tier = 0;
        // A roll that lifts the egg is followed by another; the first that does not opens it (at the top, always).
        while (true)
        {
            var next = table.UpgradePrize(tier, Random);
            if (next == tier)
            {
                break;
            }
            upgrades.Add(next);
            tier = next;
        }
        Save.save.openEgg++;
        if (Random.RandomInt(0, 100) < chanceMutation && MutationCandidates() is { Count: > 0 } candidates)
        {
            var hero = candidates[Random.RandomInt(0, candidates.Count)];
            Save.save.list_hero.Find(h => h.id == hero)!.mutation = true;
            return [new(Type_Reward.mutation, hero)];
        }
        return [Reward(table.GetPrize(tier, Random), halve: true)];
    }

    /// <summary>Owned heroes that have a mutation and do not have it yet, in the order the mutations are listed.</summary>
    public static List<int> MutationCandidates() =>
        [.. StaticData.mutationHero.Where(id => Save.save.list_hero.Exists(h => h.id == id && !h.mutation))];

    protected override void Shown()
    {
        if (Table is not { } table)
        {
            Finish();
            return;
        }
        clickCount = 0;
        rare = 0;
        _upgradesShown = 0;
        endClick = TapsAt(rare, table.HighestTier);
        foreach (var ray in sunRay)
        {
            ray?.SetActive(false);
        }
        crackImage?.Node.SetActive(false);
        eggAnimator?.Play("Idle");
        ShowTier();
        Event_manager.openEgg_event.Invoke();
    }

    public override void ClickActive()
    {
        if (opened || Table is not { } table)
        {
            return;
        }
        clickCount++;
        if (clickCount == endClick)
        {
            if (_upgradesShown < upgrades.Count)
            {
                rare = upgrades[_upgradesShown++];
                clickCount = 0;
                endClick = TapsAt(rare, table.HighestTier);
                foreach (var ray in sunRay)
                {
                    ray?.SetActive(false);
                }
                crackImage?.Node.SetActive(false);
                ShowTier();
                eggAnimator?.Play("Upgrade");
                Event_manager.upgradeEgg_event.Invoke();
                return;
            }
            eggAnimator?.Play("Open");
            Event_manager.addRewardEgg_event.Invoke();
            OpenAfter(attackTime);
            return;
        }
        if (clickCount >= endClickStandart)
        {
            sunRay[clickCount - endClickStandart]?.SetActive(true);
        }
        else if (crackImage != null)
        {
            crackImage.Sprite = cracksSprite[clickCount];
            crackImage.Node.SetActive(true);
        }
        var strike = clickCount < endClickStandart ? clickCount : clickCount - endClickStandart;
        attackAnimator?.Play("Attack_" + strike);
        eggAnimator?.Play("Attack");
        Event_manager.attackEgg_event.Invoke();
    }

    private void ShowTier()
    {
        var colour = LuckyPrizes.TierColour(rare);
        if (namePrize != null)
        {
            namePrize.Value = LocalizationHandler.Get(PrizeData.TierNameKey(rare));
            namePrize.Color = colour;
        }
        if (eggLight != null)
        {
            eggLight.Tint = colour with { A = 95 };
        }
        if (crackImage != null)
        {
            crackImage.Tint = colour;
        }
        nameAnimator?.Play("Upgrade");
    }
}
