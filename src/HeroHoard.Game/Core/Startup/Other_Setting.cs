using System.Collections;
using System.Globalization;
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Sets the game thread's text culture to "en-US"; there is a single pointer on the desktop.</summary>
public sealed class Other_Setting : Behaviour, Initialization
{
    public IEnumerator Init()
    {
        var culture = CultureInfo.GetCultureInfo("en-US");
        CultureInfo.CurrentCulture = culture;
        CultureInfo.DefaultThreadCurrentCulture = culture;
        yield return null;
    }
}
