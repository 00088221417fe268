using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Match;

/// <summary>
/// The win reward bar: every tenth won match of a family of modes fills one of five slots with a prize; the
/// player takes the ready slots together, and after the fifth the family's bar starts over.
/// </summary>
public sealed class WinGameRewardPanel : Behaviour
{
    /// <summary>The families of modes that keep a bar of their own.</summary>
    public enum Family
    {
        Base,
        Varu,
        Angel,
        Demon,
        Zododidi,
    }

    /// <summary>Won matches per slot.</summary>
    public int maxProgress = 10;

    /// <summary>Slots of a bar.</summary>
    public int rewardMax = 5;

    /// <summary>Varu cash per slot.</summary>
    public int varuReward = 30;

    /// <summary>Size of a slot that is ready to take.</summary>
    public float maxScale = 1.3f;

    /// <summary>What the player sees of the bar; hidden while the family's prize has no card to present it.</summary>
    public Node? view;

    public Slider[] sliders = [];
    public Image[] rewardImage = [];
    public Node[] rewardTransform = [];

    public string eggSprine = SpriteKeys.Egg;
    public string varuCashSprite = SpriteKeys.VaruCash;
    public string luckyPrizeSprite = SpriteKeys.LuckyPrize;
    public string angelSprite = SpriteKeys.AngelPrize;
    public string demonSprite = SpriteKeys.DemonPrize;

    /// <summary>Slots ready to take at the last display.</summary>
    public int rewardCount;

    /// <summary>Rises whenever the display changes.</summary>
    public int Version { get; private set; }

    protected override void Awake()
    {
        Action show = Show;
        Listen(Event_manager.end_full_game_event, CheckWin);
        Listen(Event_manager.chose_gameEvent_event, show);
        Listen(Event_manager.choseAngelDemon_event, show);
    }

    protected override void OnEnable()
    {
        Show();
    }

    /// <summary>The family of the selected mode.</summary>
    public static Family Current()
    {
        var s = Save.save;
        return s.event_n switch
        {
            MatchModes.Zododidi => Family.Zododidi,
            _ when MatchModes.IsVaru(s.event_n) => Family.Varu,
            _ when MatchModes.IsAngelDemon(s.event_n) => s.demonSide ? Family.Demon : Family.Angel,
            _ => Family.Base,
        };
    }

    /// <summary>The family's three saved counters: wins towards the next slot, slots earned, slots taken.</summary>
    public static (int Wins, int Earned, int Taken) Counters(Family family)
    {
        var s = Save.save;
        return family switch
        {
            Family.Varu => (s.winVaruGame, s.rewardVaruGame, s.addRewardVaruGame),
            Family.Angel => (s.winAngelGame, s.rewardAngelGame, s.addRewardAngelGame),
            Family.Demon => (s.winDemonGame, s.rewardDemonGame, s.addRewardDemonGame),
            Family.Zododidi => (s.winZododidi, s.rewardEgg, s.addRewardEgg),
            _ => (s.winBaseGame, s.rewardBasebGame, s.addRewardBaseGame),
        };
    }

    private static void SetCounters(Family family, int wins, int earned, int taken)
    {
        var s = Save.save;
        switch (family)
        {
            case Family.Varu:
                (s.winVaruGame, s.rewardVaruGame, s.addRewardVaruGame) = (wins, earned, taken);
                break;
            case Family.Angel:
                (s.winAngelGame, s.rewardAngelGame, s.addRewardAngelGame) = (wins, earned, taken);
                break;
            case Family.Demon:
                (s.winDemonGame, s.rewardDemonGame, s.addRewardDemonGame) = (wins, earned, taken);
                break;
            case Family.Zododidi:
                (s.winZododidi, s.rewardEgg, s.addRewardEgg) = (wins, earned, taken);
                break;
            default:
                (s.winBaseGame, s.rewardBasebGame, s.addRewardBaseGame) = (wins, earned, taken);
                break;
        }
    }

