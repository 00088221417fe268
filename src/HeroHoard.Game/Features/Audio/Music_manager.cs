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

    public IAudioBackend backend = new SilentAudio();

    public SoundPlayer musicSource = null!;
    public SoundPlayer audioSource = null!;

    private readonly EventBindings _bindings = new();

    protected override void Awake()
    {
        musicSource = new SoundPlayer(backend, true);
        audioSource = new SoundPlayer(backend, false);

        Effect(h => Event_manager.open_play_panel_event += h, h => Event_manager.open_play_panel_event -= h, 1);
        Effect(h => Event_manager.addLuckyPrize_event += h, h => Event_manager.addLuckyPrize_event -= h, 1);
        Effect(h => Event_manager.openCardAngleDemon_event += h, h => Event_manager.openCardAngleDemon_event -= h, 1);
        Effect(h => Event_manager.open_chest_event += h, h => Event_manager.open_chest_event -= h, 5);
        Effect(h => Event_manager.openRukusMil_event += h, h => Event_manager.openRukusMil_event -= h, 5);
        Effect(h => Event_manager.newAngelDemonPoint_event += h, h => Event_manager.newAngelDemonPoint_event -= h, 5);
        Effect(h => Event_manager.buyCredit_event += h, h => Event_manager.buyCredit_event -= h, 6);
        Effect(h => Event_manager.end_Addreward_event += h, h => Event_manager.end_Addreward_event -= h, 6);
        Effect(h => Event_manager.addVaruCash_event += h, h => Event_manager.addVaruCash_event -= h, 6);
        Effect(h => Event_manager.add_tokenX2_reward_event += h, h => Event_manager.add_tokenX2_reward_event -= h, 7);
        Effect(h => Event_manager.addCredit_event += h, h => Event_manager.addCredit_event -= h, 7);
        Effect(h => Event_manager.add_gadgetStarPower_event += h, h => Event_manager.add_gadgetStarPower_event -= h, 7);
        Effect(h => Event_manager.equipment_lv_up_event += h, h => Event_manager.equipment_lv_up_event -= h, 7);
        Effect(h => Event_manager.showAddPower_event += h, h => Event_manager.showAddPower_event -= h, 8);
        Effect(h => Event_manager.add_ticket_reward_event += h, h => Event_manager.add_ticket_reward_event -= h, 9);
        Effect(h => Event_manager.addAngleDemonReward_event += h, h => Event_manager.addAngleDemonReward_event -= h, 9);
        Effect(h => Event_manager.add_multi_reward_event += h, h => Event_manager.add_multi_reward_event -= h, 11);
        Effect(h => Event_manager.add_statuette_event += h, h => Event_manager.add_statuette_event -= h, 11);
        Effect(h => Event_manager.hero_lv_up_event += h, h => Event_manager.hero_lv_up_event -= h, 12);
        Effect(h => Event_manager.add_pass_event += h, h => Event_manager.add_pass_event -= h, 13);
        Effect(h => Event_manager.buy_lv_pass_event += h, h => Event_manager.buy_lv_pass_event -= h, 15);
        Effect(h => Event_manager.chose_hero_event += h, h => Event_manager.chose_hero_event -= h, 16);
        Effect(h => Event_manager.close_game_panel_event += h, h => Event_manager.close_game_panel_event -= h, 17);
        Effect(h => Event_manager.addNewEvent_event += h, h => Event_manager.addNewEvent_event -= h, 28);
        Effect(h => Event_manager.clickNewRewardVaruShop_event += h, h => Event_manager.clickNewRewardVaruShop_event -= h, 28);
        Effect(h => Event_manager.attackEgg_event += h, h => Event_manager.attackEgg_event -= h, 185);
        Effect(h => Event_manager.openEgg_event += h, h => Event_manager.openEgg_event -= h, 186);
        Effect(h => Event_manager.upgradeEgg_event += h, h => Event_manager.upgradeEgg_event -= h, 186);
        Effect(h => Event_manager.addRewardEgg_event += h, h => Event_manager.addRewardEgg_event -= h, 187);
        Effect(h => Event_manager.clickRukusMil_event += h, h => Event_manager.clickRukusMil_event -= h, 187);
        Effect(h => Event_manager.openMutationReward_event += h, h => Event_manager.openMutationReward_event -= h, 188);

        _bindings
            .On<Action<int>>(h => Event_manager.sound_event += h, h => Event_manager.sound_event -= h, Effect_music)
            .On<Action<int>>(h => Event_manager.new_coint_event += h, h => Event_manager.new_coint_event -= h, _ => Effect_music(6))
            .On<Action<int>>(h => Event_manager.new_cristal_event += h, h => Event_manager.new_cristal_event -= h, _ => Effect_music(8))
            .On<Action<int>>(h => Event_manager.showLuckyPrize_event += h, h => Event_manager.showLuckyPrize_event -= h, _ => Effect_music(9))
            .On<Action<int>>(h => Event_manager.add_hero_event += h, h => Event_manager.add_hero_event -= h, _ => Effect_music(10))
            .On<Action<int, int>>(h => Event_manager.add_power_event += h, h => Event_manager.add_power_event -= h, (_, _) => Effect_music(7))
            .On<Action<int>>(h => Event_manager.chose_full_info_event += h, h => Event_manager.chose_full_info_event -= h, HeroSound)
            .On<Action<bool, int>>(h => Event_manager.end_full_game_event += h, h => Event_manager.end_full_game_event -= h, (_, _) =>
            {
                Effect_music(4);
                Game_music();
            })
            .On<Action>(h => Event_manager.check_music_event += h, h => Event_manager.check_music_event -= h, Check_music)
            .On<Action>(h => Event_manager.close_game_panel_event += h, h => Event_manager.close_game_panel_event -= h, Menu_music)
            .On<Action>(h => Event_manager.open_ads_event += h, h => Event_manager.open_ads_event -= h, Off_music)
            .On<Action>(h => Event_manager.close_ads_event += h, h => Event_manager.close_ads_event -= h, On_music);
    }

    private void Effect(Action<Action> subscribe, Action<Action> unsubscribe, int clip) =>
        _bindings.On(subscribe, unsubscribe, () => Effect_music(clip));

    protected override void OnEnable() => _bindings.SubscribeAll();

    protected override void OnDisable() => _bindings.UnsubscribeAll();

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
        var n = catalogue.Show_Hero_Music_Win(id);
        if (n > 0)
        {
            Effect_music(n);
        }
    }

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
        if (musicSource.Enabled && Save.save.music)
        {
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
        musicSource.Enabled = false;
        audioSource.Enabled = false;
    }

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
