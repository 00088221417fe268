/*
 * Plays scripted walks from the main screen, using only buttons a new player can reach, and checks
 * what the screens say on the way. The script lines run in order on one host, so each step relies
 * on the screen the step before left open, and the waits give a tap time to take effect. One walk
 * ends in a purchase the player cannot pay for, the other reaches the mutation overview by two
 * routes.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Mutations;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>A new player finds the mutations and the hypercharges the way the screens offer them.</summary>
public sealed class NewPlayerWalkTests : IDisposable
{
    private const string Modes = "Main/Screens/ModesPanel/View/List/Content/";
    private const string Shop = "Main/Screens/HyperShopPanel/View/";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void From_the_modes_button_to_the_shop_and_a_purchase_too_dear_then_back_home()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // The first offer in the shop carries the name of the last entry of hyperIndex, hence the
        // index from the end. The two taps on Back at the close show that screens unwind one by
        // one: shop, modes, main.
        host.Run(
            "tap Main/Screens/MainPanel/View/Modes",
            "wait 0.3 s",
            "expect shown " + Modes + "HyperQuest",
            "expect text " + Modes + "HyperQuest/Count = 0/250",
            "expect hidden " + Modes + "HyperQuest/Claim",
            "tap " + Modes + "HyperQuest/Shop",
            "wait 0.3 s",
            "expect shown " + Shop + "List/Content/Offer0/Buy",
            "expect hidden " + Shop + "List/Content/Offer0/Ready",
            "tap " + Shop + "List/Content/Offer0/Buy",
            "wait 0.3 s",
            "expect shown Main/Info/Line",
            "expect text Main/Info/Line = Not enough snowflakes",
            "expect text " + Shop + "List/Content/Offer0/Name = Hypercharge: " + LocalizationHandler.Get("Hero.Name_" + StaticData.hyperIndex[^1]),
            "tap Main/Frame/Back",
            "wait 0.3 s",
            "expect shown Main/Screens/ModesPanel/View",
            "tap Main/Frame/Back",
            "wait 0.3 s",
            "expect shown Main/Screens/MainPanel/View");
        // The message alone would not prove the refusal, so the count confirms that no hypercharge
        // was handed over.
        Assert.Equal(0, Hypercharges.OwnedCount);
    }

    [Fact]
    public void The_menu_and_the_nest_raid_card_both_open_the_mutation_overview()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // A new season lasts fifty days, and a little of it has gone by the time it is shown, so
        // the time reads 49 d 23 h. The modes card must show the same season as the overview.
        host.Run(
            "tap Main/Screens/MainPanel/View/MenuButton",
            "wait 0.4 s",
            "expect shown Main/Popups/Menu/View/Slide/Mutations",
            "tap Main/Popups/Menu/View/Slide/Mutations",
            "wait 0.3 s",
            "expect shown Main/Screens/MutationInfoPanel/View",
            "expect text Main/Screens/MutationInfoPanel/View/Plate/Count = Found 0/40",
            "expect text Main/Screens/MutationInfoPanel/View/Plate/Season/Time = 49 d 23 h",
            "tap Main/Frame/Back",
            "wait 0.3 s",
            "tap Main/Screens/MainPanel/View/Modes",
            "wait 0.3 s",
            "expect text " + Modes + "Mode17/MutationSeason/Line/Time = 49 d 23 h");
        // The nest raid's card lies further down the list.
        ScenarioNodes.Get("Main/Screens/ModesPanel/View/List").GetRequired<ScrollRect>().ScrollBy(ScenarioNodes.Get(Modes + "Mode17").Rect.Y - 40);
        // The list was scrolled by the card's Y less 40, which leaves a small margin before the
        // card. Two frames pass before the tap so that it meets the card at its new place.
        host.Run(
            "frames 2",
            "tap " + Modes + "Mode17/MutationSeason",
            "wait 0.3 s",
            "expect shown Main/Screens/MutationInfoPanel/View");
        // Looking at the nest raid's season line did not pick the nest raid.
        Assert.NotEqual(17, Save.save.event_n);
    }
}
