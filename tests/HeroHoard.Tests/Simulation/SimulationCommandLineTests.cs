using HeroHoard.Desktop;
using HeroHoard.Desktop.Simulation;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The simulator's options as the program reads them: what is accepted, and what is refused with which complaint.</summary>
public sealed class SimulationCommandLineTests
{
    [Fact]
    public void The_simulator_reads_its_own_options_and_leaves_the_window_alone()
    {
        var parsed = CommandLine.Parse(["--simulate", "--players", "7", "--matches=40", "--seed", "-3", "--out", "runs/a", "--workers", "2"]);

        Assert.True(parsed.Ok, parsed.Error);
        Assert.Equal(new SimulationOptions { Players = 7, Matches = 40, Seed = -3, OutDir = "runs/a", Workers = 2 }, parsed.Options!.Simulation);
        Assert.Null(parsed.Options.TourDir);
    }

    [Fact]
    public void Without_options_a_simulation_is_the_hundred_players_of_five_hundred_matches()
    {
        var simulation = CommandLine.Parse(["--simulate"]).Options!.Simulation!;

        Assert.Equal((100, 500, 1, false), (simulation.Players, simulation.Matches, simulation.Seed, simulation.Bench));
        Assert.True(CommandLine.Parse(["--simulate-bench"]).Options!.Simulation!.Bench);
        Assert.Null(CommandLine.Parse(["--seed", "4"]).Options!.Simulation);
    }

    [Theory]
    [InlineData("--players 0", "--players needs a whole number from 1 to 10000 (got '0')")]
    [InlineData("--players -5", "--players needs a whole number from 1 to 10000 (got '-5')")]
    [InlineData("--players 10001", "--players needs a whole number from 1 to 10000 (got '10001')")]
    [InlineData("--players 2.5", "--players needs a whole number from 1 to 10000 (got '2.5')")]
    [InlineData("--matches many", "--matches needs a whole number from 1 to 100000 (got 'many')")]
    [InlineData("--matches 0", "--matches needs a whole number from 1 to 100000 (got '0')")]
    [InlineData("--seed 99999999999", "--seed needs a whole number between -2147483648 and 2147483647 (got '99999999999')")]
    [InlineData("--workers 0", "--workers needs a whole number from 1 to 1024 (got '0')")]
    [InlineData("--out", "--out needs a value")]
    [InlineData("--out=", "--out needs a folder")]
    [InlineData("--window 540x960", "unknown option '--window' for --simulate")]
    [InlineData("players", "unexpected argument 'players'")]
    public void A_bad_option_is_refused_with_a_message_naming_it(string options, string complaint)
    {
        var parsed = CommandLine.Parse(["--simulate", .. options.Split(' ')]);

        Assert.False(parsed.Ok);
        Assert.Equal(complaint, parsed.Error);
    }

    [Fact]
    public void The_help_names_the_simulator_and_its_options_but_not_the_worker()
    {
        Assert.Contains("--simulate ", CommandLine.Usage, StringComparison.Ordinal);
        Assert.Contains("--simulate-bench", CommandLine.Usage, StringComparison.Ordinal);
        Assert.Contains("--players N", CommandLine.Usage, StringComparison.Ordinal);
        Assert.DoesNotContain(SimulationCommandLine.Worker, CommandLine.Usage, StringComparison.Ordinal);
    }
}
