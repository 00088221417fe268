namespace HeroHoard.Desktop.Art;

/// <summary>Draws the pictures of one kind of sprite key ("currency", "hero", …) into a blank texture.</summary>
public interface ISpriteArt
{
    void Draw(Paint paint, SpriteKey key);

    /// <summary>True when this art has a picture of its own for the key (not the plain fallback tile).</summary>
    bool Knows(SpriteKey key) => true;
}
