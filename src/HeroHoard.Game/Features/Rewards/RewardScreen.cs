/*
 * Builds the node tree of the reward panel and wires its components; it grants nothing itself.
 * Register hands Build to the screen registry, and Build creates an active holder with a hidden
 * View inside it. The Add_reward component is made early because the tap layer, the power card and
 * the hero picker all call into it. The private builders each return their hidden card, as a node
 * or a bundle of parts, and RewardView is attached last, when there is a part for each of its
 * fields. Siblings added later lie above earlier ones, so the order of the Add calls is also the
 * order of drawing and of taps.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// The full-screen reward panel: a tinted, drifting background, the box that shakes and bursts open, the cards
/// that pop in one per tap, the hero unlock card, the power bar counting up, the hero pickers and the summary.
/// </summary>
public static class RewardScreen
{
    /// <summary>
    /// Null until Build has run. Build sets it before the cards exist, and a second Build replaces
    /// it with the newer component.
    /// </summary>
    public static Add_reward? Panel { get; private set; }

    /// <summary>The reward panel: a pop-up over everything, with the frame hidden while it plays.</summary>
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Reward)
    {
        Layer = ScreenLayer.Popups,
        Build = b => Build(b.Layer),
        Frame = [new(Event_manager.open_panel_addreward_event, ScreenFrame.Bare)],
    });

    /// <summary>
    /// Layers go from back to front: background, glow, tap catcher, cards, then counter and hint.
    /// Moving the tap catcher later would put it over the picker's entries and take their taps.
    /// </summary>
    public static void Build(Node parent)
    {
        var holder = parent.Add("AddReward", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // Only the view is hidden. The holder stays active, so the components placed on it can
        // react before anything is visible.
        view.SetActive(false);

        var back = view.Add("Back", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var backImage = back.AddComponent(new Image(Back_anima.DefaultColor) { Shape = ImageShape.Rectangle, RaycastTarget = false });
        var shade = view.Add("Shade", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        shade.AddComponent(new Image(new Rgba(10, 6, 30, 120)) { Shape = ImageShape.Rectangle, GradientBottom = new Rgba(10, 6, 30, 230), RaycastTarget = false });
        // Twice the canvas height and starting one height above it, so with height H it spans -H
        // to H. It can slide down by up to H before its top edge would enter the canvas.
        var pattern = view.Add("Pattern", new RectF(0, -Runtime.CanvasHeight, Runtime.CanvasWidth, Runtime.CanvasHeight * 2));
        pattern.Alpha = 0.16f;
        pattern.AddComponent(new Image(Rgba.White, SpriteKeys.Pattern) { Shape = ImageShape.Rectangle, RaycastTarget = false });
        var chroma = view.Add("Chromatic", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        chroma.Alpha = 0.35f;
        chroma.AddComponent(new Image(Rgba.White, SpriteKeys.Chromatic) { Shape = ImageShape.Rectangle, RaycastTarget = false });
        chroma.SetActive(false);
        view.AddComponent(new Back_anima { back = backImage, pattern = pattern, chromatic = chroma });

        var glow = view.Add("Glow", new RectF(90, 380, 900, 900));
        glow.AddComponent(new Image(new Rgba(255, 255, 255, 70)) { Shape = ImageShape.Circle, RaycastTarget = false });

        // Taps anywhere move the presentation on; the pickers' entries sit above this.
        var tap = view.Add("Tap", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // Fully transparent, but unlike the background layers it stays a raycast target, which is
        // what lets the button receive taps across the whole canvas.
        tap.AddComponent(new Image(Rgba.Clear) { Shape = ImageShape.Rectangle });
        // Sits on the holder, not on the view it controls, so hiding the view does not switch this
        // component off with it.
        var reward = holder.AddComponent(new Add_reward { panel = view });
        tap.AddComponent(new Button(reward.Show_open_chest));
        Panel = reward;

        var main = view.Add("Main", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // Box and burst share one centre, so the burst opens around the box: 210 + 330 and 90 +
        // 450 both give x 540, 560 + 330 and 440 + 450 both give y 890. The box starts visible,
        // the burst hidden.
        var box = Ui.Picture(main, "Box", new RectF(210, 560, 660, 660), SpriteKeys.Box(0));
        // Main lies above the tap layer, so pictures here give up their raycast to let a tap reach
        // the button beneath.
        box.GetRequired<Image>().RaycastTarget = false;
        var burst = Ui.Picture(main, "Burst", new RectF(90, 440, 900, 900), SpriteKeys.Burst);
        burst.GetRequired<Image>().RaycastTarget = false;
        burst.SetActive(false);

        var card = BuildCard(main);
        var hero = BuildHeroCard(main, holder);
        var power = BuildPowerCard(main, holder, reward);
        var choice = BuildChoice(main, reward);
        var summary = BuildSummary(main);

        // A child of the view rather than of Main, so it is drawn over the cards and does not
        // depend on Main being shown.
        var counter = Ui.Panel(view, "Counter", new RectF(290, 1560, 500, 120), new Rgba(20, 14, 40, 210), null, 60);
        counter.GetRequired<Image>().RaycastTarget = false;
        var counterLabel = Ui.Label(counter, "Label", new RectF(24, 0, 330, 120), "", Theme.SmallSize, TextAlign.Left);
        var counterValue = Ui.Label(counter, "Value", new RectF(360, 0, 120, 120), "", Theme.TitleSize);
        var hint = Ui.LocalLabel(view, "Hint", new RectF(140, 1720, 800, 90), "AddReward.Tap", Theme.SmallSize, TextAlign.Center, Theme.TextMuted);

        // Must come after all the builders, since it takes their results. Add_reward is passed in
        // too, which links the presentation's state to the nodes that display it.
        view.AddComponent(new RewardView
        {
            reward = reward,
            main = main,
            box = box,
            burst = burst,
            glow = glow,
            card = card,
            hero = hero,
            power = power,
            choice = choice,
            summary = summary,
            counter = counter,
            counterLabel = counterLabel,
            counterValue = counterValue,
            hint = hint.Node,
        });
    }

    /// <summary>The card for currencies and items: a big picture, its amount and a title.</summary>
    private static RewardView.CardParts BuildCard(Node main)
    {
        var node = main.Add("Card", new RectF(140, 470, 800, 860));
        var plate = Ui.Panel(node, "Plate", new RectF(0, 0, 800, 860), new Rgba(70, 54, 150, 235), new Rgba(36, 26, 90, 235), 60);
        plate.GetRequired<Image>().OutlineWidth = 6;
        plate.GetRequired<Image>().RaycastTarget = false;
        // A hypercharge stands in its crackling light.
        Ui.Picture(node, "HyperLight", new RectF(140, 30, 520, 520), SpriteKeys.HyperLook).SetActive(false);
        // The glow picture added just before this is not part of CardParts. It can be reached only
        // through the card's node, so its name and place among the children matter.
        var picture = Ui.Picture(node, "Picture", new RectF(200, 90, 400, 400), SpriteKeys.Coins).GetRequired<Image>();
        picture.RaycastTarget = false;
        // Added after the main picture and overlapping its right edge by 40 units (560 to 600), so
        // it is drawn on top as a badge.
        var side = Ui.Picture(node, "Side", new RectF(560, 40, 200, 200), SpriteKeys.Portrait(0)).GetRequired<Image>();
        side.RaycastTarget = false;
        var amount = Ui.Label(node, "Amount", new RectF(40, 520, 720, 150), "", Theme.TitleSize + 30, TextAlign.Center, Theme.Gold);
        var title = Ui.Label(node, "Title", new RectF(40, 690, 720, 120), "", Theme.BodySize);
        title.Wrap = true;
        node.SetActive(false);
        return new RewardView.CardParts(node, picture, side, amount, title);
    }

    /// <summary>
    /// The new hero or new skin: the figure standing in its rarity's light. Its component sits on the
    /// always-shown holder, so it hears the new hero while the card is still hidden.
    /// </summary>
    private static Node BuildHeroCard(Node main, Node holder)
    {
        var node = main.Add("Hero", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var ring = node.Add("Rarity", new RectF(140, 360, 800, 800));
        var rarityImage = ring.AddComponent(new Image(Rgba.White) { Shape = ImageShape.Circle, RaycastTarget = false });
        ring.Alpha = 0.45f;
        var chrome = Ui.Picture(node, "Chrome", new RectF(140, 360, 800, 800), SpriteKeys.Chromatic);
        chrome.Alpha = 0.5f;
        chrome.SetActive(false);
        var model = node.Add("Model", new RectF(240, 340, 600, 760));
        var info = Ui.Label(node, "Info", new RectF(90, 230, 900, 100), "", Theme.TitleSize, TextAlign.Center, Theme.Gold);
        var name = Ui.Label(node, "Name", new RectF(90, 1140, 900, 130), "", Theme.TitleSize + 10);
        var rarity = Ui.Label(node, "RarityText", new RectF(90, 1270, 900, 90), "", Theme.BodySize);
        var icon = Ui.Picture(node, "Icon", new RectF(60, 1380, 0, 0), SpriteKeys.Portrait(0)).GetRequired<Image>();
        node.SetActive(false);
        // Add_hero receives the parts to fill but not the card node itself. The node is returned
        // and reaches RewardView through Build.
        holder.AddComponent(new Add_hero
        {
            hero_tr = model,
            name_t = name,
            info_t = info,
            rarity_t = rarity,
            rarity_i = rarityImage,
            chrome = chrome,
            icon = icon,
        });
        return node;
    }

    /// <summary>Power points flowing into a hero's bar (its component, too, lives on the holder).</summary>
    private static Node BuildPowerCard(Node main, Node holder, Add_reward reward)
    {
        var node = main.Add("Power", new RectF(140, 470, 800, 860));
        var plate = Ui.Panel(node, "Plate", new RectF(0, 0, 800, 860), new Rgba(92, 50, 170, 235), new Rgba(46, 22, 100, 235), 60);
        plate.GetRequired<Image>().OutlineWidth = 6;
        plate.GetRequired<Image>().RaycastTarget = false;
        var icon = Ui.Picture(node, "Hero", new RectF(210, 60, 380, 380), SpriteKeys.Portrait(0)).GetRequired<Image>();
        var name = Ui.Label(node, "Name", new RectF(40, 450, 720, 100), "", Theme.TitleSize);
        // Bar and text use the same rectangle, and the text is added second so that it reads on
        // top of the fill.
        var bar = Ui.Bar(node, "Bar", new RectF(80, 580, 640, 80), Hero_info_panel.NotReadyFill);
        var text = Ui.Label(node, "PowerText", new RectF(80, 580, 640, 80), "", Theme.BodySize);
        Ui.Picture(node, "PowerIcon", new RectF(30, 565, 110, 110), SpriteKeys.Power);
        var up = Ui.Picture(node, "LevelUp", new RectF(690, 545, 100, 100), SpriteKeys.LevelUp);
        up.SetActive(false);
        Ui.Label(node, "Amount", new RectF(40, 690, 720, 130), "", Theme.TitleSize + 20, TextAlign.Center, new Rgba(230, 150, 255));
        // The Amount label above is kept in no field, so code that writes it has to find it under
        // this node by name.
        node.SetActive(false);
        // Unlike Add_hero, this component also gets its card node, as reward_panel, so both it and
        // RewardView hold a reference to the same node.
        holder.AddComponent(new Hero_add_power
        {
            reward_panel = node,
            reward = reward,
            icon_hero = icon,
            name_t = name,
            power_t = text,
            slider_power = bar,
            icon_up_power_lv = up,
        });
        return node;
    }

    /// <summary>Every hero once, by rarity, for the free hero choice and for giving power points.</summary>
    private static RewardView.ChoiceParts BuildChoice(Node main, Add_reward reward)
    {
        var node = main.Add("Choice", new RectF(40, 260, 1000, 1440));
        var plate = Ui.Panel(node, "Plate", new RectF(0, 0, 1000, 1440), new Rgba(40, 30, 96, 240), new Rgba(24, 18, 62, 240), 50);
        // The plate keeps its raycast, unlike those of the other cards, so a tap between two
        // entries stops here and does not move the presentation on.
        plate.GetRequired<Image>().OutlineWidth = 6;
        var title = Ui.Label(node, "Title", new RectF(40, 20, 920, 110), "", Theme.TitleSize);
        var scrollNode = node.Add("Scroll", new RectF(20, 140, 960, 1280));
        scrollNode.ClipChildren = true;
        // Transparent surface that gives the scroll area something to be dragged by where no entry
        // lies.
        scrollNode.AddComponent(new Image(Rgba.Clear) { Shape = ImageShape.Rectangle });
        // The height of 100 is only a start. The entries are all created at 0, 0, so whoever
        // places them through ChoiceParts must also size this node for scrolling.
        var content = scrollNode.Add("Content", new RectF(0, 0, 960, 100));
        scrollNode.AddComponent(new ScrollRect { Content = content });
        var entries = new List<RewardView.ChoiceEntry>();
        var catalogue = ResourcesLoad.instance;
        // Without a catalogue the count is 0, the range is empty and the catalogue is not
        // dereferenced below. The list is fixed at build time, so heroes loaded afterwards have no
        // entry until the panel is built again.
        var count = catalogue?.CountFullHero() ?? 0;
        // Entries are bound to hero ids in id order, then laid out by rarity (equal rarities keep id order).
        var order = Enumerable.Range(0, count).OrderBy(id => catalogue!.ShowHeroInfo(id).rarity).ThenBy(id => id).ToList();
        // With rarities 2, 0, 2, 1 for ids 0 to 3, the entries come out as 1, 3, 0, 2. A position
        // in the list is therefore not a hero id; use the id stored in the entry.
        foreach (var id in order)
        {
            var cell = Ui.Panel(content, "Hero_" + id, new RectF(0, 0, 180, 230), RarityColor.Of(catalogue!.ShowHeroInfo(id).rarity), null, 28);
            cell.GetRequired<Image>().OutlineWidth = 5;
            Ui.Picture(cell, "Portrait", new RectF(15, 12, 150, 150), SpriteKeys.Portrait(id)).GetRequired<Image>().RaycastTarget = false;
            Ui.Label(cell, "Name", new RectF(6, 166, 168, 56), LocalizationHandler.Get("Hero.Name_" + id.ToString(CultureInfo.InvariantCulture)), Theme.SmallSize - 8);
            var heroId = id;
            cell.AddComponent(new Button(() =>
            {
                // One picker serves both choices, and the card showing at the moment of the tap
                // decides which one is paid. Any card other than HeroChoice counts as placing
                // power points, so a new use of this picker needs its own branch.
                if (reward.shown.Card == RewardCard.HeroChoice)
                {
                    reward.ChoseAddHero(heroId);
                }
                else
                {
                    reward.Chose_hero_add_power(heroId);
                }
            }));
            cell.AddComponent(new Animator().WithCommonStates());
            entries.Add(new RewardView.ChoiceEntry(heroId, cell));
        }
        node.SetActive(false);
        return new RewardView.ChoiceParts(node, title, content, entries);
    }

    /// <summary>
    /// Both lists are returned empty for RewardView. Inside the 1260 high plate the main list ends
    /// at 650, the bonus heading runs from 690 to 770 and the bonus list from 780 to 1240, so a
    /// taller main list would run into the bonus part.
    /// </summary>
    private static RewardView.SummaryParts BuildSummary(Node main)
    {
        var node = main.Add("Summary", new RectF(60, 300, 960, 1260));
        var plate = Ui.Panel(node, "Plate", new RectF(0, 0, 960, 1260), new Rgba(58, 44, 130, 240), new Rgba(30, 22, 80, 240), 56);
        plate.GetRequired<Image>().OutlineWidth = 6;
        plate.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(node, "Title", new RectF(40, 20, 880, 110), "AddReward.Summary", Theme.TitleSize, TextAlign.Center, Theme.Gold);
        var mainList = node.Add("MainList", new RectF(30, 150, 900, 500));
        var bonusTitle = Ui.LocalLabel(node, "BonusTitle", new RectF(40, 690, 880, 80), "AddReward.Bonus_count", Theme.BodySize, TextAlign.Center, new Rgba(255, 235, 4));
        var bonusList = node.Add("BonusList", new RectF(30, 780, 900, 460));
        node.SetActive(false);
        // The bonus heading is returned as a node of its own, so it can be hidden together with
        // its list when there is no bonus to show.
        return new RewardView.SummaryParts(node, mainList, bonusTitle.Node, bonusList);
    }
}
