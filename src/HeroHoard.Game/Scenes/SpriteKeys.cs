namespace HeroHoard.Game;

/// <summary>
/// Names of the pictures the game asks for; the desktop draws each one procedurally and caches it.
/// Keys are "kind/arg/arg" texts.
/// </summary>
public static class SpriteKeys
{
    public const string Logo = "ui/logo";
    public const string Back = "ui/back";
    public const string Menu = "ui/menu";
    public const string Gems = "currency/gems";
    public const string Coins = "currency/coins";
    public const string NoConnection = "ui/noconnection";
    public const string Backdrop = "ui/backdrop";

    public static string Icon(int n) => $"icon/{n}";

    public static string Hero(int id, int skin) => $"hero/{id}/{skin}";

    public static string Portrait(int id) => $"portrait/{id}";

    public static string Box(int kind) => $"box/{kind}";

    public static string Rank(int rank) => $"rank/{rank}";
}
