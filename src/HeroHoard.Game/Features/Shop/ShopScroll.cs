using HeroHoard.Engine;

namespace HeroHoard.Game.Features.Shop;

/// <summary>
/// The shop's list position on the shop's own scale: each section's top, wherever the layout puts it, sits at the
/// section's start of <see cref="Shop_panel.SectionStarts"/>, and the scale runs on evenly between two tops, up to
/// 1 at the end of the list. The sections bar thus reads one fixed table of thresholds whatever the tiles' sizes.
/// </summary>
public sealed class ShopScroll : Behaviour
{
    public ScrollRect? view;

    /// <summary>The top of each section in the list, in canvas units from the list's top.</summary>
    public float[] tops = [];

    /// <summary>Called with the position on the shop's scale whenever the list moves.</summary>
    public Action<float>? onPosition;

    protected override void Awake()
    {
        if (view != null)
        {
            view.OnValueChanged = _ => onPosition?.Invoke(Position);
        }
    }

    /// <summary>The list's position on the shop's scale, 0 at the top.</summary>
    public float Position => view == null ? 0 : ToScale(view.Offset, view.Range);

    /// <summary>Moves the list to a position of the shop's scale.</summary>
    public void MoveTo(float position)
    {
        if (view == null || view.Range <= 0)
        {
            return;
        }
        view.ScrollbarValue = 1f - (ToOffset(position, view.Range) / view.Range);
    }

    /// <summary>
    /// Where section k starts on the scale: its table start, or the end of the list (1) for a section the list
    /// cannot bring up to the view's top, so the bar then shows no arrow onwards.
    /// </summary>
    public float StartOf(int k)
    {
        var start = Shop_panel.SectionStarts[k];
        if (view == null || k >= tops.Length)
        {
            return start;
        }
        return tops[k] < view.Range - (tops.Length - k) ? start : 1f;
    }

    /// <summary>
    /// The points the scale is drawn through: (offset, position) at each section's top, then the end. A top the
    /// list cannot bring up to the view's top (the last sections) is drawn just short of the end, so the end of
    /// the list is always the last section and 1 on the scale.
    /// </summary>
    private IEnumerable<(float Offset, float Position)> Points(float range)
    {
        var starts = Shop_panel.SectionStarts;
        var count = Math.Min(starts.Length, tops.Length);
        for (var k = 0; k < count; k++)
        {
            yield return (Math.Min(tops[k], range - (count - k)), starts[k]);
        }
        yield return (range, 1f);
    }

    public float ToScale(float offset, float range)
    {
        var (o0, p0) = (0f, 0f);
        foreach (var (o1, p1) in Points(range))
        {
            if (offset <= o1)
            {
                return o1 - o0 <= 0 ? p1 : p0 + ((offset - o0) / (o1 - o0) * (p1 - p0));
            }
            (o0, p0) = (o1, p1);
        }
        return 1f;
    }

    public float ToOffset(float position, float range)
    {
        var (o0, p0) = (0f, 0f);
        foreach (var (o1, p1) in Points(range))
        {
            if (position <= p1)
            {
                return p1 - p0 <= 0 ? o1 : o0 + ((position - p0) / (p1 - p0) * (o1 - o0));
            }
            (o0, p0) = (o1, p1);
        }
        return range;
    }
}
