/*
 * Tests which profile icons are unlocked, which player names are accepted, and how text is typed
 * on the on-screen and the physical keyboard. The icon rules are checked on the save record alone;
 * the other tests run a headless host and find buttons by their scene paths. The name popup is
 * reached either during the first start, by choosing a language, or later as a rename through
 * NameScreen.Panel.Open. Its field must be tapped before the on-screen keyboard opens, which is
 * what OpenKeyboard prepares for the layout tests.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Profile;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

public sealed class NameAndKeyboardTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Icons_unlock_by_what_the_player_owns()
    {
        // Loads the static data that the icon rules look up; no host or screen is needed for them.
        _game.Catalogue();
        var s = Save.save;
        // Both lists start all false, so every unlock below comes from a flag this test sets.
        s.openFreeIcon = [.. Enumerable.Repeat(false, StaticData.freeIconCount)];
        s.openHyper = [.. Enumerable.Repeat(false, 85)];
        Assert.True(ProfileIcons.IsUnlocked(0));
        Assert.True(ProfileIcons.IsUnlocked(15));
        Assert.False(ProfileIcons.IsUnlocked(17));
        Assert.False(ProfileIcons.IsUnlocked(152));

        s.list_hero.Add(new Hero { id = 26, power_lv = 1, skin_open = [0, 9] });
        // Gives nine master flags with only the one at index 7 true. That is enough for the master
        // icon of hero 12, while hero 26, added without such flags, keeps his locked.
        s.list_hero.Add(new Hero { id = 12, power_lv = 1, skin_open = [0], addRewardMaster = [.. Enumerable.Range(0, 9).Select(i => i == 7)] });
        s.openFreeIcon[5] = true;
        // Hyper icons go through a lookup table: icon indexHyper + 2 depends on
        // openHyper[hyperIndex[2]], not on openHyper[2].
        s.openHyper[StaticData.hyperIndex[2]] = true;
        Assert.True(ProfileIcons.IsUnlocked(17));
        Assert.False(ProfileIcons.IsUnlocked(16));
        Assert.True(ProfileIcons.IsUnlocked(152));
        Assert.True(ProfileIcons.IsUnlocked(StaticData.indexFreeIcon + 5));
        // The neighbour of the unlocked icon stays locked, which catches an index that is off by
        // one.
        Assert.False(ProfileIcons.IsUnlocked(StaticData.indexFreeIcon + 6));
        Assert.True(ProfileIcons.IsUnlocked(StaticData.indexHyper + 2));
        Assert.True(ProfileIcons.IsUnlocked(StaticData.indexMasterIcon + 12));
        Assert.False(ProfileIcons.IsUnlocked(StaticData.indexMasterIcon + 26));
    }

    [Fact]
    public void A_locked_icon_cannot_be_picked_and_renaming_keeps_the_old_icon_until_confirmed()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host, 0, "First");
        NameScreen.Panel!.Open();
        host.Frames();
        Assert.True(HeadlessHost.Shown("Main/Popups/Name/View/RenameCaption"));
        Assert.True(HeadlessHost.Shown("Main/Frame/Back"));
        Assert.Equal("First", NameScreen.Panel.input!.Text);
        // Icon40 is locked for this player, so the tap must leave the choice at 0.
        host.Tap("Main/Popups/Name/View/Icons/Content/Grid/Icon40");
        Assert.Equal(0, NameScreen.Panel.chosen);
        host.Tap("Main/Popups/Name/View/Icons/Content/Grid/Icon7");
        Assert.Equal(7, NameScreen.Panel.chosen);
        // The choice lives in the popup until it is confirmed; the save still has the old icon,
        // and leaving with Escape drops the choice.
        Assert.Equal(0, Save.save.icon_hero_n);
        host.PressKey(Key.Escape);
        Assert.True(HeadlessHost.Shown("Main/Screens/MainPanel/View"));
        Assert.Equal(0, Save.save.icon_hero_n);
        Assert.Equal("First", Save.save.name_hero);
    }

    [Fact]
    public void The_keyboard_types_in_the_game_language_with_caps_symbols_and_the_english_toggle()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host, 7);
        NameScreen.Panel!.Open();
        host.Frames();
        var field = NameScreen.Panel.input!;
        // Removes the name filled in for a rename, so the checks below see only what is typed
        // here.
        field.Text = "";
        host.Tap("Main/Popups/Name/View/Field");
        var keyboard = CustomKeyboard.instance!;
        Assert.True(keyboard.IsOpen);
        Assert.Equal(7, keyboard.language);
        // The key is labelled with the layout it switches to, not the one in use.
        Assert.Equal("ENG", HeadlessHost.TextOf("Main/Keyboard/Controls/Toggle/Label"));
        host.Tap("Main/Keyboard/Lower7/Key0_1");
        Assert.Equal("龍", field.Text);

        host.Tap("Main/Keyboard/Controls/Toggle");
        Assert.Equal("CHI", HeadlessHost.TextOf("Main/Keyboard/Controls/Toggle/Label"));
        Assert.Equal(0, keyboard.language);
        host.Tap("Main/Keyboard/Controls/Caps");
        host.Tap("Main/Keyboard/Upper0/Key0_0");
        host.Tap("Main/Keyboard/Upper0/Key0_1");
        // Caps stays on after a letter: both keys give capitals from a single press of it.
        Assert.Equal("龍QW", field.Text);
        host.Tap("Main/Keyboard/Controls/Symbols");
        host.Tap("Main/Keyboard/Symbols/Key0_0");
        // The first delete removes the symbol just typed and the second removes the W, leaving two
        // characters.
        host.Tap("Main/Keyboard/Controls/Delete");
        host.Tap("Main/Keyboard/Controls/Delete");
        Assert.Equal("龍Q", field.Text);
        // Tapping keys must not take the focus from the field, or the physical typing that follows
        // would be lost.
        Assert.True(field.Focused);

        Runtime.Input.TypeText("ž");
        host.Frames();
        Assert.Equal("龍Qž", field.Text);
        host.Tap("Main/Keyboard/Controls/Close");
        Assert.False(keyboard.IsOpen);
    }

    [Fact]
    public void The_name_field_keeps_to_its_limit_on_both_keyboards()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Accept();
        // Choosing the language during the first start leads on to the name popup, so it need not
        // be opened by hand.
        LanguageScreen.Panel!.New_Language(0);
        host.Frames();
        host.Tap("Main/Popups/Name/View/Field");
        Runtime.Input.TypeText(new string('x', 30));
        host.Frames();
        // The field is already full from thirty typed letters, so this key's "q" must be dropped.
        host.Tap("Main/Keyboard/Lower0/Key0_0");
        Assert.Equal(new string('x', NameScreen.NameLimit), NameScreen.Panel!.input!.Text);
    }

    [Theory]
    [InlineData(" ")]
    [InlineData("\u200B")]
    [InlineData("\u200B \u2060\uFEFF")]
    [InlineData("\u3164\u3164")]
    [InlineData("\u00AD\u200E\u200F")]
    [InlineData("\u115F\uFE0F")]
    public void A_name_of_only_invisible_characters_is_refused_like_an_empty_one(string name)
    {
        var host = _game.Host();
        host.StartToMain();
        LanguageScreen.Panel!.New_Language(0);
        host.Frames();
        var messages = new List<string>();
        Event_manager.info_event += messages.Add;
        NameScreen.Panel!.input!.Text = name;
        NameScreen.Panel.Ok();
        host.Frames(2);
        Assert.Equal([LocalizationHandler.Get("Info.Name")], messages);
        Assert.True(string.IsNullOrEmpty(Save.save.name_hero));
        Assert.True(HeadlessHost.Shown("Main/Popups/Name/View"));

        // A visible letter among them is a name.
        NameScreen.Panel.input.Text = name + "Ω";
        NameScreen.Panel.Ok();
        host.Frames(2);
        // Trim removes only white space at the ends: " " is saved as "Ω", while a zero-width space
        // is kept in front of the letter.
        Assert.Equal(name.Trim() + "Ω", Save.save.name_hero);
    }

    [Fact]
    public void A_name_that_looks_like_a_colour_tag_is_shown_as_typed()
    {
        var host = _game.Host();
        host.StartToMain();
        FirstStart.Complete(host, 0, "<color=#FF0000>x");
        // Finds the label by two separate pieces of the name, so that a changed text still fails
        // on the clear comparison below.
        var shown = HeadlessHost.Get("Main/Screens/MainPanel/View").GetComponentsInChildren<Text>(includeInactive: false)
            .Single(t => t.Value.Contains("x", StringComparison.Ordinal) && t.Value.Contains("color", StringComparison.Ordinal));
        Assert.Equal("<color=#FF0000>x", shown.Value);
        // One run in the label's own colour means the tag was not read as markup; otherwise there
        // would be a run of just "x" in red.
        Assert.Equal([new Text.Run("<color=#FF0000>x", shown.Color)], shown.Runs());
    }

    /// <summary>
    /// Finishes the first start in the given language, then opens the rename popup and taps its
    /// field. The field keeps the name from the first start, so typed letters are added after it.
    /// </summary>
    private static CustomKeyboard OpenKeyboard(HeadlessHost host, int language)
    {
        host.StartToMain();
        FirstStart.Complete(host, language);
        NameScreen.Panel!.Open();
        host.Frames();
        host.Tap("Main/Popups/Name/View/Field");
        var keyboard = CustomKeyboard.instance!;
        Assert.True(keyboard.IsOpen);
        return keyboard;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void Where_the_game_types_on_the_English_layout_the_language_key_steps_through_every_other_layout(int language)
    {
        var host = _game.Host();
        var keyboard = OpenKeyboard(host, language);
        var shown = new List<string>();
        var named = new List<string>();
        // One press for each layout goes round the whole circle and ends on the English one again.
        for (var i = 0; i < KeyboardLayouts.DistinctLayouts.Length; i++)
        {
            // Read before the tap, so each label is paired with the layout that tap brings up:
            // "SPA" goes with Lower1.
            named.Add(HeadlessHost.TextOf("Main/Keyboard/Controls/Toggle/Label"));
            host.Tap("Main/Keyboard/Controls/Toggle");
            shown.Add(keyboard.keyboard[keyboard.language].Name);
            Assert.True(keyboard.keyboard[keyboard.language].Active);
        }
        // "CHI" comes twice because Lower7 and Lower8 are separate layouts with the same label.
        // Lower11 is missing from the circle, as language 11 types on the English layout.
        Assert.Equal(["SPA", "ITA", "FRE", "DEU", "RU", "POR", "CHI", "CHI", "KOR", "POL", "TUR", "HEB", "ENG"], named);
        Assert.Equal(["Lower1", "Lower2", "Lower3", "Lower4", "Lower5", "Lower6", "Lower7", "Lower8", "Lower9", "Lower10", "Lower12", "Lower13", "Lower0"], shown);
        // Shows that the last layout really types: its "q" is added to the name already in the
        // field.
        host.Tap("Main/Keyboard/Lower0/Key0_0");
        Assert.Equal("Tester_1q", NameScreen.Panel!.input!.Text);
    }

    [Fact]
    public void The_symbol_key_names_the_panel_it_switches_to()
    {
        var host = _game.Host();
        var keyboard = OpenKeyboard(host, 5);
        const string Label = "Main/Keyboard/Controls/Symbols/Label";
        Assert.Equal("?123", HeadlessHost.TextOf(Label));
        host.Tap("Main/Keyboard/Controls/Symbols");
        Assert.True(keyboard.symbolPanel!.Active);
        Assert.Equal("ABC", HeadlessHost.TextOf(Label));
        host.Tap("Main/Keyboard/Controls/Symbols");
        Assert.False(keyboard.symbolPanel.Active);
        // Leaving the symbols by their own key returns to layout 5, the one in use before.
        Assert.True(keyboard.keyboard[5].Active);
        Assert.Equal("?123", HeadlessHost.TextOf(Label));

        // Leaving the symbols by the language key gives letters, and the symbol key says so.
        host.Tap("Main/Keyboard/Controls/Symbols");
        host.Tap("Main/Keyboard/Controls/Toggle");
        // The language key does two things here: it closes the symbols and moves from layout 5 to
        // the English one.
        Assert.True(keyboard.keyboard[0].Active);
        Assert.Equal("?123", HeadlessHost.TextOf(Label));
    }

    [Fact]
    public void The_back_key_closes_an_open_keyboard_before_it_leaves_the_screen()
    {
        var host = _game.Host();
        var keyboard = OpenKeyboard(host, 0);
        host.PressKey(Key.Escape);
        Assert.False(keyboard.IsOpen);
        Assert.True(HeadlessHost.Shown("Main/Popups/Name/View"));
        // More frames run after the one key press, so a popup that closes late from the same press
        // is noticed.
        host.Frames(2);
        Assert.True(HeadlessHost.Shown("Main/Popups/Name/View"));

        // With the keyboard gone, the same key now leaves the popup for the main screen.
        host.PressKey(Key.Escape);
        Assert.True(HeadlessHost.Shown("Main/Screens/MainPanel/View"));
        Assert.False(HeadlessHost.Shown("Main/Popups/Name/View"));
    }
}
