/*
 * Registers and builds the screen where the player picks a colour for the name. Build lays out one
 * button per entry of NameColours.All and hands their images and texts to a Color_Name_Panel,
 * which refreshes them on each opening; a tap on a button goes to its New_Color. Opening has no
 * effect until Build has run, since Panel is null before that.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Standing;

/// <summary>The name-colour screen: twelve buttons in two columns, each showing the player's name in its colour.</summary>
public static class NameColourScreen
{
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.NameColour)
    {
        Build = b => Build(b.Layer),
        Open = () => Panel?.Open(),
        Frame = [new(Event_manager.open_color_name_panel_event, ScreenFrame.NoBar)],
    });

    public static Color_Name_Panel? Panel { get; private set; }

    public const float Top = 330f;
    public const float ButtonWidth = 480f;
    public const float ButtonHeight = 210f;
    public const float Gap = 26f;

    public static void Build(Node screens)
    {
        var holder = screens.Add("NameColourPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var screen = new Color_Name_Panel { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(200, FrameLayout.Top, 680, FrameLayout.ButtonSize), "NameColour.Title", Theme.TitleSize - 10);
        Ui.LocalLabel(view, "Hint", new RectF(60, 200, 960, 100), "NameColour.Hint", Theme.BodySize - 8, color: Theme.TextMuted).Wrap = true;
        var grid = view.Add("Colours", new RectF(40, Top, 1000, 6 * (ButtonHeight + Gap)));
        var backgrounds = new List<Image>();
        var texts = new List<Text>();
        for (var i = 0; i < NameColours.All.Count; i++)
        {
            // Each handler needs its own copy: a captured i would be shared by them all and stand
            // at the colour count after the loop, a number New_Color ignores.
            var n = i;
            // The second column starts at 480 + 40 = 520, so it ends at the grid's 1000; colour 5
            // is column 1, row 2, at x 520, y 472.
            var rect = new RectF((i % 2) * (ButtonWidth + (1000 - (2 * ButtonWidth))), (i / 2) * (ButtonHeight + Gap), ButtonWidth, ButtonHeight);
            var button = Ui.Panel(grid, "Colour" + i, rect, Color_Name_Panel.ButtonFill, null, 34);
            button.AddComponent(new Button());
            button.AddComponent(new Animator().WithCommonStates());
            button.AddComponent(new New_Button { onClick = () => screen.New_Color(n) });
            backgrounds.Add(button.GetRequired<Image>());
            var text = Ui.Label(button, "Name", new RectF(20, 0, ButtonWidth - 40, ButtonHeight), "", Theme.BodySize + 4);
            text.Literal = true;
            texts.Add(text);
        }
        // Both arrays keep the order of NameColours.All, because Redraw pairs them with it by
        // index.
        screen.backgrounds = [.. backgrounds];
        screen.texts = [.. texts];
        Panel = holder.AddComponent(screen);
    }
}
