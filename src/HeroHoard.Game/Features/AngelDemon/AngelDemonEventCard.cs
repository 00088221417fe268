/*
 * Draws the chosen side, both sides' card progress and a countdown from the save. Show redraws it
 * all and ends in ShowTimer, while the event of each second calls ShowTimer alone, so the bars and
 * texts move only on a full redraw. A view field left null is skipped.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

/// <summary>The events screen's Angel/Demon card, redrawn each time it is shown and when a side or a point changes.</summary>
public sealed class AngelDemonEventCard : Behaviour
{
    public Image? look;
    public Text? sideText;
    public Text? timerText;
    /// <summary>
    /// Index 0 is the angel and 1 the demon, as in AngelDemonData.
    /// </summary>
    public readonly Slider?[] bars = new Slider?[2];
    public readonly Text?[] progress = new Text?[2];

    protected override void Awake()
    {
        Listen(Event_manager.choseAngelDemon_event, Show);
        Listen(Event_manager.newAngelDemonPoint_event, Show);
        Listen(Event_manager.newLocalization_event, Show);
        Listen(GlobalTime.second_event, ShowTimer);
    }

    protected override void OnEnable() => Show();

    public void Show()
    {
        var s = Save.save;
        var side = AngelDemonData.ChosenSide(s);
        if (look != null)
        {
            look.Sprite = AngelDemonData.SideLook(side);
        }
        if (sideText != null)
        {
            sideText.Value = LocalizationHandler.Get(AngelDemonData.SideNameKey(side));
        }
        for (var i = 0; i < 2; i++)
        {
            if (bars[i] is { } bar)
            {
                bar.Value = AngelDemonData.ProgressFill(s, i);
            }
            if (progress[i] is { } text)
            {
                // The full set is tested first because Progress is empty then. With 2 cards open
                // and 10 points the text is "2/6  ·  10/25", 25 being the price of card 2.
                text.Value = AngelDemonData.GetMaxLv(AngelDemonData.OpenCard(s, i))
                    ? LocalizationHandler.Get("AngelDemon.AllCards")
                    : AngelDemonData.Num(AngelDemonData.OpenCard(s, i)) + "/" + AngelDemonData.Num(AngelDemonData.CardCount) + "  ·  " + AngelDemonData.Progress(s, i);
            }
        }
        ShowTimer();
    }

    private void ShowTimer()
    {
        if (timerText != null)
        {
            var s = Save.save;
            // A date that fails the check leaves the text empty.
            timerText.Value = GlobalTime.CheckValidTime(s.dateTimeAngelDemon)
                ? GlobalTime.ShowTime(GlobalTime.Deadline(s.dateTimeAngelDemon, ChoseAngelDemon.Period))
                : "";
        }
    }
}
