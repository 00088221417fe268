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
        _game.Catalogue();
        var s = Save.save;
        s.openFreeIcon = [.. Enumerable.Repeat(false, StaticData.freeIconCount)];
        s.openHyper = [.. Enumerable.Repeat(false, 85)];
        Assert.True(Name_panel.IsIconUnlocked(0));
        Assert.True(Name_panel.IsIconUnlocked(15));
        Assert.False(Name_panel.IsIconUnlocked(17));
        Assert.False(Name_panel.IsIconUnlocked(152));

        s.list_hero.Add(new Hero { id = 26, power_lv = 1, skin_open = [0, 9] });
        s.list_hero.Add(new Hero { id = 12, power_lv = 1, skin_open = [0], addRewardMaster = [.. Enumerable.Range(0, 9).Select(i => i == 7)] });
        s.openFreeIcon[5] = true;
        s.openHyper[StaticData.hyperIndex[2]] = true;
        Assert.True(Name_panel.IsIconUnlocked(17));
        Assert.False(Name_panel.IsIconUnlocked(16));
        Assert.True(Name_panel.IsIconUnlocked(152));
        Assert.True(Name_panel.IsIconUnlocked(StaticData.indexFreeIcon + 5));
        Assert.False(Name_panel.IsIconUnlocked(StaticData.indexFreeIcon + 6));
        Assert.True(Name_panel.IsIconUnlocked(StaticData.indexHyper + 2));
        Assert.True(Name_panel.IsIconUnlocked(StaticData.indexMasterIcon + 12));
        Assert.False(Name_panel.IsIconUnlocked(StaticData.indexMasterIcon + 26));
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
        host.Tap("Main/Popups/Name/View/Icons/Content/Grid/Icon40");
        Assert.Equal(0, NameScreen.Panel.chosen);
        host.Tap("Main/Popups/Name/View/Icons/Content/Grid/Icon7");
        Assert.Equal(7, NameScreen.Panel.chosen);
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
        field.Text = "";
        host.Tap("Main/Popups/Name/View/Field");
        var keyboard = CustomKeyboard.instance!;
        Assert.True(keyboard.IsOpen);
        Assert.Equal(7, keyboard.language);
        Assert.Equal("ENG", HeadlessHost.TextOf("Main/Keyboard/Controls/Toggle/Label"));
        host.Tap("Main/Keyboard/Lower7/Key0_1");
        Assert.Equal("龍", field.Text);

        host.Tap("Main/Keyboard/Controls/Toggle");
        Assert.Equal("CHI", HeadlessHost.TextOf("Main/Keyboard/Controls/Toggle/Label"));
        Assert.Equal(0, keyboard.language);
        host.Tap("Main/Keyboard/Controls/Caps");
        host.Tap("Main/Keyboard/Upper0/Key0_0");
        host.Tap("Main/Keyboard/Upper0/Key0_1");
        Assert.Equal("龍QW", field.Text);
        host.Tap("Main/Keyboard/Controls/Symbols");
        host.Tap("Main/Keyboard/Symbols/Key0_0");
        host.Tap("Main/Keyboard/Controls/Delete");
        host.Tap("Main/Keyboard/Controls/Delete");
        Assert.Equal("龍Q", field.Text);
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
        LanguageScreen.Panel!.New_Language(0);
        host.Frames();
        host.Tap("Main/Popups/Name/View/Field");
        Runtime.Input.TypeText(new string('x', 30));
        host.Frames();
        host.Tap("Main/Keyboard/Lower0/Key0_0");
        Assert.Equal(new string('x', NameScreen.NameLimit), NameScreen.Panel!.input!.Text);
    }
}
