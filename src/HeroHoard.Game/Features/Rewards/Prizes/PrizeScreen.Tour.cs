using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

public static partial class PrizeScreen
{
    /// <summary>
    /// The three drops in the scripted walk: a lucky drop two taps in (lifted a tier by its first roll), an egg cracked
    /// three times, and the thirtieth zombie box with its skin; each is tapped open and its prize clicked through.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return Give("a lucky drop", Type_Reward.luckyPrize, () =>
        {
            // The first roll lifts it to the second tier, the other three fail; the prize is that tier's first.
            Runtime.Random.Script(30, 90, 90, 90, 10);
        });
        yield return Taps("lucky drop taps", () => Lucky, 2, "lucky-drop.png");
        yield return Taps("lucky drop opens", () => Lucky, 3, null);
        yield return ClickThrough("the lucky drop's prize");
        yield return Give("an egg", Type_Reward.egg, () =>
        {
            // The roll fails, no mutation: half the lowest tier's first prize.
            Runtime.Random.Script(90, 90, 10);
        });
        yield return Taps("egg cracks", () => Egg, 3, "egg.png");
        yield return Taps("egg opens", () => Egg, 2, null);
        yield return ClickThrough("the egg's prize");
        yield return Give("the thirtieth zombie box", Type_Reward.zombieChest, () =>
        {
            Save.save.openChestZobmie = ZombieChestReward.openChest - 1;
            Save.save.list_hero.Find(h => h.id == 0)?.skin_open?.Remove(10);
        }, "zombie-box.png");
        yield return Taps("zombie box opens", () => Zombie, 1, null);
        yield return ClickThrough("the zombie box's box and skin");
    }

    private static ScenarioStep Give(string name, Type_Reward kind, Action before, string? capture = null) => new(name, Act: () =>
    {
        before();
        // The walk's drops come from nowhere: no interstitial before them.
        Save.rewardNoAds = true;
        Event_manager.addReward_event.Invoke(kind, 1, 0);
    }, WaitSeconds: 0.7f, Capture: capture);

    /// <summary>Taps on a card, each as soon as its lock lets it.</summary>
    private static ScenarioStep Taps(string name, Func<AddRewardBase?> card, int taps, string? capture)
    {
        var done = 0;
        return new ScenarioStep(name, Act: () => done = 0, Until: () =>
        {
            if (card() is not { } c)
            {
                return true;
            }
            if (done < taps && !c.timer)
            {
                c.Click();
                done++;
            }
            return done >= taps;
        }, WaitSeconds: 0.6f, Capture: capture);
    }

    /// <summary>Clicks the reward panel whenever it takes clicks, until the reward is over.</summary>
    private static ScenarioStep ClickThrough(string name) => new(name, Until: () =>
    {
        if (RewardScreen.Panel is not { } r || !r.IsShown)
        {
            return true;
        }
        if (!r.no_click && !r.CardUp)
        {
            r.Show_open_chest();
        }
        return false;
    }) { Timeout = 30 };
}
