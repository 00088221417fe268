/*
 * Checks three things: that PictureFile returns a picture only when the bytes are intact and of
 * the size asked for, that PictureStore picks its folder and identity from its surroundings, and
 * that AtlasMipmaps halves a glyph atlas correctly. The file tests write to memory and read back,
 * damaging the bytes in between. The folder and identity tests touch the process environment and
 * the real temp folder, so they put things back in a finally block.
 */
using HeroHoard.Desktop.Art;
using HeroHoard.Desktop.Typography;
using Xunit;

namespace HeroHoard.Tests.Desktop;

/// <summary>Pictures kept on disk between runs: read back exactly, or not at all.</summary>
public sealed class PictureStoreTests
{
    /// <summary>
    /// Four bytes per pixel. Since 7 and 251 share no factor, the values run through 251 steps
    /// before repeating (i = 36 gives 252 % 251 = 1), so shifted or swapped rows and channels do
    /// not compare equal by luck.
    /// </summary>
    private static byte[] Pixels(int w, int h) => [.. Enumerable.Range(0, w * h * 4).Select(i => (byte)(i * 7 % 251))];

    /// <summary>
    /// Write leaves the stream at its end, so it is rewound here; otherwise a read would start
    /// after the last byte and find nothing.
    /// </summary>
    private static MemoryStream Kept(int w, int h, byte[] pixels)
    {
        var stream = new MemoryStream();
        PictureFile.Write(stream, w, h, pixels);
        stream.Position = 0;
        return stream;
    }

    [Fact]
    public void A_kept_picture_reads_back_pixel_for_pixel()
    {
        var pixels = Pixels(37, 21);
        Assert.Equal(pixels, PictureFile.Read(Kept(37, 21, pixels), 37, 21));
    }

    /// <summary>
    /// Each entry turns the bytes of a good 37 × 21 file into a bad one. The cases rely on the
    /// header being 16 bytes long, with the kind mark in bytes 0 to 3 and the version in byte 4.
    /// The last one keeps the good header but puts 37 × 22 pixels behind it, 3256 bytes where 3108
    /// are due, so surplus data has to be noticed too.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "cut short", b => b[..(b.Length / 2)] },
        { "only the header", b => b[..16] },
        { "empty", _ => [] },
        { "another kind of file", b => [.. "PNG!"u8.ToArray(), .. b[4..]] },
        { "a later version", b => { var c = (byte[])b.Clone(); c[4] = 9; return c; } },
        { "garbage after the header", b => [.. b[..16], .. Enumerable.Repeat((byte)0x5A, 200)] },
        { "more than the picture", b => [.. b[..16], .. Deflated(Pixels(37, 22))] },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_or_foreign_file_is_no_picture(string what, Func<byte[], byte[]> damage)
    {
        var bytes = damage(Kept(37, 21, Pixels(37, 21)).ToArray());
        // The case name goes in as the failure message, because the delegate in the test data says
        // nothing readable about itself.
        Assert.True(PictureFile.Read(new MemoryStream(bytes), 37, 21) == null, what);
    }

    [Fact]
    public void A_picture_of_another_size_is_not_taken()
    {
        // Swapping the sides keeps the byte count at 3108, so only the width and height kept in
        // the file can tell the two apart.
        Assert.Null(PictureFile.Read(Kept(37, 21, Pixels(37, 21)), 21, 37));
    }

    /// <summary>
    /// The 1 × 1 size is thrown away with the 16 header bytes, leaving only the packed body. This
    /// needs Write to accept an array longer than the size it is given.
    /// </summary>
    private static byte[] Deflated(byte[] pixels)
    {
        var stream = new MemoryStream();
        PictureFile.Write(stream, 1, 1, pixels);
        return stream.ToArray()[16..];
    }

