using System.Globalization;
using HeroHoard.Game.Core;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Features.Promo;

/// <summary>One of the game's pages the panel links to: its button, its picture and the address settings give it.</summary>
public sealed record PromoLink(string Name, string Sprite, string Address);

/// <summary>
/// The four pages of the game the promo panel links to (clips, photos, the news channel, videos). Their
/// addresses come from settings.json and are empty until a packager sets them; a page whose address is empty
/// or not a plain https address with a host gets no button, so a button can only ever open a web page.
/// </summary>
public static class PromoLinks
{
    /// <summary>Longer addresses are refused: no page of the game needs one.</summary>
    public const int MaxAddress = 2000;

    /// <summary>The four pages in the order of their buttons, with the addresses the settings give them.</summary>
    public static IReadOnlyList<PromoLink> All(GameSettings settings) =>
    [
        new("Clips", SpriteKeys.PromoClips, settings.ClipsPageUrl),
        new("Photos", SpriteKeys.PromoPhotos, settings.PhotosPageUrl),
        new("Channel", SpriteKeys.PromoChannel, settings.ChannelPageUrl),
        new("Videos", SpriteKeys.PromoVideos, settings.VideosPageUrl),
    ];

    /// <summary>The pages whose buttons are shown.</summary>
    public static IReadOnlyList<PromoLink> Shown(GameSettings settings) => [.. All(settings).Where(l => IsSafe(l.Address))];

    /// <summary>
    /// True for an address the buttons may hand to the browser: https only, with a host and no user part, nothing
    /// a command line could take for an option, and no space, control or direction-changing character.
    /// </summary>
    public static bool IsSafe(string? address)
    {
        if (string.IsNullOrEmpty(address) || address.Length > MaxAddress
            || !address.StartsWith("https://", StringComparison.Ordinal))
        {
            return false;
        }
        foreach (var c in address)
        {
            if (c <= ' ' || char.IsControl(c) || char.IsWhiteSpace(c) || char.IsSurrogate(c)
                || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format)
            {
                return false;
            }
        }
        return Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && uri.Scheme == Uri.UriSchemeHttps
            && uri.Host.Length > 0
            && uri.UserInfo.Length == 0
            && SystemBrowser.IsWebAddress(address);
    }

    /// <summary>Opens a page through the platform's browser, checked once more on the way.</summary>
    public static void Open(IBrowser browser, string address)
    {
        if (IsSafe(address))
        {
            browser.Open(address);
        }
    }
}
