/*
 * Exercises the card editor from the outside, through panel methods, cell taps and game events,
 * and reads the outcome both from the save record and from the nodes on screen. A choice has two
 * levels, a default that heroes follow and a hero's own value that replaces it, and
 * CardRules.Shown gives whichever applies. Stored values are one above the picture or title they
 * name, with 0 for an empty place. Tests call Started for a known set of heroes, then OpenCard,
 * then make their choices.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.BattleCard;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The battle card in the running game: the default card and the heroes' own cards, the catalogues, the statistics card.</summary>
public sealed class BattleCardTests : IDisposable
{
    private const string View = "Main/Screens/BattleCard/View/";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static BattleCardPanel Card => BattleCardScreen.Panel!;

    /// <summary>A named player with three heroes, the first of them active.</summary>
    private HeadlessHost Started()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        var heroes = Save.save.list_hero;
        // Ids 3 and 7 are added only when missing, so the list never gets a second hero with the
        // same id from here.
        foreach (var id in new[] { 3, 7 })
        {
            if (!heroes.Exists(h => h.id == id))
            {
                heroes.Add(new Hero { id = id, power_lv = 1, skin_open = [0] });
            }
        }
        // This is a position in list_hero, not a hero id; tests that mean the active hero
        // therefore read list_hero[0].
        Save.save.hero_active_n = 0;
        return host;
    }

    private static void OpenCard(HeadlessHost host)
    {
        Card.Open();
        host.Frames(2);
    }

    /// <summary>Chooses a value on the open card, the way the tab's cells do.</summary>
    private static void Choose(CardTab tab, int slot, int value)
    {
        // The icon event carries the picture number, which is one below the stored value: value 9
        // is sent as 8. Badge and title take the stored value itself, and slot matters only for
        // icons.
        switch (tab)
        {
            case CardTab.Icon:
                Card.OpenIcon(slot);
                Event_manager.chose_icon_event.Invoke(value - 1);
                break;
            case CardTab.Badge:
                Card.OpenBadge();
                Card.ChoseBadge(value);
                break;
            default:
                Card.OpenTitle();
                Card.ChoseTitle(value);
                break;
        }
    }

    [Theory]
    [InlineData(CardTab.Icon, 0, 9)]
    [InlineData(CardTab.Icon, 1, 4)]
    [InlineData(CardTab.Badge, 0, 2)]
    [InlineData(CardTab.Title, 0, 1)]
    public void A_default_choice_reaches_every_hero_following_it_and_none_replacing_it(CardTab tab, int slot, int value)
    {
        var host = Started();
        var heroes = Save.save.list_hero;
        var replacing = heroes[1];
        // 12 differs from each value in the data rows, so if the default leaked into this hero the
        // last comparison would show it. The own value is set through the rules, because the panel
        // would change the active hero instead.
        CardRules.ChooseOwn(replacing, tab, slot, 12);
        OpenCard(host);

        Choose(tab, slot, value);

        Assert.Equal(value, CardRules.Default(tab, slot));
        Assert.All(heroes.Where(h => h != replacing), h => Assert.Equal(value, CardRules.Shown(h, tab, slot)));
        Assert.Equal(12, CardRules.Shown(replacing, tab, slot));
        // The other icon place is not touched.
        if (tab == CardTab.Icon)
        {
            // There are two icon places, 0 and 1, so 1 - slot is the other one.
            Assert.Equal(0, CardRules.Default(tab, 1 - slot));
        }
    }

    [Fact]
    public void An_own_choice_changes_only_the_active_hero_and_back_to_default_follows_the_default_badge_again()
    {
        var host = Started();
        var hero = Save.save.list_hero[0];
        OpenCard(host);
        Choose(CardTab.Badge, 0, 2);
        // Until here choices change the default; after Custom they belong to the active hero. The
        // default badge thus stays 2 while this hero gets 3, and the second hero keeps showing 2.
        Card.Custom();
        Choose(CardTab.Badge, 0, 3);
        host.Frames();
        Assert.Equal(3, CardRules.Shown(hero, CardTab.Badge));
        Assert.Equal(2, CardRules.Shown(Save.save.list_hero[1], CardTab.Badge));
        Assert.True(HeadlessHost.Shown(View + "BackToDefault"));
        Assert.False(HeadlessHost.Shown(View + "Info"));

        host.Tap(View + "BackToDefault");
        Assert.False(hero.noDefaultBadge);
        // Going back clears the flag and also puts the default value into the hero's own field, so
        // the old 3 is gone from the record.
        Assert.Equal(2, hero.battleCardBadge);
        Assert.False(HeadlessHost.Shown(View + "BackToDefault"));
        Assert.True(HeadlessHost.Shown(View + "Info"));

        Card.Default();
        // A new default made afterwards must reach the hero too. This tells real following from a
        // mere copy of the 2 taken when the button was tapped.
        Choose(CardTab.Badge, 0, 4);
        Assert.Equal(4, CardRules.Shown(hero, CardTab.Badge));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_title_tab_offers_the_titles_of_heroes_with_their_last_mastery_reward_or_only_the_locked_notice(bool claimed)
    {
        var host = Started();
        var hero = Save.save.list_hero[1];
        // Only the flag at LastMasteryReward brings a title. When claimed is false the flag is
        // cleared, and the list must hold nothing but Title0.
        hero.addRewardMaster[CardRules.LastMasteryReward] = claimed;
        // The reward before the last brings no title.
        Save.save.list_hero[2].addRewardMaster[CardRules.LastMasteryReward - 1] = true;
        OpenCard(host);
        Card.OpenTitle();
        host.Frames();

        Assert.Equal(!claimed, HeadlessHost.Shown(View + "TitleLocked"));
        Assert.Equal(claimed, HeadlessHost.Shown(View + "Titles"));
        Assert.False(HeadlessHost.Shown(View + "Icons"));
        Assert.False(HeadlessHost.Shown(View + "Badges"));
        // Inactive children are left out, and order counts in the comparison. A title row is
        // numbered one above the hero's id, so a hero with id 3 gives Title4.
        var rows = HeadlessHost.Get(View + "Titles/Content/List").Children.Where(c => c.Active).Select(c => c.Name);
        Assert.Equal(claimed ? ["Title0", "Title" + (hero.id + 1)] : ["Title0"], rows);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(8)]
    public void Cell_v_shows_picture_v_minus_one_and_cell_0_the_empty_place_on_the_card_and_the_statistics(int cell)
    {
        var host = Started();
        // The statistics card is built before any choice is made, so the checks at the end show
        // that it picks up later changes and not just the values it was built with.
        var stats = ScreenRegistry.BuildPart(ScreenIds.BattleCardPart, HeadlessHost.Get("Main/Screens"), new RectF(60, 900, 960, 260))!;
        OpenCard(host);
        // No OpenIcon call comes first: the card opens on the icon tab with place 0 selected, and
        // the value lands in iconDefault[0].
        host.Tap(View + "Icons/Content/Grid/Icon" + cell);
        Card.OpenBadge();
        host.Frames();
        host.Tap(View + "Badges/Content/Grid/Badge" + cell);

        Assert.Equal(cell, Save.save.iconDefault[0]);
        Assert.Equal(cell, Save.save.badgeDefault);
        // Cell 8 stores 8 and shows picture 7; cell 0 stores 0 and shows the empty picture, since
        // a picture number of -1 would have no meaning.
        var icon = cell == 0 ? SpriteKeys.NoIcon : SpriteKeys.Icon(cell - 1);
        var badge = cell == 0 ? SpriteKeys.NoBadge : SpriteKeys.Mini(cell - 1);
        Assert.Equal(icon, HeadlessHost.Get(View + "Card/Icon1/Picture").GetRequired<Image>().Sprite);
        Assert.Equal(badge, HeadlessHost.Get(View + "Card/Badge").GetRequired<Image>().Sprite);

        CommandHandler.Back();
        host.Frames();
        Assert.Equal(icon, stats.Find("Icon1/Picture")!.GetRequired<Image>().Sprite);
        // Only the first icon place was chosen, so the second must still be empty.
        Assert.Equal(SpriteKeys.NoIcon, stats.Find("Icon2/Picture")!.GetRequired<Image>().Sprite);
        Assert.Equal(badge, stats.Find("Badge")!.GetRequired<Image>().Sprite);
    }

    [Fact]
    public void A_title_value_names_the_title_before_it()
    {
        var host = Started();
        Save.save.titleDefault = 3;
        OpenCard(host);
        Assert.Equal(LocalizationHandler.Get("Title.Name_2"), HeadlessHost.TextOf(View + "Card/CardTitle"));
        Save.save.titleDefault = 0;
        // The record was written directly, past the panel, so the card is asked to show its
        // default again before the title is looked for.
        Card.Default();
        host.Frames();
        Assert.False(HeadlessHost.Shown(View + "Card/CardTitle"));
    }

    [Fact]
    public void The_card_hears_an_icon_tap_once_however_often_it_opened_and_not_after_the_main_screen()
    {
        var host = Started();
        // If opening the card added a listener that closing didn't remove, these three rounds
        // would leave three behind, and the single tap below would be counted four times.
        for (var i = 0; i < 3; i++)
        {
            OpenCard(host);
            CommandHandler.Back();
            host.Frames(2);
        }
        OpenCard(host);
        var chosen = 0;
        BattleCardPanel.Chosen.Add(() => chosen++);
        Event_manager.chose_icon_event.Invoke(4);
        Assert.Equal(1, chosen);
        // The event sent picture 4, which is stored as 5.
        Assert.Equal(5, Save.save.iconDefault[0]);

        CommandHandler.Back();
        host.Frames(2);
        Assert.True(HeadlessHost.Shown("Main/Screens/MainPanel/View"));
        // The name screen's icon grid raises the same tap; the card no longer answers it.
        Event_manager.chose_icon_event.Invoke(9);
        // Had the closed card still answered, the count would be 2 and the stored icon 10.
        Assert.Equal(1, chosen);
        Assert.Equal(5, Save.save.iconDefault[0]);
    }

    /// <summary>
    /// The first row gives the active hero a mastery of 4 but stays on the default card, which
    /// belongs to no hero and so shows no mark. The last has a hero card with mastery 0.
    /// </summary>
    [Theory]
    [InlineData(true, 4, false)]
    [InlineData(false, 4, true)]
    [InlineData(false, 0, false)]
    public void The_mastery_mark_shows_on_a_hero_card_with_mastery_only(bool defaultCard, int master, bool shown)
    {
        var host = Started();
        Save.save.list_hero[0].master = master;
        OpenCard(host);
        if (!defaultCard)
        {
            host.Tap(View + "Custom");
        }
        host.Frames();
        Assert.Equal(shown, HeadlessHost.Shown(View + "Card/Mastery"));
        Assert.Equal(!defaultCard, HeadlessHost.Shown(View + "Card/Portrait/Hero"));
        Assert.Equal(defaultCard, HeadlessHost.Shown(View + "Card/Portrait/Default"));
    }

    [Fact]
    public void The_glory_planet_and_stars_show_once_the_glory_opens_while_the_card_is_shown()
    {
        var host = Started();
        GlobalGlory.Compute(GlobalGlory.GetPrice(4));
        OpenCard(host);
        // A glory level has been computed by now, yet nothing may show while glory is closed: the
        // level alone isn't enough.
        Assert.False(HeadlessHost.Shown(View + "Card/Glory"));
        try
        {
            // Opened while the card is already up and without reopening it, so the card has to
            // notice the change by itself within a frame.
            GlobalGlory.SetOpen(true);
            host.Frames();
            Assert.True(HeadlessHost.Shown(View + "Card/Glory"));
            Assert.Equal(GlobalGlory.GetPlanet(), HeadlessHost.Get(View + "Card/Glory").GetRequired<Image>().Sprite);
            // All three star nodes are looked up, and a lit one is told by its white tint. Their
            // number must equal the level within the planet.
            var lit = Enumerable.Range(0, 3).Count(i => HeadlessHost.Get(View + "Card/Star" + i).GetRequired<Image>().Tint == Rgba.White);
            Assert.Equal(GlobalGlory.nameLV, lit);
        }
        finally
        {
            // The open state is static and would carry over into the next test, so it is reset
            // even when an assertion above throws.
            GlobalGlory.SetOpen(false);
        }
    }
}
