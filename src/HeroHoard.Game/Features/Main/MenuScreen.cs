using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Main;

/// <summary>The slide-in menu on the right, with an entry for each registered screen that asks for one.</summary>
public static class MenuScreen
{
    public const float Width = 660f;

    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Menu)
    {
        Layer = ScreenLayer.Popups,
        Build = b => Build(b.Layer),
        Open = () => Panel?.Open(),
    });

    public static Menu_panel? Panel { get; private set; }

    public static void Build(Node parent)
    {
        var holder = parent.Add("Menu", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        var dim = view.Add("Dim", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        dim.AddComponent(new Image(new Rgba(8, 4, 24, 160)) { Shape = ImageShape.Rectangle });
        var menu = new Menu_panel { panel = view };
        dim.AddComponent(new Button(menu.Close));

        var slide = Ui.Panel(view, "Slide", new RectF(Runtime.CanvasWidth - Width, 0, Width + 60, Runtime.CanvasHeight), Theme.PanelFill, Theme.PanelFillDark, 0);
        var anima = slide.AddComponent(new Animator());
        anima.Define("Open", 0.3f, (n, t) => n.OffsetX = Width * (1 - Animator.EaseOutCubic(t)));
        anima.Define("Close", 0.3f, (n, t) => n.OffsetX = Width * Animator.EaseOutCubic(t));
        menu.anima = anima;

        Ui.LocalLabel(slide, "Title", new RectF(40, 60, Width - 200, 120), "Menu.Title", Theme.TitleSize, TextAlign.Left);
        var close = Ui.IconButton(slide, "Close", new RectF(Width - 170, 50, 130, 130), SpriteKeys.Close, () => { });
        close.Node.GetRequired<Image>().Tint = Theme.Badge;
        close.Node.GetRequired<Image>().GradientBottom = new Rgba(170, 20, 30);
        close.Node.AddComponent(new New_Button { onClick = menu.Close });

        var y = 240f;
        var entries = ScreenRegistry.Current.MenuEntries.ToList();
        // Entries close up as the game grows, so every one stays on the slide.
        var step = Math.Min(EntryStep, (Runtime.CanvasHeight - y - 30) / Math.Max(1, entries.Count));
        foreach (var entry in entries)
        {
            var id = entry.Id;
            var entrance = entry.Entrance!;
            var button = Entry(slide, entrance.Name, ref y, entrance.LabelKey, entrance.Sprite, () => ScreenRegistry.Open(id), step);
            // The same count the main screen's button shows (boxes to open, rows to claim).
            entrance.Badge?.Invoke(button.Node, new RectF(Width - 80 - 60, -14, 74, 74));
        }

        Panel = holder.AddComponent(menu);
    }

    /// <summary>The distance from one entry to the next while they all fit.</summary>
    public const float EntryStep = 180f;

    /// <summary>One menu entry: a wide button with a picture and a label; the step sets its height (a 30 gap below).</summary>
    public static Button Entry(Node slide, string name, ref float y, string labelKey, string sprite, Action onClick, float step = EntryStep)
    {
        var h = step - 30;
        var entry = Ui.Panel(slide, name, new RectF(40, y, Width - 80, h), Theme.Blue, Theme.BlueBottom, 36);
        var button = entry.AddComponent(new Button());
        entry.AddComponent(new Animator().WithCommonStates());
        entry.AddComponent(new New_Button { onClick = onClick });
        // The picture keeps a fixed margin, so it stays readable when the entries close up.
        var icon = Math.Min(110, h - 16);
        Ui.Picture(entry, "Icon", new RectF(24 + ((110 - icon) / 2), (h - icon) / 2, icon, icon), sprite);
        Ui.LocalLabel(entry, "Label", new RectF(160, 0, Width - 260, h), labelKey, Theme.BodySize, TextAlign.Left);
        y += step;
        return button;
    }
}
