using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>What a player does with a requested video and with the rewards it brings.</summary>
public static class VideoSteps
{
    /// <summary>Waits for the sponsor card, lets it run to its end or leaves it at once, and closes it.</summary>
    public static void Play(HeadlessHost host, bool toTheEnd = true)
    {
        Assert.True(host.RunUntil(() => AdScreen.Card!.Shown != null));
        if (toTheEnd)
        {
            host.Seconds(10.2f);
        }
        host.Tap("Main/Ads/Sponsor/View/Close");
        host.Frames(2);
    }

    /// <summary>Taps through the reward panel and any prize card on it until the panel closes.</summary>
    public static void TapThroughRewards(HeadlessHost host) => Assert.True(host.RunUntil(() =>
    {
        var panel = RewardScreen.Panel!;
        var card = new AddRewardBase?[] { PrizeScreen.Egg, PrizeScreen.Zombie, PrizeScreen.Lucky }
            .FirstOrDefault(c => c?.panel?.Active == true);
        if (card != null)
        {
            if (!card.timer)
            {
                card.Click();
            }
        }
        else if (panel.IsShown && !panel.no_click)
        {
            panel.Show_open_chest();
        }
        return !panel.IsShown;
    }, 60));
}
