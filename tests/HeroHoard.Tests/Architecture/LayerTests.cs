using System.Reflection;
using ArchUnitNET.Loader;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using Xunit;
using Assembly = System.Reflection.Assembly;

namespace HeroHoard.Tests.Architecture;

/// <summary>
/// The direction of the layers: Desktop → Host → Features → Core → Engine. A feature uses another feature
/// only through the types that feature marks as offered to others.
/// </summary>
public sealed class LayerTests
{
    private const string Game = "HeroHoard.Game";
    private const string Features = Game + ".Features.";

    private static readonly Assembly _game = typeof(Save_json).Assembly;

    private static readonly Lazy<ArchUnitNET.Domain.Architecture> _architecture = new(() =>
        new ArchLoader().LoadAssemblies(typeof(Behaviour).Assembly, _game).Build());

    /// <summary>Every dependency of one type of the given assembly on another type: (from, to) by full name.</summary>
    private static List<(string From, string FromNamespace, string To, string ToNamespace)> Dependencies(Assembly assembly) =>
        [.. _architecture.Value.Types
            .Where(t => t.Assembly?.FullName == assembly.FullName)
            .SelectMany(t => t.Dependencies.Select(d => (t.FullName, t.Namespace?.FullName ?? "", d.Target?.FullName ?? "", d.Target?.Namespace?.FullName ?? "")))
            .Distinct()];

    /// <summary>The feature a namespace belongs to, or null outside the features.</summary>
    public static string? FeatureOf(string ns)
    {
        if (!ns.StartsWith(Features, StringComparison.Ordinal))
        {
            return null;
        }
        var rest = ns[Features.Length..];
        var dot = rest.IndexOf('.', StringComparison.Ordinal);
        return dot < 0 ? rest : rest[..dot];
    }

    /// <summary>The layer of a game namespace: 0 core and platform, 1 features, 2 host.</summary>
    private static int LayerOf(string ns) =>
        ns.StartsWith(Features, StringComparison.Ordinal) ? 1 : ns.StartsWith(Game + ".Host", StringComparison.Ordinal) ? 2 : 0;

    [Fact]
    public void The_engine_knows_nothing_of_the_game_and_the_game_nothing_of_the_window()
    {
        Assert.DoesNotContain(typeof(Behaviour).Assembly.GetReferencedAssemblies(), a => a.Name!.StartsWith("HeroHoard", StringComparison.Ordinal));
        Assert.DoesNotContain(_game.GetReferencedAssemblies(), a => a.Name is "HeroHoard.Desktop" or "Raylib-cs");
    }

    [Fact]
    public void Every_game_type_lives_in_core_platform_a_feature_or_the_host()
    {
        var known = new[] { Game + ".Core", Game + ".Platform", Game + ".Host", Features };
        var stray = _game.GetTypes()
            .Where(t => t.Namespace != null && !t.Namespace.StartsWith("Microsoft", StringComparison.Ordinal) && !t.Namespace.StartsWith("System", StringComparison.Ordinal))
            .Where(t => !known.Any(k => t.Namespace!.StartsWith(k, StringComparison.Ordinal)))
            .Select(t => t.FullName)
            .ToList();
        Assert.True(stray.Count == 0, string.Join("\n", stray));
    }

    [Fact]
    public void Layers_depend_only_downwards()
    {
        var upwards = Dependencies(_game)
            .Where(d => d.ToNamespace.StartsWith(Game, StringComparison.Ordinal) && d.FromNamespace.StartsWith(Game, StringComparison.Ordinal))
            .Where(d => LayerOf(d.ToNamespace) > LayerOf(d.FromNamespace))
            .Select(d => $"{d.From} → {d.To}")
            .Distinct()
            .ToList();
        Assert.True(upwards.Count == 0, "Upward dependencies:\n" + string.Join("\n", upwards));
    }

    [Fact]
    public void A_feature_reaches_another_only_through_what_that_feature_offers()
    {
        var reaching = FeatureReaches(Dependencies(_game), IsOffered);
        Assert.True(reaching.Count == 0, "Reaches into other features (mark the type [FeatureApi] or go through Core):\n" + string.Join("\n", reaching));
    }

    [Fact]
    public void The_feature_rule_catches_a_reach_into_another_feature_s_internals()
    {
        // One made-up dependency from the match into a type the mastery feature does not offer.
        var reach = new List<(string, string, string, string)>
        {
            ("HeroHoard.Game.Features.Match.Play_panel", Features + "Match", "HeroHoard.Game.Features.Mastery.Hidden", Features + "Mastery"),
            ("HeroHoard.Game.Features.Match.Play_panel", Features + "Match", "HeroHoard.Game.Features.Match.Other", Features + "Match"),
        };
        Assert.Equal(["HeroHoard.Game.Features.Match.Play_panel → HeroHoard.Game.Features.Mastery.Hidden"], FeatureReaches(reach, _ => false));
    }

    /// <summary>Dependencies from one feature into another feature's type that it does not offer.</summary>
    private static List<string> FeatureReaches(IEnumerable<(string From, string FromNamespace, string To, string ToNamespace)> dependencies, Func<string, bool> offered) =>
        [.. dependencies
            .Where(d => FeatureOf(d.FromNamespace) is { } from && FeatureOf(d.ToNamespace) is { } to && from != to)
            .Where(d => !offered(d.To))
            .Select(d => $"{d.From} → {d.To}")
            .Distinct()
            .Order(StringComparer.Ordinal)];

    /// <summary>True when the type (or the type it is nested in) carries the feature mark.</summary>
    private static bool IsOffered(string fullName)
    {
        var outer = fullName.Split('+', '<', '`')[0];
        var type = _game.GetType(outer);
        return type?.GetCustomAttribute<FeatureApiAttribute>() != null;
    }
}
