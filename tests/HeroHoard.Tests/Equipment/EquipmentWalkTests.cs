using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Equipment;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>
/// The equipment as a player reaches it, through the real scenes: from the hero's details by a slot button, the
/// explanation pop-up for a gadget not owned yet, back one step at a time with Escape, and a gear raised through
/// its three levels with taps.
/// </summary>
public sealed class EquipmentWalkTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private const string Details = "Main/Screens/HeroDetails/View";
    private const string Screen = "Main/Screens/Equipment/View";

    private static Save_json Record => Save.save;

    private static HeadlessHost AtDetails(HeadlessHost host, int level)
    {
        FirstStart.NamedWithoutAds(host);
        Record.list_hero[0].power_lv = level;
        host.Run("tap Main/Screens/MainPanel/View/HeroPlate", "wait 0.5 s");
        Assert.True(HeroDetailsScreen.Panel!.IsShown);
        return host;
    }

    [Fact]
    public void A_slot_button_opens_the_part_and_escape_goes_back_from_the_pop_up_then_from_the_screen()
    {
        var host = AtDetails(_game.Host(), 7);
        Assert.False(HeadlessHost.Shown(Details + "/Items/Item_0/Lock"));
        Assert.True(HeadlessHost.Shown(Details + "/Items/Item_1/Lock"));

        host.Run("tap " + Details + "/Items/Item_0", "wait 0.3 s");
        Assert.True(HeadlessHost.Shown(Screen + "/Card/Gadgets"));
        Assert.True(HeadlessHost.Shown("Main/Frame/Back"));
        Assert.False(HeadlessHost.Shown("Main/Frame/Menu"));

        // No gadget yet: choosing one tells how to get it.
        host.Run("tap " + Screen + "/Card/Gadgets/Choice_0", "wait 0.3 s");
        Assert.True(HeadlessHost.Shown("Main/Popups/AddGadget/View"));
        host.Run("key Escape", "frames 2");
        Assert.False(HeadlessHost.Shown("Main/Popups/AddGadget/View"));
        Assert.True(EquipmentScreen.Panel!.IsShown);

        // A gadget arrives: the same tap now takes it, and the details show it once back there.
        Record.add_hero_gadget![0] = true;
        host.Run("tap " + Screen + "/Part_1", "wait 0.3 s", "tap " + Screen + "/Part_0", "wait 0.3 s");
        host.Run("tap " + Screen + "/Card/Gadgets/Choice_0", "wait 0.3 s");
        Assert.False(HeadlessHost.Shown("Main/Popups/AddGadget/View"));
        host.Run("key Escape", "frames 2");
        Assert.False(EquipmentScreen.Panel.IsShown);
        Assert.True(HeroDetailsScreen.Panel!.IsShown);
        Assert.True(HeadlessHost.Shown("Main/Frame/Menu"));
        Assert.Equal(SpriteKeys.Gadget(0, 0), HeadlessHost.Get(Details + "/Items/Item_0/Frame/Picture").GetRequired<Image>().Sprite);
    }

    [Fact]
    public void Tokens_and_details_raise_a_level_10_heros_gear_through_its_three_levels()
    {
        var host = AtDetails(_game.Host(), 10);
        Record.token_equipment[1] = 7;
        Record.details = 600;
        host.Run("tap " + Details + "/Items/Item_2", "wait 0.3 s", "tap " + Screen + "/Card/Gears/Kind_1", "wait 0.3 s");
        var hero = Record.list_hero[0];
        for (var level = 1; level <= 3; level++)
        {
            host.Run("tap " + Screen + "/Card/Gears/Info/Upgrade", "wait 1.1 s");
            Assert.Equal(level, hero.equipment[1]);
        }
        Assert.Equal((0, 0, 2), (Record.token_equipment[1], Record.details, hero.equipment_0_active));
        Assert.Equal(LocalizationHandler.Get("UI_Max"), HeadlessHost.TextOf(Screen + "/Card/Gears/Info/TokenText"));
        Assert.False(HeadlessHost.Shown(Screen + "/Card/Gears/Info/Upgrade"));
        host.Run("key Escape", "frames 2");
        Assert.Equal(SpriteKeys.Gear(1, 3), HeadlessHost.Get(Details + "/Items/Item_2/Frame/Picture").GetRequired<Image>().Sprite);
    }
}
