/*
 * Checks text runs, the input field, the scroll view and pointer handling on small node trees
 * built in each test. The trees are placed under a Runtime root; the pointer test also needs
 * Runtime.Tick to turn pointer state into clicks and drags, while the field and the scroll view
 * are called directly. Runtime is static, so it is reset around each test.
 */
using HeroHoard.Engine;
using Xunit;

namespace HeroHoard.Tests;

public sealed class WidgetTests : IDisposable
{
    public WidgetTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void Colour_tags_split_text_into_runs_and_broken_tags_stay_plain()
    {
        // A tag with an unreadable colour stays as text together with its closing tag, and joins
        // the plain text before it in one run.
        var runs = Text.ParseRuns("Win <color=#FF0000>3</color> boxes <color=bad>x</color>", Rgba.White);
        Assert.Equal(
            [new Text.Run("Win ", Rgba.White), new Text.Run("3", new Rgba(255, 0, 0)), new Text.Run(" boxes <color=bad>x</color>", Rgba.White)],
            runs);
    }

    /// <summary>
    /// The limit counts text elements and not UTF-16 units: "a😀b" held to 2 keeps "a😀", which is
    /// three units long. Zero means no limit.
    /// </summary>
    [Theory]
    [InlineData(5, "Alexander", "Alexa")]
    [InlineData(3, "Ωmega", "Ωme")]
    [InlineData(2, "a😀b", "a😀")]
    [InlineData(0, "no limit at all", "no limit at all")]
    public void Input_field_keeps_to_its_character_limit(int limit, string typed, string expected)
    {
        var root = new Node("Root");
        Runtime.AddRoot(root);
        var changes = new List<string>();
        var field = root.Add("Field", new RectF(0, 0, 500, 100)).AddComponent(new InputField { CharacterLimit = limit, OnValueChanged = changes.Add });
        field.Append(typed);
        Assert.Equal(expected, field.Text);
        // One Append reports one change, with the text already cut to the limit.
        Assert.Equal([expected], changes);
        field.Backspace();
        // Backspace takes a whole text element, so "a😀" becomes "a" and not a broken pair.
        Assert.Equal(new System.Globalization.StringInfo(expected).LengthInTextElements - 1, new System.Globalization.StringInfo(field.Text).LengthInTextElements);
    }

    [Fact]
    public void Scroll_view_maps_its_scrollbar_value_to_the_content_offset_and_reports_changes()
    {
        var root = new Node("Root", new RectF(0, 0, 1080, 1920));
        Runtime.AddRoot(root);
        var view = root.Add("View", new RectF(0, 100, 1080, 1000));
        var content = view.Add("Content", new RectF(0, 0, 1080, 3000));
        var values = new List<float>();
        var scroll = view.AddComponent(new ScrollRect { Content = content, OnValueChanged = values.Add });
        Assert.Equal(1f, scroll.ScrollbarValue);
        Assert.Equal(0f, scroll.Offset);

        scroll.ScrollBy(500);
        // Content of 3000 in a view of 1000 leaves 2000 to scroll. Moving 500 is a quarter of
        // that, and the value runs from 1 at the top to 0 at the bottom, so it reads 0.75.
        Assert.Equal(0.75f, scroll.ScrollbarValue, 4);
        Assert.Equal(100 - 500, content.WorldRect.Y, 2);

        scroll.ScrollBy(99_999);
        Assert.Equal(0f, scroll.ScrollbarValue);
        scroll.ScrollbarValue = 0f;
        // The two reports come from the two ScrollBy calls; setting the value it already has adds
        // none.
        Assert.Equal(2, values.Count);
    }

    [Fact]
    public void Tap_reaches_the_topmost_button_and_a_drag_scrolls_instead_of_clicking()
    {
        var root = new Node("Root", new RectF(0, 0, 1080, 1920));
        Runtime.AddRoot(root);
        var view = root.Add("View", new RectF(0, 0, 1080, 1000));
        var content = view.Add("Content", new RectF(0, 0, 1080, 4000));
        var scroll = view.AddComponent(new ScrollRect { Content = content });
        var clicks = 0;
        var cell = content.Add("Cell", new RectF(0, 0, 1080, 400));
        cell.AddComponent(new Image());
        cell.AddComponent(new Button(() => clicks++));
        var cover = root.Add("Cover", new RectF(0, 800, 1080, 200));
        cover.AddComponent(new Image());

        // Each call is one frame, so a tap takes two: held, then released at the same place.
        void Press(float x, float y, bool held)
        {
            Runtime.Input.MovePointer(x, y);
            Runtime.Input.SetPointerHeld(held);
            Runtime.Tick(1 / 60f);
        }

        Press(500, 200, true);
        Press(500, 200, false);
        Assert.Equal(1, clicks);

        Press(500, 900, true);
        Press(500, 900, false);
        Assert.Equal(1, clicks);

        // The pointer moves up 200 while held. Even shifted by that much the cell still reaches
        // down to 200, so the release at 100 is over the button, and it is the drag that keeps it
        // from clicking.
        Press(500, 300, true);
        Press(500, 200, true);
        Press(500, 100, true);
        Press(500, 100, false);
        Assert.Equal(1, clicks);
        Assert.True(scroll.ScrollbarValue < 1f);
    }
}
