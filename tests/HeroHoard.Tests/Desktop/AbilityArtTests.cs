/*
 * Checks how ability icons are chosen: a sprite key is parsed into kind, slot and hero, and
 * symbols, bolts and hues are then worked out from those numbers. The symbol tests go through
 * SymbolsOf, which gathers a hero's four symbols in a fixed order, and walk over the hero ids 0 to
 * 84. Nothing is drawn, so a clash between two icons shows up as equal values.
 */
using HeroHoard.Desktop.Art;
using HeroHoard.Game.Core;
using Xunit;
using static HeroHoard.Desktop.Art.AbilityArt;

namespace HeroHoard.Tests.Desktop;

public sealed class AbilityArtTests
{
    private const int Heroes = 85;

    [Theory]
    [InlineData("Gadget/Gadget_2_17", AbilityKind.Gadget, 2, 17)]
    [InlineData("Gadget/Gadget_1_0", AbilityKind.Gadget, 1, 0)]
    [InlineData("PowerStar/PowerStar_1_84", AbilityKind.StarPower, 1, 84)]
    [InlineData("hyper/76", AbilityKind.Hypercharge, 1, 76)]
    public void Ability_keys_are_read(string key, AbilityKind kind, int slot, int hero) =>
        Assert.Equal(new Ability(kind, slot, hero), Parse(SpriteKey.Parse(key)));

    [Theory]
    [InlineData("Gadget/Gadget_3_17")]
    [InlineData("Gadget/Gadget_x_17")]
    [InlineData("Gadget/Gadget_1_-4")]
    [InlineData("Gadget/17")]
    [InlineData("PowerStar")]
    [InlineData("hyper/")]
    [InlineData("hyper/abc")]
    [InlineData("box/1")]
    public void Keys_that_are_not_abilities_are_refused(string key) => Assert.Null(Parse(SpriteKey.Parse(key)));

    /// <summary>
    /// The order is gadget 1, gadget 2, star power 1, star power 2. The neighbour test compares by
    /// position, so it relies on this order staying fixed.
    /// </summary>
    private static int[] SymbolsOf(int hero) =>
    [
        SymbolFor(AbilityKind.Gadget, 1, hero), SymbolFor(AbilityKind.Gadget, 2, hero),
        SymbolFor(AbilityKind.StarPower, 1, hero), SymbolFor(AbilityKind.StarPower, 2, hero),
    ];

    [Fact]
    public void A_heros_gadgets_and_star_powers_all_have_different_symbols()
    {
        for (var hero = 0; hero < Heroes; hero++)
        {
            Assert.Equal(4, SymbolsOf(hero).Distinct().Count());
        }
    }

    [Fact]
    public void Neighbouring_heroes_never_share_a_symbol_in_the_same_slot()
    {
        for (var hero = 0; hero + 1 < Heroes; hero++)
        {
            var a = SymbolsOf(hero);
            var b = SymbolsOf(hero + 1);
            for (var slot = 0; slot < 4; slot++)
            {
                Assert.NotEqual(a[slot], b[slot]);
            }
        }
    }

    [Fact]
    public void Every_symbol_is_used_and_each_has_a_name()
    {
        Assert.Equal(SymbolCount, SymbolNames.Length);
        Assert.Equal(SymbolCount, SymbolNames.Distinct().Count());
        // Sorted and without repeats, the used symbols must equal 0, 1, 2 and so on up to
        // SymbolCount - 1, so both a gap and a number out of range fail.
        var used = Enumerable.Range(0, Heroes).SelectMany(SymbolsOf).Distinct().Order().ToArray();
        Assert.Equal(Enumerable.Range(0, SymbolCount), used);
    }

    [Fact]
    public void Heroes_side_by_side_in_the_hypercharge_list_have_different_bolts()
    {
        // Neighbours here are neighbours in hyperIndex, not in hero id.
        var list = StaticData.hyperIndex;
        for (var i = 0; i + 1 < list.Length; i++)
        {
            Assert.NotEqual(HyperLook(list[i]), HyperLook(list[i + 1]));
            Assert.NotEqual(HyperLook(list[i]).Style, HyperLook(list[i + 1]).Style);
        }
    }

    [Theory]
    [InlineData(0.37f, 0.16f)]
    [InlineData(0.8f, 0.16f)]
    [InlineData(0.11f, 0.08f)]
    public void Hero_hues_keep_clear_of_the_badge_and_keep_their_order(float badge, float gap)
    {
        var previous = 0f;
        // Starts at 1 because step 0 would be the badge's own hue, which has no side to move to.
        for (var i = 1; i < 100; i++)
        {
            // Walking round the wheel away from the badge's hue, the moved hues walk the same way.
            var moved = HueOnBadge(badge + (i / 100f), badge, gap);
            // Distance round the wheel from the badge, brought into 0 to 1. The remainder of a
            // negative number is negative in C#, hence the added 1: for badge 0.8 and moved 0.05,
            // -0.75 becomes 0.25.
            var along = (((moved - badge) % 1) + 1) % 1;
            // A gap of 0.16 allows distances from 0.16 to 0.84, which keeps clear of the badge on
            // both sides; the 0.0001 absorbs float rounding.
            Assert.InRange(along, gap - 0.0001f, 1 - gap + 0.0001f);
            Assert.True(along > previous, $"step {i}: {along} after {previous}");
            previous = along;
        }
    }
}
