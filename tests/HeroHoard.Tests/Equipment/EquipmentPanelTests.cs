/*
 * Checks the equipment panel against the save record it reads and changes. The constructor starts
 * a new game, builds the screen and subscribes to the events; a test then sets levels, tokens,
 * details or ownership in the record, opens the panel with OpenOn and calls the same methods as
 * its buttons. Results are read in three places: the widgets, the record, and the messages and
 * level-ups collected from the events. The record has to be set before OpenOn, since that call is
 * what shows it.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Equipment;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The equipment screen built on a live root over a new game: level gates, choices, gear slots and upgrades.</summary>
public sealed class EquipmentPanelTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ResourcesLoad _catalogue;
    private readonly Equipment_Panel _panel;
    private readonly List<string> _messages = [];
    private int _levelUps;

    /// <summary>A hero every new game leaves out of the collection.</summary>
    private const int Stranger = 52;

    public EquipmentPanelTests()
    {
        _catalogue = _game.Catalogue();
        LocalizationHandler.Load(Path.Combine(TestGame.ShippedData, LocalizationHandler.SheetName));
        // The new game fills the save record that the panel and the tests work on, so it comes
        // before the screen is built.
        _game.Root.Add("NewGame", default).AddComponent(new NewGame()).New_Game();
        Save.noClickBack = false;
        EquipmentScreen.Build(_game.Root, _game.Root);
        _panel = EquipmentScreen.Panel!;
        // Subscribing after the new game and the screen are set up leaves out whatever those steps
        // raise, so both tallies start with the test's own actions.
        Event_manager.info_event += _messages.Add;
        Event_manager.equipment_lv_up_event += () => _levelUps++;
        Runtime.Tick(0.05f);
    }

    public void Dispose() => _game.Dispose();

    private static Save_json Record => Save.save;

    /// <summary>
    /// Expected texts come from the same shipped sheet the panel uses, so a change of wording does
    /// not break a test.
    /// </summary>
    private static string Text(string key) => LocalizationHandler.Get(key);

    /// <summary>Puts a hero in the collection at a level and returns its record.</summary>
    private Hero Own(int id, int level)
    {
        var hero = Record.list_hero.Find(h => h.id == id);
        if (hero == null)
        {
            // The clone keeps the level set below out of the catalogue's template.
            hero = _catalogue.ShowHeroInfo(id).Clone();
            Record.list_hero.Add(hero);
        }
        hero.power_lv = level;
        return hero;
    }

    /// <summary>
    /// Writes a row of nodes as digits, 1 for active and 0 for inactive or missing, so "01111" on
    /// the locks means that only the first part is open.
    /// </summary>
    private static string Shown(IEnumerable<Node?> nodes) => string.Concat(nodes.Select(n => n?.Active == true ? "1" : "0"));

    /// <summary>
    /// The digits follow the part numbers: gadget opens at 7, star power at 9, the first gear slot
    /// at 10, and the last two parts at 11.
    /// </summary>
    [Theory]
    [InlineData(6, "11111")]
    [InlineData(7, "01111")]
    [InlineData(9, "00111")]
    [InlineData(10, "00011")]
    [InlineData(11, "00000")]
    public void Each_part_is_locked_until_the_hero_reaches_its_level(int level, string locks)
    {
        Own(0, level);
        _panel.OpenOn(0, HeroItems.Gadget);
        Assert.Equal(locks, Shown(_panel.partLocks));
    }

    /// <summary>
    /// Each part is tried one level below its gate and right at it. Below, there is a message and
    /// no pop-up; at the gate, the hero owns no such item, so there is a pop-up and no message.
    /// </summary>
    [Theory]
    [InlineData(HeroItems.Gadget, 6, "Hero.NoLv7", false)]
    [InlineData(HeroItems.Gadget, 7, null, true)]
    [InlineData(HeroItems.StarPower, 8, "Hero.NoLv9", false)]
    [InlineData(HeroItems.StarPower, 9, null, true)]
    [InlineData(HeroItems.Hyper, 10, "Hero.NoLv11", false)]
    [InlineData(HeroItems.Hyper, 11, null, true)]
    public void Below_its_level_a_part_says_so_and_at_it_an_item_not_owned_tells_how_to_get_one(int part, int level, string? message, bool popup)
    {
        var hero = Own(0, level);
        hero.gadget_active = 0;
        _panel.OpenOn(0, part);
        switch (part)
        {
            case HeroItems.Gadget:
                _panel.Chose_Gadget(1);
                break;
            case HeroItems.StarPower:
                _panel.Chose_PowerStar(1);
                break;
            default:
                _panel.ClickHyper();
                break;
        }
        Assert.Equal(message == null ? [] : [Text(message)], _messages);
        // Gadgets and star powers share one pop-up, while the hyper has its own.
        var help = part == HeroItems.Hyper ? _panel.addHyperPanel! : _panel.addGagetPanel!;
        Assert.Equal(popup, help.IsShown);
        Assert.Equal(popup, CommandHandler.Top == help);
        Assert.Equal(0, hero.gadget_active);
        Assert.Equal(0, hero.powerStar_active);
    }

    /// <summary>
    /// With one gadget owned, that one is shown whatever the record says is active, and no marker
    /// is lit. With both owned, the active one is shown and marked: active 1 gives picture 1 and
    /// markers "01".
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, 1, false)]
    [InlineData(true, false, 1, 0, false)]
    [InlineData(true, true, 1, 1, true)]
    [InlineData(true, true, 0, 0, true)]
    public void The_gadget_shown_is_the_only_one_owned_or_the_one_chosen_of_two(bool first, bool second, int active, int shown, bool marked)
    {
        var hero = Own(0, 7);
        hero.gadget_active = active;
        // Ownership is kept in one array for each of the two gadgets, indexed by hero id.
        Record.add_hero_gadget![0] = first;
        Record.add_hero_gadget_2![0] = second;
        _panel.OpenOn(0, HeroItems.Gadget);
        Assert.Equal(SpriteKeys.Gadget(0, shown), _panel.gadget.main!.Sprite);
        Assert.Equal(SpriteKeys.Gadget(0, shown), _panel.partPictures[HeroItems.Gadget]!.Sprite);
        Assert.Equal(marked ? (shown == 0 ? "10" : "01") : "00", Shown(_panel.gadget.markers));
    }

    [Fact]
    public void Choosing_an_owned_gadget_takes_it_into_battle()
    {
        var hero = Own(0, 7);
        Record.add_hero_gadget![0] = true;
        Record.add_hero_gadget_2![0] = true;
        _panel.OpenOn(0, HeroItems.Gadget);
        _panel.Chose_Gadget(1);
        Assert.Equal(1, hero.gadget_active);
        Assert.Equal(SpriteKeys.Gadget(0, 1), _panel.gadget.main!.Sprite);
        Assert.Equal("01", Shown(_panel.gadget.markers));
        Assert.False(_panel.addGagetPanel!.IsShown);
    }

    /// <summary>Gear kind 0 of a level-11 hero, in the first slot: its level, tokens and details before and after one upgrade.</summary>
    [Theory]
    [InlineData(0, 1, 0, null, 1, 0, 0)]
    [InlineData(0, 0, 500, "Info.NoTokenEqi", 0, 0, 500)]
    [InlineData(1, 2, 199, "Info.NoDetails", 1, 2, 199)]
    [InlineData(1, 1, 100, "Info.NoDetails", 1, 1, 100)]
    [InlineData(1, 2, 200, null, 2, 0, 0)]
    [InlineData(2, 3, 400, "Info.NoTokenEqi", 2, 3, 400)]
    [InlineData(2, 4, 400, null, 3, 0, 0)]
    [InlineData(2, 9, 1_000, null, 3, 5, 600)]
    public void An_upgrade_pays_tokens_and_details_by_the_level_or_says_which_is_short(int level, int tokens, int details, string? message,
        int levelAfter, int tokensAfter, int detailsAfter)
    {
        // The price depends on the current level: 1 token from level 0, 2 tokens and 200 details
        // from level 1, 4 tokens and 400 details from level 2. So 9 tokens and 1,000 details at
        // level 2 leave 5 and 600.
        var hero = Own(0, 11);
        hero.equipment[0] = level;
        Record.token_equipment[0] = tokens;
        Record.details = details;
        _panel.OpenOn(0, HeroItems.FirstGear);
        _panel.Upgrade();
        // When both are short, as with 1 token and 100 details at level 1, only the missing
        // details are reported.
        Assert.Equal(message == null ? [] : [Text(message)], _messages);
        Assert.Equal(levelAfter, hero.equipment[0]);
        Assert.Equal(tokensAfter, Record.token_equipment[0]);
        Assert.Equal(detailsAfter, Record.details);
        Assert.Equal(message == null ? 1 : 0, _levelUps);
        if (message == null)
        {
            // The gear just raised is worn in the slot shown, and the details held are shown again.
            Assert.Equal(1, hero.equipment_0_active);
            Assert.Equal(detailsAfter.ToString(System.Globalization.CultureInfo.InvariantCulture), _panel.details_t!.Value);
        }
    }

    [Fact]
    public void At_the_highest_level_the_tokens_read_max_the_button_hides_and_an_upgrade_does_nothing()
    {
        var hero = Own(0, 11);
        hero.equipment[0] = 3;
        // Tokens and details are plentiful, so only the highest level, 3, can stop the upgrade.
        Record.token_equipment[0] = 10;
        Record.details = 5_000;
        _panel.OpenOn(0, HeroItems.FirstGear);
        Assert.Equal(Text("UI_Max"), _panel.token_t!.Value);
        Assert.False(_panel.upgrade_button!.Active);
        Assert.Equal(1f, _panel.token_slider!.Normalized);
        Assert.Equal(Text("Equipment.LV") + " 3", _panel.gear_level!.Value);
        _panel.Upgrade();
        Assert.Equal((3, 10, 5_000, 0), (hero.equipment[0], Record.token_equipment[0], Record.details, _levelUps));
        Assert.Empty(_messages);
    }

    [Fact]
    public void An_empty_first_slot_of_a_level_10_hero_takes_its_gear_and_the_second_slot_waits_for_level_11()
    {
        var hero = Own(0, 10);
        hero.equipment[0] = 1;
        Record.token_equipment[0] = 5;
        Record.details = 1_000;
        _panel.OpenOn(0, HeroItems.FirstGear);
        // A slot stores the gear kind plus one, with 0 for empty, so 1 means kind 0. Opening the
        // empty slot was enough to put the owned gear in it.
        Assert.Equal(1, hero.equipment_0_active);
        Assert.Equal(SpriteKeys.Gear(0, 1), _panel.partPictures[HeroItems.FirstGear]!.Sprite);

        _panel.OpenOn(0, HeroItems.SecondGear);
        // Opening a slot that is still locked leaves it empty, though the hero owns a gear that
        // would fit.
        Assert.Equal(0, hero.equipment_1_active);
        Assert.True(_panel.gear_lock!.Active);
        Assert.False(_panel.upgrade_button!.Active);
        Assert.Equal(Text("Hero.NoLv11"), _panel.gear_lock_t!.Value);
        // The hidden button is no guard: the upgrade itself looks at the slot.
        _panel.Upgrade();
        Assert.Equal((1, 5, 1_000), (hero.equipment[0], Record.token_equipment[0], Record.details));

        hero.power_lv = 11;
        // The panel has to be opened again after the level is raised; that is when the slot is
        // unlocked and filled.
        _panel.OpenOn(0, HeroItems.SecondGear);
        Assert.Equal(1, hero.equipment_1_active);
        Assert.True(_panel.upgrade_button!.Active);
    }

    [Fact]
    public void A_gear_not_owned_is_shown_but_not_worn()
    {
        var hero = Own(0, 11);
        hero.equipment[2] = 2;
        hero.equipment_0_active = 3;
        _panel.OpenOn(0, HeroItems.FirstGear);
        // The slot value 3 stands for kind 2, which is the number the panel shows.
        Assert.Equal(2, _panel.show_equipment_n);
        _panel.Chose_Upgrade_Equipment(4);
        // Kind 4 is at level 0, so it is displayed with its first price, 1 token, but the slot
        // keeps what it wore.
        Assert.Equal(3, hero.equipment_0_active);
        Assert.Equal(Text("Equipment.Block"), _panel.gear_level!.Value);
        Assert.Equal("0/1", _panel.token_t!.Value);
    }

    [Fact]
    public void For_a_hero_not_owned_nothing_is_chosen_or_paid()
    {
        // This clone is not added to the collection, so its level and gear must not count: the
        // first-level price "9/1" and the five closed locks below show that the panel ignores
        // them.
        var hero = _catalogue.ShowHeroInfo(Stranger).Clone();
        hero.power_lv = 11;
        hero.equipment[0] = 1;
        Record.token_equipment[0] = 9;
        Record.details = 9_000;
        // The ownership flag is set even though the hero is missing, which is how a gadget can be
        // shown for it further down.
        Record.add_hero_gadget![Stranger] = true;
        _panel.OpenOn(Stranger, HeroItems.FirstGear);
        Assert.False(_panel.upgrade_button!.Active);
        Assert.Equal("9/1", _panel.token_t!.Value);
        _panel.Upgrade();
        _panel.Chose_Upgrade_Equipment(0);
        _panel.ClickHyper();
        Assert.Equal((9, 9_000, 0), (Record.token_equipment[0], Record.details, _levelUps));
        Assert.Empty(_messages);
        // Its gadget waits for it, and choosing says what is missing.
        Assert.Equal(SpriteKeys.Gadget(Stranger, 0), _panel.gadget.main!.Sprite);
        _panel.Chose_Gadget(0);
        // Owning the gadget is not enough: the level gate refuses the choice first.
        Assert.Equal([Text("Hero.NoLv7")], _messages);
        Assert.Equal("11111", Shown(_panel.partLocks));
    }

    [Fact]
    public void The_hero_model_is_loaded_when_the_screen_opens_not_when_other_details_are_looked_at()
    {
        Own(0, 1);
        Own(3, 1);
        var view = _panel.hero_view!;
        // Two different heroes are raised in turn, so a load triggered by a mere change of hero
        // would show up in the count.
        Event_manager.chose_full_info_event.Invoke(3);
        Event_manager.chose_full_info_event.Invoke(0);
        Assert.Equal(0, view.ModelLoads);
        _panel.OpenOn(3, HeroItems.Gadget);
        Runtime.Tick(0.05f);
        // Opening the screen costs exactly one load, and it is for the hero it was opened on.
        Assert.Equal(1, view.ModelLoads);
        Assert.Equal(3, view.id);
    }
}
