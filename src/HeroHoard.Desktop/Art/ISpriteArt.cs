namespace HeroHoard.Desktop.Art;

/// <summary>Draws the pictures of one kind of sprite key ("currency", "hero", …) into a blank texture.</summary>
public interface ISpriteArt
{
    void Draw(Paint paint, SpriteKey key);
}
