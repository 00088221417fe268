using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Channels;
using HeroHoard.Engine;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// Pictures kept on disk between runs, so a screen seen once opens at once the next time: the hero art is drawn
/// shape by shape on the processor (10–20 ms a portrait under software GL), reading it back costs a fraction of
/// a millisecond. It is only a copy: every file can go at any time and is simply drawn again.
/// </summary>
/// <remarks>
/// The pictures of one build live in a folder named after the build, its fonts and its data files, so a new build
/// or an edited data file never shows an old picture; folders of other builds are deleted when the store opens.
/// Files are written on a worker, each under a temporary name and then renamed, so a half-written one is never read.
/// </remarks>
public sealed class PictureStore : IDisposable
{
    /// <summary>The most the store keeps on disk; beyond it the least recently written files go.</summary>
    public const long MaxBytes = 192L * 1024 * 1024;

    private readonly string _folder;
    /// <summary>Pixels waiting for the worker beyond this are not kept (the picture is only drawn again next time).</summary>
    public const long MaxPendingBytes = 8L * 1024 * 1024;

    private readonly Channel<(string Path, int W, int H, byte[] Pixels)> _writes = Channel.CreateUnbounded<(string, int, int, byte[])>();
    private long _pending;
    private readonly Task _writer;
    private volatile bool _broken;

    public PictureStore(string root, string identity)
    {
        _folder = Path.Combine(root, identity);
        _writer = Task.Run(async () =>
        {
            Tidy(root, identity);
            await foreach (var (path, w, h, pixels) in _writes.Reader.ReadAllAsync())
            {
                Write(path, w, h, pixels);
                Interlocked.Add(ref _pending, -pixels.Length);
            }
        });
    }

    /// <summary>Pictures read from the disk since the start.</summary>
    public int Loaded { get; private set; }

