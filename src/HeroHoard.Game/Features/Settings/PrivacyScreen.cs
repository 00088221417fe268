using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Features.Settings;

/// <summary>
/// The game's own privacy page, opened from the settings screen unless settings.json names a web page: what
/// the game keeps, that nothing leaves the computer by itself, and where the data folder is.
/// </summary>
public static class PrivacyScreen
{
    public const string Id = ScreenIds.Privacy;

    /// <summary>The files the game keeps in its data folder, named on the page.</summary>
    public static readonly string[] StoredFiles = ["Save.json", "prefs.json", GameSettings.FileName, "game.log"];

    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(Id)
    {
        Layer = ScreenLayer.Popups,
        Build = b => Build(b.Layer),
        Open = () => Panel?.Open(),
        Tour = TourSteps,
    });

    /// <summary>The tour's visit: the settings, the privacy button, the page, then back to where it was.</summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("the privacy page", Act: () =>
        {
            ScreenRegistry.Open(ScreenIds.Settings);
            SettingsScreen.Panel?.Rules();
        }, WaitSeconds: 0.6f, Capture: "privacy.png");
        yield return new ScenarioStep("back from the privacy page", Act: () =>
        {
            CommandHandler.Back();
            CommandHandler.Back();
        }, WaitSeconds: 0.4f);
    }

    public static PrivacyPanel? Panel { get; private set; }

    public static void Build(Node parent)
    {
        var (holder, view, card) = Popup.Build(parent, "Privacy", new RectF(70, 300, 940, 1320), "Privacy.Title", CommandHandler.Back);
        Paragraph(card, "Stored", new RectF(50, 100, 840, 330), "Privacy.Stored");
        Paragraph(card, "Offline", new RectF(50, 450, 840, 250), "Privacy.Offline");
        Ui.LocalLabel(card, "FolderCaption", new RectF(50, 720, 840, 70), "Privacy.Folder", Theme.SmallSize, TextAlign.Left, Theme.Gold);
        var folder = Ui.Panel(card, "Folder", new RectF(50, 800, 840, 250), Theme.PanelFillDark, null, 30);
        folder.GetRequired<Image>().RaycastTarget = false;
        var path = Ui.Label(folder, "Path", new RectF(30, 10, 780, 230), "", Theme.SmallSize - 6, TextAlign.Left);
        path.Wrap = true;

        var ok = Ui.Button(card, "Ok", new RectF(270, 1110, 400, 130), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.BodySize);
        ok.Node.AddComponent(new New_Button { onClick = CommandHandler.Back });
        ok.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Name.Ok" });

        Panel = holder.AddComponent(new PrivacyPanel { panel = view, folderText = path });
    }

    private static void Paragraph(Node card, string name, RectF rect, string key) =>
        Ui.LocalLabel(card, name, rect, key, Theme.SmallSize - 2, TextAlign.Left).Wrap = true;
}

/// <summary>The privacy page: shows the data folder the game is using now each time it opens.</summary>
public sealed class PrivacyPanel : Panel
{
    public Text? folderText;

    public void Open() => Open(CloseType.noClose);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        if (folderText != null)
        {
            folderText.Value = DataDirectory.Path;
        }
    }
}
