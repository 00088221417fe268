using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>Heroes, skins, statuettes, gadgets and star powers: each joins the record with the grant, unannounced.</summary>
public sealed partial class RewardGrant
{
    /// <summary>A new hero; an owned or unknown one gives nothing.</summary>
    public void Hero(int id, List<RewardStep> steps)
    {
        if (Owns(id) || id < 0 || id >= Catalogue.CountFullHero())
        {
            steps.Add(RewardStep.Nothing());
            return;
        }
        steps.Add(new(StepKind.Hero, id) { Joined = HeroCollection.JoinHero(id) });
    }

    private void RandomHero(int rarity, List<RewardStep> steps)
    {
        var candidates = AddHeroHelper.FindRandomHero(rarity);
        if (candidates.Count == 0)
        {
            steps.Add(RewardStep.Nothing());
            return;
        }
        Hero(candidates[Random.RandomInt(0, candidates.Count)], steps);
    }

    private void HeroOrRandom(int id, int rarity, List<RewardStep> steps)
    {
        var before = steps.Count;
        if (Owns(id))
        {
            RandomHero(rarity, steps);
        }
        else
        {
            Hero(id, steps);
        }
        // The gems follow only a hero actually shown.
        if (steps.Count > before && steps[^1].Kind == StepKind.Hero)
        {
            Balances.Add(Currency.Gems, HeroOrRandomGems);
            steps.Add(new(StepKind.Gems, HeroOrRandomGems));
        }
    }

    private void Skin(int id, int skin, List<RewardStep> steps)
    {
        var hero = Record.list_hero.Find(h => h.id == id);
        var max = Catalogue.GetSkinMax(id);
        if (hero == null || skin < 0 || skin >= max || (hero.skin_open?.Count ?? 0) >= max || (hero.skin_open?.Contains(skin) ?? false))
        {
            steps.Add(RewardStep.Nothing());
            return;
        }
        steps.Add(new(StepKind.Skin, id, skin) { Joined = HeroCollection.JoinSkin(id, skin) });
    }

    private void RandomSkin(int id, List<RewardStep> steps)
    {
        var candidates = HeroCollection.SkinCandidates(id);
        if (!Owns(id) || candidates.Count == 0)
        {
            steps.Add(RewardStep.Nothing());
            return;
        }
        var skin = candidates[Random.RandomInt(0, candidates.Count)];
        steps.Add(new(StepKind.Skin, id, skin) { Joined = HeroCollection.JoinSkin(id, skin) });
    }

    /// <summary>A statuette for an owned hero, then the statuette's skin, then a last tap that ends it.</summary>
    private void Statuette(int id, int material, List<RewardStep> steps)
    {
        var hero = Record.list_hero.Find(h => h.id == id);
        if (hero == null)
        {
            // Statuettes are for owned heroes only; anything else has nothing to show.
            steps.Add(RewardStep.Nothing());
            return;
        }
        switch (material)
        {
            case 1:
                hero.gold_statuette = true;
                break;
            case 0:
                hero.silver_statuette = true;
                break;
            default:
                hero.jade_statuette = true;
                break;
        }
        steps.Add(new(StepKind.Statuette, id, material));
        var before = steps.Count;
        Skin(id, StatuetteSkin(id, material), steps);
        if (steps.Count > before && steps[^1].Kind == StepKind.Skin)
        {
            steps.Add(RewardStep.Nothing());
        }
    }

    /// <summary>The skin that comes with a statuette of a material.</summary>
    public int StatuetteSkin(int id, int material) => material switch
    {
        1 => Catalogue.Show_Gold_id(id),
        0 => Catalogue.Show_Silver_id(id),
        _ => Catalogue.Show_Jade_id(id),
    };

    // ----- Gadgets and star powers.

    /// <summary>Up to count gadgets (or star powers), at least one; when they run out a last step ends the reward.</summary>
    private void Gadgets(int count, bool star, List<RewardStep> steps)
    {
        var n = Math.Max(1, count);
        for (var i = 0; i < n; i++)
        {
            if (PickGadget(star) is not { } pick)
            {
                steps.Add(RewardStep.Nothing());
                return;
            }
            steps.Add(GadgetStep(pick));
        }
    }

    private static RewardStep GadgetStep(GadgetPick pick) => new(StepKind.Gadget, pick.Hero, pick.Slot) { Joined = pick.Star };

    private static bool Flag(List<bool>? flags, int id) => flags != null && id < flags.Count && flags[id];

    private static void SetFlag(ref List<bool>? flags, int id)
    {
        flags ??= [];
        while (flags.Count <= id)
        {
            flags.Add(false);
        }
        flags[id] = true;
    }

    /// <summary>Heroes still missing their first (A) and second (B) gadget or star power, by id.</summary>
    private (List<int> A, List<int> B) GadgetCandidates(bool star)
    {
        var a = new List<int>();
        var b = new List<int>();
        for (var id = 0; id < Catalogue.CountFullHero(); id++)
        {
            if (!Flag(star ? Record.add_hero_starPower : Record.add_hero_gadget, id))
            {
                a.Add(id);
            }
            if (!Flag(star ? Record.add_hero_starPower_2 : Record.add_hero_gadget_2, id))
            {
                b.Add(id);
            }
        }
        return (a, b);
    }

    /// <summary>Picks one missing gadget (or star power) and marks it owned; null when none is missing.</summary>
    private GadgetPick? PickGadget(bool star)
    {
        var (a, b) = GadgetCandidates(star);
        if (a.Count == 0 && b.Count == 0)
        {
            return null;
        }
        var useA = b.Count == 0 || (a.Count != 0 && Random.Range(0, 100) >= 50);
        var list = useA ? a : b;
        var id = list[Random.RandomInt(0, list.Count)];
        var record = Record;
        if (star)
        {
            if (useA)
            {
                SetFlag(ref record.add_hero_starPower, id);
            }
            else
            {
                SetFlag(ref record.add_hero_starPower_2, id);
            }
        }
        else if (useA)
        {
            SetFlag(ref record.add_hero_gadget, id);
        }
        else
        {
            SetFlag(ref record.add_hero_gadget_2, id);
        }
        return new GadgetPick(id, useA ? 0 : 1, star);
    }
}
