using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Calendars;

/// <summary>Keeps a day's caption in the current language (a box's or a skin's name changes with it).</summary>
public sealed class CalendarCaption : Behaviour
{
    private int _version = -1;

    public CalendarReward? reward;
    public Text? text;

    protected override void OnEnable() => Show();

    protected override void Update()
    {
        if (_version != LocalizationHandler.Version)
        {
            Show();
        }
    }

    public void Show()
    {
        _version = LocalizationHandler.Version;
        if (reward != null && text != null)
        {
            text.Value = CalendarPictures.Caption(reward);
        }
    }
}
