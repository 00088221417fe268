using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Host;

/// <summary>The loading scene: the logo, the progress bar and the start-up list.</summary>
public static class LoadingScene
{
    public static Node Build()
    {
        var persistent = GameHost.PersistentRoot!;
        Node P(string name) => persistent.Find(name)!;
        // The sheet is read before the screen is drawn, or its first frames would show keys for texts.
        P("LocalizationHandler").GetComponent<LocalizationHandler>()?.ReadEarly();

        var root = new Node("Loading", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        Ui.Backdrop(root);
        Ui.Picture(root, "Logo", new RectF(140, 420, 800, 560), SpriteKeys.Logo);
        var bar = Ui.Bar(root, "LoadBar", new RectF(140, 1480, 800, 70), Theme.Primary);
        var percent = Ui.Label(root, "LoadText", new RectF(140, 1480, 800, 70), "0%", Theme.SmallSize);
        Ui.LocalLabel(root, "Tip", new RectF(90, 1580, 900, 80), "Loading.Title", Theme.SmallSize, color: Theme.TextMuted);

        var otherSetting = root.Add("Other_Setting", default);
        otherSetting.AddComponent(new Other_Setting());
        var newGame = root.Add("NewGame", default);
        newGame.AddComponent(new NewGame());
        var loadData = root.Add("LoadData", default);
        loadData.AddComponent(new LoadData { load_slider = bar, load_t = percent, buildMain = MainScene.Build });

        root.Add("StartScene", default).AddComponent(new StartScene
        {
            list_init =
            [
                // The new-game values come before the sound and advertising steps, which read the record's switches.
                P("Save"), P("ResourcesLoad"), P("LocalizationHandler"), otherSetting, newGame,
                P("Music_manager"), P("Ads"), P("Push_Notifications"), P("GlobalTime"), loadData,
            ],
        });
        return root;
    }
}
