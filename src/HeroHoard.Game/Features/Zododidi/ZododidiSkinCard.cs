/*
 * Builds the hidden layout of the skin choice and wires it to a ZododidiSkinReward, which decides
 * what is shown and paid. Build lays out the full-canvas view and one column per entry of
 * ZododidiSkins.skinID, handing the card each column's button and Owned plate. Later, Open on the
 * card shows the view and switches each pair by what can be given, and a tap on a button ends in
 * ChoseSkin with that column's index.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Zododidi;

/// <summary>
/// The skin choice's layout over the reward panel: a banner, then three columns, each the club hero in one of its
/// three skins on a nest stage, the skin's name, and its Pick button (or the Owned plate in its place).
/// </summary>
public static class ZododidiSkinCard
{
    public const float ColumnWidth = 320f;
    public const float ColumnGap = 20f;
    public const float ColumnTop = 420f;
    public const float ColumnHeight = 1060f;

    /// <summary>
    /// Null until the first Build; each later Build replaces it.
    /// </summary>
    public static ZododidiSkinReward? Card { get; private set; }

    public static void Build(Node popups)
    {
        var holder = popups.Add("ZododidiSkinReward", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);
        // The dim layer takes every tap, so nothing behind the choice answers while it is up.
        view.AddComponent(new Image(new Rgba(10, 6, 26, 200)) { Shape = ImageShape.Rectangle });
        // Only the inner view is handed over as the panel, so opening and closing toggle it while
        // the holder carrying the card keeps its own state.
        var card = new ZododidiSkinReward { panel = view };

        var banner = Ui.Panel(view, "Banner", new RectF(140, 200, 800, 150), ZododidiClubScreen.Fill, ZododidiClubScreen.FillBottom, 75);
        banner.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(banner, "Text", new RectF(20, 0, 760, 150), "Zododidi.Choose", Theme.TitleSize - 20, TextAlign.Center, Theme.Gold);

        var count = ZododidiSkins.skinID.Length;
        // Centres the row: three columns take 3 × 320 + 2 × 20 = 1000, so a canvas 1080 wide
        // leaves 40 on each side.
        var left = (Runtime.CanvasWidth - (count * ColumnWidth) - ((count - 1) * ColumnGap)) / 2;
        card.buttons = new Node[count];
        card.owned = new Node[count];
        for (var n = 0; n < count; n++)
        {
            (card.buttons[n], card.owned[n]) = Column(view, card, n, new RectF(left + (n * (ColumnWidth + ColumnGap)), ColumnTop, ColumnWidth, ColumnHeight));
        }
        Ui.LocalLabel(view, "Hint", new RectF(90, 1540, 900, 120), "Zododidi.ChooseHint", Theme.SmallSize, TextAlign.Center, Theme.TextMuted).Wrap = true;
        Card = holder.AddComponent(card);
    }

    private static (Node Button, Node Owned) Column(Node view, ZododidiSkinReward card, int n, RectF rect)
    {
        var skin = ZododidiSkins.skinID[n];
        var column = view.Add("Skin" + Num(n), rect);
        column.AddComponent(new Image(Rgba.White, SpriteKeys.ZododidiStage) { Shape = ImageShape.Rectangle, RaycastTarget = false });
        var catalogue = ResourcesLoad.instance;
        // Without a catalogue, or when it returns null, the picture falls back to the key built
        // from hero and skin.
        var model = catalogue?.ShowObjectHero(ZododidiSkins.id, skin) ?? SpriteKeys.Hero(ZododidiSkins.id, skin);
        Ui.Picture(column, "Hero", new RectF(20, 60, rect.W - 40, 560), model);
        var name = Ui.LocalLabel(column, "Name", new RectF(16, 600, rect.W - 32, 190),
            "Hero.SkinName_" + Num(ZododidiSkins.id) + "_" + Num(skin), Theme.SmallSize, TextAlign.Center, Theme.Gold);
        name.Wrap = true;

        var face = new RectF(24, rect.H - 170, rect.W - 48, 130);
        var pick = Ui.Button(column, "Pick", face, "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.BodySize);
        pick.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Zododidi.Pick" });
        // Here n is this call's own parameter, so each button keeps its index; a lambda capturing
        // the loop variable in Build would see its final value.
        pick.Node.AddComponent(new New_Button { onClick = () => card.ChoseSkin(n) });
        // Shares the button's rectangle, as Open shows exactly one of the two.
        var owned = Ui.Panel(column, "Owned", face, new Rgba(120, 112, 150), new Rgba(82, 74, 112), 30);
        owned.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(owned, "Text", new RectF(8, 0, face.W - 16, face.H), "Zododidi.Owned", Theme.SmallSize);
        owned.SetActive(false);
        return (pick.Node, owned);
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
