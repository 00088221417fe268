/*
 * Builds the main screen under a given container and publishes it through two static properties,
 * which stay null until Build has run. Build creates an inactive view, fills it with the menu
 * button, profile, logo, hero stage and bottom buttons, and finally attaches the MainPanel to the
 * view's parent. Display components receive references to the labels and images created here.
 * Buttons look up their target screen only when clicked, so the screens can be built in any order.
 */
using HeroHoard.Engine;

namespace HeroHoard.Game;

/// <summary>The main screen: the player's name and icon, the menu button and the hero stage.</summary>
public static class MainScreen
{
    /// <summary>
    /// Set as the last step of Build, so a non-null value means the whole tree exists; building
    /// again replaces it.
    /// </summary>
    public static MainPanel? Panel { get; private set; }

    /// <summary>The main screen's view (it carries the selected hero's display).</summary>
    public static Node? Root { get; private set; }

    /// <summary>The selected hero on its stage: drag to turn it; its name, level and trophy rank below.</summary>
    private static void BuildHero(Node view)
    {
        var stage = view.Add("Stage", new RectF(90, 520, 900, 900));
        // The circle ignores the pointer; drags are meant for the hero node inside it.
        stage.AddComponent(new Image(new Rgba(80, 62, 170, 150)) { Shape = ImageShape.Circle, RaycastTarget = false });
        var holder = stage.Add("Hero", new RectF(150, 60, 600, 760));
        // A fully transparent image gives the hero's area something for the pointer to hit, so
        // Hero_rotate can receive drags without anything being drawn.
        holder.AddComponent(new Image(Rgba.Clear) { RaycastTarget = true });
        holder.AddComponent(new Hero_rotate());
        var plate = Ui.Panel(view, "HeroPlate", new RectF(190, 1400, 700, 190), Theme.PanelFill, Theme.PanelFillDark, 40);
        plate.GetRequired<Image>().RaycastTarget = false;
        var level = Ui.Panel(plate, "Level", new RectF(24, 45, 100, 100), new Rgba(255, 120, 40), new Rgba(200, 60, 20), 50);
        var levelText = Ui.Label(level, "Text", new RectF(0, 0, 100, 100), "1", Theme.BodySize);
        var name = Ui.Label(plate, "Name", new RectF(140, 20, 420, 80), "", Theme.BodySize + 4, TextAlign.Left);
        var trophies = Ui.Label(plate, "Trophies", new RectF(200, 100, 300, 64), "0", Theme.SmallSize + 4, TextAlign.Left, Theme.Gold);
        Ui.Picture(plate, "TrophyIcon", new RectF(140, 104, 56, 56), SpriteKeys.Trophy);
        var rank = Ui.Picture(plate, "Rank", new RectF(570, 35, 110, 110), SpriteKeys.Rank(0)).GetRequired<Image>();
        // Shares the rank picture's rectangle and is added after it, so the number sits on the
        // icon.
        var rankText = Ui.Label(plate, "RankText", new RectF(570, 35, 110, 110), "1", Theme.SmallSize);
        // Hands over the nodes this component works on; a label or image added above but left out
        // here would keep its initial content.
        view.AddComponent(new Hero_main_panel_info
        {
            hero_tr = holder,
            name_t = name,
            power_lv_t = levelText,
            booty_t = trophies,
            rank_icon = rank,
            rankText = rankText,
        });
    }

    public static void Build(Node screens)
    {
        var holder = screens.Add("MainPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // The MainPanel goes on the holder rather than on this view, so it stays on an active node
        // while the view is hidden.
        view.SetActive(false);
        Root = view;

        var menu = Ui.IconButton(view, "MenuButton", new RectF(Runtime.CanvasWidth - 30 - MainScene.FrameButtonSize, MainScene.FrameTop,
            MainScene.FrameButtonSize, MainScene.FrameButtonSize), SpriteKeys.Menu, () => { });
        // The click action lives in New_Button, as the callback given to IconButton is empty. If
        // the menu screen has no panel yet, the click does nothing.
        menu.Node.AddComponent(new New_Button { onClick = () => MenuScreen.Panel?.Open() });

        var profile = Ui.Panel(view, "Profile", new RectF(30, 270, 620, 150), Theme.PanelFill, Theme.PanelFillDark, 40);
        var icon = Ui.Picture(profile, "Icon", new RectF(14, 14, 122, 122), SpriteKeys.Icon(0)).GetRequired<Image>();
        var name = Ui.Label(profile, "Name", new RectF(156, 16, 440, 70), "", Theme.BodySize, TextAlign.Left);
        var trophies = Ui.Label(profile, "Trophies", new RectF(210, 82, 380, 56), "0", Theme.SmallSize, TextAlign.Left, Theme.Gold);
        Ui.Picture(profile, "TrophyIcon", new RectF(156, 84, 50, 50), SpriteKeys.Trophy);
        // The profile is a plain panel, so it gets its button, animator and click action one by
        // one, unlike the buttons made by Ui.Button below.
        profile.AddComponent(new Button());
        profile.AddComponent(new Animator().WithCommonStates());
        profile.AddComponent(new New_Button { onClick = () => NameScreen.Panel?.Open() });
        profile.AddComponent(new PlayerProfile { icon = icon, nameText = name, trophies = trophies });

        Ui.Picture(view, "Logo", new RectF(690, 250, 360, 250), SpriteKeys.Logo);
        BuildHero(view);

        var heroes = Ui.Button(view, "Heroes", new RectF(40, 1640, 420, 190), "", () => { }, Theme.Blue, Theme.BlueBottom, Theme.BodySize + 4);
        heroes.Node.AddComponent(new New_Button { onClick = () => CollectionScreen.Panel?.Open() });
        // The caption is left empty above and comes from the localization key. The lookup relies
        // on Ui.Button naming its text child "Label"; under another name Find would yield null and
        // this line would throw.
        heroes.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Hero.Title" });

        var boxes = Ui.Button(view, "Boxes", new RectF(620, 1640, 420, 190), "", () => { }, Theme.Claim, Theme.ClaimBottom, Theme.BodySize + 4);
        boxes.Node.AddComponent(new New_Button { onClick = () => ChestScreen.Panel?.Open() });
        boxes.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Chest.Title" });

        Panel = holder.AddComponent(new MainPanel { panel = view });
    }
}
