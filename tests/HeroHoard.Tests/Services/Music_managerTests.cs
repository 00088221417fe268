/*
 * Raises the game's static events at a Music_manager whose backend is a RecordingAudio, then
 * checks which effect clips and tracks reached that backend. The constructor switches sound and
 * music on and attaches the component, which is enough for it to answer events. Tests that need
 * the opening effect and a menu track call Init first. The switches live in the shared Save.save,
 * so a test changes them there and then raises an event to see the result.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Audio;
using Xunit;

namespace HeroHoard.Tests;

public sealed class Music_managerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly RecordingAudio _audio = new();
    private readonly Music_manager _music;

    public Music_managerTests()
    {
        _game.Catalogue();
        Save.save.sound = true;
        Save.save.music = true;
        // The backend is set in the initializer, so it is in place before the component is
        // attached. The effect tests raise events straight after this, without Init.
        _music = _game.Root.Add("Music", default).AddComponent(new Music_manager { backend = _audio });
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Drains the start-up enumerator in one go; no frames run between its steps.
    /// </summary>
    private void Init()
    {
        var step = _music.Init();
        while (step.MoveNext())
        {
        }
    }

    /// <summary>
    /// Each name is a key into Event_manager.All, paired with the clip it must play. Only events
    /// without arguments fit here, because the test casts each entry to Signal.
    /// </summary>
    public static TheoryData<string, int> EffectRows => new()
    {
        { nameof(Event_manager.open_play_panel_event), 1 },
        { nameof(Event_manager.open_chest_event), 5 },
        { nameof(Event_manager.end_Addreward_event), 6 },
        { nameof(Event_manager.equipment_lv_up_event), 7 },
        { nameof(Event_manager.showAddPower_event), 8 },
        { nameof(Event_manager.add_ticket_reward_event), 9 },
        { nameof(Event_manager.add_statuette_event), 11 },
        { nameof(Event_manager.hero_lv_up_event), 12 },
        { nameof(Event_manager.add_pass_event), 13 },
        { nameof(Event_manager.buy_lv_pass_event), 15 },
        { nameof(Event_manager.chose_hero_event), 16 },
        { nameof(Event_manager.addNewEvent_event), 28 },
        { nameof(Event_manager.attackEgg_event), 185 },
        { nameof(Event_manager.upgradeEgg_event), 186 },
        { nameof(Event_manager.clickRukusMil_event), 187 },
        { nameof(Event_manager.openMutationReward_event), 188 },
    };

    [Theory]
    [MemberData(nameof(EffectRows))]
    public void Events_play_their_effect_only_while_the_sound_switch_is_on(string eventName, int clip)
    {
        var raise = ((Signal)Event_manager.All[eventName]).Invoke;
        raise();
        Assert.Equal([clip], _audio.Effects);
        // No other event announces the change, so the switch has to be read when the effect is
        // due.
        Save.save.sound = false;
        raise();
        Assert.Equal([clip], _audio.Effects);
    }

    [Fact]
    public void Events_with_arguments_play_their_effects_and_a_hero_plays_its_own_sound()
    {
        Event_manager.sound_event.Invoke(44);
        Event_manager.new_coint_event.Invoke(10);
        Event_manager.new_cristal_event.Invoke(3);
        Event_manager.add_hero_event.Invoke(2);
        Event_manager.add_power_event.Invoke(1, 20);
        // First throws when no id from 0 to 84 matches, so the catalogue must hold heroes of both
        // kinds. A result of 0 means the hero has no sound of its own.
        var heroWithSound = Enumerable.Range(0, 85).First(id => ResourcesLoad.instance!.Show_Hero_Music_Win(id) > 0);
        var heroWithout = Enumerable.Range(0, 85).First(id => ResourcesLoad.instance!.Show_Hero_Music_Win(id) == 0);
        Event_manager.chose_full_info_event.Invoke(heroWithout);
        Event_manager.chose_full_info_event.Invoke(heroWithSound);
        // Only sound_event passes its argument on as the clip: 44 plays 44, while 10 coins play
        // clip 6. The hero without a sound adds no entry.
        Assert.Equal([44, 6, 8, 10, 7, ResourcesLoad.instance!.Show_Hero_Music_Win(heroWithSound)], _audio.Effects);
    }

    [Fact]
    public void Start_up_plays_the_opening_effect_and_a_menu_track_then_a_match_switches_to_the_result_track()
    {
        Init();
        Assert.Equal([0], _audio.Effects);
        // Any track from 18 to 24 counts as menu music, so the test checks the range and not one
        // number.
        Assert.InRange(_audio.Track!.Value, 18, 24);

        Event_manager.end_full_game_event.Invoke(true, 8);
        Assert.Equal(3, _audio.Track);
        Assert.Equal(4, _audio.Effects[^1]);

        Event_manager.close_game_panel_event.Invoke();
        Assert.InRange(_audio.Track!.Value, 18, 24);
        Assert.Equal(17, _audio.Effects[^1]);
    }

    [Fact]
    public void The_music_switch_stops_and_starts_the_menu_music_at_once_and_sound_off_leaves_music_alone()
    {
        Save.save.sound = false;
        Init();
        Assert.Empty(_audio.Effects);
        Assert.NotNull(_audio.Track);

        Save.save.music = false;
        Event_manager.check_music_event.Invoke();
        Assert.Null(_audio.Track);
        // With music off, the end of a match must not bring in the result track either.
        Event_manager.end_full_game_event.Invoke(false, -3);
        Assert.Null(_audio.Track);

        Save.save.music = true;
        Event_manager.check_music_event.Invoke();
        Assert.InRange(_audio.Track!.Value, 18, 24);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void An_advertisement_silences_both_players_and_its_end_restarts_the_track_only_with_music_on(bool music, bool restarted)
    {
        Init();
        // The menu track can be any of several, so it is kept to check that the same one returns
        // after the advertisement.
        var track = _audio.Track;
        Event_manager.open_ads_event.Invoke();
        Assert.Null(_audio.Track);
        Event_manager.sound_event.Invoke(2);
        // Start-up plays only clip 0, so a 2 in the list could come only from the event just
        // raised.
        Assert.DoesNotContain(2, _audio.Effects);

        // The switch changes while the advertisement is open, so its value at closing decides
        // whether the track restarts. Effects return in both cases.
        Save.save.music = music;
        var started = _audio.TracksStarted.Count;
        Event_manager.close_ads_event.Invoke();
        Assert.Equal(restarted, _audio.TracksStarted.Count > started);
        Assert.Equal(restarted ? track : null, _audio.Track);
        Event_manager.sound_event.Invoke(2);
        Assert.Contains(2, _audio.Effects);
    }
}