    [Theory]
    [InlineData("/var/cache/player", "/var/cache/player/HeroHoard/pictures")]
    [InlineData("relative/cache", null)]
    [InlineData("", null)]
    public void The_store_lives_in_the_desktops_cache_folder_and_never_in_the_working_folder(string xdg, string? expected)
    {
        // The variable only steers the folder on other desktops, so here the test ends early and
        // passes without checking anything.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return;
        }
        // The environment belongs to the whole process, so the old value is kept and restored even
        // when the assertion fails.
        var before = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", xdg);
            var root = PictureStore.DefaultRoot();
            // Without a usable $XDG_CACHE_HOME it is ~/.cache, which is absolute whenever there is a home at all.
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(expected ?? (Path.IsPathRooted(home) ? Path.Combine(home, ".cache", "HeroHoard", "pictures") : null), root);
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", before);
        }
    }

    [Fact]
    public void The_store_follows_the_build_the_fonts_and_every_data_file()
    {
        var data = Directory.CreateTempSubdirectory("hh-data-").FullName;
        try
        {
            var sheet = Path.Combine(data, "Hero.csv");
            File.WriteAllText(sheet, "id,name\n1,Nova\n");
            var first = PictureStore.Identity(["/fonts/a.ttf"], data);
            Assert.Equal(first, PictureStore.Identity(["/fonts/a.ttf"], data));
            Assert.NotEqual(first, PictureStore.Identity(["/fonts/b.ttf"], data));

            // The new text is longer as well as different, so the edit shows even if both writes
            // get the same timestamp.
            File.WriteAllText(sheet, "id,name\n1,Nova Quill\n");
            var edited = PictureStore.Identity(["/fonts/a.ttf"], data);
            Assert.NotEqual(first, edited);

            // Compared with the edited identity, not the first one, so only the added file can
            // account for the difference.
            File.WriteAllText(Path.Combine(data, "Extra.txt"), "x");
            Assert.NotEqual(edited, PictureStore.Identity(["/fonts/a.ttf"], data));
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }
}

/// <summary>The glyph atlas's smaller copies, made on the font worker as the driver would make them.</summary>
public sealed class AtlasMipmapTests
{
    /// <summary>
    /// The count is one more than the number of halvings the longer side needs: 2048 takes 11 to
    /// reach 1, which makes 12 levels.
    /// </summary>
    [Theory]
    [InlineData(2048, 960, 12)]
    [InlineData(4096, 704, 13)]
    [InlineData(1, 1, 1)]
    [InlineData(64, 1, 7)]
    public void Levels_halve_down_to_one_pixel(int w, int h, int count)
    {
        var levels = AtlasMipmaps.Levels(w, h);
        Assert.Equal(count, levels.Count);
        Assert.Equal((w, h), levels[0]);
        Assert.Equal((1, 1), levels[^1]);
        // A side that has reached 1 stays there while the other goes on, as in 64 × 1, where the
        // height is 1 in all seven levels.
        for (var i = 1; i < levels.Count; i++)
        {
            Assert.Equal((Math.Max(1, levels[i - 1].W / 2), Math.Max(1, levels[i - 1].H / 2)), levels[i]);
        }
    }

    [Fact]
    public void Each_pixel_is_the_rounded_average_of_the_block_above_it()
    {
        // 3 × 2 pixels of grey and alpha; the odd last column is averaged with itself.
        byte[] from =
        [
            0, 255, 10, 255, 100, 0,
            1, 255, 11, 0, 200, 0,
        ];
        // The first block has greys 0, 10, 1 and 11, averaging 5.5 and rounded up to 6, and alphas
        // 255, 255, 255 and 0, averaging 191.25 and rounded to 191. With a target one pixel wide
        // the third column is left out.
        var to = new byte[2];
        AtlasMipmaps.Halve(from, 3, 2, to, 1, 1);
        Assert.Equal([6, 191], to);

        // A target two pixels wide takes in the odd column: 100 and 200, each counted twice,
        // average 150.
        var wide = new byte[4];
        AtlasMipmaps.Halve(from, 3, 2, wide, 2, 1);
        Assert.Equal([6, 191, 150, 0], wide);
    }
}
