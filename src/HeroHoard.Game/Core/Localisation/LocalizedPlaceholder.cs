/*
 * Update looks the key up again only when LocalizationHandler.Version differs from the version
 * last applied.
 */
using HeroHoard.Engine;

namespace HeroHoard.Game.Core;

/// <summary>Keeps a text field's placeholder in the current language.</summary>
public sealed class LocalizedPlaceholder : Behaviour
{
    private int _version = -1;

    public string key = "";
    public InputField? field;

    protected override void Update()
    {
        // Without a field no version is recorded, so a field set later still gets its text.
        if (field != null && _version != LocalizationHandler.Version)
        {
            _version = LocalizationHandler.Version;
            field.Placeholder = LocalizationHandler.Get(key);
        }
    }
}
