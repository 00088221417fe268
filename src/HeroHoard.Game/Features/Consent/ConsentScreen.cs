/*
 * Builds the consent popup and connects its buttons to a GDRP panel, which holds the behaviour
 * behind them. Build lays out the card with its two paragraphs and three buttons, then a hidden
 * question box with quit and back. Only then does it create the panel, since that needs the
 * finished nodes, and the button handlers in turn need the panel.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Features.Consent;

/// <summary>
/// The notice a new player answers before leaving the language screen: what the sponsors show and what the game
/// keeps, with accept, the privacy page and decline (which asks whether to quit).
/// </summary>
public static class ConsentScreen
{
    public const string Id = "consent";

    /// <summary>
    /// Registering builds nothing: the lambda runs when the entry is built, and reads the layer,
    /// browser and privacy address from its argument then.
    /// </summary>
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry(Id)
    {
        Layer = ScreenLayer.Popups,
        Build = b => Build(b.Layer, b.Browser, b.Settings.PrivacyPolicyUrl),
    });

    /// <summary>
    /// Null until Build has run to its end; a further Build replaces it with the newer panel.
    /// </summary>
    public static GDRP? Panel { get; private set; }

    /// <param name="browser">Opens the privacy policy when settings.json names one; the system's browser when null.</param>
    public static void Build(Node parent, IBrowser? browser, string privacyPolicyUrl)
    {
        var (holder, view, card) = Popup.Build(parent, "Consent", new RectF(60, 250, 960, 1420), "Consent.Title", null);
        Ui.Picture(card, "Seal", new RectF(360, 90, 240, 240), SpriteKeys.Shield).GetRequired<Image>().RaycastTarget = false;
        Paragraph(card, "Sponsors", new RectF(60, 350, 840, 300), "Consent.Sponsors");
        Paragraph(card, "Data", new RectF(60, 660, 840, 220), "Consent.Data");

        var accept = Button(card, "Accept", new RectF(130, 900, 700, 150), "Consent.Accept", Theme.Claim, Theme.ClaimBottom, Theme.BodySize + 4);
        var privacy = Button(card, "Privacy", new RectF(130, 1080, 700, 130), "Settings.Privacy", Theme.Blue, Theme.BlueBottom, Theme.BodySize - 6);
        var decline = Button(card, "Decline", new RectF(130, 1240, 700, 120), "Consent.Decline", new Rgba(120, 110, 150), new Rgba(80, 72, 110), Theme.SmallSize + 2);

        // Added to the view and not to the card, so the panel, which is given both, can switch
        // them separately.
        var question = Ui.Panel(view, "Question", new RectF(110, 640, 860, 640), Theme.PanelFill, Theme.PanelFillDark, 48);
        question.AddComponent(new Animator().WithCommonStates());
        question.AddComponent(new PlayOnEnable());
        var ribbon = Ui.Panel(question, "Ribbon", new RectF(60, -50, 740, 110), Theme.Blue, Theme.BlueBottom, 40);
        Ui.LocalLabel(ribbon, "Title", new RectF(20, 0, 700, 110), "Consent.QuitTitle", Theme.BodySize + 8);
        Paragraph(question, "Text", new RectF(60, 100, 740, 260), "Consent.QuitText");
        var quit = Button(question, "Quit", new RectF(60, 420, 350, 140), "Consent.Quit", Theme.Badge, new Rgba(170, 20, 30), Theme.BodySize);
        var back = Button(question, "Back", new RectF(450, 420, 350, 140), "Consent.Back", Theme.Claim, Theme.ClaimBottom, Theme.BodySize);
        // Hidden only after its contents are in place, so the popup starts with the card alone.
        question.SetActive(false);

        var panel = new GDRP
        {
            view = view,
            consent = card,
            question = question,
            browser = browser ?? new SystemBrowser(),
            privacyPolicyUrl = privacyPolicyUrl,
        };
        // The handlers are methods of this panel instance, so they are attached after it exists.
        // Decline calls Close, while Close_Game is reached only through the question's quit
        // button.
        accept.AddComponent(new New_Button { onClick = panel.Close_GDRP });
        privacy.AddComponent(new New_Button { onClick = panel.Private });
        decline.AddComponent(new New_Button { onClick = panel.Close });
        quit.AddComponent(new New_Button { onClick = panel.Close_Game });
        back.AddComponent(new New_Button { onClick = panel.NoClose });
        Panel = holder.AddComponent(panel);
    }

    /// <summary>
    /// The button is made with an empty text and an empty callback: LocalizedText supplies the
    /// caption from the key, and the caller adds the New_Button that handles the press.
    /// </summary>
    private static Node Button(Node parent, string name, RectF rect, string key, Rgba fill, Rgba bottom, float size)
    {
        var button = Ui.Button(parent, name, rect, "", () => { }, fill, bottom, size);
        // Relies on Ui.Button naming its text child "Label"; under another name Find would give no
        // node and this line would throw.
        button.Node.Find("Label")!.AddComponent(new LocalizedText { key = key });
        return button.Node;
    }

    /// <summary>
    /// Wrapping is switched on for the label just made, because these texts run over several lines
    /// within their rectangle.
    /// </summary>
    private static void Paragraph(Node card, string name, RectF rect, string key) =>
        Ui.LocalLabel(card, name, rect, key, Theme.SmallSize - 2, TextAlign.Center).Wrap = true;
}
