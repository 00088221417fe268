using System.Collections;
using HeroHoard.Engine;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Core;

/// <summary>
/// Probes the internet every ten seconds and shows a small no-connection banner while both probe addresses
/// fail. The game is offline, so the banner never blocks play; without configured addresses nothing is probed.
/// </summary>
public sealed class Check_connect : Behaviour
{
    /// <summary>Seconds between probes.</summary>
    public const float Interval = 10f;

    public Node? no_connect_panel;

    public IConnectivityProbe? probe;

    public string? firstAddress;
    public string? secondAddress;

    protected override void Start()
    {
        if (probe == null || string.IsNullOrEmpty(firstAddress))
        {
            return;
        }
        StartRoutine(Probe());
        StartRoutine(Repeat());
    }

    private IEnumerator Repeat()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            // Probes start on schedule even while the last one is still waiting for an answer.
            StartRoutine(Probe());
        }
    }

    private IEnumerator Probe()
    {
        var first = probe!.Probe(firstAddress!);
        yield return Wait.Until(() => first.IsCompleted);
        if (Succeeded(first))
        {
            Show(false);
            yield break;
        }
        if (string.IsNullOrEmpty(secondAddress))
        {
            Show(true);
            yield break;
        }
        var second = probe.Probe(secondAddress);
        yield return Wait.Until(() => second.IsCompleted);
        Show(!Succeeded(second));
    }

    private static bool Succeeded(Task<bool> task) => task.IsCompletedSuccessfully && task.Result;

    private void Show(bool offline)
    {
        if (no_connect_panel != null && no_connect_panel.Active != offline)
        {
            no_connect_panel.SetActive(offline);
        }
    }
}
