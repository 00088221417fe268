/*
 * Turns one reward step into what the panel shows. ShowStep chooses by kind, and most cases lock
 * clicks, fill the shared shown state through ShowCard and raise an event for listeners. Boxes and
 * promo codes come through the same cards, with the chest flag telling GadgetCard that the box has
 * already announced its gadget. Power cards also run a timed counting state, which
 * FinishPowerCounting can cut short.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// The cards: each step of a reward shows its card, locks clicks for the card's moment and tells the screens
/// (sound, tint, counters) with the event they have always heard for it. Nothing here changes the record.
/// </summary>
public sealed partial class Add_reward
{
    /// <summary>
    /// Points of the latest PowerAmount step, kept apart from shown because the next card clears
    /// that.
    /// </summary>
    private int _powerPoints;

    /// <summary>
    /// Clears shown first so nothing of the previous card remains. Extras such as Picture2, HeroId,
    /// Skin or Variant must therefore be set after this call, or they would be wiped.
    /// </summary>
    private void ShowCard(RewardCard card, string amount = "", string picture = "", string title = "")
    {
        shown.Clear();
        shown.Card = card;
        shown.Amount = amount;
        shown.Picture = picture;
        shown.Title = title;
        mainShown = true;
        Changed();
    }

    /// <summary>
    /// The meaning of Value depends on the kind: an amount for currencies, an id for heroes, titles
    /// and icons, a gear kind for gear tokens. Several kinds share one event; Details, for example,
    /// raises the same one as TokenDoublers, so a listener cannot tell the kind from the event
    /// alone.
    /// </summary>
    private void ShowStep(RewardStep step)
    {
        var n = step.Value;
        switch (step.Kind)
        {
            case StepKind.Coins:
                CoinsCard(n);
                break;
            case StepKind.Gems:
                Lock(0.5f);
                ShowCard(RewardCard.Gems, "+" + Num(n), SpriteKeys.Gems);
                Event_manager.new_cristal_event?.Invoke(n);
                break;
            case StepKind.TokenDoublers:
                Lock(0.5f);
                ShowCard(RewardCard.TokenDoublers, "+" + Num(n), SpriteKeys.Doublers);
                Event_manager.add_tokenX2_reward_event?.Invoke();
                break;
            case StepKind.Tickets:
                Lock(0.5f);
                ShowCard(RewardCard.Tickets, "+" + Num(n), SpriteKeys.Tickets);
                Event_manager.add_ticket_reward_event?.Invoke();
                break;
            case StepKind.Details:
                Lock(0.5f);
                ShowCard(RewardCard.Details, "+" + Num(n), SpriteKeys.Details);
                Event_manager.add_tokenX2_reward_event?.Invoke();
                break;
            case StepKind.Seasonal:
                Lock(0.5f);
                ShowCard(RewardCard.Seasonal, "+" + Num(n), SpriteKeys.Seasonal);
                Event_manager.add_ticket_reward_event?.Invoke();
                break;
            case StepKind.GearToken:
                Lock(0.5f);
                // Value is the gear kind here, not an amount, so its description fills both the
                // amount and the title.
                var text = LocalizationHandler.Get("Equipment.Info_" + Num(n));
                ShowCard(RewardCard.GearToken, text, Catalogue.Equipment_Token(n), text);
                shown.Picture2 = shown.Picture;
                Event_manager.add_tokenX2_reward_event?.Invoke();
                break;
            case StepKind.Credit:
                Lock(0.5f);
                ShowCard(RewardCard.Credit, "+" + Num(n), SpriteKeys.Credits);
                Event_manager.addCredit_event?.Invoke();
                break;
            case StepKind.ChromoCredit:
                Lock(0.5f);
                ShowCard(RewardCard.ChromoCredit, "+" + Num(n), SpriteKeys.ChromaCredits);
                Event_manager.add_ticket_reward_event?.Invoke();
                break;
            case StepKind.Multiplier:
                Lock(0.5f);
                ShowCard(RewardCard.Multiplier, "X" + Num(n), SpriteKeys.Multiplier);
                Event_manager.add_multi_reward_event?.Invoke();
                break;
            case StepKind.Pass:
                Lock(1f);
                // Any value but 0 is the plus pass; Variant keeps the value itself.
                ShowCard(RewardCard.Pass, "", n != 0 ? SpriteKeys.PassPlus : SpriteKeys.Pass, LocalizationHandler.Get(n != 0 ? "UI_BattlePassPlus" : "UI_BattlePass"));
                shown.Variant = n;
                Event_manager.add_pass_event?.Invoke();
                break;
            case StepKind.Title:
                Lock(1f);
                ShowCard(RewardCard.Title, "", SpriteKeys.Title, LocalizationHandler.Get("Title.Name_" + Num(n)));
                Event_manager.add_tokenX2_reward_event?.Invoke();
                break;
            case StepKind.Hyper:
                Lock(1f);
                ShowCard(RewardCard.Hyper, "", Catalogue.ShowIconHyper(n), LocalizationHandler.Get("Hero.Name_" + Num(n)));
                shown.Picture2 = Catalogue.Check_Hero_Icon(n);
                shown.HeroId = n;
                Event_manager.add_tokenX2_reward_event?.Invoke();
                break;
            case StepKind.HyperIcon:
                Lock(1f);
                ShowCard(RewardCard.Icon, "", Catalogue.ShowHeroIconHyper(n));
                break;
            case StepKind.MasteryIcon or StepKind.FreeIcon:
                Lock(1f);
                Event_manager.add_tokenX2_reward_event?.Invoke();
                ShowCard(RewardCard.Icon, "", step.Kind == StepKind.MasteryIcon ? Catalogue.ShowHeroIconMaster(n) : Catalogue.ShowHeroIconFree(n));
                break;
            case StepKind.Statuette:
                StatuetteCard(n, step.Extra);
                break;
            case StepKind.Hero:
                HeroCard(n, step.Joined);
                break;
            case StepKind.Skin:
                SkinCard(n, step.Extra, step.Joined);
                break;
            case StepKind.Gadget:
                // For a gadget step, Extra is the slot and Joined tells a star power from a
                // gadget, not whether the grant added something as it does for heroes and skins.
                GadgetCard(new GadgetPick(n, step.Extra, step.Joined));
                break;
            case StepKind.PowerAmount:
                Lock(0.5f);
                // The points' own picture and the number once, like every amount card.
                ShowCard(RewardCard.PowerAmount, "+" + Num(n), SpriteKeys.Power);
                _powerPoints = n;
                // Stays set until the PowerChoice step clears it; powerChoiceOpen is left on by
                // that step.
                powerToShow = true;
                powerChoiceOpen = true;
                Event_manager.showAddPower_event?.Invoke();
                break;
            case StepKind.PowerChoice:
                // The points wait for the player's pick of a hero.
                powerToShow = false;
                // The number has no plus sign because these points are not yet given to a hero.
                // This step sets no click lock of its own.
                ShowCard(RewardCard.PowerChoice, Num(n));
                Event_manager.startChosePower_event?.Invoke();
                break;
            case StepKind.Power:
                // Value is the hero and Extra the points, unlike PowerAmount, where Value is the
                // points.
                PowerCard(n, step.Extra);
                break;
            case StepKind.HeroChoice:
                Lock(0.5f);
                heroChoiceOpen = true;
                ShowCard(RewardCard.HeroChoice);
                Event_manager.openChoseAddHero_event?.Invoke();
                break;
            default:
                // A kind without a case gets no card and the panel is asked to close, so a new
                // step kind needs its own case above.
                CloseSoon();
                break;
        }
    }

    /// <summary>
    /// Shared by plain coin steps, the delayed coins of a bursting box and the start of a promo
    /// code; the event carries the amount.
    /// </summary>
    private void CoinsCard(int n)
    {
        Lock(0.5f);
        ShowCard(RewardCard.Coins, "+" + Num(n), SpriteKeys.Coins);
        Event_manager.new_coint_event?.Invoke(n);
    }

    private void StatuetteCard(int id, int material)
    {
        Lock(0.5f);
        // Material 1 is gold, 0 is silver and any other value is jade.
        var (key, pedestal) = material switch
        {
            1 => ("Statuette.Gold_Name", SpriteKeys.PedestalGold),
            0 => ("Statuette.Silver_Name", SpriteKeys.PedestalSilver),
            _ => ("Statuette.JadeName", SpriteKeys.PedestalJade),
        };
        var skin = Grant.StatuetteSkin(id, material);
        // A negative skin is drawn as skin 0, while shown.Skin keeps the value as it came.
        ShowCard(RewardCard.Statuette, "", SpriteKeys.Hero(id, Math.Max(0, skin)), LocalizationHandler.Get(key));
        shown.Picture2 = pedestal;
        shown.HeroId = id;
        shown.Skin = skin;
        // Reverses the first two materials: gold 1 becomes variant 0, silver 0 becomes 1, and the
        // rest are 2.
        shown.Variant = material is 0 or 1 ? 1 - material : 2;
        Event_manager.add_statuette_event?.Invoke();
    }

    /// <summary>A new hero; the screens hear of it only if the grant really added it.</summary>
    private void HeroCard(int id, bool joined)
    {
        Lock(2f);
        ShowCard(RewardCard.Hero, "", Catalogue.Check_Hero_Icon(id), LocalizationHandler.Get("Hero.Name_" + Num(id)));
        shown.HeroId = id;
        if (joined)
        {
            HeroCollection.AnnounceHero(id);
        }
    }

    /// <summary>A new skin, worn while its card shows when the grant added it.</summary>
    private void SkinCard(int id, int skin, bool joined)
    {
        Lock(2f);
        // Skins use the same card type as heroes; IsSkin, set below, tells them apart.
        ShowCard(RewardCard.Hero, "", ResourcesLoad.SkinPicturePath(id, skin), LocalizationHandler.Get($"Hero.SkinName_{id}_{skin}"));
        shown.HeroId = id;
        shown.Skin = skin;
        shown.IsSkin = true;
        // The skin is put on only when the grant added it and the hero is in the record; otherwise
        // the card shows its picture alone.
        if (joined && Save.save.list_hero.Find(h => h.id == id) is { } hero)
        {
            HeroCollection.WearForShow(hero, skin);
        }
    }

    private void GadgetCard(GadgetPick pick)
    {
        // A box tells of its gadget when it is shown closed; a gadget reward at its own card.
        if (!chest)
        {
            AnnouncePick(pick);
        }
        Lock(1f);
        var picture = pick.Star ? Catalogue.Check_Icon_PowerStar(pick.Hero, pick.Slot) : Catalogue.Check_Icon_Gadget(pick.Hero, pick.Slot);
        // The amount field carries the words for star power or gadget, since there is no number to
        // show.
        ShowCard(RewardCard.Gadget, LocalizationHandler.Get(pick.Star ? "Reward.PowerStar" : "Reward.Gadget"), picture,
            LocalizationHandler.Get("Hero.Name_" + Num(pick.Hero)));
        shown.Picture2 = Catalogue.Check_Hero_Icon(pick.Hero);
        shown.HeroId = pick.Hero;
        Event_manager.add_gadgetStarPower_event?.Invoke();
    }

    private static void AnnouncePick(GadgetPick pick)
    {
        if (pick.Star)
        {
            Event_manager.addStarPower_event?.Invoke();
        }
        else
        {
            Event_manager.addGadget_event?.Invoke();
        }
    }

    /// <summary>Power points (already in the hero's record) flowing into the hero's bar.</summary>
    private void PowerCard(int id, int points)
    {
        powerCounting = true;
        // Without this, the timer of an earlier power card would end the new count early: cards
        // shown at 0 and 1 second would see the flag drop at 1.5, only half a second into the
        // second count.
        _powerCountingEnd?.Cancel();
        _powerCountingEnd = Runtime.Scheduler.Invoke(1.5f, () => powerCounting = false);
        // Back to normal speed, since a count cut short leaves it at 100.
        powerAnimationSpeed = 1;
        // The lock is far shorter than the 1.5 seconds of counting, which leaves time for a click
        // that finishes the count.
        Lock(0.1f);
        ShowCard(RewardCard.Power, "+" + Num(points), Catalogue.Check_Hero_Icon(id), LocalizationHandler.Get("Hero.Name_" + Num(id)));
        shown.HeroId = id;
        Event_manager.add_power_event?.Invoke(id, points);
    }

    /// <summary>A click while the points are still counting up shows them all at once.</summary>
    private void FinishPowerCounting()
    {
        // The flag is cleared right here, so the pending timer has nothing left to do. The raised
        // speed stays until the next power card resets it.
        _powerCountingEnd?.Cancel();
        powerCounting = false;
        powerAnimationSpeed = 100;
        Event_manager.engAddPower_event?.Invoke();
    }
}
