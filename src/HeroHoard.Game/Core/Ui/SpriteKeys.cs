namespace HeroHoard.Game.Core;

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
    public const string Close = "ui/close";
    public const string Settings = "ui/settings";
    public const string Language = "ui/language";
    public const string SoundOn = "ui/sound_on";
    public const string SoundOff = "ui/sound_off";
    public const string MusicOn = "ui/music_on";
    public const string MusicOff = "ui/music_off";
    public const string Tickets = "currency/tickets";
    public const string StarPoints = "currency/starpoints";
    public const string Seasonal = "currency/seasonal";
    public const string VaruCash = "currency/varucash";
    public const string ClubTokens = "currency/clubtokens";
    public const string Trophy = "ui/trophy";
    public const string Pattern = "ui/pattern";
    public const string Chromatic = "ui/chromatic";
    public const string Shield = "ui/shield";
    public const string Tokens = "currency/tokens";
    public const string StarTokens = "currency/startokens";
    public const string Egg = "prize/egg";

    public static string Icon(int n) => $"icon/{n}";

    public static string Hero(int id, int skin) => $"hero/{id}/{skin}";

    public static string Portrait(int id) => $"portrait/{id}";

    public static string Box(int kind) => $"box/{kind}";

    public static string Rank(int rank) => $"rank/{rank}";
}
