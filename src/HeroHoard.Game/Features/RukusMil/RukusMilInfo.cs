using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.RukusMil;

/// <summary>One item of the collection: the hero class it belongs to, and its pictures, found by its id.</summary>
public sealed class RukusMilInfo(int id, int classId)
{
    public readonly int id = id;

    /// <summary>The hero class the item belongs to (the catalogue's class number).</summary>
    public readonly int classId = classId;

    public readonly string iconSprite = SpriteKeys.RukusMilIcon(id);

    /// <summary>The badge a hero screen shows once the item is owned.</summary>
    public readonly string iconHeroSprite = SpriteKeys.RukusMilBadge(id, true);

    /// <summary>The badge a hero screen shows while the item is not owned.</summary>
    public readonly string iconHeroBlockSprite = SpriteKeys.RukusMilBadge(id, false);

    /// <summary>The item's look at levels 1, 2 and 3.</summary>
    public readonly string[] itemSprite = [.. Enumerable.Range(0, SpriteKeys.RukusMilLevels).Select(lv => SpriteKeys.RukusMilItem(id, lv))];
}
