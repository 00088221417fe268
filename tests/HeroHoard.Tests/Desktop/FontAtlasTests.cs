using HeroHoard.Desktop.Typography;
using Xunit;

namespace HeroHoard.Tests.Desktop;

public sealed class FontAtlasTests
{
    [Theory]
    // The main face with the usual Latin, Cyrillic and Hebrew characters keeps its size.
    [InlineData(487, 96, 96)]
    // About 520 Korean glyphs do not fit raylib's 2048 atlas at 80 px with room to spare: one step smaller does.
    [InlineData(519, 80, 72)]
    // Every Chinese and Korean glyph of the sheet on one face: raylib picks the 4096 atlas, and 80 px fits it.
    [InlineData(1_371, 80, 80)]
    public void A_crowded_atlas_is_rasterised_a_step_smaller_so_every_glyph_fits(int glyphs, int size, int expected) =>
        Assert.Equal(expected, FontFace.FitSize(glyphs, size, 4));
}
