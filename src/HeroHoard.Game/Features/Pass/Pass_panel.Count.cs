using System.Collections;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Pass;

public sealed partial class Pass_panel
{
    /// <summary>Quest tokens are counted in this many at a time.</summary>
    public const int CountStep = 10;

    /// <summary>A reward is counted in over about this long, whatever its size.</summary>
    public const float CountSeconds = 2f;

    /// <summary>The tick of each ten tokens counted in.</summary>
    public const int CountSound = 29;

    /// <summary>Shown while quest tokens are counted in.</summary>
    public Node? add_token_panel;

    /// <summary>Quest tokens still to count in.</summary>
    public int count_add;

    private Routine? _counting;
    private float _stepSeconds;

    /// <summary>
    /// A claimed quest's tokens, counted into the pass ten at a time. A reward that arrives while a count runs
    /// joins what is still to count, and the rest is counted in at the pace of the newest reward: nothing is lost.
    /// </summary>
    public void Show_Quest_Reward(int tokens)
    {
        if (tokens <= 0)
        {
            return;
        }
        add_token_panel?.SetActive(true);
        count_add = Math.Max(0, count_add) + tokens;
        _stepSeconds = CountSeconds / (tokens / (float)CountStep);
        if (_counting == null || _counting.Finished)
        {
            _counting = StartRoutine(Count());
        }
    }

    private IEnumerator Count()
    {
        while (true)
        {
            yield return Wait.Seconds(_stepSeconds);
            if (!CountOne())
            {
                yield break;
            }
        }
    }

    /// <summary>One step of the count: ten tokens in with a tick, or the end of the count with a save.</summary>
    private bool CountOne()
    {
        count_add -= CountStep;
        var going = count_add >= 0;
        if (going)
        {
            Save.save.pass_count += CountStep;
            Event_manager.sound_event.Invoke(CountSound);
        }
        else
        {
            count_add = 0;
            _counting = null;
            Event_manager.new_token_event.Invoke();
            Event_manager.save_event.Invoke();
            add_token_panel?.SetActive(false);
        }
        PassLadder.Check_pass(Save.save);
        Show_Progres_pass();
        return going;
    }

    /// <summary>
    /// The game pauses or closes mid-count: every whole ten still to count goes into the record now, before the
    /// write that follows, exactly as the count would have added it.
    /// </summary>
    public void Settle()
    {
        if (count_add <= 0)
        {
            return;
        }
        Save.save.pass_count += count_add / CountStep * CountStep;
        count_add = 0;
        _counting?.Stop();
        _counting = null;
        add_token_panel?.SetActive(false);
        New_token();
    }
}
