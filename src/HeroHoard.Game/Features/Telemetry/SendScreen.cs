/*
 * Registers the message form under the key "send" and builds its node tree, tying two input fields
 * and a button to a Send_panel. Build must run before the form can be opened, because it sets the
 * static Panel that the registered Open callback and the scripted walk both read. Pressing the
 * button goes to Send_panel.Send_start, which checks the text and keeps it; only layout and wiring
 * are done here.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Telemetry;

/// <summary>The message form, reached from the menu: an address field, a message field and the keep button.</summary>
public static class SendScreen
{
    /// <summary>
    /// Panel is read when the callback runs, not at registration, so opening before Build has run
    /// does nothing. The Frame event is the one Send_panel.OnOpen raises.
    /// </summary>
    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry("send")
    {
        Build = b => Build(b.Layer),
        Open = () => Panel?.Open(),
        Frame = [new(Event_manager.open_send_panel_event, ScreenFrame.NoBar)],
        Tour = TourSteps,
        Entrance = new ScreenEntrance("Message", "Send.Title", SpriteKeys.MessageLetter) { MenuPlace = 5 },
    });

    public const float Margin = 80f;

    public static Send_panel? Panel { get; private set; }

    public static void Build(Node screens)
    {
        var holder = screens.Add("SendPanel", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        var view = holder.Add("View", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        // Only the view starts hidden; the panel component goes on the holder, its parent, which
        // is left active.
        view.SetActive(false);
        view.AddComponent(new Image(Theme.BackdropTop) { GradientBottom = Theme.BackdropBottom, Shape = ImageShape.Rectangle });
        var width = Runtime.CanvasWidth - (2 * Margin);
        var screen = new Send_panel { panel = view };

        Ui.LocalLabel(view, "Title", new RectF(Margin, 270, width, 110), "Send.Title", Theme.TitleSize - 10);
        Ui.Picture(view, "Letter", new RectF((Runtime.CanvasWidth - 220) / 2, 400, 220, 220), SpriteKeys.MessageLetter);
        // Send_panel.Keep cuts to these same limits, so text within the field's limit is kept
        // whole.
        screen.input_mail = Field(view, "Address", new RectF(Margin, 680, width, 140), "Send.Address", Send_panel.AddressLimit);
        screen.input_text = Field(view, "Message", new RectF(Margin, 860, width, 140), "Send.Message", Send_panel.MessageLimit);
        Ui.LocalLabel(view, "Note", new RectF(Margin, 1040, width, 120), "Send.Note", Theme.SmallSize - 4,
            color: Theme.TextMuted).Wrap = true;

        // Caption and click action are left empty here; the two components added below supply
        // them.
        var keep = Ui.Button(view, "Keep", new RectF((Runtime.CanvasWidth - 420) / 2, 1200, 420, 150), "", () => { },
            Theme.Blue, Theme.BlueBottom, Theme.BodySize);
        keep.Node.AddComponent(new New_Button { onClick = screen.Send_start });
        keep.Node.Find("Label")!.AddComponent(new LocalizedText { key = "Send.Button" });

        // Attached last, once its view and both fields are set.
        Panel = holder.AddComponent(screen);
    }

    /// <summary>A one-line text field (the field scales its letters to its height); what is typed is shown as typed.</summary>
    private static InputField Field(Node view, string name, RectF rect, string placeholder, int limit)
    {
        var node = Ui.Panel(view, name, rect, new Rgba(250, 248, 255), new Rgba(220, 214, 240), 36);
        var field = node.AddComponent(new InputField { CharacterLimit = limit });
        node.AddComponent(new InputFieldCustom { field = field });
        node.AddComponent(new LocalizedPlaceholder { key = placeholder, field = field });
        return field;
    }

    /// <summary>The form in the scripted walk: opened from the menu with both fields filled in, then left.</summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("message form", Act: () =>
        {
            // Opening comes first because Send_panel.Open empties both fields. The walk never
            // presses the keep button, so it writes no message file.
            ScreenRegistry.Open("send");
            Panel!.input_mail!.Text = "player@example.com";
            Panel.input_text!.Text = "What a great match today! Amazing heroes, please add more";
        }, WaitSeconds: 0.6f, Capture: "message-form.png");
        yield return new ScenarioStep("back from the message form", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
