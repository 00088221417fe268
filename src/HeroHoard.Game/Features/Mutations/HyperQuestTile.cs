using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mutations;

/// <summary>
/// The hypercharge quest tile other screens place by name. A tall tile (the mode list) also explains the quest
/// and carries the way into the hypercharge shop; a low one (the match result) is the bar and its claim alone.
/// </summary>
public static class HyperQuestTile
{
    /// <summary>From this height on a tile has the explanation line and the shop button.</summary>
    public const float FullHeight = 200f;

    /// <summary>Deep violet of the tile, a shade apart from the ordinary panels.</summary>
    public static readonly Rgba Fill = new(96, 38, 150);
    public static readonly Rgba FillBottom = new(48, 18, 96);

    /// <summary>The hypercharge's own magenta (its bar, its light).</summary>
    public static readonly Rgba Charge = new(255, 70, 220);

    private const float ShopWidth = 210f;

    public static Node Build(Node parent, RectF rect)
    {
        var full = rect.H >= FullHeight;
        var tile = Ui.Panel(parent, "HyperQuest", rect, Fill, FillBottom, 40);
        tile.GetRequired<Image>().RaycastTarget = false;
        var pad = full ? 16f : 10f;
        var emblem = rect.H - (2 * pad);
        Ui.Picture(tile, "Emblem", new RectF(pad, pad, emblem, emblem), SpriteKeys.HyperCharge);
        var left = emblem + (2 * pad);
        var width = rect.W - left - (full ? ShopWidth + 36 : 24);
        Ui.LocalLabel(tile, "Title", new RectF(left, full ? 10 : 4, width, full ? 66 : 56), "HyperQuest.Title", full ? Theme.BodySize - 4 : Theme.SmallSize,
            TextAlign.Left, Theme.Gold);
        if (full)
        {
            Ui.LocalLabel(tile, "Info", new RectF(left, 74, width, 56), "HyperQuest.Info", Theme.SmallSize - 10, TextAlign.Left, Theme.TextMuted).Wrap = true;
        }
        var barRow = new RectF(left, rect.H - pad - (full ? 66 : 54), width, full ? 62 : 50);
        var slider = Ui.Bar(tile, "Bar", barRow, Charge);
        var count = Ui.Label(tile, "Count", barRow, "0/250", full ? Theme.SmallSize : Theme.SmallSize - 6);

        var quest = new HyperQuest { slider = slider, count_t = count };
        var claim = Ui.Button(tile, "Claim", barRow with { Y = barRow.Y - 6, H = barRow.H + 12 }, "", () => { }, Theme.Claim, Theme.ClaimBottom,
            full ? Theme.SmallSize : Theme.SmallSize - 6);
        claim.Node.Find("Label")!.AddComponent(new LocalizedText { key = "HyperQuest.Claim" });
        claim.Node.AddComponent(new New_Button { onClick = quest.AddReward });
        claim.Node.SetActive(false);
        quest.claimPanel = claim.Node;
        quest.claimButton = claim;

        var done = Ui.Panel(tile, "Complete", barRow with { Y = barRow.Y - 6, H = barRow.H + 12 }, new Rgba(40, 150, 120), new Rgba(20, 100, 80), 30);
        done.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(done, "Text", new RectF(10, 0, barRow.W - 20, barRow.H + 12), "HyperQuest.Done", full ? Theme.SmallSize - 4 : Theme.SmallSize - 10);
        done.SetActive(false);
        quest.completePanel = done;

        if (full)
        {
            ShopButton(tile, new RectF(rect.W - ShopWidth - 18, 18, ShopWidth, rect.H - 36));
        }
        tile.AddComponent(quest);
        return tile;
    }

    /// <summary>The way into the hypercharge shop: a blue button with the hypercharge emblem.</summary>
    private static void ShopButton(Node tile, RectF rect)
    {
        var shop = Ui.Panel(tile, "Shop", rect, Theme.Blue, Theme.BlueBottom, 30);
        shop.AddComponent(new Button());
        shop.AddComponent(new Animator().WithCommonStates());
        shop.AddComponent(new New_Button { onClick = () => ScreenRegistry.Open(ScreenIds.HyperShop) });
        var icon = rect.H - 70;
        Ui.Picture(shop, "Icon", new RectF((rect.W - icon) / 2, 8, icon, icon), SpriteKeys.Seasonal);
        Ui.LocalLabel(shop, "Label", new RectF(6, rect.H - 64, rect.W - 12, 56), "HyperShop.Button", Theme.SmallSize - 6);
    }
}
