/*
 * Polls the save and the language version on each Update, and rewrites the Play button's widgets
 * only when one of the three values differs from the last one drawn.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Match;
using HeroHoard.Game.Features.Modes;

namespace HeroHoard.Game.Features.Main;

/// <summary>Keeps the main screen's Play button telling the mode and the number of games a match will have.</summary>
public sealed class PlayInfo : Behaviour
{
    public Text? games;
    public Text? mode;
    public Image? modePicture;

    /// <summary>
    /// At -1 the three remembered values don't all match on the first Update, so the widgets get
    /// filled.
    /// </summary>
    private int _games = -1;
    private int _mode = -1;
    private int _language = -1;

    protected override void Update()
    {
        var s = Save.save;
        if (s.game_play_count == _games && s.event_n == _mode && LocalizationHandler.Version == _language)
        {
            return;
        }
        _games = s.game_play_count;
        _mode = s.event_n;
        _language = LocalizationHandler.Version;
        if (games != null)
        {
            games.Value = "x" + _games.ToString(CultureInfo.InvariantCulture);
        }
        if (mode != null)
        {
            mode.Value = MatchScreen.ModeName(_mode);
        }
        if (modePicture != null)
        {
            // The clamp keeps the picture index in range, so mode -1 draws picture 0, while the
            // name above gets the raw mode.
            modePicture.Sprite = ModesScreen.ModeSprite(Math.Clamp(_mode, 0, ModesScreen.ModeCount - 1));
        }
    }
}
