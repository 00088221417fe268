using System.Collections;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>
/// Guards against automatic tapping: more than 120 taps within one 10-second window block input for
/// 5 seconds, the next time 10, then 15, for the rest of the run.
/// </summary>
public sealed class AutoClicker : Behaviour
{
    public int maxClick = 120;
    public float timer = 10f;
    public float addStop = 5f;

    /// <summary>Length of the current block in seconds.</summary>
    public float stopClick;
    public int click;
    public bool stop;

    /// <summary>The overlay that swallows taps while a block is on.</summary>
    public Node? panel;

    protected override void Start() => StartRoutine(ClearWindow());

    private IEnumerator ClearWindow()
    {
        while (true)
        {
            yield return Wait.Seconds(timer);
            click = 0;
        }
    }

    protected override void Update()
    {
        if (Runtime.Input.PointerPressedThisFrame)
        {
            Tap();
        }
    }

    public void Tap()
    {
        click++;
        if (click > maxClick && !stop)
        {
            stop = true;
            panel?.SetActive(true);
            stopClick += addStop;
            Invoke(stopClick, () =>
            {
                click = 0;
                stop = false;
                panel?.SetActive(false);
            });
        }
    }
}
