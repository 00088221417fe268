using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Small factories for the pieces every screen is made of, so scene builders stay short.</summary>
public static class Ui
{
    /// <summary>A rounded panel with the thick dark outline.</summary>
    public static Node Panel(Node parent, string name, RectF rect, Rgba fill, Rgba? bottom = null, float radius = 36)
    {
        var node = parent.Add(name, rect);
        node.AddComponent(new Image(fill)
        {
            GradientBottom = bottom,
            CornerRadius = radius,
            OutlineWidth = Theme.OutlineWidth,
            OutlineColor = Theme.Outline,
        });
        return node;
    }

    /// <summary>A full-rectangle picture that does not catch the pointer.</summary>
    public static Node Picture(Node parent, string name, RectF rect, string sprite, Rgba? tint = null)
    {
        var node = parent.Add(name, rect);
        node.AddComponent(new Image(tint ?? Rgba.White, sprite) { RaycastTarget = false, Shape = ImageShape.Rectangle });
        return node;
    }

    public static Text Label(Node parent, string name, RectF rect, string text, float size = Theme.BodySize,
        TextAlign align = TextAlign.Center, Rgba? color = null)
    {
        var node = parent.Add(name, rect);
        return node.AddComponent(new Text(text, size, align) { Color = color ?? Theme.TextLight });
    }

    /// <summary>A text that shows a localisation key in the current language.</summary>
    public static Text LocalLabel(Node parent, string name, RectF rect, string key, float size = Theme.BodySize,
        TextAlign align = TextAlign.Center, Rgba? color = null)
    {
        var text = Label(parent, name, rect, key, size, align, color);
        text.Node.AddComponent(new LocalizedText { key = key, text = text });
        return text;
    }

    /// <summary>A bright button with a label; it dips when pressed.</summary>
    public static Button Button(Node parent, string name, RectF rect, string label, Action onClick,
        Rgba? fill = null, Rgba? bottom = null, float textSize = Theme.BodySize)
    {
        var node = Panel(parent, name, rect, fill ?? Theme.Primary, bottom ?? (fill == null ? Theme.PrimaryBottom : null), 30);
        var button = node.AddComponent(new Button(onClick));
        node.AddComponent(new Animator().WithCommonStates());
        Label(node, "Label", new RectF(12, 0, rect.W - 24, rect.H), label, textSize);
        return button;
    }

    /// <summary>
    /// A red count badge on a button, kept in step with a count and hidden at zero. The badge sits in its own
    /// always-shown holder, which the returned node is.
    /// </summary>
    public static Node CountBadge(Node parent, string name, RectF rect, Func<int> count)
    {
        var holder = parent.Add(name, rect);
        var dot = Panel(holder, "Dot", new RectF(0, 0, rect.W, rect.H), Theme.Badge, null, rect.H / 2);
        dot.GetRequired<Image>().OutlineWidth = 5;
        dot.GetRequired<Image>().RaycastTarget = false;
        var text = Label(dot, "Count", new RectF(0, 0, rect.W, rect.H), "0", rect.H * 0.5f);
        dot.SetActive(false);
        holder.AddComponent(new CountBadge { count = count, badge = dot, text = text });
        return holder;
    }

    /// <summary>A square button showing a picture.</summary>
    public static Button IconButton(Node parent, string name, RectF rect, string sprite, Action onClick)
    {
        var node = Panel(parent, name, rect, Theme.Blue, Theme.BlueBottom, 30);
        var button = node.AddComponent(new Button(onClick));
        Picture(node, "Icon", new RectF(rect.W * 0.15f, rect.H * 0.15f, rect.W * 0.7f, rect.H * 0.7f), sprite);
        return button;
    }

    /// <summary>A progress bar.</summary>
    public static Slider Bar(Node parent, string name, RectF rect, Rgba fill)
    {
        var node = parent.Add(name, rect);
        return node.AddComponent(new Slider { FillColor = fill, BackColor = Theme.BarBack, OutlineColor = Theme.Outline });
    }

    /// <summary>The full-canvas backdrop of every scene.</summary>
    public static Node Backdrop(Node parent)
    {
        var node = parent.Add("Backdrop", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        node.AddComponent(new Image(Rgba.White, SpriteKeys.Backdrop) { Shape = ImageShape.Rectangle, RaycastTarget = false });
        return node;
    }
}
