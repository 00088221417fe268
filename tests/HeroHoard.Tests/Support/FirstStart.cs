using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.Profile;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Host;

namespace HeroHoard.Tests;

/// <summary>Walks the first start the quick way: a language, then a name.</summary>
public static class FirstStart
{
    /// <summary>A named player on the main screen past the first second, with the sponsors kept away.</summary>
    public static HeadlessHost NamedWithoutAds(HeadlessHost host)
    {
        host.StartToMain();
        Complete(host);
        Ads.instance!.noAds = true;
        host.Seconds(1.1f);
        return host;
    }

    public static void Complete(HeadlessHost host, int language = 0, string name = "Tester_1")
    {
        LanguageScreen.Panel!.New_Language(language);
        host.Frames();
        NameScreen.Panel!.input!.Text = name;
        NameScreen.Panel.Ok();
        host.Frames(2);
    }
}
