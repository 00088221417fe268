/*
 * Sets the hero's icon once in Awake, then rereads ownership, selection and mutation in Show_info
 * each time the cell is enabled. A cell that stays enabled shows later changes only when Show_info
 * is called again.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Heroes;

/// <summary>One cell of the collection: the hero's icon, locked or unlocked, with its power, level and rank.</summary>
public sealed class Hero_info_chose : Hero_info_panel
{
    public Node? block;
    public Node? no_block;
    public Node? chose;
    public Node? mutation;
    public Node? outline;

    /// <summary>The cell's fourth child shows the hero icon.</summary>
    public Image? icon;

    protected override void Awake()
    {
        // An icon assigned beforehand is kept; the child at index 3 is read only when there are at
        // least four.
        if (icon == null && Node.ChildCount > 3)
        {
            icon = Node.GetChild(3).GetComponent<Image>();
        }
        if (icon != null && Catalogue != null)
        {
            icon.Sprite = Catalogue.Check_Hero_Icon(id);
        }
    }

    protected override void OnEnable() => Show_info();

    public void Show_info()
    {
        var owned = AddHeroHelper.CheckAddHeroSkin(id, 0);
        chose?.SetActive(owned && Check_id(true, 0) == id);
        block?.SetActive(!owned);
        no_block?.SetActive(owned);
        // Stays null for a locked hero, so the mutation marks below are switched off rather than
        // left from an earlier showing.
        var record = owned ? Save.save.list_hero.Find(h => h.id == id) : null;
        if (owned)
        {
            Show_power(false);
            Show_lv_power(false);
            Show_booty(false);
            Show_rank(false);
        }
        var mutated = record?.mutation ?? false;
        mutation?.SetActive(mutated);
        outline?.SetActive(mutated);
        SetText(name_t, LocalizationHandler.Get("Hero.Name_" + id));
        Color_rarity();
    }
}
