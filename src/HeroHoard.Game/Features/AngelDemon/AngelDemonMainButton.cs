using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.AngelDemon;

/// <summary>
/// The main screen's Angel/Demon chip: the side in force, the time until the next choice and the side's progress
/// toward its next card. A tap opens the book.
/// </summary>
public sealed class AngelDemonMainButton : Behaviour
{
    public Image? look;
    public Text? timerText;
    public Text? progressText;
    public Slider? bar;

    protected override void Awake()
    {
        Listen(Event_manager.choseAngelDemon_event, Show);
        Listen(Event_manager.newAngelDemonPoint_event, Show);
        Listen(Event_manager.close_addReward_event, Show);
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
        if (progressText != null)
        {
            progressText.Value = AngelDemonData.Progress(s, side);
        }
        if (bar != null)
        {
            bar.Value = AngelDemonData.ProgressFill(s, side);
        }
        ShowTimer();
    }

    private void ShowTimer()
    {
        if (timerText != null)
        {
            var s = Save.save;
            timerText.Value = GlobalTime.CheckValidTime(s.dateTimeAngelDemon)
                ? GlobalTime.ShowTime(GlobalTime.Deadline(s.dateTimeAngelDemon, ChoseAngelDemon.Period))
                : "";
        }
    }
}
