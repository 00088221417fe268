using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// The reward panel as a scripted walk plays it: a tap every so often, and in a hero picker (a free hero, or the
/// hero for power points) a tap on the first hero it offers, since a tap beside a picker never moves it on. Any
/// reward a walk gives may draw points or a hero choice, so every walk through the panel goes through here.
/// </summary>
public static class RewardPanelTaps
{
    /// <summary>The panel's view, shown while a reward plays.</summary>
    public const string Panel = "Main/Popups/AddReward/View";

    private const string Picker = Panel + "/Main/Choice";
    private const string PickerEntries = Picker + "/Scroll/Content";

    /// <summary>Frames between taps, so each card has its moment and its click lock runs out.</summary>
    private const int TapEvery = 20;

    /// <summary>Taps the panel (or picks a hero) every so often until a condition holds.</summary>
    public static bool Until(Func<bool> done)
    {
        if (done())
        {
            return true;
        }
        if (Runtime.FrameCount % TapEvery == 0 && ScenarioNodes.Shown(Panel))
        {
            Tap();
        }
        return false;
    }

    /// <summary>Taps until the panel has closed.</summary>
    public static bool UntilGone() => Until(() => !ScenarioNodes.Shown(Panel));

    private static void Tap()
    {
        if (ScenarioNodes.Shown(Picker))
        {
            var offered = ScenarioNodes.Find(PickerEntries)?.Children.FirstOrDefault(n => n.ActiveInHierarchy && n.GetComponent<Button>() != null);
            offered?.GetComponent<Button>()?.Click();
            return;
        }
        ScenarioNodes.Find(Panel + "/Tap")?.GetComponent<Button>()?.Click();
    }
}
