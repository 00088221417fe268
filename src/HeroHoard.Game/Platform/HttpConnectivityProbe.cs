/*
 * Tells whether a web address answers by sending one HEAD request through a shared client and
 * turning the outcome into a bool, so an unusable address, a network failure or a timeout ends as
 * false instead of an exception.
 */
namespace HeroHoard.Game.Platform;

/// <summary>Asks an address with a short HTTP HEAD request; any answer counts as connected.</summary>
public sealed class HttpConnectivityProbe : IConnectivityProbe
{
    /// <summary>
    /// A request still unanswered after 5 seconds is cancelled and surfaces below as
    /// TaskCanceledException.
    /// </summary>
    private static readonly HttpClient _client = new() { Timeout = TimeSpan.FromSeconds(5) };

    public async Task<bool> Probe(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            return false;
        }
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, uri);
            using var response = await _client.SendAsync(request).ConfigureAwait(false);
            return true;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException)
        {
            return false;
        }
    }
}
