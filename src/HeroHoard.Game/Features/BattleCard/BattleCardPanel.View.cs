/*
 * Draws the battle card editor: the preview of the card, the catalogues of icons, badges and
 * titles, and the marks on the current choice. What it draws follows from isDefault (the default
 * card or the active hero's), openPanel (the tab) and openIcon (which of the two icon slots), with
 * the values read from CardRules. Unlock opens the cells, ShowTab switches the catalogue and
 * ShowPanel redraws the preview; the last two end in RefreshChoice. Unlock has to come before
 * ShowTab, which picks the title list or the locked notice by the title rows left active.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Mastery;

namespace HeroHoard.Game.Features.BattleCard;

public sealed partial class BattleCardPanel
{
    /// <summary>Tint of a cell the player does not own yet.</summary>
    public static readonly Rgba LockedTint = new(70, 64, 100);

    /// <summary>Tint of a glory star not reached yet.</summary>
    public static readonly Rgba DimStar = new(80, 70, 120);

    // The preview.
    public Node? defaultIcon;
    public Image? heroImage;
    public Text? nameText;
    public Text? nameHeroText;
    public Text? titleText;
    public Image? masterImage;
    public Text? masterText;
    public Image? globaGloryImage;
    /// <summary>
    /// Star i is bright while i is below GlobalGlory.nameLV: at 2 the first two are bright and the
    /// third dim.
    /// </summary>
    public Image?[] starGlobalGlory = new Image?[3];
    public Image?[] iconImage = new Image?[2];
    public Image? badgeImage;

    // The buttons, bright while theirs is the card or the tab being edited.
    public Image? defaultButtonImage;
    public Image? customButtonImage;
    public Image?[] tabButtonImage = new Image?[4];

    // The catalogues; a cell's position among its siblings is its value.
    public Node? iconPanel;
    public Node? badgePanel;
    public Node? titlePanel;
    public Node? blockTitle;
    public Node? iconGrid;
    public Node? badgeGrid;
    public Node? titleGrid;

    public Text? infoText;
    public Node? defaultButton;
    public Image? defaultImage;

    /// <summary>Per tab: the frame round the element shown now, and the tag over the default card's element.</summary>
    public Node?[] choseMarker = new Node?[3];
    public Node?[] defaultMarker = new Node?[3];

    /// <summary>How far the default's tag hangs below its cell's lower edge, icons and badges apart.</summary>
    public static readonly float[] DefaultMarkerDrop = [14f, 20f, 0f];

    /// <summary>
    /// Indexed by (int)CardTab, like choseMarker, defaultMarker and DefaultMarkerDrop, so their
    /// order must stay that of the enum.
    /// </summary>
    private static readonly string[] _infoNames = ["Icon", "Badge", "Title"];

    /// <summary>Every catalogue cell open or closed by what the player owns now.</summary>
    public void Unlock()
    {
        Cells(iconGrid, CardRules.IconUnlocked);
        Cells(badgeGrid, CardRules.BadgeUnlocked);
        if (titleGrid != null)
        {
            // Child 0 is left alone, as value 0 means no title. Child c stands for title c - 1, so
            // child 3 asks TitleOffered(2); a title not offered is hidden, not dimmed.
            for (var c = 1; c < titleGrid.ChildCount; c++)
            {
                titleGrid.GetChild(c).SetActive(CardRules.TitleOffered(c - 1));
            }
        }
    }

    private static void Cells(Node? grid, Func<int, bool> open)
    {
        if (grid == null)
        {
            return;
        }
        for (var c = 0; c < grid.ChildCount; c++)
        {
            var cell = grid.GetChild(c);
            var unlocked = open(c);
            var image = cell.GetComponent<Image>();
            // Cell 0 keeps its own tint, though its button still follows the rule.
            if (image != null && c > 0)
            {
                image.Tint = unlocked ? Rgba.White : LockedTint;
            }
            var button = cell.GetComponent<Button>();
            if (button != null)
            {
                button.Interactable = unlocked;
            }
        }
    }

    /// <summary>Whether any title may be chosen: without one the title tab shows only the locked notice.</summary>
    public bool TitlesOpen => titleGrid != null && Enumerable.Range(1, titleGrid.ChildCount - 1).Any(c => titleGrid.GetChild(c).Active);

    private void ShowModeButtons()
    {
        Bright(defaultButtonImage, isDefault);
        Bright(customButtonImage, !isDefault);
    }

    private void ShowTab()
    {
        // Buttons 0 and 1 are the two icon slots, so with the icons open the slot is the index
        // itself. The other tabs come one place later than their enum value: badges at 2, titles
        // at 3.
        var tab = openPanel == CardTab.Icon ? openIcon : (int)openPanel + 1;
        for (var i = 0; i < tabButtonImage.Length; i++)
        {
            Bright(tabButtonImage[i], i == tab);
        }
        iconPanel?.SetActive(openPanel == CardTab.Icon);
        badgePanel?.SetActive(openPanel == CardTab.Badge);
        var titles = openPanel == CardTab.Title;
        titlePanel?.SetActive(titles && TitlesOpen);
        blockTitle?.SetActive(titles && !TitlesOpen);
        RefreshChoice();
    }

    private static void Bright(Image? image, bool on)
    {
        if (image != null)
        {
            // Both colours are set either way, so a button that loses its turn drops the whole
            // highlight.
            image.Tint = on ? Theme.Primary : Theme.PanelFill;
            image.GradientBottom = on ? Theme.PrimaryBottom : Theme.PanelFillDark;
        }
    }

    /// <summary>The preview: the card being edited as others will see it.</summary>
    public void ShowPanel()
    {
        var hero = CardRules.ActiveHero();
        // Null on the default card, which hides the mastery; the hero's name and picture are still
        // filled from hero.
        var own = isDefault ? null : hero;
        defaultIcon?.SetActive(isDefault || hero == null);
        if (heroImage != null)
        {
            heroImage.Node.SetActive(!isDefault && hero != null);
            if (hero != null)
            {
                // The key built from id and skin is used when there is no ResourcesLoad or it
                // returns null.
                heroImage.Sprite = ResourcesLoad.instance?.ShowObjectHero(hero.id, hero.skin_active) ?? SpriteKeys.Hero(hero.id, hero.skin_active);
            }
        }
        if (nameHeroText != null)
        {
            nameHeroText.Value = hero == null ? "" : LocalizationHandler.Get(HeroNameKey(hero.id));
        }
        if (nameText != null)
        {
            nameText.Value = Save.save.name_hero ?? "";
        }
        ShowGlory();
        ShowMastery(own);
        var title = isDefault ? CardRules.Default(CardTab.Title) : CardRules.Shown(own, CardTab.Title);
        if (titleText != null)
        {
            // Value 0 is no title and hides the line; otherwise PictureOf turns the card's value
            // into the number the text key uses.
            titleText.Node.SetActive(title > 0);
            titleText.Value = title > 0 ? LocalizationHandler.Get(TitleKey(CardRules.PictureOf(title))) : "";
        }
        for (var slot = 0; slot < 2; slot++)
        {
            var icon = isDefault ? CardRules.Default(CardTab.Icon, slot) : CardRules.Shown(own, CardTab.Icon, slot);
            if (iconImage[slot] != null)
            {
                iconImage[slot]!.Sprite = IconPicture(icon);
            }
        }
        if (badgeImage != null)
        {
            badgeImage.Sprite = BadgePicture(isDefault ? CardRules.Default(CardTab.Badge) : CardRules.Shown(own, CardTab.Badge));
        }
        RefreshChoice();
    }

    private void ShowGlory()
    {
        var open = GlobalGlory.GetOpen();
        if (globaGloryImage != null)
        {
            globaGloryImage.Node.SetActive(open);
            globaGloryImage.Sprite = GlobalGlory.GetPlanet();
        }
        for (var i = 0; i < starGlobalGlory.Length; i++)
        {
            var star = starGlobalGlory[i];
            if (star != null)
            {
                star.Node.SetActive(open);
                star.Tint = i < GlobalGlory.nameLV ? Rgba.White : DimStar;
            }
        }
    }

    private void ShowMastery(Hero? hero)
    {
        var master = Master.instance;
        // Needs a hero with a mastery above 0 and a Master instance; otherwise only the picture's
        // node is switched off and the text keeps its last value.
        var shown = hero != null && hero.master > 0 && master != null;
        masterImage?.Node.SetActive(shown);
        if (!shown)
        {
            return;
        }
        masterImage!.Sprite = master!.ShowMasterIcon(hero!.master);
        if (masterText != null)
        {
            masterText.Value = master.ShowMasterLV(hero.master);
            masterText.Color = master.ShowMasterColor(hero.master);
        }
    }

    /// <summary>The info line or the way back to the default element, and where the two markers stand.</summary>
    public void RefreshChoice()
    {
        var hero = CardRules.ActiveHero();
        var tab = openPanel;
        var slot = openIcon;
        var name = _infoNames[(int)tab];
        if (infoText != null)
        {
            // The key is put together from the tab's name, such as BattleCard.ChoseBadgeDefault,
            // so renaming an entry of _infoNames needs new text keys.
            infoText.Value = isDefault || hero == null
                ? LocalizationHandler.Get("BattleCard.Chose" + name + "Default")
                : LocalizationHandler.Get(HeroNameKey(hero.id)) + ": " + LocalizationHandler.Get("BattleCard.Chose" + name + "Hero");
        }
        var fallback = CardRules.Default(tab, slot);
        var current = isDefault || hero == null ? fallback : CardRules.Shown(hero, tab, slot);
        // The way back is offered only where a hero's card differs from the default: default 2 and
        // hero's 5 show the button, 2 and 2 the info line. The two are never switched on together.
        var offerDefault = !isDefault && hero != null && current != fallback;
        infoText?.Node.SetActive(!offerDefault);
        defaultButton?.SetActive(offerDefault);
        if (defaultImage != null)
        {
            // Hidden for titles, which have no picture; the sprite set next is then not seen.
            defaultImage.Node.SetActive(tab != CardTab.Title);
            defaultImage.Sprite = tab == CardTab.Badge ? BadgePicture(fallback) : IconPicture(fallback);
        }
        var grid = Grid(tab);
        Place(choseMarker[(int)tab], grid, current, 0, false);
        // A title row has no room above it: its tag goes to the row's end.
        Place(defaultMarker[(int)tab], grid, fallback, DefaultMarkerDrop[(int)tab], tab == CardTab.Title);
    }

    private Node? Grid(CardTab tab) => tab switch
    {
        CardTab.Icon => iconGrid,
        CardTab.Badge => badgeGrid,
        _ => titleGrid,
    };

    /// <summary>Puts a marker on the cell of a value, or hides it when that cell is not there.</summary>
    private static void Place(Node? marker, Node? grid, int value, float drop, bool atEnd)
    {
        if (marker == null)
        {
            return;
        }
        // A value is the index of its cell, so 0 is a real cell and only values outside the grid
        // hide the marker.
        if (grid == null || value < 0 || value >= grid.ChildCount)
        {
            marker.SetActive(false);
            return;
        }
        var cell = grid.GetChild(value);
        // The marker becomes a child of the cell, not of the grid, whose child count and order
        // must stay those of the values. Leaving the old cell first keeps it in one place.
        marker.RemoveFromParent();
        cell.AddChild(marker);
        // Measured within the cell: in one 200 high, a marker 40 high with drop 14 gets Y 174 and
        // ends at 214, 14 below the edge. At the row's end it stands 16 in from the right, centred
        // in height, and drop is not used.
        marker.Rect = atEnd
            ? marker.Rect with { X = cell.Rect.W - marker.Rect.W - 16, Y = (cell.Rect.H - marker.Rect.H) / 2 }
            : marker.Rect with { X = (cell.Rect.W - marker.Rect.W) / 2, Y = cell.Rect.H - marker.Rect.H + drop };
        marker.SetActive(true);
    }

    /// <summary>
    /// Takes the card's value, where 0 or less gives the empty picture; PictureOf gives the number
    /// the sprite is looked up by.
    /// </summary>
    public static string IconPicture(int value) =>
        value > 0 ? ResourcesLoad.instance?.ShowIcon(CardRules.PictureOf(value)) ?? SpriteKeys.Icon(CardRules.PictureOf(value)) : SpriteKeys.NoIcon;

    public static string BadgePicture(int value) =>
        value > 0 ? ResourcesLoad.instance?.ShowMiniIconHero(CardRules.PictureOf(value)) ?? SpriteKeys.Mini(CardRules.PictureOf(value)) : SpriteKeys.NoBadge;

    /// <summary>
    /// Invariant formatting keeps the key the same under every culture; hero 3 gives Hero.Name_3.
    /// </summary>
    public static string HeroNameKey(int id) => FormattableString.Invariant($"Hero.Name_{id}");

    /// <summary>
    /// Takes the number PictureOf returns, not the card's value; ShowPanel converts before calling.
    /// </summary>
    public static string TitleKey(int title) => FormattableString.Invariant($"Title.Name_{title}");
}
