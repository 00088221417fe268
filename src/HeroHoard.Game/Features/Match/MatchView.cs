/*
 * Turns the state of a Play_panel into what the player sees, without deciding anything about the
 * match itself. Each Update compares the panel's Version with the last one seen: a change runs
 * Refresh, which rewrites texts, colours and chips and sets timers back to 0, and Animate then
 * moves those timers towards 1 each frame. Code that changes the panel therefore has to raise
 * Version, or the view keeps showing the old values. Trophies, tokens and games come from the
 * panel, the hero, mode and match length from Save.save.
 */
using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Match;

/// <summary>
/// Keeps the match screen moving: the hero bounces and lunges at every game, a win or loss chip pops into
/// the ticker with its trophies, the bar of games fills; on the result the title pops in, the numbers that
/// count up bump, ready prize slots pulse.
/// </summary>
public sealed class MatchView : Behaviour
{
    public static readonly Rgba WinColor = new(80, 210, 70);
    public static readonly Rgba LossColor = new(235, 60, 70);
    public static readonly Rgba DrawColor = new(150, 140, 190);

    /// <summary>Length of a pop-in.</summary>
    public const float PopSeconds = 0.3f;

    /// <summary>Distance between two ticker chips.</summary>
    public float chipPitch;

    /// <summary>
    /// MatchScreen.BuildPlay fills the play-view references before this component joins the view; a
    /// missing node just leaves its part of the screen still.
    /// </summary>
    public Play_panel? screen;
    public Text? modeName;
    public Text? gameText;
    public Node? arena;
    public Node? arenaGlow;
    public Node? burst;
    public Image? hero;
    public Text? flash;
    public Slider? progress;
    public List<(Node Chip, Image Disc, Text Letter, Text Delta)> chips = [];
    public Text? liveTrophies;
    public Text? liveTokens;

    public Text? title;
    public Node? balance;
    public Hero_game_info? heroInfo;
    public Node? payoutRow;
    public Node? tokenCell;
    public Node? starTokenCell;
    public WinGameRewardPanel? winBar;
    public Node? take;

    private int _seen = -1;
    /// <summary>
    /// Starts at -1 so that the first refresh with an empty game list still counts as a new match;
    /// afterwards it holds the number of games already presented.
    /// </summary>
    private int _games = -1;
    private bool _result;
    private float _time;
    /// <summary>
    /// The three pop timers run from 0 to 1 and rest at 1, so nothing plays until Refresh sets one
    /// to 0.
    /// </summary>
    private float _hit = 1;
    private float _titlePop = 1;
    private float _tokenBump = 1;
    private string _tokenText = "";

    /// <summary>
    /// Forgetting the seen version makes the next Update refresh even if the panel did not change
    /// while the view was hidden.
    /// </summary>
    protected override void OnEnable() => _seen = -1;

    protected override void Update()
    {
        if (screen == null)
        {
            return;
        }
        var dt = Runtime.UnscaledDeltaTime;
        _time += dt;
        if (screen.Version != _seen)
        {
            _seen = screen.Version;
            Refresh(screen);
        }
        Animate(dt);
    }

