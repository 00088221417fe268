namespace HeroHoard.Game.Core;

/// <summary>
/// Marks a type of a feature that other features may use: its public queries and entry points. Anything a
/// feature does not mark stays its own business; the other features reach it only through Core's events,
/// the screen registry and Core's queries (the architecture test holds every feature to this).
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum | AttributeTargets.Interface, Inherited = false)]
public sealed class FeatureApiAttribute : Attribute
{
}