    /// <summary>The prize of one slot of the family.</summary>
    public static Type_Reward Prize(Family family) => family switch
    {
        Family.Varu => Type_Reward.varuCash,
        Family.Angel => Type_Reward.angelPrize,
        Family.Demon => Type_Reward.demonPrize,
        Family.Zododidi => Type_Reward.egg,
        _ => Type_Reward.luckyPrize,
    };

    /// <summary>True when the reward panel can present the family's prize, so the bar may offer it.</summary>
    public static bool Offered(Family family) => RewardCards.CanPresent(Prize(family));

    /// <summary>The message key shown when nothing is ready.</summary>
    public static string NothingKey(Family family) => family switch
    {
        Family.Varu => "Info.NoGameVaru",
        Family.Angel or Family.Demon => "Info.NoAngelDemon",
        Family.Zododidi => "Info.NoEgg",
        _ => "Info.NoGameBase",
    };

    public string Picture(Family family) => family switch
    {
        Family.Varu => varuCashSprite,
        Family.Angel => angelSprite,
        Family.Demon => demonSprite,
        Family.Zododidi => eggSprine,
        _ => luckyPrizeSprite,
    };

    /// <summary>A won match counts towards the family's next slot.</summary>
    public void CheckWin(bool won, int n)
    {
        _ = n;
        if (!won)
        {
            return;
        }
        var family = Current();
        var (wins, earned, taken) = Counters(family);
        wins++;
        if (wins >= maxProgress && earned < rewardMax)
        {
            wins = 0;
            earned++;
        }
        SetCounters(family, wins, earned, taken);
        Show();
    }

    /// <summary>How full slot i's bar is, 0 to 1.</summary>
    public float Fill(int i)
    {
        var (wins, earned, _) = Counters(Current());
        return Math.Clamp((wins + ((earned - i) * (float)maxProgress)) / maxProgress, 0f, 1f);
    }

    public void Show()
    {
        var family = Current();
        // Wins still count while the bar is hidden; the slots wait for the day their prize can be shown.
        view?.SetActive(Offered(family));
        var (_, earned, taken) = Counters(family);
        var picture = Picture(family);
        rewardCount = 0;
        for (var i = 0; i < rewardMax; i++)
        {
            if (i < rewardImage.Length)
            {
                rewardImage[i].Sprite = picture;
            }
            if (i < sliders.Length)
            {
                sliders[i].Min = 0;
                sliders[i].Max = 1;
                sliders[i].Value = Fill(i);
            }
            var slot = i < rewardTransform.Length ? rewardTransform[i] : null;
            if (i < taken)
            {
                slot?.SetActive(false);
                continue;
            }
            slot?.SetActive(true);
            var ready = i < earned;
            if (ready)
            {
                rewardCount++;
            }
            if (slot != null)
            {
                slot.Scale = ready ? maxScale : 1f;
            }
        }
        Version++;
    }

    /// <summary>Takes every ready slot at once, or says how far the next one is.</summary>
    public void Take()
    {
        // The mode may have changed since the bar was drawn; count what is ready now.
        Show();
        var family = Current();
        if (!Offered(family))
        {
            // Nothing could present the prize: the slots stay filled rather than be spent for nothing.
            return;
        }
        var (wins, earned, taken) = Counters(family);
        if (rewardCount <= 0)
        {
            var text = LocalizationHandler.Get(NothingKey(family)) + "\n"
                + wins.ToString(CultureInfo.InvariantCulture) + "/" + maxProgress.ToString(CultureInfo.InvariantCulture);
            Event_manager.info_event?.Invoke(text);
            return;
        }
        var count = rewardCount;
        taken += count;
        if (taken >= rewardMax)
        {
            (wins, earned, taken) = (0, 0, 0);
        }
        SetCounters(family, wins, earned, taken);
        if (family == Family.Varu)
        {
            Event_manager.addReward_event?.Invoke(Type_Reward.varuCash, count * varuReward, 0);
        }
        else
        {
            Event_manager.addListReward_event?.Invoke([new AddRewardInfo(Prize(family), 0, 0, count)]);
        }
        Show();
    }
}
