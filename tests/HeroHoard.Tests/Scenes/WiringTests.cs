using System.Collections;
using System.Reflection;
using HeroHoard.Engine;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The built scenes leave no component without the objects it was built to use.</summary>
public sealed class WiringTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void No_component_of_the_built_scenes_is_left_with_an_empty_scene_reference()
    {
        var host = new HeadlessHost(_game.DataDir);
        host.StartToMain();
        FirstStart.Complete(host);
        var empty = new List<string>();
        foreach (var root in Runtime.Roots)
        {
            foreach (var component in root.GetComponentsInChildren<Behaviour>())
            {
                foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                {
                    if (IsSceneReference(field.FieldType) && IsEmpty(field.GetValue(component)))
                    {
                        empty.Add($"{component.Node.Path}: {component.GetType().Name}.{field.Name}");
                    }
                }
            }
        }
        var unexpected = empty.Where(e => !Allowed(e)).ToList();
        Assert.True(unexpected.Count == 0, "Empty scene references:\n" + string.Join("\n", unexpected));
        // The allowances stay true: each still names an empty reference.
        var stale = _allowed.Where(a => !empty.Any(e => e.EndsWith(a, StringComparison.Ordinal) || e.Contains(a, StringComparison.Ordinal))).ToList();
        Assert.True(stale.Count == 0, "Allowances no longer needed:\n" + string.Join("\n", stale));
    }

    /// <summary>References that may stay empty, and why.</summary>
    private static readonly string[] _allowed =
    [
        // Filled at run time: a localised label finds the text on its own node; the keyboard types into the focused field.
        "LocalizedText.text",
        "CustomKeyboard.field",
        // A compact view that shows only part of its component: the mastery header shows the hero alone.
        "MasterPanel/View/Header: Hero_info_panel.",
        // The profile shows the hero selected for play with its name and trophies only.
        "StatisticsPanel/View/Hero: Hero_info_panel.",
        // The match screen has no games-limit caption of its own (the main screen's ladder shows it).
        "Play_panel.game_max_count_t",
        // A small Varu offer never holds a skin; only its big view has the skin's place.
        "/Small: VaruShopReward.skin",
    ];

    private static bool Allowed(string entry) => _allowed.Any(a => entry.Contains(a, StringComparison.Ordinal));

    private static bool IsSceneReference(Type t) =>
        typeof(Node).IsAssignableFrom(t) || typeof(Behaviour).IsAssignableFrom(t)
        || (t.IsArray && IsSceneReference(t.GetElementType()!))
        || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) && IsSceneReference(t.GetGenericArguments()[0]));

    private static bool IsEmpty(object? value) => value switch
    {
        null => true,
        IList list => list.Cast<object?>().Any(e => e == null),
        _ => false,
    };
}
