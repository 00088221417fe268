using System.Globalization;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Match;

namespace HeroHoard.Game.Features.Club;

public static partial class ClubScreens
{
    /// <summary>
    /// The tour's visit: a player without a club asks for the club and founds one, the club screen opens on its
    /// league, then the shop tab; a one-ticket league match is played to its result, and afterwards the player's
    /// own mode and games count are in force again.
    /// </summary>
    public static IEnumerable<ScenarioStep> TourSteps()
    {
        var ownMode = 3;
        var ownGames = 1;
        yield return new ScenarioStep("found a club", Act: () =>
        {
            var s = Save.save;
            s.new_club = false;
            s.event_n = ownMode;
            ownGames = s.game_play_count = Math.Max(1, Math.Min(2, s.multiplier_max_count));
            Panel?.ClickOpen();
            Naming?.Chose(7);
            if (Naming?.input != null)
            {
                Naming.input.Text = "Moonlit Otters";
            }
        }, WaitSeconds: 0.6f, Capture: "club-name.png");
        yield return new ScenarioStep("the club's league", Act: () => Naming?.Ok(), WaitSeconds: 0.6f, Capture: "club.png");
        // The club shop fills this tab where it is provided.
        yield return new ScenarioStep("the club's shop", Act: () => Panel?.OpenSwitchPanel(ClubMainPanel.ShopTab), WaitSeconds: 0.6f, Capture: "club-shop.png");
        yield return new ScenarioStep("a league match", Act: () =>
        {
            Panel?.OpenSwitchPanel(ClubMainPanel.LeagueTab);
            Balances.Add(Currency.Tickets, 3);
            League?.Play(Club_Panel.LeagueModes[0]);
        }, Until: () => League?.play_club == false && !MatchScreen.InMatch) { Timeout = 20 };
        yield return new ScenarioStep("leave the match", Act: CommandHandler.Back, WaitSeconds: 0.4f);
        yield return new ScenarioStep("the player's own mode again")
        {
            Expect = () => Save.save.event_n == ownMode && Save.save.game_play_count == ownGames
                ? null
                : "mode " + Save.save.event_n.ToString(CultureInfo.InvariantCulture) + " x" + Save.save.game_play_count.ToString(CultureInfo.InvariantCulture),
        };
        yield return new ScenarioStep("back from the club", Act: CommandHandler.Back, WaitSeconds: 0.4f);
    }
}
