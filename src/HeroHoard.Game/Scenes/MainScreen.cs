using HeroHoard.Engine;

namespace HeroHoard.Game;

/// <summary>The main screen: the player's name and icon, the menu button and the hero stage.</summary>
public static class MainScreen
{
    public static MainPanel? Panel { get; private set; }

    public static void Build(Node screens)
    {
        var holder = screens.Add("MainPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.SetActive(false);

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
        var stage = view.Add("Stage", new RectF(90, 560, 900, 900));
        stage.AddComponent(new Image(new Rgba(80, 62, 170, 150)) { Shape = ImageShape.Circle, RaycastTarget = false });
        Ui.Picture(stage, "Hero", new RectF(150, 80, 600, 740), SpriteKeys.Hero(0, 0));

        Panel = holder.AddComponent(new MainPanel { panel = view });
    }
}
