using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Promo;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The promo panel's page buttons (only safe addresses from settings.json open anything) and its badge days.</summary>
public sealed class PromoPanelTests : IDisposable
{
    private const string View = "Main/Screens/PromocodePanel/View/";
    private const string MenuBadge = "Main/Popups/Menu/View/Slide/Promocode/Badge/Dot";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static readonly string[] _pages = ["Clips", "Photos", "Channel", "Videos"];

    [Theory]
    [InlineData("https://herohoard.example/clips", true)]
    [InlineData("https://a.example:8443/path?q=1#top", true)]
    [InlineData("", false)]
    [InlineData("http://herohoard.example/", false)]
    [InlineData("HTTPS://herohoard.example/", false)]
    [InlineData("https://", false)]
    [InlineData("https:///etc/passwd", false)]
    [InlineData("https://user:secret@herohoard.example/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("-a", false)]
    [InlineData("--new-window", false)]
    [InlineData("--help https://herohoard.example/", false)]
    [InlineData(" https://herohoard.example/", false)]
    [InlineData("https://herohoard.example/ x", false)]
    [InlineData("https://herohoard.example/\n--help", false)]
    [InlineData("https://herohoard.example/\u202Etxt.exe", false)]
    [InlineData("https://herohoard.example/;xdg-open${IFS}file:", true)]
    public void Only_an_https_address_with_a_host_and_nothing_hidden_is_safe(string address, bool safe) =>
        Assert.Equal(safe, PromoLinks.IsSafe(address));

    private (HeadlessHost Host, HeadlessHost.NoBrowser Browser) Started(string settings)
    {
        File.WriteAllText(Path.Combine(_game.DataDir, "settings.json"), settings);
        var browser = new HeadlessHost.NoBrowser();
        var host = FirstStart.NamedWithoutAds(_game.Host(browser: browser));
        PromoScreen.Panel!.Open();
        host.Frames();
        return (host, browser);
    }

    [Fact]
    public void Settings_with_unsafe_addresses_show_no_page_button_and_open_nothing()
    {
        var (host, browser) = Started("""
            { "clipsPageUrl": "file:///etc/passwd", "photosPageUrl": "javascript:alert(document.cookie)",
              "channelPageUrl": "--help", "videosPageUrl": "-https://herohoard.example/" }
            """);

        Assert.All(_pages, page => Assert.Null(HeadlessHost.Find(View + page)));
        Assert.Null(HeadlessHost.Find(View + "Follow"));
        host.Seconds(1);
        Assert.Empty(browser.Opened);
    }

    [Fact]
    public void A_new_settings_file_has_the_four_pages_empty_and_no_button()
    {
        var browser = new HeadlessHost.NoBrowser();
        FirstStart.NamedWithoutAds(_game.Host(browser: browser));

        var written = File.ReadAllText(Path.Combine(_game.DataDir, "settings.json"));
        Assert.All(["clipsPageUrl", "photosPageUrl", "channelPageUrl", "videosPageUrl"],
            key => Assert.Contains($"\"{key}\": \"\"", written, StringComparison.Ordinal));
        Assert.All(_pages, page => Assert.Null(HeadlessHost.Find(View + page)));
    }

    [Fact]
    public void A_page_button_opens_exactly_its_configured_address()
    {
        var (host, browser) = Started("""
            { "clipsPageUrl": "", "photosPageUrl": "https://photos.herohoard.example/feed",
              "channelPageUrl": "file:///home", "videosPageUrl": "https://videos.herohoard.example/@hoard" }
            """);

        Assert.Equal([false, true, false, true], _pages.Select(p => HeadlessHost.Find(View + p) != null));
        host.Tap(View + "Videos");
        host.Seconds(0.3f);
        host.Tap(View + "Photos");
        host.Seconds(0.3f);

        Assert.Equal(["https://videos.herohoard.example/@hoard", "https://photos.herohoard.example/feed"], browser.Opened);
    }

    [Fact]
    public void The_badge_shows_for_a_new_player_and_on_each_badge_day_until_the_panel_is_opened()
    {
        // A new player on the 15th sees the badge on the menu's entry until the panel is opened.
        var host = FirstStart.NamedWithoutAds(_game.Host());
        ScreenRegistry.Open(ScreenIds.Menu);
        host.Frames(2);
        Assert.True(HeadlessHost.Shown(MenuBadge));
        ScreenRegistry.Open("promocode");
        host.Frames(2);
        Assert.False(Promocode.BadgeShown);

        // Each later start: its moment, whether the panel is opened in that run, and the badge it starts with.
        (string Start, bool Open, bool Badge)[] runs =
        [
            ("2026-01-15T20:00:00Z", false, false),
            ("2026-01-16T09:00:00Z", false, false),
            ("2026-02-01T08:00:00Z", false, true),
            ("2026-02-01T21:00:00Z", true, true),
            ("2026-02-01T22:00:00Z", false, false),
            ("2026-02-20T10:00:00Z", false, false),
            ("2026-03-15T00:00:00Z", false, true),
        ];
        foreach (var (start, open, badge) in runs)
        {
            GameHost.Quit();
            host = _game.Host(DateTimeOffset.Parse(start, System.Globalization.CultureInfo.InvariantCulture));
            host.StartToMain();
            ScreenRegistry.Open(ScreenIds.Menu);
            host.Frames(2);
            Assert.True(badge == HeadlessHost.Shown(MenuBadge), start);
            if (open)
            {
                ScreenRegistry.Open("promocode");
                host.Frames(2);
            }
        }
    }
}
