/*
 * Refresh looks the key up when the component is enabled, and Update repeats it once
 * LocalizationHandler.Version differs from the recorded one.
 */
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Keeps a text showing a localisation key in the current language.</summary>
public sealed class LocalizedText : Behaviour
{
    private int _version = -1;

    public string key = "";

    public Text? text;

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (_version != LocalizationHandler.Version)
        {
            Refresh();
        }
    }

    /// <summary>
    /// Call this after changing key, since Update compares only the version.
    /// </summary>
    public void Refresh()
    {
        _version = LocalizationHandler.Version;
        text ??= Node.GetComponent<Text>();
        if (text != null)
        {
            text.Value = LocalizationHandler.Get(key);
        }
    }
}
