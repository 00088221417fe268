using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// Boxes on the panel: the closed box waits for a click, bursts open with its coins, then shows its items one
/// per click with the counter of items left (main, then bonus), and ends on the summary of everything it gave.
/// </summary>
public sealed partial class Add_reward
{
    /// <summary>A box (or promo code) is being presented.</summary>
    public bool chest;

    /// <summary>The box has been opened by its first step (the view plays the opening).</summary>
    public bool boxOpened;

    /// <summary>Main items still to show, and bonus items.</summary>
    public int item_show_count;
    public int count_bonus;

    /// <summary>The counter line under the cards: shown, its label key, its number, and whether it counts bonus items.</summary>
    public bool counterShown;
    public string counterLabel = "";
    public bool counterBonus;

    /// <summary>The summary panel is shown, its lines, and whether the bonus column is used.</summary>
    public bool summaryShown;
    public readonly List<SummaryEntry> summary = [];
    public bool summaryBonusShown;
    public float summaryMainY;

    /// <summary>The number the counter line shows now.</summary>
    public int CounterValue => counterBonus ? count_bonus : item_show_count;

    private void ResetBox()
    {
        chest = false;
        boxOpened = false;
        item_show_count = 0;
        count_bonus = 0;
        counterShown = false;
        summaryShown = false;
        summary.Clear();
    }

    /// <summary>Counts the items still to show of the box that starts at the step just played.</summary>
    private void CountItems(BoxContent box)
    {
        for (var i = _next; i < _steps.Count && ReferenceEquals(_steps[i].Box, box); i++)
        {
            if (_steps[i].Kind == StepKind.Summary)
            {
                break;
            }
            if (_steps[i].Bonus)
            {
                count_bonus++;
            }
            else
            {
                item_show_count++;
            }
        }
    }

    /// <summary>The closed box; an instant box (kind 4) opens at once.</summary>
    private void BoxClosed(RewardStep step)
    {
        var box = step.Box!;
        Lock(0.5f);
        chest = true;
        CountItems(box);
        ShowCard(RewardCard.Box, "", SpriteKeys.Box(box.Kind));
        if (box.Gadget is { } pick)
        {
            AnnouncePick(pick);
        }
        ShowCounter(bonus: false);
        if (box.Kind != 4)
        {
            Event_manager.open_chest_event?.Invoke();
            return;
        }
        _unlock?.Cancel();
        no_click = false;
        Show_open_chest();
    }

    /// <summary>A promo code starts on its coins and goes on like an opened box.</summary>
    private void PromoCodeStart(RewardStep step)
    {
        chest = true;
        CountItems(step.Box!);
        CoinsCard(step.Value);
    }

    /// <summary>One item of the box: its card, then the counter one lower.</summary>
    private void PlayBoxItem(RewardStep step)
    {
        no_click = true;
        counterShown = true;
        if (step.Kind == StepKind.BoxOpen)
        {
            // The box bursts; its coins follow the burst.
            boxOpened = true;
            _unlock?.Cancel();
            Changed();
            var coins = step.Value;
            Later(0.3f, () => CoinsCard(coins));
        }
        else
        {
            ShowStep(step);
        }
        ShowCounter(step.Bonus);
        if (step.Bonus)
        {
            count_bonus--;
        }
        else
        {
            item_show_count--;
        }
        Changed();
    }

    private void ShowCounter(bool bonus)
    {
        counterBonus = bonus;
        counterLabel = bonus ? "AddReward.Bonus_count" : "AddReward.Item_count";
    }

    private void ShowSummary(BoxContent box)
    {
        shown.Clear();
        shown.Card = RewardCard.Summary;
        counterShown = false;
        summaryShown = true;
        summary.Clear();
        summary.Add(new SummaryEntry(SpriteKeys.Coins, Num(box.Coins), false));
        if (box.GemsMain)
        {
            summary.Add(new SummaryEntry(SpriteKeys.Gems, Num(box.Gems), false));
        }
        if (box.Details > 0)
        {
            summary.Add(new SummaryEntry(SpriteKeys.Details, Num(box.Details), false));
        }
        if (box.GearKind >= 0)
        {
            summary.Add(new SummaryEntry(Catalogue.Equipment_Token(box.GearKind), "", false));
        }
        foreach (var (hero, points) in box.Power)
        {
            summary.Add(new SummaryEntry(Catalogue.Check_Hero_Icon(hero), Num(points), false, hero));
        }
        if (box.GemsBonus)
        {
            summary.Add(new SummaryEntry(SpriteKeys.Gems, Num(box.Gems), true));
        }
        if (box.TokenDoublers > 0)
        {
            summary.Add(new SummaryEntry(SpriteKeys.Doublers, Num(box.TokenDoublers), true));
        }
        if (box.Tickets > 0)
        {
            summary.Add(new SummaryEntry(SpriteKeys.Tickets, Num(box.Tickets), true));
        }
        if (box.Seasonal > 0)
        {
            summary.Add(new SummaryEntry(SpriteKeys.Seasonal, Num(box.Seasonal), true));
        }
        if (box.Gadget is { } g)
        {
            var picture = g.Star ? Catalogue.Check_Icon_PowerStar(g.Hero, g.Slot) : Catalogue.Check_Icon_Gadget(g.Hero, g.Slot);
            summary.Add(new SummaryEntry(picture, "", true, g.Hero));
        }
        foreach (var (hero, points) in box.BonusPower)
        {
            summary.Add(new SummaryEntry(Catalogue.Check_Hero_Icon(hero), Num(points), true, hero));
        }
        var heroOrSkin = box.HeroGiven >= 0 ? box.HeroGiven : box.SkinHero;
        if (heroOrSkin >= 0)
        {
            var caption = LocalizationHandler.Get("Hero.Name_" + Num(heroOrSkin)) + " · " + LocalizationHandler.Get(box.HeroGiven >= 0 ? "AddHero.Unlock" : "AddHero.Skin");
            summary.Add(new SummaryEntry(Catalogue.Check_Hero_Icon(heroOrSkin), "", true, heroOrSkin, caption));
        }
        summaryBonusShown = box.GemsBonus || box.TokenDoublers > 0 || box.Tickets > 0 || box.BonusPower.Count > 0 || heroOrSkin >= 0;
        summaryMainY = summaryBonusShown ? -358 : -600;
        Changed();
        Event_manager.end_Addreward_event?.Invoke();
    }
}
