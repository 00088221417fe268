namespace HeroHoard.Game.Features.Match;

/// <summary>How one game of a match went: won or lost, its trophies, tokens and star tokens, and its place in place modes.</summary>
public readonly record struct GameOutcome(bool Won, int Trophies, int Tokens, int StarTokens, int Place);
