using System.Globalization;
using HeroHoard.Engine;

namespace HeroHoard.Game;

public static partial class StatuetteScreen
{
    /// <summary>
    /// A red badge for a button that opens this screen: it shows the number of heroes with a statuette to claim
    /// and hides itself at 0.
    /// </summary>
    public static Node Badge(Node parent, RectF rect)
    {
        var holder = parent.Add("StatuetteBadge", rect);
        var badge = Ui.Panel(holder, "Dot", new RectF(0, 0, rect.W, rect.H), Theme.Badge, null, rect.H / 2);
        badge.GetRequired<Image>().RaycastTarget = false;
        var text = Ui.Label(badge, "Count", new RectF(0, 0, rect.W, rect.H), "0", rect.H * 0.5f);
        holder.AddComponent(new BadgeFollower { dot = badge, text = text });
        return holder;
    }

    /// <summary>Keeps a badge in step with the screen's count.</summary>
    private sealed class BadgeFollower : Behaviour
    {
        public Node? dot;
        public Text? text;
        private int _shown = -1;

        protected override void Update()
        {
            var count = Claimable;
            if (count == _shown || dot == null)
            {
                return;
            }
            _shown = count;
            dot.SetActive(count > 0);
            if (text != null)
            {
                text.Value = count.ToString(CultureInfo.InvariantCulture);
            }
        }
    }
}
