using System.Text.RegularExpressions;
using HeroHoard.Desktop.Typography;
using Xunit;

namespace HeroHoard.Tests.Desktop;

/// <summary>The run script and CI install the same packages, and the font finder looks for the files they bring.</summary>
public sealed partial class FontInstallTests
{
    /// <summary>Every package a script adds to its list (need+=(…)), with the file whose absence asks for it.</summary>
    private static Dictionary<string, string> Packages(string script)
    {
        var text = File.ReadAllText(Path.Combine(SourceTree.Root, script));
        var found = new Dictionary<string, string>();
        foreach (Match m in NeedLine().Matches(text))
        {
            foreach (var package in m.Groups["packages"].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                found[package] = m.Groups["checks"].Value;
            }
        }
        return found;
    }

    [GeneratedRegex(@"(?<checks>[^\n]*(?:\\\n[^\n]*)?)\|\|\s*need\+=\((?<packages>[^)]*)\)")]
    private static partial Regex NeedLine();

    [Fact]
    public void The_run_script_and_CI_install_the_same_packages_and_the_CJK_font_is_one_the_finder_knows()
    {
        var run = Packages("run.sh");
        var ci = Packages(Path.Combine(".ci", "run"));
        Assert.Contains("fonts-wqy-microhei", run.Keys);
        Assert.Empty(run.Keys.Except(ci.Keys));
        Assert.Equal(run["fonts-wqy-microhei"], ci["fonts-wqy-microhei"]);

        // Each font file a script checks for is a face the game asks for Chinese and Korean.
        var files = FontFile().Matches(run["fonts-wqy-microhei"]).Select(m => m.Value).ToList();
        Assert.Contains("wqy-microhei.ttc", files);
        Assert.All(files.Where(f => !f.Contains('*', StringComparison.Ordinal)), f => Assert.Contains(f, FontFinder.FallbackFaces));
        Assert.Contains(FontFinder.FallbackFaces, f => f.StartsWith("NotoSansCJK", StringComparison.Ordinal));
    }

    [GeneratedRegex(@"[\w*-]+\.tt[cf]")]
    private static partial Regex FontFile();
}
