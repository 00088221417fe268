using Raylib_cs;

namespace HeroHoard.Desktop.Rendering;

/// <summary>
/// The two ways we blend. Straight: ordinary colours over the target, while the target's alpha is
/// accumulated correctly, so a picture drawn into a transparent texture ends up premultiplied.
/// Premultiplied: for drawing those cached pictures.
/// </summary>
public static class Blend
{
    private static BlendMode? _current;

    /// <summary>Call after a render target change: the next Use sets the mode again.</summary>
    public static void Reset()
    {
        _current = null;
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
    }

    public static void Straight() => Use(BlendMode.CustomSeparate);

    public static void Premultiplied() => Use(BlendMode.AlphaPremultiply);

    private static void Use(BlendMode mode)
    {
        if (_current == mode)
        {
            return;
        }
        if (_current != null)
        {
            Raylib.EndBlendMode();
        }
        Raylib.BeginBlendMode(mode);
        _current = mode;
    }

    /// <summary>Back to raylib's default, before presenting to the window.</summary>
    public static void End()
    {
        if (_current != null)
        {
            Raylib.EndBlendMode();
        }
        _current = null;
    }
}
