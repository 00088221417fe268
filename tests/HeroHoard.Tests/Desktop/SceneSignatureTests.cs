/*
 * Builds a small scene, takes its fingerprint, applies one change and takes it again, expecting a
 * different value for what is drawn and the same value for what is not. The two tables of changes
 * drive the two main tests, and each row gets a fresh scene so changes cannot add up. Separate
 * tests cover fading, where a whole subtree stops counting, and the caret, the one thing here that
 * moves with time alone. The last test uses reflection to make the lists of known properties fail
 * as soon as a widget gains or loses one.
 */
using System.Reflection;
using HeroHoard.Desktop.Rendering;
using HeroHoard.Engine;
using Xunit;
using Image = HeroHoard.Engine.Image;
using Text = HeroHoard.Engine.Text;

namespace HeroHoard.Tests.Desktop;

/// <summary>
/// The window draws a new picture only when the scene's fingerprint changes, so every property a drawer reads must
/// move it (or the change stays off the screen), and what is not drawn must not (or a resting screen redraws).
/// </summary>
public sealed class SceneSignatureTests
{
    /// <summary>
    /// Keeps a reference to each node and widget, so that a table row can reach its target directly
    /// and change just one thing.
    /// </summary>
    public sealed class Scene
    {
        public readonly Node Root = Node.CreateRoot("Root", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        public readonly Node Item;
        public readonly Image Image;
        public readonly Text Text;
        /// <summary>
        /// The value sits at the middle, so a small step to 0.6 is a change within the range and
        /// not one that could be lost at an end.
        /// </summary>
        public readonly Slider Slider;
        public readonly InputField Field;
        public readonly Node List;
        public readonly Node Hidden;

        public Scene()
        {
            Item = Root.Add("Item", new RectF(100, 100, 300, 200));
            Image = Item.AddComponent(new Image(new Rgba(10, 20, 30), "portrait/3"));
            Text = Root.Add("Label", new RectF(100, 400, 300, 80)).AddComponent(new Text("Hello"));
            Slider = Root.Add("Bar", new RectF(100, 500, 300, 40)).AddComponent(new Slider { Value = 0.5f });
            // The field holds text and a placeholder at once. The placeholder row below therefore
            // demands that a new placeholder moves the fingerprint even while there is text.
            Field = Root.Add("Field", new RectF(100, 600, 300, 80)).AddComponent(new InputField { Text = "Nova", Placeholder = "Name" });
            // A clipped list with a cell scrolled far out of its view.
            List = Root.Add("List", new RectF(0, 800, 1080, 400));
            // Clipping is what puts the far cell out of sight; the cell serves both tables, once
            // scrolled into view and once left outside.
            List.ClipChildren = true;
            // At y = 3000 in a list 400 high, the cell lies far below the visible part until
            // ScrollY = -3000 brings it to the top.
            Hidden = List.Add("FarCell", new RectF(0, 3000, 300, 300));
            Hidden.AddComponent(new Image(Rgba.White, "portrait/9"));
        }

        /// <summary>
        /// A new SceneSignature is made for each call, so nothing remembered from an earlier pass
        /// can affect the result. Time stays at 0 unless a test is about time.
        /// </summary>
        public ulong Signature(double time = 0) => new SceneSignature().Of([Root], time);
    }

    /// <summary>
    /// A row proves something only if the value it sets differs from the one the scene or the
    /// widget starts with, so changing a default can make a row fail although the fingerprint is
    /// right. A property that a drawer starts to read needs a row here.
    /// </summary>
    public static TheoryData<string, Action<Scene>> VisibleChanges => new()
    {
        { "node moved", s => s.Item.Rect = new RectF(110, 100, 300, 200) },
        { "node offset", s => s.Item.OffsetY = 4 },
        { "node scale", s => s.Item.Scale = 0.9f },
        { "node narrowed", s => s.Item.ScaleX = -1f },
        { "node faded", s => s.Item.Alpha = 0.5f },
        { "node hidden", s => s.Item.SetActive(false) },
        { "children scrolled", s => s.Root.ScrollY = -10 },
        { "image sprite", s => s.Image.Sprite = "portrait/4" },
        { "image tint", s => s.Image.Tint = new Rgba(10, 20, 31) },
        { "image shape", s => s.Image.Shape = ImageShape.Circle },
        { "image corners", s => s.Image.CornerRadius = 12 },
        { "image outline colour", s => s.Image.OutlineColor = Rgba.White },
        { "image outline width", s => s.Image.OutlineWidth = 3 },
        { "image fill amount", s => s.Image.FillAmount = 0.5f },
        { "image fill method", s => s.Image.Fill = FillMethod.Radial },
        { "image gradient", s => s.Image.GradientBottom = Rgba.Black },
        { "text value", s => s.Text.Value = "Hellp" },
        { "text colour", s => s.Text.Color = Rgba.Black },
        { "text size", s => s.Text.Size = 40 },
        { "text alignment", s => s.Text.Align = TextAlign.Left },
        { "text vertical centre", s => s.Text.VerticalCenter = false },
        { "text wrap", s => s.Text.Wrap = true },
        { "text shrink", s => s.Text.ShrinkToFit = false },
        { "text outline", s => s.Text.Outline = 0 },
        { "text literal", s => s.Text.Literal = true },
        { "slider value", s => s.Slider.Value = 0.6f },
        { "slider fill", s => s.Slider.FillColor = Rgba.White },
        { "slider back", s => s.Slider.BackColor = Rgba.White },
        { "slider outline", s => s.Slider.OutlineColor = Rgba.White },
        { "field text", s => s.Field.Text = "Novb" },
        { "field placeholder", s => s.Field.Placeholder = "Your name" },
        { "field focus", s => s.Field.Focused = true },
        { "field interactable", s => s.Field.Interactable = false },
        { "a far cell scrolled into view", s => s.List.ScrollY = -3000 },
        { "a node added", s => s.Root.Add("New", new RectF(0, 0, 10, 10)).AddComponent(new Image(Rgba.White)) },
    };

