namespace HeroHoard.Desktop.Typography;

/// <summary>Finds the system's font files by name: a bold sans for the game, then faces that cover other scripts.</summary>
public sealed class FontFinder
{
    /// <summary>Bold sans faces for the game's text, best first; plain weights only when no bold one is there.</summary>
    public static readonly string[] MainFaces =
    [
        "DejaVuSans-Bold.ttf", "NotoSans-Bold.ttf", "LiberationSans-Bold.ttf", "FreeSansBold.ttf", "FreeSansBold.otf",
        "OpenSans-Bold.ttf", "Roboto-Bold.ttf", "Ubuntu-B.ttf", "Arial Bold.ttf", "arialbd.ttf",
        "DejaVuSans.ttf", "NotoSans-Regular.ttf", "LiberationSans-Regular.ttf", "FreeSans.ttf", "FreeSans.otf",
    ];

    /// <summary>Faces asked, in order, for characters the main face lacks (Hebrew, Arabic, Chinese, Korean, …).</summary>
    public static readonly string[] FallbackFaces =
    [
        "NotoSansHebrew-Bold.ttf", "NotoSansArabic-Bold.ttf", "NotoSansArmenian-Bold.ttf", "NotoSansGeorgian-Bold.ttf",
        "NotoSansThai-Bold.ttf", "NotoSansDevanagari-Bold.ttf",
        "NotoSansCJK-Bold.ttc", "NotoSansCJKsc-Bold.otf", "NotoSansCJKtc-Bold.otf", "NotoSansCJKkr-Bold.otf",
        "NotoSansCJKjp-Bold.otf", "NotoSansSC-Bold.otf", "NotoSansKR-Bold.otf", "NotoSansCJK-Medium.ttc",
        "NotoSansCJK-Regular.ttc", "NotoSansCJKsc-Regular.otf", "NotoSansCJKkr-Regular.otf",
        "DroidSansFallbackFull.ttf", "DroidSansFallback.ttf", "NanumGothicBold.ttf", "NanumGothic.ttf",
        "wqy-zenhei.ttc", "wqy-microhei.ttc", "UnDotumBold.ttf", "UnDotum.ttf",
        "DejaVuSans.ttf", "FreeSans.ttf", "FreeSerif.ttf", "unifont.otf",
    ];

    private readonly Dictionary<string, string> _byName = new(StringComparer.OrdinalIgnoreCase);

    public FontFinder(IEnumerable<string> folders)
    {
        foreach (var folder in folders)
        {
            if (!Directory.Exists(folder))
            {
                continue;
            }
            IEnumerable<string> files;
            try
            {
                files = Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true });
                foreach (var file in files)
                {
                    var ext = Path.GetExtension(file);
                    if (ext.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || ext.Equals(".otf", StringComparison.OrdinalIgnoreCase)
                        || ext.Equals(".ttc", StringComparison.OrdinalIgnoreCase))
                    {
                        _byName.TryAdd(Path.GetFileName(file), file);
                    }
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An unreadable folder just has no fonts for us.
            }
        }
    }

    /// <summary>The usual font folders of a Linux desktop.</summary>
    public static IEnumerable<string> SystemFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        if (!string.IsNullOrEmpty(home))
        {
            yield return Path.Combine(home, ".local", "share", "fonts");
            yield return Path.Combine(home, ".fonts");
        }
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg))
        {
            yield return Path.Combine(xdg, "fonts");
        }
    }

    public string? Find(string fileName) => _byName.GetValueOrDefault(fileName);

    /// <summary>The paths of the named faces that exist here, in the given order.</summary>
    public IEnumerable<string> FindAll(IEnumerable<string> names)
    {
        var seen = new HashSet<string>();
        foreach (var name in names)
        {
            var path = Find(name);
            if (path != null && seen.Add(path))
            {
                yield return path;
            }
        }
    }
}
