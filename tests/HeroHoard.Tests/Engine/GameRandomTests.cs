/*
 * Checks the bounds of the random draws, that equal seeds give equal sequences, and that scripted
 * values are used before random ones.
 */
using HeroHoard.Engine;
using Xunit;

namespace HeroHoard.Tests;

public sealed class GameRandomTests
{
    [Fact]
    public void RandomInt_excludes_its_upper_bound_and_Range_includes_both_ends()
    {
        var random = new GameRandom(7);
        // With 5000 draws from so few values, missing one by chance is practically impossible.
        var exclusive = Enumerable.Range(0, 5000).Select(_ => random.RandomInt(0, 3)).ToHashSet();
        var inclusive = Enumerable.Range(0, 5000).Select(_ => random.Range(0, 3)).ToHashSet();
        Assert.Equal([0, 1, 2], exclusive.Order());
        Assert.Equal([0, 1, 2, 3], inclusive.Order());
        // An empty range gives its lower bound instead of failing.
        Assert.Equal(4, random.RandomInt(4, 4));
    }

    [Fact]
    public void Same_seed_gives_the_same_draws_and_scripted_outcomes_come_first()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => a.RandomInt(0, 1000)), Enumerable.Range(0, 20).Select(_ => b.RandomInt(0, 1000)));

        a.Script(5, 99);
        Assert.Equal(5, a.RandomInt(0, 10));
        // The scripted 99 is limited to the highest value the range allows, 9.
        Assert.Equal(9, a.RandomInt(0, 10));
    }
}
