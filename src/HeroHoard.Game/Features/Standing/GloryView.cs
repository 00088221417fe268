using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Standing;

/// <summary>
/// The glory detail view: the planet reached with its stars and name, the credits held, the three thresholds
/// ahead with the next planet, and a slider over the current planet's span.
/// </summary>
public sealed class GloryView : Panel
{
    public static Signal Opened { get; } = new();

    public Image? planet;
    public Image[] stars = [];
    public Text? nameText;
    public Text? count;
    public Text?[] priceText = new Text?[3];

    /// <summary>The star beside each threshold: lit once the credits held reach it.</summary>
    public Image?[] priceStars = new Image?[3];
    public Image? nextPlanet;
    public Node? countPanel;
    public Slider? slider;

    /// <summary>The slider's value over its maximum, written on it.</summary>
    public Text? sliderText;

    /// <summary>Star i is lit while i is below the stars of the glory shown.</summary>
    public static void ShowStars(IReadOnlyList<Image> row)
    {
        for (var i = 0; i < row.Count; i++)
        {
            row[i].Sprite = SpriteKeys.GloryStar(i < GlobalGlory.nameLV);
        }
    }

    /// <summary>The glory button of the statistics screen.</summary>
    public void OpenGlory()
    {
        GlobalGlory.CheckGlory();
        Open(CloseType.closeLast);
    }

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        GlobalGlory.CheckGlory();
        Show(Save.save.credit);
        Opened.Invoke();
        Event_manager.openGlobalGlory_event?.Invoke();
    }

    public void Show(int credit)
    {
        if (planet != null)
        {
            planet.Sprite = GlobalGlory.GetPlanet();
        }
        ShowStars(stars);
        if (nameText != null)
        {
            nameText.Value = GlobalGlory.GetName();
        }
        if (count != null)
        {
            count.Value = Number(credit);
        }
        var detail = GloryDetail.For(GlobalGlory.iconLV, credit);
        for (var k = 0; k < priceText.Length; k++)
        {
            if (priceText[k] != null)
            {
                priceText[k]!.Value = detail.Steps[k] < 0 ? "" : Number(GlobalGlory.GetPrice(detail.Steps[k]));
            }
            if (priceStars[k] != null)
            {
                priceStars[k]!.Node.Parent?.SetActive(detail.Steps[k] >= 0);
                priceStars[k]!.Sprite = SpriteKeys.GloryStar(detail.Steps[k] >= 0 && credit >= GlobalGlory.GetPrice(detail.Steps[k]));
            }
        }
        nextPlanet?.Node.SetActive(detail.NextPlanet >= 0);
        countPanel?.SetActive(detail.NextPlanet >= 0);
        if (nextPlanet != null && detail.NextPlanet >= 0)
        {
            nextPlanet.Sprite = GlobalGlory.GetPlanet(detail.NextPlanet);
        }
        if (slider != null)
        {
            slider.Max = Math.Max(1, detail.SliderMax);
            slider.Value = Math.Clamp(detail.SliderValue, 0, slider.Max);
        }
        if (sliderText != null)
        {
            sliderText.Value = Number(Math.Max(0, detail.SliderValue)) + " / " + Number(detail.SliderMax);
        }
    }

    private static string Number(int n) => n.ToString("N0", CultureInfo.InvariantCulture);
}
