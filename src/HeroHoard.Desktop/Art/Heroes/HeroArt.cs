
namespace HeroHoard.Desktop.Art;

/// <summary>
/// A hero in a skin, standing: "hero/{id}/{skin}" or the model path "HeroPref/Hero_{id}/Hero_{id}_{skin}".
/// </summary>
public sealed class HeroArt : ISpriteArt
{
    public void Draw(Paint p, SpriteKey key)
    {
        var (id, skin) = HeroKey(key);
        HeroFigure.DrawFull(p, HeroLook.For(id, skin));
    }

    /// <summary>The hero and skin numbers of either key form.</summary>
    public static (int Id, int Skin) HeroKey(SpriteKey key)
    {
        if (key.Kind == "hero")
        {
            return (key.IntArg(0), key.IntArg(1));
        }
        // "Hero_{id}_{skin}" as the last part of the model path (or "Hero.SkinName_{id}_{skin}").
        var last = key.Arg(key.Args.Count - 1).Split('_');
        return last.Length >= 3 && int.TryParse(last[^2], out var id) && int.TryParse(last[^1], out var skin) ? (id, skin) : (0, 0);
    }
}
