/*
 * Lays out the result view of a match, from the title down to the exit button, and wires its taps.
 * BuildResult makes the hidden root and calls the builders for the hero plate, the payouts and the
 * win bar. The builders store what they make on the Play_panel, which runs the result, and on the
 * MatchView; the hero component and the win bar are also kept as statics. Optional pieces start
 * hidden, and nothing here shows them or starts a count.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Mastery;
using HeroHoard.Game.Features.Statuettes;

namespace HeroHoard.Game.Features.Match;

/// <summary>The result view of the match screen.</summary>
public static partial class MatchScreen
{
    /// <summary>Size of one payout cell of the result.</summary>
    public const float CellWidth = 136f;
    /// <summary>
    /// The cells start 68 units down the 300-high payout panel, so a height of 220 ends at 288 and
    /// leaves 12 units below.
    /// </summary>
    public const float CellHeight = 220f;

    /// <summary>
    /// The blocks are stacked by fixed positions: hero plate 210 to 820, payouts 845 to 1145,
    /// quests 1165 to 1285, mastery 1305 to 1435, win bar 1455 to 1745, exit from 1765. A block
    /// that grows needs the ones below it moved.
    /// </summary>
    private static void BuildResult(Node view, Play_panel screen, MatchView parts)
    {
        var result = view.Add("Result", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        result.SetActive(false);
        screen.result_panel = result;

        var title = Ui.Label(result, "Title", new RectF(40, 40, 1000, 160), "", Theme.TitleSize + 40, TextAlign.Center, Theme.Gold);
        title.Outline = 8;
        // The words come from this component, so the label is created empty; the win text is the
        // starting key.
        title.Node.AddComponent(new LocalizedText { key = "Game.Win", text = title });
        screen.result_game_t = title;
        parts.title = title;

        BuildHeroPlate(result, screen, parts);
        BuildPayouts(result, screen, parts);

        // The two quest cells a match fills; the result shows them once the count-ups are done.
        var quests = ScreenRegistry.BuildPart(ScreenIds.QuestMatchPart, result, new RectF(40, 1165, 1000, 120));
        // The part may be null, and then the quest fields stay null as well. The names must match
        // the nodes that the quest part creates.
        screen.quest_0 = quests?.Find("Quest0");
        screen.quest_1 = quests?.Find("Quest1");
        screen.quest_0_img = screen.quest_0?.GetRequired<Image>();
        screen.quest_1_img = screen.quest_1?.GetRequired<Image>();
        screen.quest_0?.SetActive(false);
        screen.quest_1?.SetActive(false);

        var mastery = Ui.Panel(result, "Mastery", new RectF(40, 1305, 1000, 130), Theme.PanelFill, Theme.PanelFillDark, 40);
        mastery.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(mastery, "Label", new RectF(26, 0, 290, 130), "Match.Mastery", Theme.BodySize - 6, TextAlign.Left);
        // At 470 by 100 the compact bar's own slider gets 470 - 204 - 100 - 4 = 162 units, after
        // the hero, the crest and the reward. It ends at 800, where the label for the added points
        // begins.
        screen.masterProgress = MasteryScreen.Build(mastery, new RectF(330, 15, 470, 100));
        screen.masterProgressNode = screen.masterProgress.Node;
        screen.addMasterTokenText = Ui.Label(mastery, "Added", new RectF(800, 0, 170, 130), "", Theme.TitleSize - 20, TextAlign.Right, new Rgba(150, 230, 255));

        // In the overdrive mode the hypercharge quest takes the mastery row once the count-ups are done.
        screen.hyperQuest = ScreenRegistry.BuildPart(ScreenIds.HyperQuestPart, result, new RectF(40, 1305, 1000, 130));
        // Shares the mastery row's rectangle, so only one of the two should be visible at a time.
        // It can be null when no part is built.
        screen.hyperQuest?.SetActive(false);

        BuildWinBar(result, screen, parts);

        var exit = Ui.Button(result, "Exit", new RectF(290, 1765, 500, 130), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.TitleSize - 20);
        exit.Node.AddComponent(new New_Button { onClick = screen.Close_panel });
        exit.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Match.Exit" });
        // Starts hidden; the screen holds it as exit_b and decides when the player may leave.
        exit.Node.SetActive(false);
        screen.exit_b = exit.Node;
    }

    /// <summary>The hero with its rank and trophy bar, and the match's trophy balance beside it.</summary>
    private static void BuildHeroPlate(Node result, Play_panel screen, MatchView parts)
    {
        // Builds the plate and the Hero_game_info on it, which does the trophy count-up.
        var plate = Ui.Panel(result, "Hero", new RectF(40, 210, 1000, 610), Theme.PanelFill, Theme.PanelFillDark, 50);
        plate.GetRequired<Image>().RaycastTarget = false;
        var stage = plate.Add("Stage", new RectF(20, 30, 420, 560));
        stage.AddComponent(new Image(new Rgba(120, 90, 255, 90)) { Shape = ImageShape.Circle, RaycastTarget = false });
        var model = plate.Add("Model", new RectF(50, 40, 360, 520));
        var name = Ui.Label(plate, "Name", new RectF(460, 30, 510, 100), "", Theme.TitleSize - 16, TextAlign.Left);
        var rankIcon = Ui.Picture(plate, "Rank", new RectF(460, 150, 130, 130), SpriteKeys.Rank(0)).GetRequired<Image>();
        // Uses the same rectangle as the rank picture, so the number sits on top of it. The trophy
        // text shares the rank bar's rectangle in the same way.
        var rankText = Ui.Label(plate, "RankText", new RectF(460, 150, 130, 130), "1", Theme.BodySize);
        // The bar shows progress inside the current rank, not the total: in a rank that runs from
        // 40 to 60, a hero with 45 trophies fills 5 of 20.
        var rankBar = Ui.Bar(plate, "RankBar", new RectF(610, 185, 350, 60), Theme.Gold);
        var booty = Ui.Label(plate, "Trophies", new RectF(610, 185, 350, 60), "", Theme.SmallSize);

        var gain = Ui.Panel(plate, "Gain", new RectF(460, 300, 510, 170), new Rgba(20, 14, 40, 210), null, 50);
        gain.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(gain, "Trophy", new RectF(40, 25, 120, 120), SpriteKeys.Trophy);
        // This is the match's balance. The component below has a booty_t of its own, which shows
        // the hero's total; the two labels must not be swapped.
        screen.booty_t = Ui.Label(gain, "Balance", new RectF(190, 0, 300, 170), "0", Theme.TitleSize + 20, TextAlign.Left, Theme.Gold);
        parts.balance = gain;

        BuildStatuette(plate, screen);

        // The component listens for the end of the full match, books the trophies on the hero at
        // once and then walks the shown number. For a balance of 8 it waits 1 second, then steps
        // every 2 / 8 = 0.25 seconds: eight steps move the number and a ninth finds the target
        // reached and raises the end event.
        HeroInfo = plate.AddComponent(new Hero_game_info
        {
            hero_tr = model,
            name_t = name,
            rank_icon = rankIcon,
            rankText = rankText,
            slider_rank = rankBar,
            booty_t = booty,
        });
        parts.heroInfo = HeroInfo;
    }

    /// <summary>
    /// The active hero's statuette cell, compact: the statue on its pedestal, the goal and the won trophies
    /// against it. The statue is the cell's tap target (a ready statuette is claimed by it), so the result can
    /// block it while it counts.
    /// </summary>
    private static void BuildStatuette(Node plate, Play_panel screen)
    {
        var cell = Ui.Panel(plate, "Statuette", new RectF(460, 488, 510, 104), new Rgba(20, 14, 40, 210), null, 40);
        cell.GetRequired<Image>().RaycastTarget = false;
        var stage = cell.Add("Stage", new RectF(14, 0, 120, 104));
        // Pedestal and statue start with a black tint, as silhouettes; both images are handed to
        // the statuette component below.
        var down = Ui.Picture(stage, "Pedestal", new RectF(10, 70, 100, 32), SpriteKeys.PedestalSilver, Rgba.Black).GetRequired<Image>();
        var statue = Ui.Picture(stage, "Statue", new RectF(20, 4, 80, 88), SpriteKeys.Hero(0, 0), Rgba.Black);
        var statueImage = statue.GetRequired<Image>();
        // Turned on because the statue takes the tap for the whole cell, while the cell's panel
        // and the pills have theirs turned off.
        statueImage.RaycastTarget = true;
        statue.AddComponent(new Button());

        var goal = Ui.Label(cell, "Goal", new RectF(146, 6, 350, 46), "", Theme.SmallSize - 6, TextAlign.Left, Theme.TextMuted);
        var row = cell.Add("Trophies", new RectF(146, 52, 350, 46));
        Ui.Picture(row, "Icon", new RectF(0, 3, 40, 40), SpriteKeys.Trophy);
        var count = Ui.Label(row, "Count", new RectF(48, 0, 200, 46), "", Theme.SmallSize - 6, TextAlign.Left, Theme.Gold);

        // Both pills have the same place and start hidden, so at most one should be shown at a
        // time.
        var claim = Pill(cell, "Claim", "Statuette.Claim", Theme.Claim, Theme.ClaimBottom);
        var done = Pill(cell, "AllClaimed", "Statuette.Complete", new Rgba(40, 150, 120), new Rgba(20, 100, 80));

        var component = cell.AddComponent(new Hero_Statuette
        {
            count_t = count,
            statuette_progress_t = goal,
            add_reward = claim,
            add_rewardOk = done,
            icon_hero = statueImage,
            icon_down = down,
        });
        // Wired after the component is created, because the handler is a method of that component.
        statue.AddComponent(new New_Button { onClick = component.Add_reward_statuette });
        cell.SetActive(false);
        screen.statuetteCell = component;
        screen.statuette = cell;
        // The same image that receives the tap, so the screen can block claiming through it
        // without hiding the statue.
        screen.statuette_img = statueImage;
    }

    /// <summary>A small label pill over the foot of the statue; it lets taps through to the statue.</summary>
    private static Node Pill(Node cell, string name, string key, Rgba fill, Rgba bottom)
    {
        // The statue spans 4 to 92 in the cell's height and the pill starts at 62, so it covers
        // the lowest 30 units of the tap target. That is why its image must ignore taps.
        var pill = Ui.Panel(cell, name, new RectF(8, 62, 132, 38), fill, bottom, 19);
        pill.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(pill, "Text", new RectF(4, 0, 124, 38), key, Theme.SmallSize - 14);
        pill.SetActive(false);
        return pill;
    }

    /// <summary>The row of payouts: tokens, star tokens, the doubler left, star points, the seasonal currency and the mode's own.</summary>
    private static void BuildPayouts(Node result, Play_panel screen, MatchView parts)
    {
        var panel = Ui.Panel(result, "Payouts", new RectF(40, 845, 1000, 300), Theme.PanelFill, Theme.PanelFillDark, 44);
        panel.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(panel, "Title", new RectF(30, 4, 940, 64), "Match.Rewards", Theme.SmallSize, TextAlign.Center, Theme.TextMuted);
        // The cells are all created at the row's left edge and nothing here spreads them out; the
        // row is passed on as parts.payoutRow.
        var row = panel.Add("Row", new RectF(0, 68, 1000, CellHeight));

        (_, screen.token_t) = Cell(row, "Tokens", SpriteKeys.Tokens, Theme.Gold);
        (_, screen.token_star__t) = Cell(row, "StarTokens", SpriteKeys.StarTokens, Theme.Gold);
        (screen.token_x2, screen.token_x2_t) = Cell(row, "Doubler", SpriteKeys.Doublers, new Rgba(150, 230, 255));
        (screen.star, screen.star_t) = Cell(row, "StarPoints", SpriteKeys.StarPoints, Theme.Gold);
        (_, screen.add_sniwball_t) = Cell(row, "Seasonal", SpriteKeys.Seasonal, Rgba.White);
        (screen.club_reward, screen.token_club_t) = Cell(row, "Club", SpriteKeys.ClubTokens, Theme.Gold);
        (screen.zododidiReward, screen.zododidiRewardText) = Cell(row, "Zododidi", SpriteKeys.Egg, Theme.Gold);
        (screen.varuCashPanel, screen.varuCashPanelText) = Cell(row, "Varu", SpriteKeys.VaruCash, Theme.Gold);
        // Must come after the cells are assigned above. Tokens, star tokens and the seasonal
        // currency are left active; the other five depend on the match.
        foreach (var optional in new[] { screen.token_x2, screen.star, screen.club_reward, screen.zododidiReward, screen.varuCashPanel })
        {
            optional!.SetActive(false);
        }
        parts.payoutRow = row;
        // These two cells were discarded when created and are found again by name, so the strings
        // must match those given to Cell.
        parts.tokenCell = row.Find("Tokens");
        parts.starTokenCell = row.Find("StarTokens");
    }

    /// <summary>
    /// Returns the cell's node as well as its text, so that a caller can hide the whole payout and
    /// not only its number.
    /// </summary>
    private static (Node Cell, Text Value) Cell(Node row, string name, string sprite, Rgba color)
    {
        var cell = Ui.Panel(row, name, new RectF(0, 0, CellWidth, CellHeight), new Rgba(34, 24, 84, 240), null, 30);
        cell.GetRequired<Image>().OutlineWidth = 5;
        cell.GetRequired<Image>().RaycastTarget = false;
        Ui.Picture(cell, "Icon", new RectF(18, 14, CellWidth - 36, CellWidth - 36), sprite);
        // With a width of 136 the icon is 100 square and ends at 114; the value runs from 124 to
        // 212, inside the 220-high cell.
        var value = Ui.Label(cell, "Value", new RectF(4, CellWidth - 12, CellWidth - 8, CellHeight - CellWidth + 4), "0", Theme.BodySize - 4, TextAlign.Center, color);
        return (cell, value);
    }

    /// <summary>Five prize slots filling with won matches, and the button that takes the ready ones.</summary>
    private static void BuildWinBar(Node result, Play_panel screen, MatchView parts)
    {
        // The bar's component sits on a holder that stays active, so it keeps counting wins while its view is hidden.
        var holder = result.Add("WinBar", new RectF(40, 1455, 1000, 290));
        // Fills the holder exactly and is what the component gets as its view, so hiding it leaves
        // the holder active.
        var panel = Ui.Panel(holder, "View", new RectF(0, 0, 1000, 290), Theme.PanelFill, Theme.PanelFillDark, 44);
        panel.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(panel, "Title", new RectF(30, 6, 700, 70), "Match.WinBar", Theme.SmallSize, TextAlign.Left, Theme.TextMuted);
        var sliders = new Slider[5];
        var images = new Image[5];
        var slots = new Node[5];
        for (var i = 0; i < 5; i++)
        {
            // Each slot is 136 wide with a gap of 10. The fifth starts at 24 + 4 * 146 = 608 and
            // ends at 744, clear of the take button at 770.
            var slot = panel.Add("Slot_" + i, new RectF(24 + (i * 146), 86, 136, 180));
            images[i] = Ui.Picture(slot, "Prize", new RectF(14, 0, 108, 108), SpriteKeys.LuckyPrize).GetRequired<Image>();
            sliders[i] = Ui.Bar(slot, "Bar", new RectF(6, 124, 124, 40), Theme.Claim);
            slots[i] = slot;
        }
        // The three arrays share one index: entry i of each belongs to slot i, so they must stay
        // equal in length and order.
        var bar = holder.AddComponent(new WinGameRewardPanel { view = panel, sliders = sliders, rewardImage = images, rewardTransform = slots });
        // The handler checks InMatch at the moment of the tap, so a tap during the match does
        // nothing and the same button works afterwards.
        var take = Ui.Button(panel, "Take", new RectF(770, 90, 200, 170), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.BodySize - 6);
        // Prizes open the reward panel, so they wait until the match has let the player go.
        take.Node.AddComponent(new New_Button { onClick = () => { if (!screen.InMatch) { bar.Take(); } } });
        take.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Match.Take" });
        // The static and the MatchView refer to the same component, so both must be set together.
        WinBar = bar;
        parts.winBar = bar;
        parts.take = take.Node;
    }
}
