using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Review;

/// <summary>
/// The game's review dialog: one to five stars and an optional line. What the player wrote stays on the screen;
/// the log gets the stars and whether a line was written, never the line.
/// </summary>
public sealed class ReviewDialog : Behaviour
{
    public const int LineLimit = 80;

    public Node? view;
    public InputField? line;
    public Image[] stars = [];
    public Node? send;

    /// <summary>Stars chosen, 0 while none is.</summary>
    public int chosen;

    public bool IsShown => view != null && view.Active;

    public void Show()
    {
        chosen = 0;
        if (line != null)
        {
            line.Text = "";
        }
        Paint();
        view?.SetActive(true);
    }

    public void Choose(int count)
    {
        chosen = Math.Clamp(count, 1, stars.Length == 0 ? 5 : stars.Length);
        Paint();
    }

    /// <summary>Send: needs stars; logs the result and closes.</summary>
    public void Send()
    {
        if (chosen == 0)
        {
            return;
        }
        GameLog.Log(LogLine(chosen, line?.Text ?? ""));
        view?.SetActive(false);
    }

    public void Cancel() => view?.SetActive(false);

    /// <summary>The line the log gets for a review: its stars and whether a text came with it.</summary>
    public static string LogLine(int stars, string text) =>
        "Review " + stars.ToString(CultureInfo.InvariantCulture) + " stars, "
        + (string.IsNullOrWhiteSpace(text) ? "no text" : "with text");

    private void Paint()
    {
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Sprite = SpriteKeys.GloryStar(i < chosen);
        }
        send?.SetActive(chosen > 0);
    }
}