    private void Refresh(Play_panel p)
    {
        var s = Save.save;
        // Relies on a refresh while the list is empty between matches; without it, _games keeps
        // the old count and the new match's first games would not register as new.
        if (p.games.Count == 0 && _games != 0)
        {
            // A new match: the hero, the mode and an empty ticker.
            _games = 0;
            _result = false;
            // An index outside the hero list gives null, and the previous sprite stays.
            var record = s.hero_active_n >= 0 && s.hero_active_n < s.list_hero.Count ? s.list_hero[s.hero_active_n] : null;
            if (hero != null && record != null)
            {
                hero.Sprite = SpriteKeys.Hero(record.id, record.skin_active);
            }
            if (modeName != null)
            {
                modeName.Value = MatchModes.Name(s.event_n);
            }
            foreach (var c in chips)
            {
                c.Chip.SetActive(false);
            }
            if (flash != null)
            {
                flash.Value = "";
            }
        }
        // If several games arrived since the last refresh, the ticker shows them all but the flash
        // announces only the newest.
        if (p.games.Count > _games)
        {
            _games = p.games.Count;
            _hit = 0;
            ShowTicker(p.games);
            var last = p.games[^1];
            if (flash != null)
            {
                flash.Value = LocalizationHandler.Get(last.Won ? "Match.Won" : "Match.Lost");
                flash.Color = last.Won ? Theme.Gold : LossColor;
            }
        }
        if (gameText != null)
        {
            // n_game + 1 is capped because it passes the match length after the last game: with 5
            // of 5 played it still reads 5, not 6.
            gameText.Value = LocalizationHandler.Get("Match.Game")
                .Replace("{0}", Math.Min(p.n_game + 1, s.game_play_count).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace("{1}", s.game_play_count.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        if (progress != null)
        {
            progress.Min = 0;
            progress.Max = Math.Max(1, s.game_play_count);
            progress.Value = p.n_game;
        }
        if (liveTrophies != null)
        {
            liveTrophies.Value = (p.booty_count > 0 ? "+" : "") + p.booty_count.ToString(CultureInfo.InvariantCulture);
        }
        // Frozen once the result shows, because Add_token then drains token_count to 0 during the
        // count-up.
        if (liveTokens != null && p.result_panel?.Active != true)
        {
            liveTokens.Value = p.token_count.ToString(CultureInfo.InvariantCulture);
        }
        // The latch plays the title pop once per match, although every count-up step raises
        // Version and comes through here again.
        if (p.result_panel?.Active == true && !_result)
        {
            _result = true;
            _titlePop = 0;
            if (title != null)
            {
                title.Color = p.won ? Theme.Gold : LossColor;
            }
            if (balance != null)
            {
                balance.Scale = 1;
            }
        }
        ArrangePayouts();
        if (p.token_t != null && p.token_t.Value != _tokenText)
        {
            _tokenText = p.token_t.Value;
            _tokenBump = 0;
        }
    }

    /// <summary>Centres the payout cells that are shown in their row.</summary>
    private void ArrangePayouts()
    {
        if (payoutRow == null)
        {
            return;
        }
        const float spacing = 10;
        var shown = payoutRow.Children.Where(c => c.Active).ToList();
        // Two cells of 200 in a row of 1000 take 410 with the gap, so they start at 295 and 505.
        // Max keeps the gap total from going negative when no cell is shown.
        var width = shown.Sum(c => c.Rect.W) + (spacing * Math.Max(0, shown.Count - 1));
        var x = (payoutRow.Rect.W - width) / 2;
        foreach (var cell in shown)
        {
            cell.Rect = cell.Rect with { X = x };
            x += cell.Rect.W + spacing;
        }
    }

    /// <summary>The latest games as chips: W or L (or the place) and the trophies each one moved.</summary>
    private void ShowTicker(List<GameOutcome> games)
    {
        // With 13 games and 10 chips, first is 3, so the oldest three drop out and the newest
        // takes the last chip.
        var first = Math.Max(0, games.Count - chips.Count);
        // The chips of the whole match sit centred, so a short match does not hug the left edge.
        var slots = Math.Clamp(Save.save.game_play_count, 1, chips.Count);
        // A five-game match on ten chips leaves five slots free and moves right by two and a half
        // pitches.
        var shift = (chips.Count - slots) * chipPitch / 2;
        for (var i = 0; i < chips.Count; i++)
        {
            var (chip, disc, letter, delta) = chips[i];
            chip.OffsetX = shift;
            var n = first + i;
            if (n >= games.Count)
            {
                chip.SetActive(false);
                continue;
            }
            var g = games[n];
            chip.SetActive(true);
            // A draw needs a place as well as zero trophies; a lost game without a place keeps the
            // loss colour even if it cost nothing.
            disc.Tint = g.Won ? WinColor : g.Trophies == 0 && g.Place > 0 ? DrawColor : LossColor;
            letter.Value = g.Place > 0 ? "#" + g.Place.ToString(CultureInfo.InvariantCulture) : LocalizationHandler.Get(g.Won ? "Match.W" : "Match.L");
            delta.Value = (g.Trophies > 0 ? "+" : "") + g.Trophies.ToString(CultureInfo.InvariantCulture);
            delta.Color = g.Trophies > 0 ? Theme.Gold : g.Trophies < 0 ? new Rgba(255, 150, 150) : Theme.TextMuted;
            // Only the newest chip starts small; Animate grows it to full size in about 0.21
            // seconds.
            chip.Scale = n == games.Count - 1 ? 0.3f : 1f;
        }
    }

    private void Animate(float dt)
    {
        if (hero != null)
        {
            // Idle bounce, and a lunge with a squash when a game is decided.
            _hit = Math.Min(1, _hit + (dt / PopSeconds));
            // Zero at both ends, so the lunge starts and lands without a jump; halfway it is 0.5,
            // lifting the hero 30 units at scale 1.06.
            var lunge = MathF.Sin(_hit * MathF.PI) * (1 - _hit);
            hero.Node.OffsetY = (MathF.Abs(MathF.Sin(_time * 5.5f)) * -26) - (lunge * 60);
            hero.Node.OffsetX = MathF.Sin(_time * 2.7f) * 10;
            hero.Node.Scale = 1 + (lunge * 0.12f);
        }
        if (burst != null)
        {
            // Fades from 0.81 to nothing by _hit 0.9, just before the lunge ends.
            burst.Alpha = Math.Max(0, 0.9f - _hit) * 0.9f;
            burst.Scale = 0.6f + (0.6f * Animator.EaseOutCubic(_hit));
        }
        if (arenaGlow != null)
        {
            arenaGlow.Scale = 1 + (0.04f * MathF.Sin(_time * 3.1f));
        }
        if (flash != null)
        {
            flash.Node.Scale = 0.6f + (0.4f * Animator.EaseOutBack(Math.Min(1, _hit * 1.6f)));
            flash.Node.Alpha = _hit < 1 ? 1 : 0.85f;
        }
        foreach (var (chip, _, _, _) in chips)
        {
            if (chip.Active && chip.Scale < 1)
            {
                chip.Scale = Math.Min(1, chip.Scale + (dt / PopSeconds));
            }
        }
        if (title != null)
        {
            _titlePop = Math.Min(1, _titlePop + (dt / (PopSeconds * 1.5f)));
            title.Node.Scale = 0.4f + (0.6f * Animator.EaseOutBack(_titlePop));
            title.Node.Alpha = Math.Min(1, _titlePop * 2);
        }
        if (balance != null && _titlePop < 1)
        {
            balance.Scale = 0.5f + (0.5f * Animator.EaseOutBack(_titlePop));
        }
        if (tokenCell != null)
        {
            // A bump lasts 0.15 seconds and peaks at 1.12 halfway; a token step arriving sooner
            // restarts it.
            _tokenBump = Math.Min(1, _tokenBump + (dt / 0.15f));
            tokenCell.Scale = 1 + (0.12f * MathF.Sin(_tokenBump * MathF.PI));
            if (starTokenCell != null)
            {
                starTokenCell.Scale = tokenCell.Scale;
            }
        }
        if (winBar != null && screen != null)
        {
            foreach (var slot in winBar.rewardTransform)
            {
                // Scale doubles as the ready mark here, so maxScale has to stay above 1.07: at the
                // pulse's low point a smaller value would fall to 1.01 or less and stop it.
                if (slot.Active && slot.Scale > 1.01f)
                {
                    slot.Scale = winBar.maxScale + (0.06f * MathF.Sin(_time * 6));
                }
            }
        }
        if (take != null && winBar != null)
        {
            // Full opacity needs both a reward to collect and a finished match, which EndOk
            // signals by clearing InMatch.
            take.Alpha = winBar.rewardCount > 0 && screen?.InMatch == false ? 1f : 0.55f;
        }
    }
}
