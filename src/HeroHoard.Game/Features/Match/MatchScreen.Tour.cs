using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Match;

/// <summary>The match in the scripted walk through the screens.</summary>
public static partial class MatchScreen
{
    /// <summary>
    /// A five-game match with set draws (four wins with a lucky star, one loss), a doubler running and the prize
    /// bar one win short of its first slot: the play view mid-match, then the result once the player may leave.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        yield return new ScenarioStep("start a match", Act: () =>
        {
            var s = Save.save;
            s.event_n = 0;
            s.multiplier_max_count = Math.Max(s.multiplier_max_count, 5);
            s.game_play_count = 1;
            for (var i = 0; i < 4; i++)
            {
                Plus_game();
            }
            s.token_x2_count = 12;
            s.winBaseGame = 9;
            // Per game: the roll, then for a win the star-point and token draws, last the star token; then the result's seasonal draw.
            Runtime.Random.Script(10, 3, 9, 1, 20, 60, 7, 0, 95, 1, 5, 80, 8, 1, 30, 90, 6, 0, 22);
            StartMatch();
        }, Until: () => Panel?.games.Count >= 3, Capture: "match-play.png");
        yield return new ScenarioStep("the count-ups", Until: () => Panel?.exit_b?.Active == true) { Timeout = 20 };
        yield return new ScenarioStep("the result", WaitSeconds: 0.4f, Capture: "match-result.png");
        yield return new ScenarioStep("leave the match", Act: () => Panel?.Close_panel(), WaitSeconds: 0.4f);
    }
}
