namespace HeroHoard.Desktop;

/// <summary>The outcome of reading the command line: options to run with, or a one-line complaint.</summary>
public sealed record CommandLineResult(DesktopOptions? Options, string? Error)
{
    public bool Ok => Error == null && Options != null;
}
