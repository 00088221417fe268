/*
 * Fills the greeting card when add_hero_event brings a hero id. Show_add keeps the id, order and
 * worn skin in fields, picks the skin or the new-hero wording from the saved record, then colours
 * the card by rarity. The record should hold the new hero or skin before the event, since the
 * wording and counts are read from it.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>The card that greets a new hero or a new skin on the reward panel.</summary>
public sealed class Add_hero : Hero_info_panel
{
    public Image? icon;
    public Text? info_t;
    public Text? rarity_t;
    public Node? chrome;

    public int orden;
    public int skin;

    protected override void Awake() => Listen(Event_manager.add_hero_event, Show_add);

    private void Show_add(int new_id)
    {
        id = new_id;
        var catalogue = Catalogue;
        if (icon != null && catalogue != null)
        {
            icon.Sprite = catalogue.Check_Hero_Icon(id);
        }
        orden = Check_order(false, id);
        var record = Save.save.list_hero.Find(h => h.id == id);
        skin = record?.skin_active ?? 0;
        // More than one open skin means the news is a skin; a single skin, none or no record reads
        // as a new hero. With 3 skins open of 7, the line ends in "3/7".
        if (record?.skin_open is { Count: > 1 } skins)
        {
            SetText(info_t, LocalizationHandler.Get("AddHero.Skin"));
            SetText(rarity_t, $"{LocalizationHandler.Get("AddHero.Open")} {skins.Count}/{catalogue?.GetSkinMax(id) ?? 0}");
            SetText(name_t, LocalizationHandler.Get("Hero.SkinName_" + id + "_" + skin));
        }
        else
        {
            SetText(info_t, LocalizationHandler.Get("AddHero.Unlock"));
            Rarity_hero();
            Show_name(false);
        }
        Show_skin(false);
        var rarity = catalogue?.ShowHeroInfo(id).rarity ?? 0;
        // Rarity 6 shows the chrome node in place of the plain rarity colouring; the rarity text
        // is tinted in both cases.
        chrome?.SetActive(rarity == 6);
        if (rarity != 6)
        {
            Color_rarity();
        }
        if (rarity_t != null)
        {
            rarity_t.Color = RarityColor.Of(rarity);
        }
    }

    /// <summary>Owned and total heroes of the hero's rarity, and the rarity's name; hero 0 is not counted.</summary>
    public void Rarity_hero()
    {
        var rarity = Catalogue?.ShowHeroInfo(id).rarity ?? 0;
        var owned = Count_rarity(rarity);
        var total = Catalogue?.Count_Rarity_Hero(rarity) ?? 0;
        string name;
        // Hero 0 is taken out of both numbers: 3 owned of 9 is shown as "2/8".
        if (rarity == 0)
        {
            owned--;
            total--;
            name = LocalizationHandler.Get("Hero.Rarity_0_2");
        }
        else
        {
            name = LocalizationHandler.Get("Hero.Rarity_" + rarity);
        }
        SetText(rarity_t, $"{owned}/{total} {name}");
    }

    /// <summary>
    /// Goes by the rarity stored in each saved hero, not by the catalogue.
    /// </summary>
    public static int Count_rarity(int rarity) => Save.save.list_hero.Count(h => h.rarity == rarity);
}
