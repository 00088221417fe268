namespace HeroHoard.Game;

/// <summary>The kinds of full-screen advertisement the sponsor network plays.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
    AppOpen,
}
