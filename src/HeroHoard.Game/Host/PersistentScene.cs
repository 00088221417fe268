/*
 * Builds the node tree that stays in place while scenes come and go, handing each component what
 * it needs from GameHost's options and settings. Build only creates and attaches; LoadingScene
 * later looks up several of these nodes by name and puts them in StartScene's start-up list, in an
 * order of its own. Services that the options leave null get a default here.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Audio;
using HeroHoard.Game.Features.Notifications;
using HeroHoard.Game.Features.Telemetry;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Host;

/// <summary>The objects that live for the whole run: the save, the catalogue, localisation, services and the clock.</summary>
public static class PersistentScene
{
    /// <summary>
    /// GameHost.Options and GameHost.Settings are dereferenced here, so both must be set before the
    /// call.
    /// </summary>
    public static Node Build()
    {
        var root = new Node("Instance", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        root.AddComponent(new Instance());
        var dataDir = GameHost.GameDataDir;

        // The node names down to GlobalTime are lookup keys: LoadingScene finds them by these
        // strings and assumes a result, so a rename must be made in both places.
        root.Add("Save", default).AddComponent(new Save());
        root.Add("ResourcesLoad", default).AddComponent(new ResourcesLoad { dataDir = dataDir });
        root.Add("LocalizationHandler", default).AddComponent(new LocalizationHandler
        {
            dataDir = dataDir,
            systemLanguage = GameHost.Options.SystemLanguage ?? LocalizationHandler.SystemLanguageFromEnvironment(),
        });
        root.Add("Music_manager", default).AddComponent(new Music_manager { backend = GameHost.Options.Audio ?? new SilentAudio() });
        root.Add("Ads", default).AddComponent(new Ads());
        root.Add("Push_Notifications", default).AddComponent(new Push_Notifications());
        root.Add("GlobalTime", default).AddComponent(new GlobalTime());

        var banner = Ui.Panel(root, "NoConnection", new RectF(290, 1790, 500, 90), Theme.Badge, new Rgba(170, 20, 30), 45);
        // Taps on the banner go through to whatever lies under it.
        banner.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(banner, "Icon", new RectF(24, 15, 60, 60), SpriteKeys.NoConnection);
        Ui.LocalLabel(banner, "Text", new RectF(96, 0, 380, 90), "Info.NoConnection", Theme.SmallSize);
        // Starts hidden; Check_connect below receives this node as its panel, so the banner has to
        // be built first.
        banner.SetActive(false);
        var settings = GameHost.Settings;
        root.Add("Check_connect", default).AddComponent(new Check_connect
        {
            no_connect_panel = banner,
            probe = GameHost.Options.Probe ?? new HttpConnectivityProbe(),
            firstAddress = settings.ProbeAddress1,
            secondAddress = settings.ProbeAddress2,
        });
        // With analytics off no AnalyticsLog is created, so TelemoEvent must cope with a null log.
        root.Add("TelemoEvent", default).AddComponent(new TelemoEvent
        {
            log = settings.Analytics ? new AnalyticsLog(DataDirectory.File(AnalyticsLog.FileName), Runtime.Clock) : null,
        });
        root.Add("Error_Listener", default).AddComponent(new Error_Listener
        {
            account = ReportAccount.From(settings),
            sender = GameHost.Options.ReportSender ?? new SmtpReportSender(),
        });
        return root;
    }
}
