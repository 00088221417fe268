using Raylib_cs;

namespace HeroHoard.Desktop.Typography;

/// <summary>
/// The smaller copies of a glyph atlas (each half the last, every pixel the average of the 2 × 2 above it, as the
/// graphics driver makes them), computed with the atlas on the font worker. Left to the driver they cost the first
/// frame about 80 ms under software GL, most of it compiling the driver's own blit.
/// </summary>
public static class AtlasMipmaps
{
    /// <summary>Appends every level down to 1 × 1 to a two-channel (grey and alpha) image; other formats are left as they are.</summary>
    public static unsafe void Add(ref Image image)
    {
        if (image.Format != PixelFormat.UncompressedGrayAlpha || image.Mipmaps > 1 || image.Data == null || image.Width < 2 && image.Height < 2)
        {
            return;
        }
        var levels = Levels(image.Width, image.Height);
        long total = 0;
        foreach (var (w, h) in levels)
        {
            total += (long)w * h * 2;
        }
        var data = (byte*)Raylib.MemAlloc((uint)total);
        if (data == null)
        {
            return;
        }
        var top = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 2);
        top.CopyTo(new Span<byte>(data, top.Length));
        long offset = 0;
        for (var i = 1; i < levels.Count; i++)
        {
            var (pw, ph) = levels[i - 1];
            var (w, h) = levels[i];
            var from = new ReadOnlySpan<byte>(data + offset, pw * ph * 2);
            offset += (long)pw * ph * 2;
            Halve(from, pw, ph, new Span<byte>(data + offset, w * h * 2), w, h);
        }
        Raylib.MemFree(image.Data);
        image.Data = data;
        image.Mipmaps = levels.Count;
    }

    /// <summary>The sizes of every level, the full one first, each side halved and rounded down (never below 1).</summary>
    public static List<(int W, int H)> Levels(int width, int height)
    {
        var levels = new List<(int, int)> { (width, height) };
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels.Add((width, height));
        }
        return levels;
    }

    /// <summary>One level from the one above: each channel the rounded average of its 2 × 2 block (a side of 1 stays 1 wide).</summary>
    public static void Halve(ReadOnlySpan<byte> from, int fw, int fh, Span<byte> to, int w, int h)
    {
        for (var y = 0; y < h; y++)
        {
            var y0 = Math.Min(fh - 1, 2 * y);
            var y1 = Math.Min(fh - 1, (2 * y) + 1);
            for (var x = 0; x < w; x++)
            {
                var x0 = Math.Min(fw - 1, 2 * x);
                var x1 = Math.Min(fw - 1, (2 * x) + 1);
                for (var c = 0; c < 2; c++)
                {
                    var sum = from[(((y0 * fw) + x0) * 2) + c] + from[(((y0 * fw) + x1) * 2) + c]
                        + from[(((y1 * fw) + x0) * 2) + c] + from[(((y1 * fw) + x1) * 2) + c];
                    to[(((y * w) + x) * 2) + c] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
