using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Host;
using HeroHoard.Game.Platform;

namespace HeroHoard.Tests;

/// <summary>A fresh game state in its own temporary data folder; disposing removes the folder.</summary>
public sealed class TestGame : IDisposable
{
    public string DataDir { get; } = Path.Combine(Path.GetTempPath(), "herohoard-tests-" + Guid.NewGuid().ToString("N"));

    public TestGame()
    {
        GameHost.ResetStatics();
        Directory.CreateDirectory(DataDir);
        DataDirectory.Path = DataDir;
        Runtime.Clock = new ManualTimeProvider();
    }

    public static string ShippedData => Path.Combine(AppContext.BaseDirectory, "Data");

    /// <summary>A live root for components under test.</summary>
    public Node Root { get; } = CreateRoot();

    private static Node CreateRoot()
    {
        var root = new Node("TestRoot", new RectF(0, 0, 1080, 1920));
        return root;
    }

    public void Live() => Runtime.AddRoot(Root);

    /// <summary>Loads the shipped hero catalogue into a live ResourcesLoad.</summary>
    public ResourcesLoad Catalogue()
    {
        Live();
        var node = Root.Add("ResourcesLoad", default);
        var catalogue = node.AddComponent(new ResourcesLoad { dataDir = ShippedData });
        catalogue.Load_Hero();
        return catalogue;
    }

    /// <summary>Starts the real scenes headless in this game's data folder.</summary>
    public HeadlessHost Host(DateTimeOffset? start = null, IConnectivityProbe? probe = null, string systemLanguage = "en-US",
        IAudioBackend? audio = null, IBrowser? browser = null) => new(DataDir, 1, start, probe, systemLanguage, audio, browser);

    public string SavePath => Path.Combine(DataDir, "Save.json");

    public void Dispose()
    {
        GameHost.ResetStatics();
        try
        {
            Directory.Delete(DataDir, true);
        }
        catch (IOException)
        {
        }
    }
}
