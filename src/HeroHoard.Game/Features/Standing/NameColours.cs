using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Standing;

/// <summary>The twelve colours a player's name can take, each readable on the dark and the light plates.</summary>
public static class NameColours
{
    public static IReadOnlyList<GameColor> All { get; } =
    [
        Of(255, 255, 255), // snow, the colour every name starts with
        Of(255, 214, 60),  // sunflower
        Of(255, 150, 40),  // tangerine
        Of(255, 96, 110),  // coral
        Of(255, 120, 210), // bubblegum
        Of(190, 130, 255), // lilac
        Of(110, 170, 255), // cornflower
        Of(70, 220, 255),  // lagoon
        Of(60, 230, 170),  // mint
        Of(150, 235, 80),  // lime
        Of(230, 200, 150), // sand
        Of(200, 210, 230), // silver mist
    ];

    private static GameColor Of(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    /// <summary>Two colours are the same when every channel differs by a square below 1e-10 (float noise of a saved file).</summary>
    public static bool Same(GameColor a, GameColor b) =>
        Close(a.r, b.r) && Close(a.g, b.g) && Close(a.b, b.b) && Close(a.a, b.a);

    private static bool Close(float x, float y)
    {
        var d = (double)x - y;
        return d * d < 1e-10;
    }

    /// <summary>The colour as the renderer takes it.</summary>
    public static Rgba ToRgba(GameColor c) => new(Channel(c.r), Channel(c.g), Channel(c.b), Channel(c.a));

    private static byte Channel(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
