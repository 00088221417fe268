namespace HeroHoard.Game.Features.Advertising;

/// <summary>The kinds of full-screen advertisement the sponsor network plays.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
    AppOpen,
}
