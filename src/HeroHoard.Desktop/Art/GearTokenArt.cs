namespace HeroHoard.Desktop.Art;

/// <summary>Placeholder until its pictures are drawn.</summary>
public sealed class GearTokenArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key) => SpriteArt.Fallback.Draw(p, key);
}
