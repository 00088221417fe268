
namespace HeroHoard.Game.Core;

/// <summary>A colour with float channels in 0–1, as the saved record stores it (the player name's colour).</summary>
public struct GameColor
{
    public float r;
    public float g;
    public float b;
    public float a;

    public GameColor(float r, float g, float b, float a)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }
}
