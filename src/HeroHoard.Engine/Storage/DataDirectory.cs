/*
 * Works out where the game's files live and builds paths inside that folder. The location is
 * resolved on first use and then kept, and building a path creates nothing on disk.
 */
namespace HeroHoard.Engine;

/// <summary>The persistent data folder: $XDG_DATA_HOME/HeroHoard, else ~/.local/share/HeroHoard, unless overridden.</summary>
public static class DataDirectory
{
    private static string? _path;

    public static string Path
    {
        get => _path ??= Default();
        set => _path = value;
    }

    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // A relative value such as "data" is ignored like an empty one, so the folder then comes
        // from the home path, not the working directory.
        var basePath = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)
            ? xdg
            : System.IO.Path.Combine(home, ".local", "share");
        return System.IO.Path.Combine(basePath, "HeroHoard");
    }

    public static void Ensure() => Directory.CreateDirectory(Path);

    public static string File(string name) => System.IO.Path.Combine(Path, name);
}
