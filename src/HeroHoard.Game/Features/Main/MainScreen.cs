using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Boxes;
using HeroHoard.Game.Features.Heroes;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Modes;
using HeroHoard.Game.Features.Profile;
using HeroHoard.Game.Features.Statuettes;
using HeroHoard.Game.Features.Road;
using HeroHoard.Game.Host;

namespace HeroHoard.Game.Features.Main;

/// <summary>The main screen: the player's name and icon, the menu button and the hero stage.</summary>
public static class MainScreen
{
    public static MainPanel? Panel { get; private set; }

    /// <summary>The main screen's view (it carries the selected hero's display).</summary>
    public static Node? Root { get; private set; }

    /// <summary>The selected hero on its stage: drag to turn it; its name, level and trophy rank below.</summary>
    private static void BuildHero(Node view)
    {
        var stage = view.Add("Stage", new RectF(190, 520, 700, 700));
        stage.AddComponent(new Image(new Rgba(80, 62, 170, 150)) { Shape = ImageShape.Circle, RaycastTarget = false });
        var holder = stage.Add("Hero", new RectF(80, -20, 540, 684));
        holder.AddComponent(new Image(Rgba.Clear) { RaycastTarget = true });
        holder.AddComponent(new Hero_rotate());
        var plate = Ui.Panel(view, "HeroPlate", new RectF(190, 1230, 700, 190), Theme.PanelFill, Theme.PanelFillDark, 40);
        // The plate opens the selected hero's details.
        plate.AddComponent(new Button());
        plate.AddComponent(new Animator().WithCommonStates());
        plate.AddComponent(new New_Button { onClick = HeroDetailsScreen.OpenSelectedHero });
        var level = Ui.Panel(plate, "Level", new RectF(24, 45, 100, 100), new Rgba(255, 120, 40), new Rgba(200, 60, 20), 50);
        var levelText = Ui.Label(level, "Text", new RectF(0, 0, 100, 100), "1", Theme.BodySize);
        var name = Ui.Label(plate, "Name", new RectF(140, 20, 420, 80), "", Theme.BodySize + 4, TextAlign.Left);
        var trophies = Ui.Label(plate, "Trophies", new RectF(200, 100, 300, 64), "0", Theme.SmallSize + 4, TextAlign.Left, Theme.Gold);
        Ui.Picture(plate, "TrophyIcon", new RectF(140, 104, 56, 56), SpriteKeys.Trophy);
        var rank = Ui.Picture(plate, "Rank", new RectF(570, 35, 110, 110), SpriteKeys.Rank(0)).GetRequired<Image>();
        var rankText = Ui.Label(plate, "RankText", new RectF(570, 35, 110, 110), "1", Theme.SmallSize);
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
        view.SetActive(false);
        Root = view;

        var menu = Ui.IconButton(view, "MenuButton", new RectF(Runtime.CanvasWidth - 30 - MainScene.FrameButtonSize, MainScene.FrameTop,
            MainScene.FrameButtonSize, MainScene.FrameButtonSize), SpriteKeys.Menu, () => { });
        menu.Node.AddComponent(new New_Button { onClick = () => MenuScreen.Panel?.Open() });

        var profile = Ui.Panel(view, "Profile", new RectF(30, 270, 620, 150), Theme.PanelFill, Theme.PanelFillDark, 40);
        var icon = Ui.Picture(profile, "Icon", new RectF(14, 14, 122, 122), SpriteKeys.Icon(0)).GetRequired<Image>();
        var name = Ui.Label(profile, "Name", new RectF(156, 16, 440, 70), "", Theme.BodySize, TextAlign.Left);
        var trophies = Ui.Label(profile, "Trophies", new RectF(210, 82, 380, 56), "0", Theme.SmallSize, TextAlign.Left, Theme.Gold);
        Ui.Picture(profile, "TrophyIcon", new RectF(156, 84, 50, 50), SpriteKeys.Trophy);
        profile.AddComponent(new Button());
        profile.AddComponent(new Animator().WithCommonStates());
        profile.AddComponent(new New_Button { onClick = () => NameScreen.Panel?.Open() });
        profile.AddComponent(new PlayerProfile { icon = icon, nameText = name, trophies = trophies });

        Ui.Picture(view, "Logo", new RectF(690, 250, 360, 250), SpriteKeys.Logo);
        BuildHero(view);

        BuildSideButtons(view);
        BuildPlay(view);

        Panel = holder.AddComponent(new MainPanel { panel = view });
    }

