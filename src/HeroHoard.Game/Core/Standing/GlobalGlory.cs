namespace HeroHoard.Game.Core;

/// <summary>
/// The player's global glory: fifteen steps over the credits held, grouped into five planets of three stars.
/// The hero-credit screen opens it once its road is finished; the statistics and battle-card screens show it
/// while it is open. Whether it is open is worked out again each run, never saved.
/// </summary>
public static class GlobalGlory
{
    /// <summary>The credits each step needs.</summary>
    public static readonly int[] priceGlobalGlory = [0, 2000, 4000, 6000, 9200, 12400, 16900, 21400, 25900, 33900, 41900, 49900, 61900, 73900, 85900];

    public static int Steps => priceGlobalGlory.Length;

    public const int Planets = 5;
    public const int StarsPerPlanet = 3;

    /// <summary>Steps reached, 0 to 15.</summary>
    public static int lv { get; private set; }

    /// <summary>The planet shown, 0 to 4.</summary>
    public static int iconLV { get; private set; }

    /// <summary>The stars lit on that planet, 0 to 3.</summary>
    public static int nameLV { get; private set; }

    /// <summary>Credits since the last step reached.</summary>
    public static int progress { get; private set; }

    /// <summary>The width of the next step in credits.</summary>
    public static int progressNext { get; private set; }

    public static bool isOpen { get; private set; }

    /// <summary>Recomputes the steps from the credits held.</summary>
    public static void CheckGlory() => Compute(Save.save.credit);

    /// <summary>Recomputes the steps from a given number of credits.</summary>
    public static void Compute(int credit)
    {
        var step = Array.FindIndex(priceGlobalGlory, p => p > credit);
        lv = step < 0 ? Steps : step;
        iconLV = lv <= StarsPerPlanet ? 0 : Math.Min((lv - 1) / StarsPerPlanet, Planets - 1);
        nameLV = lv - (iconLV * StarsPerPlanet);
        if (CheckFull())
        {
            progress = 0;
            progressNext = 0;
            return;
        }
        var last = lv == 0 ? 0 : priceGlobalGlory[lv - 1];
        progress = credit - last;
        progressNext = priceGlobalGlory[lv] - last;
    }

    public static bool CheckFull() => lv >= Steps;

    public static bool GetOpen() => isOpen;

    /// <summary>Opens or closes the glory display and tells the screens that show it.</summary>
    public static void SetOpen(bool open)
    {
        isOpen = open;
        Event_manager.newOpenGlobalGlory_event?.Invoke();
    }

    public static int GetLv() => lv;

    public static int GetIconLV() => iconLV;

    public static int GetProgress() => progress;

    public static int GetProgressNext() => progressNext;

    /// <summary>The credits step n needs.</summary>
    public static int GetPrice(int n) => priceGlobalGlory[Math.Clamp(n, 0, Steps - 1)];

    /// <summary>The picture of the planet shown.</summary>
    public static string GetPlanet() => SpriteKeys.Planet(iconLV);

    public static string GetPlanet(int n) => SpriteKeys.Planet(Math.Clamp(n, 0, Planets - 1));

    /// <summary>The planet's name and its stars, "Comet Reach 2".</summary>
    public static string GetName() => LocalizationHandler.Get("Glory.Name_" + iconLV) + " " + nameLV;

    /// <summary>The bar's fill, 0 to 1: full at the top.</summary>
    public static float Fill => CheckFull() || progressNext <= 0 ? 1f : Math.Clamp((float)progress / progressNext, 0f, 1f);

    /// <summary>The count under the bar: empty at the top, else "progress/next".</summary>
    public static string CountText => CheckFull() ? "" : progress + "/" + progressNext;

    /// <summary>A new run starts closed, as the hero-credit screen has not looked at its road yet.</summary>
    public static void Reset()
    {
        isOpen = false;
        lv = iconLV = nameLV = progress = progressNext = 0;
    }
}
