/*
 * Claims two statuettes in turn for one hero with 50,000 wins, using the real reward flow from the
 * fixture. Flags and screen counts change soon after the claim, but the skin is checked only once
 * the reward display has been tapped through.
 */
using HeroHoard.Game.Features.Statuettes;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>A statuette claimed on the screen through the real reward grant.</summary>
public sealed class StatuetteClaimTests : IDisposable
{
    private readonly RewardFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Claiming_sets_the_flag_recounts_the_screen_and_brings_the_statue_skin_on_the_next_tap()
    {
        var hero = _fx.Own(4);
        hero.win_count = 50_000;
        StatuetteScreen.Build(_fx.Reward.Node.Parent!);
        var panel = StatuetteScreen.Panel!;
        // Counts heroes, not statuettes: silver and gold are both earned, yet the count is 1, and
        // claims go silver first.
        Assert.Equal(1, panel.claimable);

        panel.cells.Single(c => c.id == 4).Add_reward_statuette();
        _fx.Wait(0.1f);

        Assert.True(hero.silver_statuette);
        Assert.Equal((1, 0, 0), (panel.silver, panel.gold, panel.jade));
        // Gold is earned too, so the hero still has one to claim.
        Assert.Equal(1, panel.claimable);
        _fx.ClickToEnd();
        Assert.Contains(_fx.Catalogue.Show_Silver_id(4), hero.skin_open!);

        panel.cells.Single(c => c.id == 4).Add_reward_statuette();
        _fx.ClickToEnd();
        Assert.True(hero.gold_statuette);
        Assert.Equal(0, panel.claimable);
        Assert.False(panel.addReward!.Active);
    }
}
