using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Frame;

/// <summary>
/// Shows or hides the frame around the screens — the back button, the menu button and the currency bar —
/// as screens open, each screen event as the screen registry's frame table says.
/// </summary>
public sealed class Panel_Manager : Behaviour, IScreenEventListener
{
    public Node? back_button;
    public Node? menu_button;
    public Node? score;

    protected override void Awake()
    {
        foreach (var row in ScreenRegistry.Current.FrameRows)
        {
            var frame = row.Frame;
            row.Event.ListenWith(this, () => Apply(frame));
        }
    }

    void IScreenEventListener.Listen(Signal signal, Action handler) => Listen(signal, handler);

    void IScreenEventListener.Listen<T1, T2, T3, T4>(Signal<T1, T2, T3, T4> signal, Action<T1, T2, T3, T4> handler) =>
        Listen(signal, handler);

    private void Apply(ScreenFrame frame)
    {
        Set(back_button, frame.Back);
        Set(menu_button, frame.Menu);
        Set(score, frame.Bar);
    }

    private static void Set(Node? node, FrameShow show)
    {
        if (node == null || show == FrameShow.Keep)
        {
            return;
        }
        node.SetActive(show == FrameShow.WhenNamed ? Save.save.new_game : show == FrameShow.Show);
    }
}
