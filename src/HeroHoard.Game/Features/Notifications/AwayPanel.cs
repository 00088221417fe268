using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Notifications;

/// <summary>
/// Shows the reminders that came due while the game was closed, once, when the main screen first opens. Only their
/// numbers come from the kept file; every word on the card is the sheet's.
/// </summary>
public sealed class AwayPanel : Behaviour
{
    public sealed record Row(Node Node, Image Icon, LocalizedText Title, LocalizedText Body);

    public Node? view;
    public readonly List<Row> rows = [];

    /// <summary>The numbers on the card, in the order the reminders were made.</summary>
    public IReadOnlyList<int> Shown { get; private set; } = [];

    public bool IsShown => view?.Active == true;

    protected override void Awake()
    {
        Listen(Event_manager.open_main_panel_event, MainOpened);
        CommandHandler.HoldBackKeyWhile(() => IsShown);
    }

    protected override void Update()
    {
        if (IsShown && Runtime.Input.WasPressed(Key.Escape))
        {
            Close();
        }
    }

    private void MainOpened()
    {
        if (!IsShown && Push_Notifications.Away.Count > 0)
        {
            Show(Push_Notifications.Away);
            Push_Notifications.Away.Clear();
        }
    }

    /// <summary>Fills the card; a number named twice is shown once and one the game does not know not at all.</summary>
    public void Show(IEnumerable<Reminder> reminders)
    {
        var numbers = reminders.Select(r => r.Number).Where(ReminderPlan.IsKnown).Distinct().Take(rows.Count).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (i < numbers.Count)
            {
                row.Icon.Sprite = AwayScreen.PictureOf(numbers[i]);
                row.Title.key = "Push.Title_" + numbers[i];
                row.Body.key = "Push.Body_" + numbers[i];
                row.Title.Refresh();
                row.Body.Refresh();
            }
            row.Node.SetActive(i < numbers.Count);
        }
        Shown = numbers;
        view?.SetActive(numbers.Count > 0);
    }

    public void Close() => view?.SetActive(false);
}
