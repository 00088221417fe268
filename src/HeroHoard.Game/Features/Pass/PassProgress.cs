using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Pass;

/// <summary>
/// The small pass display outside the pass screen (on the main screen's pass button): tokens towards the next
/// level, the level, and the bar. It shows what the pass screen's last refresh left in the record.
/// </summary>
public sealed class PassProgress : Behaviour
{
    public Text? pass_t;
    public Text? lv_pass_t;
    public Slider? slider;

    protected override void Awake()
    {
        Listen(Pass_panel.Refreshed, Show);
        Listen(Event_manager.buy_lv_pass_event, Show);
    }

    protected override void OnEnable() => Show();

    public void Show() => Pass_panel.ShowProgress(pass_t, lv_pass_t, slider);
}
