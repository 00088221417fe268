using HeroHoard.Engine;

namespace HeroHoard.Game.Features.Advertising;

/// <summary>One made-up advertiser of the sponsor network: a brand name, its slogan's key, its colours and its product picture.</summary>
public sealed record Sponsor(string Name, string SloganKey, Rgba Main, Rgba Dark, Rgba Accent, string Product);
