using HeroHoard.Game.Features.Advertising;
using HeroHoard.Game.Features.AngelDemon;
using HeroHoard.Game.Features.Consent;
using HeroHoard.Game.Features.Profile;
using HeroHoard.Game.Features.Settings;
using HeroHoard.Game.Host;

namespace HeroHoard.Tests;

/// <summary>Walks the first start the quick way: the consent notice accepted, a language, then a name.</summary>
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
        Accept();
        LanguageScreen.Panel!.New_Language(language);
        host.Frames();
        NameScreen.Panel!.input!.Text = name;
        NameScreen.Panel.Ok();
        host.Frames(2);
        PickSide();
    }

    /// <summary>Picks the angel if the side choice is up (it is forced at the first main-screen opening).</summary>
    public static void PickSide(bool demon = false)
    {
        if (AngelDemonScreens.Choice is { IsShown: true } choice)
        {
            choice.DemonSide(demon);
        }
    }

    /// <summary>Accepts the consent notice if it is up (a first start), as its accept button does.</summary>
    public static void Accept()
    {
        if (ConsentScreen.Panel is { IsShown: true } consent)
        {
            consent.Close_GDRP();
        }
    }
}
