using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>The one-line message any screen shows through the info event: one at a time, for two seconds.</summary>
public sealed class Info_text : Behaviour
{
    /// <summary>How long a message stays, in seconds.</summary>
    public const float ShowSeconds = 2f;

    /// <summary>Top of the message line: below the frame's buttons and currency bar.</summary>
    public const float LineTop = 215f;

    public Text? info_t;

    protected override void Awake()
    {
        Listen(Event_manager.info_event, Show);
        // The message is only read: a tap always goes through to what lies under it.
        if (info_t != null)
        {
            foreach (var image in info_t.Node.GetComponentsInChildren<Image>())
            {
                image.RaycastTarget = false;
            }
        }
    }

    public void Show(string text)
    {
        if (info_t == null || info_t.Node.Active)
        {
            return;
        }
        info_t.Value = text;
        info_t.Node.SetActive(true);
        Invoke(ShowSeconds, () => info_t.Node.SetActive(false));
        if (text == LocalizationHandler.Get("Info.NoCristal") || text == LocalizationHandler.Get("Info.NoVaru"))
        {
            Event_manager.noCristal_event?.Invoke();
        }
    }
}