    /// <summary>Round picture buttons down both sides of the hero: collection, boxes, statuettes.</summary>
    private static void BuildSideButtons(Node view)
    {
        SideButton(view, "Heroes", 30, 560, "Hero.Title", SpriteKeys.Portrait(0), () => CollectionScreen.Panel?.Open());
        SideButton(view, "Boxes", 30, 800, "Chest.Title", SpriteKeys.Box(0), () => ChestScreen.Panel?.Open());
        var statuettes = SideButton(view, "Statuettes", 30, 1040, "Statuette.Title", "ui/pedestal_gold", StatuetteScreen.Open);
        StatuetteScreen.Badge(statuettes, new RectF(SideSize - 60, -14, 74, 74));

        var road = SideButton(view, "TrophyRoad", Runtime.CanvasWidth - 30 - SideSize, 560, "Road.Title", SpriteKeys.Trophy, TrophyRoadScreen.Open);
        Ui.CountBadge(road, "Badge", new RectF(-14, -14, 74, 74), () => TrophyRoadScreen.Claimable);
    }

    public const float SideSize = 170;

    private static Node SideButton(Node view, string name, float x, float y, string labelKey, string sprite, Action onClick)
    {
        var node = Ui.Panel(view, name, new RectF(x, y, SideSize, SideSize), Theme.Blue, Theme.BlueBottom, 40);
        node.GetRequired<Image>().OutlineWidth = 5;
        Ui.Picture(node, "Icon", new RectF(22, 12, SideSize - 44, SideSize - 60), sprite).GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(node, "Label", new RectF(4, SideSize - 52, SideSize - 8, 46), labelKey, Theme.SmallSize - 10);
        node.AddComponent(new Button());
        node.AddComponent(new Animator().WithCommonStates());
        node.AddComponent(new New_Button { onClick = onClick });
        return node;
    }

    /// <summary>The games ladder and the big Play button with the mode and number of games.</summary>
    private static void BuildPlay(Node view)
    {
        var ladder = Ui.Panel(view, "Ladder", new RectF(470, 1450, 440, 120), Theme.PanelFillDark, null, 60);
        ladder.GetRequired<Image>().RaycastTarget = false;
        var minus = Ui.Button(ladder, "Minus", new RectF(10, 10, 100, 100), "−", () => { }, Theme.Blue, Theme.BlueBottom, Theme.TitleSize);
        minus.Node.AddComponent(new New_Button { onClick = MatchScreen.Minus_game });
        var plus = Ui.Button(ladder, "Plus", new RectF(330, 10, 100, 100), "+", () => { }, Theme.Blue, Theme.BlueBottom, Theme.TitleSize);
        plus.Node.AddComponent(new New_Button { onClick = MatchScreen.Plus_game });
        var games = Ui.Label(ladder, "Games", new RectF(110, 0, 220, 120), "x5", Theme.TitleSize, TextAlign.Center, Theme.Gold);

        var play = Ui.Button(view, "Play", new RectF(470, 1600, 570, 230), "", () => { }, Theme.Primary, Theme.PrimaryBottom, Theme.TitleSize + 16);
        play.Node.GetRequired<Image>().OutlineWidth = 6;
        var label = play.Node.Find("Label")!;
        label.Rect = new RectF(12, 20, 546, 130);
        label.AddComponent(new LocalizedText { key = "Main.Play" });
        var mode = Ui.Label(play.Node, "Mode", new RectF(20, 140, 530, 70), "", Theme.SmallSize, TextAlign.Center, Theme.Outline);
        mode.Outline = 0;
        play.Node.AddComponent(new New_Button { onClick = MatchScreen.StartMatch });

        // The mode button shows the selected mode's picture; its badge says a new mode is waiting.
        var modes = Ui.Panel(view, "Modes", new RectF(40, 1600, 410, 230), Theme.PanelFill, Theme.PanelFillDark, 40);
        modes.GetRequired<Image>().OutlineWidth = 6;
        var modePicture = Ui.Picture(modes, "Picture", new RectF(20, 35, 160, 160), ModesScreen.ModeSprite(0)).GetRequired<Image>();
        modePicture.RaycastTarget = false;
        Ui.LocalLabel(modes, "Label", new RectF(180, 20, 215, 190), "Event.Title", Theme.BodySize - 2).Wrap = true;
        modes.AddComponent(new Button());
        modes.AddComponent(new Animator().WithCommonStates());
        modes.AddComponent(new New_Button { onClick = ModesScreen.Open });
        var badge = Ui.Panel(modes, "Badge", new RectF(350, -16, 76, 76), Theme.Badge, null, 38);
        badge.GetRequired<Image>().OutlineWidth = 5;
        badge.GetRequired<Image>().RaycastTarget = false;
        Ui.Label(badge, "Text", new RectF(0, 0, 76, 76), "!", Theme.BodySize);
        ModesScreen.AttachBadge(badge);
        view.AddComponent(new PlayInfo { games = games, mode = mode, modePicture = modePicture });
    }
}
