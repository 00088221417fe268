using HeroHoard.Engine;

namespace HeroHoard.Game.Features.Advertising;

/// <summary>The panel shown while a rewarded video loads: three dots bobbing in turn and a cancel button; Escape cancels too.</summary>
public sealed class AdWaitPanel : Behaviour
{
    /// <summary>Seconds for one wave across the dots.</summary>
    public const float WaveSeconds = 0.9f;

    private float _time;

    public List<Node> dots = [];

    protected override void OnEnable() => _time = 0;

    protected override void Update()
    {
        _time += Runtime.UnscaledDeltaTime;
        for (var i = 0; i < dots.Count; i++)
        {
            var phase = ((_time / WaveSeconds) - (i * 0.22f)) * MathF.Tau;
            dots[i].Scale = 0.7f + (0.3f * MathF.Max(0, MathF.Sin(phase)));
        }
        if (Runtime.Input.WasPressed(Key.Escape))
        {
            Ads.instance?.CloseLoad();
        }
    }
}
