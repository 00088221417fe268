/*
 * Shows the saved crystal and coin balances as grouped whole numbers, so 12345 reads "12,345"
 * whatever the machine's culture. While enabled it redraws on two events; in between, a changed
 * balance stays unseen until Refresh is called.
 */
using System.Globalization;
using HeroHoard.Engine;

namespace HeroHoard.Game;

/// <summary>The currency bar at the top of the frame.</summary>
public sealed class Score : Behaviour
{
    public Text? cristal_t;
    public Text? coint_t;

    protected override void OnEnable()
    {
        Event_manager.open_main_panel_event += Refresh;
        Event_manager.close_addReward_event += Refresh;
        // Catches up with changes made while the bar was disabled and unsubscribed.
        Refresh();
    }

    protected override void OnDisable()
    {
        Event_manager.open_main_panel_event -= Refresh;
        Event_manager.close_addReward_event -= Refresh;
    }

    public void Refresh()
    {
        if (cristal_t != null)
        {
            cristal_t.Value = Save.save.cristals_count.ToString("N0", CultureInfo.InvariantCulture);
        }
        if (coint_t != null)
        {
            coint_t.Value = Save.save.coint_count.ToString("N0", CultureInfo.InvariantCulture);
        }
    }
}
