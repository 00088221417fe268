/*
 * Polls an Add_reward once a frame and turns its state into node changes; data flows one way,
 * since nothing here writes back to it. Update compares Version with the last one seen and runs
 * Refresh on a change, which shows the nodes for the current card, fills them and sets the
 * animation progress fields back to 0. Animate then moves those fields towards 1 and derives
 * scales, alphas and the counted amount from them. UpdateCounter runs every frame and keeps its
 * own cache instead of relying on Version.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// Keeps the reward panel's nodes in step with what <see cref="Add_reward"/> presents, and animates it:
/// cards pop in, amounts count up, the closed box wobbles and bursts when opened, the counter shows the
/// items left (red) or bonus items left (yellow).
/// </summary>
public sealed class RewardView : Behaviour
{
    public sealed record CardParts(Node Node, Image Picture, Image Side, Text Amount, Text Title);

    /// <summary>
    /// Ties a hero id to its cell, so FillChoice can show or hide cells that already exist instead
    /// of building them for each choice.
    /// </summary>
    public sealed record ChoiceEntry(int HeroId, Node Node);

    public sealed record ChoiceParts(Node Node, Text Title, Node Content, List<ChoiceEntry> Entries);

    /// <summary>
    /// MainList and BonusList are emptied and rebuilt by FillSummary, so nothing lasting should be
    /// put inside them.
    /// </summary>
    public sealed record SummaryParts(Node Node, Node MainList, Node BonusTitle, Node BonusList);

    public static readonly Rgba MainCounterColor = new(255, 0, 0);
    public static readonly Rgba BonusCounterColor = new(255, 235, 4);

    /// <summary>
    /// Durations in seconds of a full run from 0 to 1; Animate divides the frame time by them, so
    /// they must stay above zero.
    /// </summary>
    public const float PopSeconds = 0.35f;
    public const float CountUpSeconds = 0.45f;
    public const float BurstSeconds = 0.45f;

    /// <summary>
    /// Assigned from outside. Without a reward Update does nothing, and any node left null is
    /// skipped, so a partly built panel still works.
    /// </summary>
    public Add_reward? reward;
    public Node? main;
    public Node? box;
    public Node? burst;
    public Node? glow;
    public CardParts? card;
    public Node? hero;
    public Node? power;
    public ChoiceParts? choice;
    public SummaryParts? summary;
    public Node? counter;
    public Text? counterLabel;
    public Text? counterValue;
    public Node? hint;

    /// <summary>
    /// The Version last drawn; −1 stands for none drawn yet.
    /// </summary>
    private int _seen = -1;
    /// <summary>
    /// Progress runs from 0 to 1. Starting at 1 means finished, so nothing pops until Refresh sets
    /// it to 0.
    /// </summary>
    private float _pop = 1;
    private float _burst = 1;
    /// <summary>
    /// Remembers that the opening was already handled, so later refreshes of the same opened box do
    /// not restart the burst.
    /// </summary>
    private bool _opened;
    private float _time;
    /// <summary>
    /// The number to count up to; 0 means there is nothing to count and the text stays as FillCard
    /// wrote it.
    /// </summary>
    private int _countTarget;
    private string _countPrefix = "";
    private float _count = 1;
    private Node? _popping;
    /// <summary>
    /// Label key, value and language version last written to the counter, used to skip frames where
    /// none of them changed.
    /// </summary>
    private (string, int, int) _counter;

    /// <summary>
    /// Forgetting the drawn version makes the next Update refresh the panel even if the reward did
    /// not change while the view was disabled.
    /// </summary>
    protected override void OnEnable() => _seen = -1;

    protected override void Update()
    {
        if (reward == null)
        {
            return;
        }
        var dt = Runtime.UnscaledDeltaTime;
        _time += dt;
        if (reward.Version != _seen)
        {
            // Refresh must come before Animate: it writes a card's full amount, and Animate
            // replaces that with the counted value in the same Update, so the final number does
            // not flash first.
            _seen = reward.Version;
            Refresh(reward);
        }
        Animate(dt);
        UpdateCounter(reward);
    }

    private void Refresh(Add_reward r)
    {
        main?.SetActive(r.mainShown);
        var shown = r.shown;
        var kind = shown.Card;
        box?.SetActive(kind == RewardCard.Box);
        if (box != null && kind == RewardCard.Box)
        {
            box.GetRequired<Image>().Sprite = shown.Picture;
        }
        // Acts only on the change from closed to opened. The flag is cleared below once boxOpened
        // is false again, which readies the burst for the next box.
        if (r.boxOpened && !_opened)
        {
            _opened = true;
            _burst = 0;
            burst?.SetActive(true);
        }
        if (!r.boxOpened)
        {
            _opened = false;
        }

        // These kinds share the one card node and differ only in what FillCard puts in it; a kind
        // missing from this list does not show the card.
        var isCard = kind is RewardCard.Coins or RewardCard.Gems or RewardCard.PowerAmount or RewardCard.TokenDoublers or RewardCard.Multiplier
            or RewardCard.Tickets or RewardCard.Pass or RewardCard.Statuette or RewardCard.GearToken or RewardCard.Details or RewardCard.Seasonal
            or RewardCard.Credit or RewardCard.ChromoCredit or RewardCard.Gadget or RewardCard.Icon or RewardCard.Title or RewardCard.Hyper;
        card?.Node.SetActive(isCard);
        hero?.SetActive(kind == RewardCard.Hero);
        power?.SetActive(kind == RewardCard.Power);
        choice?.Node.SetActive(kind is RewardCard.HeroChoice or RewardCard.PowerChoice);
        summary?.Node.SetActive(kind == RewardCard.Summary);
        glow?.SetActive(kind is not (RewardCard.HeroChoice or RewardCard.PowerChoice or RewardCard.Summary or RewardCard.None or RewardCard.Special));
        // Differs from the glow in one case: the summary shows the hint but no glow.
        hint?.SetActive(kind is not (RewardCard.HeroChoice or RewardCard.PowerChoice or RewardCard.None or RewardCard.Special));

        Node? pop = null;
        if (isCard && card != null)
        {
            FillCard(card, shown);
            pop = card.Node;
        }
        else if (kind == RewardCard.Hero && hero != null)
        {
            pop = hero;
        }
        else if (kind == RewardCard.Power && power != null)
        {
            var amount = power.Find("Amount")?.GetComponent<Text>();
            if (amount != null)
            {
                amount.Value = shown.Amount;
            }
            pop = power;
        }
        else if (kind is RewardCard.HeroChoice or RewardCard.PowerChoice && choice != null)
        {
            FillChoice(choice, kind, shown.Amount);
            pop = choice.Node;
        }
        else if (kind == RewardCard.Summary && summary != null)
        {
            FillSummary(summary, r);
            pop = summary.Node;
        }
        // Every new card pops in, the same card with a new reward too (a list of gems).
        if (pop != null)
        {
            _pop = 0;
        }
        // Null for kinds without a pop, such as the closed box, so Animate leaves the previous
        // node alone.
        _popping = pop;
    }

    private void FillCard(CardParts parts, RewardCardInfo shown)
    {
        // An empty picture name means no picture: the sprite is cleared and its node hidden, so
        // the last card's image cannot linger.
        parts.Picture.Sprite = shown.Picture.Length > 0 ? shown.Picture : null;
        parts.Picture.Node.SetActive(shown.Picture.Length > 0);
        parts.Side.Sprite = shown.Picture2.Length > 0 ? shown.Picture2 : null;
        parts.Side.Node.SetActive(shown.Picture2.Length > 0 && shown.Card is RewardCard.Gadget or RewardCard.Hyper);
        parts.Node.Find("HyperLight")?.SetActive(shown.Card == RewardCard.Hyper);
        parts.Title.Value = shown.Title;
        // Numbers count up from zero; other texts show at once.
        var text = shown.Amount;
        // Only leading signs are trimmed, so the digits are the tail of the text and the length
        // difference gives the prefix: "+150" splits into "+" and 150, "X2" into "X" and 2.
        // NumberStyles.None rejects spaces, separators and further signs, and such texts, like
        // numbers too large for an int, are shown as they are. Gear tokens are left out even when
        // their text is a number.
        var digits = text.TrimStart('+', 'X');
        if (digits.Length > 0 && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && shown.Card != RewardCard.GearToken)
        {
            _countPrefix = text[..(text.Length - digits.Length)];
            _countTarget = n;
            _count = 0;
        }
        else
        {
            _countTarget = 0;
            _count = 1;
        }
        parts.Amount.Value = text;
        parts.Amount.Color = shown.Card switch
        {
            RewardCard.Gems => new Rgba(240, 130, 255),
            RewardCard.Tickets => new Rgba(120, 210, 255),
            RewardCard.TokenDoublers or RewardCard.Details => new Rgba(140, 240, 140),
            RewardCard.Multiplier => new Rgba(90, 240, 210),
            _ => Theme.Gold,
        };
    }

    private void FillChoice(ChoiceParts parts, RewardCard kind, string points)
    {
        parts.Title.Value = kind == RewardCard.HeroChoice
            ? LocalizationHandler.Get("AddReward.ChooseHero")
            : LocalizationHandler.Get("AddReward.ChoosePower").Replace("{0}", points, StringComparison.Ordinal);
        // Null for a power choice, which makes the ?? below fall back to the owned heroes. For a
        // hero choice the set decides alone.
        var choosable = kind == RewardCard.HeroChoice ? Add_reward.ChoosableHeroes().ToHashSet() : null;
        var owned = Save.save.list_hero.Select(h => h.id).ToHashSet();
        const int columns = 5;
        const float cellW = 180;
        const float cellH = 230;
        const float gap = 12;
        var i = 0;
        foreach (var entry in parts.Entries)
        {
            var visible = choosable?.Contains(entry.HeroId) ?? owned.Contains(entry.HeroId);
            entry.Node.SetActive(visible);
            if (!visible)
            {
                continue;
            }
            // Counts only visible cells, so hidden heroes leave no holes. The seventh visible cell
            // (i = 6) is in column 1, row 1, at x = 6 + 192 = 198 and y = 6 + 242 = 248.
            entry.Node.Rect = new RectF(6 + (i % columns * (cellW + gap)), 6 + (i / columns * (cellH + gap)), cellW, cellH);
            i++;
        }
        // Rounds up to whole rows: 7 cells give (7 + 4) / 5 = 2 rows and a height of 12 + 2 × 242
        // = 496. With no cells the height stays at the minimum of 100.
        var rows = (i + columns - 1) / columns;
        parts.Content.Rect = parts.Content.Rect with { H = Math.Max(100, 12 + (rows * (cellH + gap))) };
    }

    private static void FillSummary(SummaryParts parts, Add_reward r)
    {
        // The items are built anew on each fill, so the old ones must go first or they would pile
        // up.
        parts.MainList.ClearChildren();
        parts.BonusList.ClearChildren();
        parts.BonusTitle.SetActive(r.summaryBonusShown);
        parts.BonusList.SetActive(r.summaryBonusShown);
        // The main list sits higher when the bonus list is shown under it.
        parts.MainList.Rect = parts.MainList.Rect with { Y = r.summaryBonusShown ? 150 : 260 };
        int mainIndex = 0, bonusIndex = 0;
        foreach (var e in r.summary)
        {
            // Bonus items join the main list while the bonus list is hidden, so none is lost from
            // view. Each list has its own index and so fills its grid from the first cell.
            var list = e.Bonus && r.summaryBonusShown ? parts.BonusList : parts.MainList;
            var index = e.Bonus && r.summaryBonusShown ? bonusIndex++ : mainIndex++;
            const int columns = 4;
            var cell = Ui.Panel(list, "Item", new RectF(index % columns * 225, index / columns * 230, 210, 215), new Rgba(40, 30, 96, 230), null, 30);
            cell.GetRequired<Image>().RaycastTarget = false;
            Ui.Picture(cell, "Picture", new RectF(35, 10, 140, 140), e.Picture).GetRequired<Image>().RaycastTarget = false;
            // A caption wins over the amount; without one, a hero's amount gets a plus sign, and
            // other amounts are shown unchanged.
            var text = e.Caption.Length > 0 ? e.Caption : e.HeroId >= 0 && e.Amount.Length > 0 ? "+" + e.Amount : e.Amount;
            Ui.Label(cell, "Amount", new RectF(6, 150, 198, 60), text, e.Caption.Length > 0 ? Theme.SmallSize - 10 : Theme.BodySize - 4,
                TextAlign.Center, e.HeroId >= 0 && e.Caption.Length == 0 ? new Rgba(230, 150, 255) : Theme.Gold);
        }
    }

    private void Animate(float dt)
    {
        if (_popping != null && _pop < 1)
        {
            _pop = Math.Min(1, _pop + (dt / PopSeconds));
            _popping.Scale = 0.55f + (0.45f * Animator.EaseOutBack(_pop));
            // Alpha is full at 40% of the pop, about 0.14 seconds in, while the scale is still
            // settling.
            _popping.Alpha = Math.Min(1, _pop * 2.5f);
        }
        if (box != null && box.Active)
        {
            // The closed box wobbles, more and more eagerly; opened, it swells and fades into the burst.
            if (!_opened)
            {
                // The sway's reach itself swings between 2 and 14, so the wobble swells and calms.
                // The height below uses an absolute value, which makes the box hop to one side of
                // its resting place only.
                var wobble = MathF.Sin(_time * 9) * (8 + (6 * MathF.Sin(_time * 1.7f)));
                box.OffsetX = wobble;
                box.OffsetY = MathF.Abs(MathF.Sin(_time * 4.5f)) * -18;
                box.Scale = 1;
                box.Alpha = 1;
            }
            else
            {
                box.OffsetX = 0;
                // Uses the burst's own progress, so the box fades exactly as the burst runs;
                // Refresh set it to 0 on opening.
                box.Scale = 1 + (0.35f * Math.Min(1, _burst));
                box.Alpha = 1 - Math.Min(1, _burst);
            }
        }
        if (burst != null && burst.Active)
        {
            _burst = Math.Min(1, _burst + (dt / BurstSeconds));
            burst.Scale = 0.4f + (1.1f * Animator.EaseOutCubic(_burst));
            burst.Alpha = 1 - _burst;
            if (_burst >= 1)
            {
                // Switching the node off ends this branch until Refresh activates it for another
                // opening.
                burst.SetActive(false);
            }
        }
        if (glow != null && glow.Active)
        {
            glow.Scale = 1 + (0.05f * MathF.Sin(_time * 2.2f));
            glow.Alpha = 0.55f + (0.2f * MathF.Sin(_time * 1.3f));
        }
        if (hint != null && hint.Active)
        {
            hint.Alpha = 0.55f + (0.45f * MathF.Abs(MathF.Sin(_time * 2.4f)));
        }
        // A target of 0 is skipped, so an amount such as "0" keeps the text FillCard wrote.
        if (card != null && _count < 1 && _countTarget > 0)
        {
            _count = Math.Min(1, _count + (dt / CountUpSeconds));
            var shownValue = (int)MathF.Round(_countTarget * Animator.EaseOutCubic(_count));
            card.Amount.Value = _countPrefix + shownValue.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void UpdateCounter(Add_reward r)
    {
        if (counter == null)
        {
            return;
        }
        var visible = r.mainShown && r.chest && r.counterShown && !r.summaryShown;
        counter.SetActive(visible);
        // The language version is part of the key, so a language change rewrites the label even
        // when the count stays the same.
        var shown = (r.counterLabel, r.CounterValue, LocalizationHandler.Version);
        // While hidden the cache is left alone, so a change made in that time is still noticed and
        // written once the counter shows again.
        if (!visible || shown == _counter)
        {
            return;
        }
        _counter = shown;
        if (counterLabel != null)
        {
            counterLabel.Value = LocalizationHandler.Get(r.counterLabel);
        }
        if (counterValue != null)
        {
            counterValue.Value = r.CounterValue.ToString(CultureInfo.InvariantCulture);
            counterValue.Color = r.counterBonus ? BonusCounterColor : MainCounterColor;
        }
    }
}
