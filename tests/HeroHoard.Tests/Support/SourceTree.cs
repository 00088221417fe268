namespace HeroHoard.Tests;

/// <summary>The project's own files, found from the test binaries upwards, for the checks that read the source.</summary>
public static class SourceTree
{
    /// <summary>The folder holding .ci/run and src/.</summary>
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder != null && !File.Exists(Path.Combine(folder.FullName, ".ci", "run")))
            {
                folder = folder.Parent;
            }
            return folder?.FullName ?? throw new InvalidOperationException("the project folder is not above the tests");
        }
    }

    /// <summary>Every line of the game project's C# files but the named ones, with the file (relative to the project) and line number.</summary>
    public static IEnumerable<(string File, int Line, string Text)> GameLines(params string[] except)
    {
        var game = Path.Combine(Root, "src", "HeroHoard.Game");
        var obj = Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar;
        var bin = Path.DirectorySeparatorChar + "bin" + Path.DirectorySeparatorChar;
        return Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(obj, StringComparison.Ordinal) && !f.Contains(bin, StringComparison.Ordinal))
            .Where(f => !except.Contains(Path.GetFileName(f)))
            .SelectMany(f => File.ReadLines(f).Select((text, i) => (Path.GetRelativePath(game, f), i + 1, text)));
    }
}
