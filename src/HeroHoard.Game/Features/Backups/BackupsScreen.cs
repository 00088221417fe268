/*
 * Lays out the backups popup and wires it to its BackupsPanel. Register hands the screen registry
 * the callbacks; Build makes a line for each backup that may be kept, the empty notice, the hint
 * and the hidden question, gives their nodes to the panel and publishes it as Panel. From then on
 * the panel does the work: opening fills the lines, a line's button calls Ask, and the question's
 * buttons call Confirm or Cancel.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Backups;

/// <summary>"Restore a backup", opened from the settings: the list of backups and the question before a restore.</summary>
public static partial class BackupsScreen
{
    /// <summary>
    /// Line i starts at RowsTop + i * (RowHeight + RowGap), so 110, 232, 354 and on. The hint below
    /// them is 190 high: with ten lines it ends at 110 + 1220 + 20 + 190 = 1540, inside the card's
    /// 1580, while an eleventh would push it to 1662.
    /// </summary>
    public const float CardTop = 170f;
    public const float CardHeight = 1580f;
    public const float RowsTop = 110f;
    public const float RowHeight = 112f;
    public const float RowGap = 10f;

    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Backups)
    {
        Layer = ScreenLayer.Popups,
        Build = b => Build(b.Layer),
        Open = () => Panel?.Open(),
        Tour = TourSteps,
    });

    public static BackupsPanel? Panel { get; private set; }

    public static void Build(Node parent)
    {
        var panel = new BackupsPanel();
        var (holder, view, card) = Popup.Build(parent, "Backups", new RectF(60, CardTop, 960, CardHeight), "Backups.Title", CommandHandler.Back);
        // Refresh takes no more backups than there are lines, so this count also caps the list.
        for (var i = 0; i < RecordBackups.Keep; i++)
        {
            panel.rows.Add(BuildRow(card, i, panel));
        }
        var empty = Ui.LocalLabel(card, "Empty", new RectF(60, 400, 840, 300), "Backups.None", Theme.BodySize - 8, TextAlign.Center, Theme.TextMuted);
        empty.Wrap = true;
        var hint = Ui.LocalLabel(card, "Hint", new RectF(50, RowsTop + (RecordBackups.Keep * (RowHeight + RowGap)) + 20, 860, 190),
            "Backups.Hint", Theme.SmallSize - 6, TextAlign.Left, Theme.TextMuted);
        hint.Wrap = true;

        // Goes on the view rather than the card, since its shade spans the whole canvas.
        var (confirm, text, yes) = BuildQuestion(view, panel);
        panel.panel = view;
        panel.empty = empty.Node;
        panel.confirm = confirm;
        panel.confirmText = text;
        panel.confirmYes = yes;
        // Attached last, so the panel already holds its parts when the engine starts calling it.
        Panel = holder.AddComponent(panel);
    }

    private static BackupsPanel.Row BuildRow(Node card, int i, BackupsPanel panel)
    {
        var row = Ui.Panel(card, "Row" + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new RectF(40, RowsTop + (i * (RowHeight + RowGap)), 880, RowHeight), Theme.PanelFillDark, null, 24);
        row.GetRequired<Image>().RaycastTarget = false;
        var when = Ui.Label(row, "When", new RectF(22, 4, 330, 56), "", Theme.SmallSize - 4, TextAlign.Left, Theme.Gold);
        var why = Ui.Label(row, "Why", new RectF(22, 58, 330, 48), "", Theme.SmallSize - 14, TextAlign.Left, Theme.TextMuted);

        // The numbers and the Damaged label share the space from x 340; Refresh shows one or the
        // other.
        var stats = row.Add("Stats", new RectF(340, 0, 370, RowHeight));
        var trophies = Stat(stats, "Trophies", 0, SpriteKeys.Trophy);
        var heroes = Stat(stats, "Heroes", 1, SpriteKeys.AnyHero);
        var gems = Stat(stats, "Gems", 2, SpriteKeys.Gems);

        var line = i;
        var restore = Ui.Button(row, "Restore", new RectF(716, 14, 150, 84), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.SmallSize - 10);
        // Keeps the line's index, not a backup: Ask looks it up in Entries at the tap, so the
        // button follows the latest Refresh.
        restore.Node.AddComponent(new New_Button { onClick = () => panel.Ask(line) });
        restore.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Backups.Restore" });

        var damaged = Ui.LocalLabel(row, "Damaged", new RectF(340, 0, 520, RowHeight), "Backups.Damaged", Theme.SmallSize - 8, TextAlign.Right, Theme.Badge);
        return new BackupsPanel.Row(row, when, why, stats, trophies, heroes, gems, restore.Node, damaged.Node);
    }

    /// <summary>A picture and its number, one of three side by side.</summary>
    private static Text Stat(Node stats, string name, int place, string sprite)
    {
        // Places 0, 1 and 2 start at 0, 124 and 248; the number runs from 54 to 124 within its
        // place, right up to the next picture.
        var x = place * 124f;
        Ui.Picture(stats, name + "Icon", new RectF(x, 30, 52, 52), sprite).GetRequired<Image>().RaycastTarget = false;
        return Ui.Label(stats, name, new RectF(x + 54, 0, 70, RowHeight), "", Theme.SmallSize - 12, TextAlign.Left);
    }

    /// <summary>The question before a restore, over the list.</summary>
    private static (Node Confirm, Text Text, Node Yes) BuildQuestion(Node view, BackupsPanel panel)
    {
        var confirm = view.Add("Confirm", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        confirm.AddComponent(new Image(new Rgba(8, 4, 24, 160)) { Shape = ImageShape.Rectangle });
        var card = Ui.Panel(confirm, "Card", new RectF(110, 640, 860, 600), Theme.PanelFill, Theme.PanelFillDark, 48);
        var text = Ui.Label(card, "Text", new RectF(50, 50, 760, 320), "", Theme.BodySize - 8, TextAlign.Center);
        text.Wrap = true;
        var no = Ui.Button(card, "No", new RectF(50, 420, 360, 130), "", panel.Cancel, new Rgba(120, 110, 150), new Rgba(80, 72, 110), Theme.BodySize - 6);
        no.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Backups.No" });
        var yes = Ui.Button(card, "Yes", new RectF(450, 420, 360, 130), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.BodySize - 6);
        yes.Node.AddComponent(new New_Button { onClick = panel.Confirm });
        yes.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Backups.Restore" });
        // Confirming reads this node's active state and the back key is held while it is up, so it
        // has to start hidden.
        confirm.SetActive(false);
        // Yes is returned by itself because the panel hides it when a restore fails, leaving No to
        // close the message.
        return (confirm, text, yes.Node);
    }
}
