/*
 * Builds the main scene's node tree as a coroutine: each step adds a part, reports progress and
 * yields, and the last one hands the finished root to GameHost.EnterMain. The screens' container
 * is added before the frame, so the frame's buttons and currency bar come later among the root's
 * children. The frame's parts are then passed by reference to the Score and Panel_Manager
 * components.
 */
using System.Collections;
using HeroHoard.Engine;

namespace HeroHoard.Game;

/// <summary>
/// The main scene: the screens under the frame (back button, menu button, currency bar). It is built a piece
/// per frame behind the loading bar, then takes the loading scene's place.
/// </summary>
public static class MainScene
{
    /// <summary>Size of the frame's square buttons.</summary>
    public const float FrameButtonSize = 150f;

    /// <summary>Top margin of the frame.</summary>
    public const float FrameTop = 40f;

    /// <summary>
    /// An iterator, so nothing is built until the caller first advances it, and a caller that stops
    /// early never enters the scene.
    /// </summary>
    public static IEnumerator Build(Action<float> progress)
    {
        var root = new Node("Main", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        Ui.Backdrop(root);
        var screens = root.Add("Screens", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        progress(0.2f);
        yield return null;

        BuildMainPanel(screens);
        progress(0.6f);
        yield return null;

        BuildFrame(root);
        root.Add("InputBackListener", default).AddComponent(new InputBackListener());
        root.Add("StartGame", default).AddComponent(new StartGame());
        progress(1f);
        // Gives the caller one more step with progress at 1 before the scenes are swapped.
        yield return null;

        GameHost.EnterMain(root);
    }

    private static void BuildMainPanel(Node screens)
    {
        var holder = screens.Add("MainPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // Only the view starts inactive; the holder, which carries the MainPanel component, is
        // left active.
        view.SetActive(false);
        Ui.Picture(view, "Logo", new RectF(290, 230, 500, 350), SpriteKeys.Logo);
        var stage = view.Add("Stage", new RectF(140, 620, 800, 800));
        stage.AddComponent(new Image(new Rgba(70, 54, 150, 160)) { Shape = ImageShape.Circle, RaycastTarget = false });
        holder.AddComponent(new MainPanel { panel = view });
    }

    private static void BuildFrame(Node root)
    {
        var frame = root.Add("Frame", new RectF(0, 0, Runtime.CanvasWidth, 240));
        var back = Ui.IconButton(frame, "Back", new RectF(30, FrameTop, FrameButtonSize, FrameButtonSize), SpriteKeys.Back, CommandHandler.Back);
        back.Node.AddComponent(new BackCommand());
        var menu = Ui.IconButton(frame, "Menu", new RectF(Runtime.CanvasWidth - 30 - FrameButtonSize, FrameTop, FrameButtonSize, FrameButtonSize), SpriteKeys.Menu, () => { });

        var score = frame.Add("Score", new RectF(210, FrameTop + 20, 660, 110));
        // Each pill with its icon spans 320 units from its x, so 0 and 340 leave a gap of 20 and
        // end exactly at the bar's width of 660.
        var gems = CurrencyPill(score, "Gems", 0, SpriteKeys.Gems);
        var coins = CurrencyPill(score, "Coins", 340, SpriteKeys.Coins);
        score.AddComponent(new Score { cristal_t = gems, coint_t = coins });

        frame.AddComponent(new Panel_Manager { back_button = back.Node, menu_button = menu.Node, score = score });
    }

    private static Text CurrencyPill(Node score, string name, float x, string sprite)
    {
        // The pill starts 40 units into the 110-unit icon, so the icon covers its first 70 units;
        // the label's left edge at 70 keeps the digits clear of it.
        var pill = Ui.Panel(score, name, new RectF(x + 40, 15, 280, 80), Theme.PanelFillDark, null, 40);
        pill.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(score, name + "Icon", new RectF(x, 0, 110, 110), sprite);
        return Ui.Label(pill, "Count", new RectF(70, 0, 190, 80), "0", Theme.SmallSize + 6, TextAlign.Right);
    }
}
