using System.Collections;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Frame;

namespace HeroHoard.Game.Host;

/// <summary>
/// The main scene: the registered screens under the frame (back button, menu button, currency bar), the
/// pop-ups above it, then the keyboard, the message line, the tap guard and the overlays. It is built over a few
/// frames behind the loading bar, then takes the loading scene's place.
/// </summary>
public static class MainScene
{
    /// <summary>Frames the screens under the overlays are spread over while the loading bar shows.</summary>
    public const int ScreenFrames = 4;

    public static IEnumerator Build(Action<float> progress)
    {
        var registry = ScreenRegistry.Current;
        var root = new Node("Main", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        Ui.Backdrop(root);
        // The layers exist first, so a screen that also puts a part in another layer (the hero details'
        // skin picker among the pop-ups) lands there in registration order.
        var screens = root.Add("Screens", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var frame = root.Add("Frame", new RectF(0, 0, Runtime.CanvasWidth, 240));
        // Pop-ups sit above the frame so their dim layer covers it.
        var popups = root.Add("Popups", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var built = registry.Entries.Where(e => e.Build != null).ToList();
        var under = built.Where(e => e.Layer != ScreenLayer.Overlays).ToList();
        // The screens come in a few frames' worth, then the frame, then the scene's own layers on top.
        var perFrame = (int)Math.Ceiling(under.Count / (float)ScreenFrames);
        float steps = ScreenFrames + 2, done = 0;
        progress(0.1f);
        yield return null;

        for (var i = 0; i < under.Count; i++)
        {
            var entry = under[i];
            Build(entry, entry.Layer == ScreenLayer.Popups ? popups : screens, screens, popups);
            if ((i + 1) % perFrame == 0 || i == under.Count - 1)
            {
                progress(++done / steps);
                yield return null;
            }
        }

        BuildFrame(frame);
        progress(++done / steps);
        yield return null;

        KeyboardBuilder.Build(root);
        BuildInfoLine(root);
        BuildTapGuard(root);
        foreach (var entry in built.Where(e => e.Layer == ScreenLayer.Overlays))
        {
            Build(entry, root, screens, popups);
        }
        // During an ad the back key belongs to the ad's own panels.
        frame.Add("InputBackListener", default).AddComponent(new InputBackListener());
        root.Add("StartGame", default).AddComponent(new StartGame());
        progress(1f);
        yield return null;

        GameHost.EnterMain(root);
    }

    private static void Build(ScreenEntry entry, Node layer, Node screens, Node popups) =>
        entry.Build!(new ScreenBuild(layer, screens, popups)
        {
            Browser = GameHost.Options.Browser,
            Settings = GameHost.Settings,
        });

    private static void BuildFrame(Node frame)
    {
        var size = FrameLayout.ButtonSize;
        var back = Ui.IconButton(frame, "Back", new RectF(30, FrameLayout.Top, size, size), SpriteKeys.Back, () => { });
        var backCommand = back.Node.AddComponent(new BackCommand());
        back.Node.AddComponent(new New_Button { onClick = backCommand.Click });
        var menu = Ui.IconButton(frame, "Menu", new RectF(Runtime.CanvasWidth - 30 - size, FrameLayout.Top, size, size), SpriteKeys.Menu, () => { });
        menu.Node.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(ScreenIds.Menu) });

        var score = CurrencyBar.Build(frame, new RectF(190, FrameLayout.Top + 4, 700, 210));
        frame.AddComponent(new Panel_Manager { back_button = back.Node, menu_button = menu.Node, score = score });
        // Until a screen says otherwise the frame is bare (the first start shows only its own screens).
        back.Node.SetActive(false);
        menu.Node.SetActive(false);
        score.SetActive(false);
    }

    private static void BuildInfoLine(Node root)
    {
        var info = root.Add("Info", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // Under the frame's top row, where no screen keeps a price or a button the message could hide.
        var line = Ui.Panel(info, "Line", new RectF(90, Info_text.LineTop, 900, 130), new Rgba(20, 14, 40, 230), null, 40);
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
