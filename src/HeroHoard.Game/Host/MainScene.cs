using System.Collections;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Frame;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Features.Main;
using HeroHoard.Game.Features.Mastery;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Modes;
using HeroHoard.Game.Features.Profile;
using HeroHoard.Game.Features.Rewards;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Features.Statuettes;
using HeroHoard.Game.Features.Road;

namespace HeroHoard.Game.Host;

/// <summary>
/// The main scene: the screens under the frame (back button, menu button, currency bar), the keyboard,
/// the message line and the tap guard. It is built a piece per frame behind the loading bar, then takes
/// the loading scene's place.
/// </summary>
public static class MainScene
{
    /// <summary>Size of the frame's square buttons.</summary>
    public const float FrameButtonSize = 140f;

    /// <summary>Top margin of the frame.</summary>
    public const float FrameTop = 30f;

    public static IEnumerator Build(Action<float> progress)
    {
        var root = new Node("Main", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        Ui.Backdrop(root);
        var screens = root.Add("Screens", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        progress(0.1f);
        yield return null;

        MainScreen.Build(screens);
        progress(0.2f);
        yield return null;

        CollectionScreen.Build(screens);
        ChestScreen.Build(screens);
        MasteryScreen.Build(screens);
        StatuetteScreen.Build(screens);
        MatchScreen.Build(screens);
        ModesScreen.Build(screens);
        TrophyRoadScreen.Build(screens);
        progress(0.3f);
        yield return null;

        var frame = BuildFrame(root);
        progress(0.4f);
        yield return null;

        // Pop-ups sit above the frame so their dim layer covers it.
        var popups = root.Add("Popups", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        MenuScreen.Build(popups);
        SettingsScreen.Build(popups);
        LanguageScreen.Build(popups);
        HeroDetailsScreen.Build(screens, popups);
        progress(0.6f);
        yield return null;

        NameScreen.Build(popups);
        RewardScreen.Build(popups);
        progress(0.8f);
        yield return null;

        KeyboardBuilder.Build(root);
        BuildInfoLine(root);
        BuildTapGuard(root);
        AdScreen.Build(root);
        frame.Add("InputBackListener", default).AddComponent(new InputBackListener());
        root.Add("StartGame", default).AddComponent(new StartGame());
        progress(1f);
        yield return null;

        GameHost.EnterMain(root);
    }

    private static Node BuildFrame(Node root)
    {
        var frame = root.Add("Frame", new RectF(0, 0, Runtime.CanvasWidth, 240));
        var back = Ui.IconButton(frame, "Back", new RectF(30, FrameTop, FrameButtonSize, FrameButtonSize), SpriteKeys.Back, () => { });
        var backCommand = back.Node.AddComponent(new BackCommand());
        back.Node.AddComponent(new New_Button { onClick = backCommand.Click });
        var menu = Ui.IconButton(frame, "Menu", new RectF(Runtime.CanvasWidth - 30 - FrameButtonSize, FrameTop, FrameButtonSize, FrameButtonSize),
            SpriteKeys.Menu, () => { });
        menu.Node.AddComponent(new New_Button { onClick = () => MenuScreen.Panel?.Open() });

        var score = CurrencyBar.Build(frame, new RectF(190, FrameTop + 4, 700, 210));
        frame.AddComponent(new Panel_Manager { back_button = back.Node, menu_button = menu.Node, score = score });
        // Until a screen says otherwise the frame is bare (the first start shows only its own screens).
        back.Node.SetActive(false);
        menu.Node.SetActive(false);
        score.SetActive(false);
        return frame;
    }

    private static void BuildInfoLine(Node root)
    {
        var info = root.Add("Info", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var line = Ui.Panel(info, "Line", new RectF(90, 1500, 900, 130), new Rgba(20, 14, 40, 230), null, 40);
        line.GetRequired<Image>().RaycastTarget = false;
        var text = line.AddComponent(new Text("", Theme.SmallSize + 4) { Wrap = true });
        line.SetActive(false);
        info.AddComponent(new Info_text { info_t = text });
    }

    private static void BuildTapGuard(Node root)
    {
        var guard = root.Add("AutoClicker", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var overlay = guard.Add("Block", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        overlay.AddComponent(new Image(new Rgba(0, 0, 0, 150)) { Shape = ImageShape.Rectangle });
        Ui.LocalLabel(overlay, "Text", new RectF(90, 880, 900, 160), "Info.TooFast", Theme.BodySize).Wrap = true;
        overlay.SetActive(false);
        guard.AddComponent(new AutoClicker { panel = overlay });
    }
}
