using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.SkinShop;

/// <summary>
/// The skin shop's tile in the shop: the offers on sale in small and the countdown to the next set. It reads the
/// record, so it needs no reference to the skin shop's screen.
/// </summary>
public sealed class SkinShopSign : Behaviour
{
    public Text? timer_t;
    public Image?[] previews = new Image?[SkinShopSheet.Tiles];

    protected override void Awake()
    {
        Listen(GlobalTime.second_event, ShowTimer);
        Listen(Event_manager.newTimerShopSkin_event, Show);
    }

    protected override void OnEnable() => Show();

    public void Show()
    {
        var sheet = SkinShopSheet.Shipped;
        var set = sheet.Set(SkinShopRotation.Current(Save.save, sheet.SetCount));
        for (var n = 0; n < previews.Length; n++)
        {
            if (previews[n] is { } image)
            {
                var offer = set[n];
                image.Sprite = ResourcesLoad.instance?.ShowObjectHero(offer.Hero, Math.Max(0, offer.Skin)) ?? SpriteKeys.Hero(offer.Hero, Math.Max(0, offer.Skin));
            }
        }
        ShowTimer();
    }

    public void ShowTimer()
    {
        if (timer_t != null)
        {
            timer_t.Value = SkinShopRotation.Countdown(Save.save);
        }
    }
}