    [Theory]
    [MemberData(nameof(VisibleChanges))]
    public void Whatever_a_drawer_reads_changes_the_fingerprint(string change, Action<Scene> apply)
    {
        var scene = new Scene();
        // Taken before the change and from the same scene, so the applied action is the only
        // difference between the two values.
        var before = scene.Signature();
        apply(scene);
        Assert.True(before != scene.Signature(), change);
    }

    /// <summary>
    /// The far cell's tint is the counterpart of the image tint row above: the same property counts
    /// or not depending on whether the clipped list shows the node.
    /// </summary>
    public static TheoryData<string, Action<Scene>> InvisibleChanges => new()
    {
        { "a node renamed", s => s.Item.Name = "Other" },
        { "pointer blocking", s => s.Image.RaycastTarget = false },
        { "a character limit", s => s.Field.CharacterLimit = 12 },
        { "a cell far outside its clipped list", s => s.Hidden.GetComponent<Image>()!.Tint = Rgba.Black },
    };

    [Theory]
    [MemberData(nameof(InvisibleChanges))]
    public void What_is_not_drawn_leaves_the_fingerprint_alone(string change, Action<Scene> apply)
    {
        var scene = new Scene();
        var before = scene.Signature();
        apply(scene);
        Assert.True(before == scene.Signature(), change);
    }

    [Fact]
    public void Under_a_node_faded_out_nothing_counts()
    {
        var scene = new Scene();
        // Nearly zero rather than zero, so the fingerprint must treat a barely visible node as
        // gone. The first value is taken only after this line, because fading the node is itself a
        // visible change.
        scene.Item.Alpha = 0.001f;
        var before = scene.Signature();
        scene.Image.Tint = Rgba.Black;
        // Covers both ways of changing a faded subtree: a property of the node's own widget, and a
        // new child with its own text.
        scene.Item.Add("Child", new RectF(0, 0, 50, 50)).AddComponent(new Text("new"));
        Assert.Equal(before, scene.Signature());
    }

    [Fact]
    public void A_focused_field_blinks_its_caret_and_an_unfocused_one_rests()
    {
        var scene = new Scene();
        // Without focus there is no caret, so the time must not enter the fingerprint; if it did,
        // a resting screen would be redrawn for nothing.
        Assert.Equal(scene.Signature(0.1), scene.Signature(0.7));
        scene.Field.Focused = true;
        // The caret must differ between 0.1 and 0.7 and be back in the same state at 1.1, which
        // fits a blink that repeats each second. Times within one state must give equal values, so
        // the raw time cannot be mixed in.
        Assert.NotEqual(scene.Signature(0.1), scene.Signature(0.7));
        Assert.Equal(scene.Signature(0.1), scene.Signature(1.1));
    }

    /// <summary>
    /// A new property on a drawn widget must be sorted here: into the fingerprint (and the table above) when a
    /// drawer reads it, or into the list of what is never drawn.
    /// </summary>
    [Fact]
    public void Every_property_of_a_drawn_widget_is_accounted_for()
    {
        // Names drawn and undrawn properties alike; being listed here does not say which of the
        // two a property is.
        var known = new Dictionary<Type, string[]>
        {
            [typeof(Node)] = ["Name", "Rect", "Scale", "ScaleX", "OffsetX", "OffsetY", "Alpha", "ClipChildren", "ScrollX", "ScrollY"],
            [typeof(Image)] = ["Sprite", "Tint", "Shape", "CornerRadius", "OutlineColor", "OutlineWidth", "FillAmount", "Fill", "RaycastTarget", "GradientBottom"],
            [typeof(Text)] = ["Value", "Color", "Size", "Align", "VerticalCenter", "Wrap", "ShrinkToFit", "Outline", "Literal"],
            [typeof(Slider)] = ["Min", "Max", "Value", "FillColor", "BackColor", "OutlineColor"],
            [typeof(InputField)] = ["Text", "CharacterLimit", "StoredLimit", "Placeholder", "Focused", "Interactable", "OnValueChanged", "OnSubmit"],
        };
        foreach (var (type, names) in known)
        {
            // Only properties declared on the type itself with a public setter are compared.
            // Inherited ones, those with a private setter and plain fields are not seen, so a
            // drawn value kept in one of these would slip past this check.
            var settable = type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(p => p.SetMethod?.IsPublic == true).Select(p => p.Name).Order().ToArray();
            // Both sides are sorted, so order in the lists is free. The test fails for a property
            // missing from the list and also for a listed name that no longer exists.
            Assert.Equal(names.Order().ToArray(), settable);
        }
    }
}
