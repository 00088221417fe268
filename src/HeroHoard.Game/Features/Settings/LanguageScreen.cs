using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Settings;

/// <summary>The language pop-up: fourteen buttons, each named in its own language.</summary>
public static class LanguageScreen
{
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(ScreenIds.Language)
    {
        Layer = ScreenLayer.Popups,
        Build = b => Build(b.Layer),
        Open = () => Panel?.Open(),
        Entrance = new ScreenEntrance("Language", "Menu.Language", SpriteKeys.Language) { MenuPlace = 6 },
    });

    public static language_panel? Panel { get; private set; }

    public static void Build(Node parent)
    {
        var (holder, view, card) = Popup.Build(parent, "Language", new RectF(60, 300, 960, 1320), "Language.Title", CommandHandler.Back);
        var panel = new language_panel { panel = view, close_b = card.Find("Close") };
        // Labels in each language's own script; the screen puts the English name where no font draws it when it opens.
        for (var n = 0; n < LocalizationHandler.OwnNames.Length; n++)
        {
            var col = n % 2;
            var row = n / 2;
            var language = n;
            var button = Ui.Button(card, "Lang" + n, new RectF(60 + (col * 430), 110 + (row * 165), 410, 140),
                LocalizationHandler.OwnNames[n], () => { }, Theme.PanelFillDark, null, Theme.BodySize);
            button.Node.AddComponent(new New_Button { onClick = () => panel.New_Language(language) });
            panel.button_i.Add(button.Node.GetRequired<Image>());
            panel.buttonWebImage.Add(button.Node.Find("Label")!.GetRequired<Text>());
        }
        Panel = holder.AddComponent(panel);
    }
}