    /// <summary>
    /// The usual place: the desktop's cache folder ($XDG_CACHE_HOME, else ~/.cache; the local application data
    /// folder on other systems), never the data folder. Null when the machine names no such folder (no home):
    /// then pictures are simply drawn at every start, rather than kept in whatever folder the game was started from.
    /// </summary>
    public static string? DefaultRoot()
    {
        string? cache;
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            cache = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        }
        else
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            cache = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg
                : !string.IsNullOrEmpty(home) && Path.IsPathRooted(home) ? Path.Combine(home, ".cache")
                : null;
        }
        return string.IsNullOrEmpty(cache) || !Path.IsPathRooted(cache) ? null : Path.Combine(cache, "HeroHoard", "pictures");
    }

    /// <summary>
    /// A name for everything a picture's pixels depend on besides its key: this build's code, the font files and
    /// the data files (names, sizes and times).
    /// </summary>
    public static string Identity(IEnumerable<string?> fontFiles, string dataFolder)
    {
        var text = new StringBuilder();
        foreach (var assembly in new[] { typeof(PictureStore).Assembly, typeof(HeroHoard.Game.Core.SpriteKeys).Assembly, typeof(Node).Assembly })
        {
            text.Append(assembly.ManifestModule.ModuleVersionId).Append('|');
        }
        foreach (var file in fontFiles.Where(f => f != null).Concat(DataFiles(dataFolder)))
        {
            var info = new FileInfo(file!);
            text.Append(file).Append(':').Append(info.Exists ? info.Length : -1).Append(':')
                .Append(info.Exists ? info.LastWriteTimeUtc.Ticks : 0).Append('|');
        }
        return Hash(text.ToString())[..24];
    }

    private static IEnumerable<string> DataFiles(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];

    /// <summary>The texture kept for this picture, uploaded from disk; false when there is none (or it is unreadable).</summary>
    public bool TryLoad(string name, int width, int height, out Texture2D texture)
    {
        texture = default;
        if (_broken)
        {
            return false;
        }
        var path = PathOf(name);
        byte[]? pixels;
        try
        {
            if (!File.Exists(path))
            {
                return false;
            }
            using var file = File.OpenRead(path);
            pixels = PictureFile.Read(file, width, height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            pixels = null;
        }
        if (pixels == null)
        {
            // Damaged or from another layout: forget it, the picture is drawn again and written anew.
            TryDelete(path);
            return false;
        }
        unsafe
        {
            fixed (byte* data = pixels)
            {
                var id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
                if (id == 0)
                {
                    return false;
                }
                texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            }
        }
        Loaded++;
        return true;
    }

    /// <summary>Copies a freshly drawn picture's pixels and hands them to the worker to be written.</summary>
    public void Save(string name, Texture2D texture)
    {
        var size = (long)texture.Width * texture.Height * 4;
        if (_broken || Interlocked.Read(ref _pending) + size > MaxPendingBytes)
        {
            return;
        }
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8 || image.Width != texture.Width || image.Height != texture.Height)
            {
                return;
            }
            var pixels = new byte[image.Width * image.Height * 4];
            unsafe
            {
                new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            }
            Interlocked.Add(ref _pending, pixels.Length);
            if (!_writes.Writer.TryWrite((PathOf(name), image.Width, image.Height, pixels)))
            {
                Interlocked.Add(ref _pending, -pixels.Length);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private string PathOf(string name) => Path.Combine(_folder, Hash(name)[..32] + ".px");

    private void Write(string path, int w, int h, byte[] pixels)
    {
        try
        {
            Directory.CreateDirectory(_folder);
            var temp = path + "." + Environment.ProcessId + ".tmp";
            using (var file = File.Create(temp))
            {
                PictureFile.Write(file, w, h, pixels);
            }
            File.Move(temp, path, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk: the game goes on drawing its pictures, said once.
            GameLog.LogOnce($"Pictures: cannot keep drawn pictures in {_folder} ({e.Message}); they are drawn at every start");
            _broken = true;
        }
    }

    /// <summary>Deletes the folders of other builds and, beyond the size limit, the oldest files of this one.</summary>
    private static void Tidy(string root, string identity)
    {
        try
        {
            if (!Directory.Exists(root))
            {
                return;
            }
            foreach (var dir in Directory.EnumerateDirectories(root).Where(d => Path.GetFileName(d) != identity))
            {
                Directory.Delete(dir, true);
            }
            var files = new DirectoryInfo(Path.Combine(root, identity));
            if (!files.Exists)
            {
                return;
            }
            var all = files.GetFiles().OrderByDescending(f => f.LastWriteTimeUtc).ToList();
            long kept = 0;
            foreach (var f in all)
            {
                kept += f.Length;
                if (kept > MaxBytes || f.Name.EndsWith(".tmp", StringComparison.Ordinal))
                {
                    f.Delete();
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another game tidying the same folder, or a file in use: next time.
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Lets the worker finish the files handed to it (briefly: a picture not written is only drawn again).</summary>
    public void Dispose()
    {
        _writes.Writer.TryComplete();
        _writer.Wait(TimeSpan.FromSeconds(3));
    }
}

/// <summary>One kept picture: "HHPX", a version, its width and height, then its pixels (RGBA) deflated.</summary>
public static class PictureFile
{
    private static readonly byte[] _magic = "HHPX"u8.ToArray();
    private const int Version = 1;

    public static void Write(Stream stream, int width, int height, byte[] pixels)
    {
        Span<byte> header = stackalloc byte[16];
        _magic.CopyTo(header);
        BitConverter.TryWriteBytes(header[4..], Version);
        BitConverter.TryWriteBytes(header[8..], width);
        BitConverter.TryWriteBytes(header[12..], height);
        stream.Write(header);
        using var deflate = new ZLibStream(stream, CompressionLevel.Fastest, leaveOpen: true);
        deflate.Write(pixels);
    }

    /// <summary>The pixels of a picture of exactly this size; null when the file is of another size, version or damaged.</summary>
    public static byte[]? Read(Stream stream, int width, int height)
    {
        Span<byte> header = stackalloc byte[16];
        if (stream.ReadAtLeast(header, 16, throwOnEndOfStream: false) < 16 || !header[..4].SequenceEqual(_magic)
            || BitConverter.ToInt32(header[4..]) != Version || BitConverter.ToInt32(header[8..]) != width
            || BitConverter.ToInt32(header[12..]) != height || width <= 0 || height <= 0 || (long)width * height > 4096L * 4096)
        {
            return null;
        }
        var pixels = new byte[width * height * 4];
        try
        {
            using var inflate = new ZLibStream(stream, CompressionMode.Decompress);
            if (inflate.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) < pixels.Length)
            {
                return null;
            }
            // Anything after the pixels means the file is not what it claims to be.
            Span<byte> extra = stackalloc byte[1];
            return inflate.Read(extra) == 0 ? pixels : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
