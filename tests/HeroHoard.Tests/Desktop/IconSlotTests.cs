/*
 * Checks how a profile icon number is split into a section, an index within it and the hero shown,
 * with -1 where there is no hero. The sections follow one another without gaps from 0 to 309, and
 * the tests also hold their sizes against the constants in StaticData.
 */
using HeroHoard.Desktop.Art;
using HeroHoard.Game.Core;
using Xunit;

namespace HeroHoard.Tests.Desktop;

public sealed class IconSlotTests
{
    /// <summary>
    /// The index is the number minus the section's start: 139 - 91 = 48. In the hypercharge section
    /// the hero comes from a list, so index 48 is hero 57; in the hero and mastery sections index
    /// and hero agree.
    /// </summary>
    [Theory]
    [InlineData(0, IconSection.Profile, 0, -1)]
    [InlineData(15, IconSection.Profile, 15, -1)]
    [InlineData(18, IconSection.Free, 0, -1)]
    [InlineData(90, IconSection.Free, 72, -1)]
    [InlineData(91, IconSection.Hypercharge, 0, 0)]
    [InlineData(92, IconSection.Hypercharge, 1, 2)]
    [InlineData(139, IconSection.Hypercharge, 48, 57)]
    [InlineData(140, IconSection.Hero, 0, 0)]
    [InlineData(224, IconSection.Hero, 84, 84)]
    [InlineData(225, IconSection.Mastery, 0, 0)]
    [InlineData(309, IconSection.Mastery, 84, 84)]
    public void Each_number_falls_in_its_section(int n, IconSection section, int index, int hero)
    {
        var slot = IconArt.SlotOf(n);
        Assert.Equal(section, slot.Section);
        Assert.Equal(index, slot.Index);
        Assert.Equal(hero, slot.Hero);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(310)]
    public void Numbers_off_the_sheet_show_the_default_icon(int n) => Assert.Equal(new IconSlot(IconSection.Profile, 0), IconArt.SlotOf(n));

    [Fact]
    public void The_skin_icons_show_the_skins_that_unlock_them()
    {
        Assert.Equal(new IconSlot(IconSection.Profile, 16, 34, 7), IconArt.SlotOf(StaticData.indexHeroIcon34));
        Assert.Equal(new IconSlot(IconSection.Profile, 17, 26, 8), IconArt.SlotOf(StaticData.indexHeroIcon26));
    }

    [Fact]
    public void Every_free_icon_has_an_emblem_of_its_own() =>
        Assert.Equal(StaticData.indexHyper - StaticData.indexFreeIcon, IconArt.EmblemCount);

    /// <summary>
    /// The section's width must match the list, or an icon number would have no hero to look up.
    /// </summary>
    [Fact]
    public void Every_hypercharge_hero_has_an_icon() =>
        Assert.Equal(StaticData.indexHeroIcon - StaticData.indexHyper, StaticData.hyperIndex.Length);
}
