/*
 * Turns the pointer state in Runtime.Input into clicks, scrolling and text focus. Process carries
 * one gesture at a time in static fields: a press stores the button and scroll view found for it,
 * held frames may turn it into a drag, and the release clicks or flings and then clears them.
 * HitTest chooses the node under the pointer, and FindUp climbs from that node to whatever handles
 * the press. Focus moves the focus flag from one text field to the next.
 */
namespace HeroHoard.Engine;

/// <summary>
/// Turns the pointer of each frame into taps, drags and focus: the topmost shown target under the pointer
/// takes the press, and the nearest button, scroll view or text field above it in the tree handles it.
/// </summary>
public static class PointerRouter
{
    /// <summary>Movement, in canvas units, after which a press becomes a drag.</summary>
    public const float DragThreshold = 24f;

    private static Button? _button;
    private static ScrollRect? _scroll;
    private static float _pressX;
    private static float _pressY;
    private static float _lastY;
    private static bool _dragging;
    /// <summary>
    /// Smoothed scroll speed in canvas units per second, positive while the pointer moves up; it is
    /// handed to Fling on release.
    /// </summary>
    private static float _dragVelocity;

    public static InputField? Focused { get; private set; }

    public static void Reset()
    {
        _button = null;
        _scroll = null;
        _dragging = false;
        Focused = null;
    }

    public static void Focus(InputField? field)
    {
        if (Focused != null && Focused != field)
        {
            Focused.Focused = false;
        }
        Focused = field;
        if (field != null)
        {
            field.Focused = true;
        }
    }

    internal static void Process(IReadOnlyList<Node> roots)
    {
        var input = Runtime.Input;
        // A field that has gone inactive since the last call must not keep the focus.
        if (Focused != null && !Focused.IsActive)
        {
            Focused = null;
        }
        if (input.PointerPressedThisFrame)
        {
            var target = HitTest(roots, input.PointerX, input.PointerY);
            _button = target == null ? null : FindUp<Button>(target);
            _scroll = target == null ? null : FindUp<ScrollRect>(target);
            _scroll?.StopFling();
            var field = target == null ? null : FindUp<InputField>(target);
            // This runs before a disabled button is dropped below, so KeepsFocus counts even then.
            // Any other press moves the focus, and one on empty space clears it.
            if (_button is not { KeepsFocus: true })
            {
                Focus(field is { Interactable: true } ? field : null);
            }
            if (_button is { Interactable: true })
            {
                _button.Pressed = true;
            }
            else
            {
                // Only the button is forgotten; the scroll view stays, so a drag can still begin
                // on a disabled button.
                _button = null;
            }
            _pressX = input.PointerX;
            _pressY = input.PointerY;
            _lastY = input.PointerY;
            _dragging = false;
            _dragVelocity = 0;
        }
        else if (input.PointerHeld && (_button != null || _scroll != null))
        {
            // Sums both axes, so 15 across and 10 down give 25, which passes the threshold of 24.
            var moved = MathF.Abs(input.PointerY - _pressY) + MathF.Abs(input.PointerX - _pressX);
            if (!_dragging && moved > DragThreshold && _scroll != null)
            {
                _dragging = true;
                if (_button != null)
                {
                    _button.Pressed = false;
                }
            }
            // The frame that crosses the threshold scrolls too, but only by its own movement,
            // because _lastY follows the pointer on every held frame.
            if (_dragging && _scroll != null)
            {
                var dy = input.PointerY - _lastY;
                _scroll.ScrollBy(-dy);
                // The floor of one millisecond keeps a zero frame time from dividing by zero.
                var dt = Math.Max(1e-3f, Runtime.UnscaledDeltaTime);
                // Moving up 12 units in 0.016 s is a speed of 750; from rest the average becomes
                // 300, then 480 if the next frame matches.
                _dragVelocity = (0.6f * _dragVelocity) + (0.4f * (-dy / dt));
            }
            _lastY = input.PointerY;
        }
        // Not an else branch, so a press and release within one frame still click.
        if (input.PointerReleasedThisFrame)
        {
            var button = _button;
            if (button != null)
            {
                button.Pressed = false;
            }
            // A drag never clicks. Otherwise the button must still be active and under the
            // pointer.
            if (_dragging)
            {
                _scroll?.Fling(_dragVelocity);
            }
            else if (button != null && button.IsActive && button.Node.WorldRect.Contains(input.PointerX, input.PointerY))
            {
                button.Click();
            }
            _button = null;
            _scroll = null;
            _dragging = false;
        }
    }

    private static T? FindUp<T>(Node node) where T : class
    {
        for (var n = node; n != null; n = n.Parent)
        {
            var c = n.GetComponent<T>();
            if (c != null)
            {
                return c;
            }
        }
        return null;
    }

    /// <summary>The topmost shown node under a canvas point that catches the pointer.</summary>
    public static Node? HitTest(IReadOnlyList<Node> roots, float x, float y)
    {
        // Later roots and siblings lie on top, so the search runs backwards.
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var hit = HitNode(roots[i], x, y);
            if (hit != null)
            {
                return hit;
            }
        }
        return null;
    }

    private static Node? HitNode(Node node, float x, float y)
    {
        if (!node.ActiveInHierarchy || node.Alpha <= 0.01f)
        {
            return null;
        }
        var rect = node.WorldRect;
        // Without clipping, children may be hit outside this node's rectangle, so they are
        // searched before its own bounds are tested.
        if (!node.ClipChildren || rect.Contains(x, y))
        {
            for (var i = node.ChildCount - 1; i >= 0; i--)
            {
                var hit = HitNode(node.GetChild(i), x, y);
                if (hit != null)
                {
                    return hit;
                }
            }
        }
        if (!rect.Contains(x, y))
        {
            return null;
        }
        foreach (var c in node.Components)
        {
            if (c is Button or InputField or ScrollRect || c is Image { RaycastTarget: true })
            {
                return node;
            }
        }
        // A node with no catching component lets the press through to whatever lies beneath.
        return null;
    }
}
