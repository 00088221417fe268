namespace HeroHoard.Game.Features.Advertising;

/// <summary>An ad playing on screen: whose card it is, how long it runs and how far it has run.</summary>
public sealed class SponsorAd(AdKind kind, Sponsor sponsor, float seconds)
{
    public AdKind Kind { get; } = kind;

    public Sponsor Sponsor { get; } = sponsor;

    /// <summary>Length of the countdown in real seconds.</summary>
    public float Seconds { get; } = seconds;

    public float Elapsed { get; internal set; }

    public float Remaining => Math.Max(0, Seconds - Elapsed);

    /// <summary>The countdown has run out.</summary>
    public bool Finished => Elapsed >= Seconds;

    /// <summary>Whether the close button is offered: a rewarded video may be left at any time (for nothing), other ads only after their countdown.</summary>
    public bool CanClose => Kind == AdKind.Rewarded || Finished;
}
