using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Heroes;

/// <summary>The slot buttons of the hero's equipment: what the hero holds in each part, locked while its level is short.</summary>
public sealed partial class Hero_full_info
{
    public Image?[] itemPictures = new Image?[HeroItems.Parts];
    public Node?[] itemLocks = new Node?[HeroItems.Parts];

    /// <summary>Shows the hero's five parts as they are now (after the equipment screen too).</summary>
    public void ShowItemSlots()
    {
        var hero = add ? HeroItems.Owned(id) : null;
        for (var n = 0; n < HeroItems.Parts; n++)
        {
            if (itemPictures[n] != null)
            {
                itemPictures[n]!.Sprite = HeroItems.Picture(id, n);
            }
            itemLocks[n]?.SetActive(!HeroItems.Unlocked(hero, n));
        }
    }
}
