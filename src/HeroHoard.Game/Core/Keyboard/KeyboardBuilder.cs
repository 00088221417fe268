/*
 * Builds the key panels and the control row under one main panel and wires their buttons to a
 * single CustomKeyboard, whose panel lists are filled in language order. KeyPanel lays out centred
 * rows of keys and leaves the panel hidden, since CustomKeyboard picks the one to show. Control
 * adds one button and moves the shared x along. The component joins the tree last, once its panels
 * and labels are set.
 */
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Builds the in-game keyboard: a lower- and an upper-case panel per layout, the symbol panel and the control row.</summary>
public static class KeyboardBuilder
{
    public const float Top = 1180f;
    public const float Height = Runtime.CanvasHeight - Top;
    public const float KeyHeight = 120f;
    public const float Gap = 8f;

    public static void Build(Node root)
    {
        var main = Ui.Panel(root, "Keyboard", new RectF(0, Top, Runtime.CanvasWidth, Height + 40), new Rgba(26, 20, 60), new Rgba(14, 10, 34), 40);
        var keyboard = new CustomKeyboard { mainPanel = main };

        var built = new Dictionary<string, (Node Lower, Node Upper)>();
        for (var n = 0; n < KeyboardLayouts.Count; n++)
        {
            var rows = KeyboardLayouts.Rows(n);
            // Languages with the same rows share one pair of panels: 11 reuses those built for 0.
            // Both lists still get an entry per language, because CustomKeyboard indexes them by
            // language number.
            var id = string.Join("|", rows);
            if (!built.TryGetValue(id, out var panels))
            {
                panels = (KeyPanel(main, "Lower" + n, rows, false, keyboard), KeyPanel(main, "Upper" + n, rows, true, keyboard));
                built[id] = panels;
            }
            keyboard.keyboard.Add(panels.Lower);
            keyboard.keyboardCaps.Add(panels.Upper);
        }
        keyboard.symbolPanel = KeyPanel(main, "Symbols", KeyboardLayouts.Symbols, false, keyboard);

        // The control row is shared by every panel.
        var controls = main.Add("Controls", new RectF(0, Height - KeyHeight - 30, Runtime.CanvasWidth, KeyHeight));
        // Each Control call advances x by its width plus Gap, so call order is screen order: the
        // buttons start at 20, 178, 336, 494, 782 and 930.
        var x = 20f;
        Control(controls, "Caps", ref x, 150, "⇧", () =>
        {
            if (keyboard.caps)
            {
                keyboard.OpenLanguage();
            }
            else
            {
                keyboard.OpenLanguageCaps();
            }
        });
        keyboard.symbolName = Control(controls, "Symbols", ref x, 150, CustomKeyboard.SymbolsLabel, () =>
        {
            if (keyboard.symbolPanel!.Active)
            {
                keyboard.CloseSymbol();
            }
            else
            {
                keyboard.OpenSymbol();
            }
        });
        // "ENG" only lasts until Open, which relabels the key with the next layout.
        var toggle = Control(controls, "Toggle", ref x, 150, "ENG", keyboard.ChoseLanguage);
        keyboard.languageName.Add(toggle);
        Control(controls, "Space", ref x, 280, "", () => keyboard.Input(" "));
        Control(controls, "Delete", ref x, 140, "⌫", keyboard.Delete);
        Control(controls, "Close", ref x, 130, "✓", keyboard.Close, Theme.Claim);

        // IsOpen reads this panel's active flag, so hiding it starts the keyboard closed.
        main.SetActive(false);
        root.Add("CustomKeyboard", default).AddComponent(keyboard);
    }

    private static Node KeyPanel(Node main, string name, string[] rows, bool upper, CustomKeyboard keyboard)
    {
        var panel = main.Add(name, new RectF(0, 30, Runtime.CanvasWidth, Height - KeyHeight - 60));
        for (var r = 0; r < rows.Length; r++)
        {
            var keys = KeyboardLayouts.Keys(rows[r]).ToList();
            // Keys are 92 wide unless the row would pass the canvas less 40: ten keys need 10 × 92
            // + 9 × 8 = 992, eleven need 1092. Longer rows get narrower keys.
            var width = Math.Min(92f, (Runtime.CanvasWidth - 40 - ((keys.Count - 1) * Gap)) / keys.Count);
            var left = (Runtime.CanvasWidth - ((keys.Count * width) + ((keys.Count - 1) * Gap))) / 2;
            for (var k = 0; k < keys.Count; k++)
            {
                var text = upper ? keys[k].ToUpperInvariant() : keys[k];
                // The handler gets the key as laid out, even on an upper-case panel, because Input
                // applies the caps state itself. The local gives each handler its own key.
                var key = keys[k];
                var node = Ui.Panel(panel, "Key" + r + "_" + k, new RectF(left + (k * (width + Gap)), r * (KeyHeight + Gap), width, KeyHeight),
                    new Rgba(240, 236, 255), new Rgba(200, 194, 230), 18);
                node.GetRequired<Image>().OutlineWidth = 4;
                node.AddComponent(new Button(() => keyboard.Input(key)) { KeepsFocus = true });
                Ui.Label(node, "Label", new RectF(0, 0, width, KeyHeight), text, 56, color: Theme.Outline).Outline = 0;
            }
        }
        panel.SetActive(false);
        return panel;
    }

    private static Text Control(Node row, string name, ref float x, float width, string label, Action click, Rgba? fill = null)
    {
        var node = Ui.Panel(row, name, new RectF(x, 0, width, KeyHeight), fill ?? Theme.Blue, null, 18);
        node.GetRequired<Image>().OutlineWidth = 4;
        node.AddComponent(new Button(click) { KeepsFocus = true });
        x += width + Gap;
        return Ui.Label(node, "Label", new RectF(0, 0, width, KeyHeight), label, 48);
    }
}
