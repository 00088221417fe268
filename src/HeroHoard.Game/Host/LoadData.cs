using System.Collections;
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Host;

/// <summary>The last start-up step: builds the main scene in the background behind the loading bar.</summary>
public sealed class LoadData : Behaviour, Initialization
{
    /// <summary>How often the bar is refreshed, in seconds.</summary>
    public const float RefreshInterval = 0.1f;

    public Slider? load_slider;
    public Text? load_t;

    /// <summary>Builds the main scene a piece per frame, reporting its progress 0–1, and yields the finished root last.</summary>
    public Func<Action<float>, IEnumerator>? buildMain;

    private float _progress;

    public IEnumerator Init()
    {
        StartRoutine(Load());
        yield break;
    }

    private IEnumerator Load()
    {
        if (buildMain != null)
        {
            Runtime.Scheduler.StartRoutine(buildMain(p => _progress = p));
        }
        while (true)
        {
            ShowProgress(_progress);
            yield return Wait.Seconds(RefreshInterval);
        }
    }

    /// <summary>Shows the loading progress: min(progress × 0.5 + 0.65, 1), and that × 100 as "N%".</summary>
    public void ShowProgress(float progress)
    {
        var value = Math.Min((progress * 0.5f) + 0.65f, 1f);
        if (load_slider != null)
        {
            load_slider.Value = value;
        }
        if (load_t != null)
        {
            load_t.Value = (value * 100).ToString("0", CultureInfo.InvariantCulture) + "%";
        }
    }
}
