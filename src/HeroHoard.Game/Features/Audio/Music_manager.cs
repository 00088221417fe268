/*
 * Turns game events into sound through two players that share one backend: one for the music
 * track, one for effects. Awake creates the players and connects the signals; Init then plays the
 * opening effect and starts the music. Effects pass through Effect_music, which checks the sound
 * switch, while the track methods check the music switch. Advertisements disable both players, and
 * closing them enables the players again and plays the track last set.
 */
using System.Collections;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Features.Audio;

/// <summary>
/// Plays every sound of the game: a looping music track and one-shot effects, each chosen by the game's
/// events. The sound and music switches of the record decide what is heard.
/// </summary>
public sealed class Music_manager : Behaviour, Initialization
{
    /// <summary>The first and the last menu track.</summary>
    public const int FirstMenuTrack = 18;
    public const int LastMenuTrack = 24;

    /// <summary>The track played after a match.</summary>
    public const int ResultTrack = 3;

    /// <summary>
    /// Awake hands this to both players, so another backend has to be assigned before Awake runs.
    /// </summary>
    public IAudioBackend backend = new SilentAudio();

    /// <summary>
    /// Both players are null until Awake, so no public method may be called before it.
    /// </summary>
    public SoundPlayer musicSource = null!;
    public SoundPlayer audioSource = null!;

    protected override void Awake()
    {
        // Created before any signal is connected, because the handlers use the players without a
        // null check.
        musicSource = new SoundPlayer(backend, true);
        audioSource = new SoundPlayer(backend, false);

        Effect(Event_manager.open_play_panel_event, 1);
        Effect(Event_manager.addLuckyPrize_event, 1);
        Effect(Event_manager.openCardAngleDemon_event, 1);
        Effect(Event_manager.open_chest_event, 5);
        Effect(Event_manager.openRukusMil_event, 5);
        Effect(Event_manager.newAngelDemonPoint_event, 5);
        Effect(Event_manager.buyCredit_event, 6);
        Effect(Event_manager.end_Addreward_event, 6);
        Effect(Event_manager.addVaruCash_event, 6);
        Effect(Event_manager.add_tokenX2_reward_event, 7);
        Effect(Event_manager.addCredit_event, 7);
        Effect(Event_manager.add_gadgetStarPower_event, 7);
        Effect(Event_manager.equipment_lv_up_event, 7);
        Effect(Event_manager.showAddPower_event, 8);
        Effect(Event_manager.add_ticket_reward_event, 9);
        Effect(Event_manager.addAngleDemonReward_event, 9);
        Effect(Event_manager.add_multi_reward_event, 11);
        Effect(Event_manager.add_statuette_event, 11);
        Effect(Event_manager.hero_lv_up_event, 12);
        Effect(Event_manager.add_pass_event, 13);
        Effect(Event_manager.buy_lv_pass_event, 15);
        Effect(Event_manager.chose_hero_event, 16);
        // This signal is connected twice: here for effect 17, and further down to start a menu
        // track.
        Effect(Event_manager.close_game_panel_event, 17);
        Effect(Event_manager.addNewEvent_event, 28);
        Effect(Event_manager.clickNewRewardVaruShop_event, 28);
        Effect(Event_manager.attackEgg_event, 185);
        Effect(Event_manager.openEgg_event, 186);
        Effect(Event_manager.upgradeEgg_event, 186);
        Effect(Event_manager.addRewardEgg_event, 187);
        Effect(Event_manager.clickRukusMil_event, 187);
        Effect(Event_manager.openMutationReward_event, 188);
        // This signal carries the clip number itself. The ones below carry other values, which are
        // ignored in favour of a fixed clip.
        Listen(Event_manager.sound_event, Effect_music);
        Listen(Event_manager.new_coint_event, _ => Effect_music(6));
        Listen(Event_manager.new_cristal_event, _ => Effect_music(8));
        Listen(Event_manager.showLuckyPrize_event, _ => Effect_music(9));
        Listen(Event_manager.add_hero_event, _ => Effect_music(10));
        Listen(Event_manager.add_power_event, (_, _) => Effect_music(7));
        Listen(Event_manager.chose_full_info_event, HeroSound);
        // The effect and the result track run on separate players, so starting the track does not
        // replace the effect.
        Listen(Event_manager.end_full_game_event, (_, _) =>
        {
            Effect_music(4);
            Game_music();
        });
        Listen(Event_manager.check_music_event, Check_music);
        Listen(Event_manager.close_game_panel_event, Menu_music);
        Listen(Event_manager.open_ads_event, Off_music);
        Listen(Event_manager.close_ads_event, On_music);
    }

    /// <summary>
    /// Ties a signal without arguments to one clip. The sound switch is read when the signal fires,
    /// not here, so a later change of the switch counts.
    /// </summary>
    private void Effect(Signal signal, int clip) =>
        Listen(signal, () => Effect_music(clip));

    /// <summary>
    /// Check_music starts a menu track here only if the music switch is on and nothing is playing
    /// yet. The single yield ends the start-up step after one pass.
    /// </summary>
    public IEnumerator Init()
    {
        Effect_music(0);
        Check_music();
        yield return null;
    }

    /// <summary>Plays effect n once, when the sound switch is on.</summary>
    public void Effect_music(int n)
    {
        if (Save.save.sound)
        {
            // Turning the switch off only keeps later effects from starting; this method does not
            // stop one that is already playing.
            audioSource.PlayOneShot(n);
        }
    }

    private void HeroSound(int id)
    {
        var catalogue = ResourcesLoad.instance;
        if (catalogue == null)
        {
            return;
        }
        // The catalogue gives the hero's clip number. Zero or less plays nothing, so clip 0 cannot
        // serve as a hero's sound.
        var n = catalogue.Show_Hero_Music_Win(id);
        if (n > 0)
        {
            Effect_music(n);
        }
    }

    /// <summary>
    /// Brings the music in line with the switch: off stops the track, on starts a menu track only
    /// when none is playing. Repeated calls therefore neither restart nor change a running track.
    /// </summary>
    public void Check_music()
    {
        if (!Save.save.music)
        {
            musicSource.Stop();
        }
        else if (!musicSource.IsPlaying)
        {
            Menu_music();
        }
    }

    /// <summary>A random menu track.</summary>
    public void Menu_music()
    {
        // While an advertisement keeps the player disabled, the request is dropped and the earlier
        // clip stays set.
        if (musicSource.Enabled && Save.save.music)
        {
            // The upper bound is exclusive, hence the + 1: RandomInt(18, 25) gives 18 to 24, so
            // the last track can be drawn too.
            musicSource.clip = Runtime.Random.RandomInt(FirstMenuTrack, LastMenuTrack + 1);
            musicSource.Play();
        }
    }

    /// <summary>The result track after a match.</summary>
    public void Game_music()
    {
        if (musicSource.Enabled && Save.save.music)
        {
            musicSource.clip = ResultTrack;
            musicSource.Play();
        }
    }

    /// <summary>Silences both players while an advertisement runs.</summary>
    public void Off_music()
    {
        // Disables the players instead of changing the record, so the sound and music switches
        // keep their settings through the advertisement.
        musicSource.Enabled = false;
        audioSource.Enabled = false;
    }

    /// <summary>
    /// The players are enabled before Play is called. No new track is drawn: the clip set last
    /// plays again, and with the music switch off nothing starts.
    /// </summary>
    public void On_music()
    {
        musicSource.Enabled = true;
        audioSource.Enabled = true;
        if (Save.save.music)
        {
            musicSource.Play();
        }
    }
}
