using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Advertising;

/// <summary>
/// The full-screen card of the sponsor network's ad on screen: the sponsor's colours, product, name and slogan,
/// the countdown, and the close button once closing is allowed. Escape works as the close button.
/// </summary>
public sealed class SponsorCard : Behaviour
{
    /// <summary>The hint of a rewarded video while it plays.</summary>
    public const string WatchKey = "Ads.WatchToEnd";

    /// <summary>The hint of a rewarded video that ran to its end.</summary>
    public const string EarnedKey = "Ads.RewardEarned";

    /// <summary>Left edge of the close button beside the countdown, and alone in the corner once the countdown is over.</summary>
    public const float CloseBesideX = 740f, CloseAloneX = 905f;

    private SponsorAd? _shown;

    public SimulatedAdNetwork? network;

    public Node? view;
    public Image? backdrop;
    public Image? glow;
    public Image? badge;
    public Image? product;
    public Image? ribbon;
    public List<Image> sparkles = [];
    public Text? brand;
    public LocalizedText? slogan;
    public Text? countdown;
    public Node? countdownBadge;
    public Node? close;
    public Slider? progress;
    public Node? hint;
    public LocalizedText? hintText;

    /// <summary>The ad the card shows, or null.</summary>
    public SponsorAd? Shown => _shown;

    protected override void Update()
    {
        var ad = network?.Current;
        if (ad == null)
        {
            if (_shown != null)
            {
                _shown = null;
                view?.SetActive(false);
            }
            return;
        }
        if (ad != _shown)
        {
            _shown = ad;
            Dress(ad);
            view?.SetActive(true);
        }
        Refresh(ad);
        if (Runtime.Input.WasPressed(Key.Escape))
        {
            Close();
        }
    }

    /// <summary>The close button: ends the card when allowed.</summary>
    public void Close()
    {
        if (network?.Close() == true)
        {
            _shown = null;
            view?.SetActive(false);
        }
    }

    private void Dress(SponsorAd ad)
    {
        var s = ad.Sponsor;
        if (backdrop != null)
        {
            backdrop.Tint = s.Main;
            backdrop.GradientBottom = s.Dark;
        }
        if (glow != null)
        {
            glow.Tint = s.Accent.WithAlpha(70);
        }
        if (badge != null)
        {
            badge.Tint = s.Accent;
            badge.GradientBottom = s.Main;
        }
        if (product != null)
        {
            product.Sprite = s.Product;
        }
        if (ribbon != null)
        {
            ribbon.Tint = s.Dark;
        }
        for (var i = 0; i < sparkles.Count; i++)
        {
            sparkles[i].Tint = i % 2 == 0 ? s.Accent : Rgba.White.WithAlpha(200);
        }
        if (brand != null)
        {
            brand.Value = s.Name;
        }
        if (slogan != null)
        {
            slogan.key = s.SloganKey;
            slogan.Refresh();
        }
        if (progress != null)
        {
            progress.FillColor = s.Accent;
        }
        hint?.SetActive(ad.Kind == AdKind.Rewarded);
    }

    private void Refresh(SponsorAd ad)
    {
        if (countdown != null)
        {
            countdown.Value = Math.Ceiling(ad.Remaining).ToString(CultureInfo.InvariantCulture);
        }
        // The countdown gives way to the close button; a rewarded video offers both until its end.
        countdownBadge?.SetActive(!ad.Finished);
        if (close != null)
        {
            close.SetActive(ad.CanClose);
            close.Rect = close.Rect with { X = ad.Finished ? CloseAloneX : CloseBesideX };
        }
        if (progress != null)
        {
            progress.Value = ad.Seconds <= 0 ? 1 : ad.Elapsed / ad.Seconds;
        }
        if (hintText != null)
        {
            var key = ad.Finished ? EarnedKey : WatchKey;
            if (hintText.key != key)
            {
                hintText.key = key;
                hintText.Refresh();
            }
        }
    }
}
