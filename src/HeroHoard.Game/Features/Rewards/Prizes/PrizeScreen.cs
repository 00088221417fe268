/*
 * Builds the node trees of the prize drop cards once and leaves the behaviour to the card objects.
 * Registering the screen hands over the build callback, which makes one full-canvas holder and
 * lets each card's builder create the card, its hidden view and its pictures. The builders store
 * nodes, texts and animators in the card's fields; from then on the card changes the picture
 * through those fields and by playing clips by name. Clip names here must therefore match the
 * strings the cards play.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Rewards;

/// <summary>
/// The three prize drops' cards: the lucky drop, the egg and the zombie box. They lie over the reward panel (whose
/// tinted background shows through) and take its taps while one of them is up.
/// </summary>
public static partial class PrizeScreen
{
    /// <summary>
    /// Null until Build has run, so the scripted walk reads these through lambdas at the moment of
    /// each tap and counts a missing card as done.
    /// </summary>
    public static LuckyPrizes? Lucky { get; private set; }
    public static EggPrize? Egg { get; private set; }
    public static ZombieChestReward? Zombie { get; private set; }

    public static void Register(ScreenRegistry screens) => screens.Add(new ScreenEntry("prizes")
    {
        Layer = ScreenLayer.Popups,
        Build = b => Build(b.Layer),
        Tour = TourSteps,
    });

    /// <summary>
    /// The width the fixed positions are centred on: a label at 90 and W - 180 wide spans 90 to
    /// 990, around 540.
    /// </summary>
    private const float W = 1080f;

    public static void Build(Node parent)
    {
        var holder = parent.Add("PrizeCards", new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        Lucky = BuildLucky(holder);
        Egg = BuildEgg(holder);
        Zombie = BuildZombie(holder);
    }

    /// <summary>A card's full-screen view: hidden until it opens, every tap on it goes to the card.</summary>
    private static Node View(Node holder, string name, AddRewardBase card)
    {
        var view = holder.Add(name, new RectF(0, 0, Runtime.CanvasWidth, Runtime.CanvasHeight));
        view.AddComponent(new Image(Rgba.Clear) { Shape = ImageShape.Rectangle });
        view.AddComponent(new Button(card.Click));
        view.SetActive(false);
        // The card reaches its view only through this reference, since the card component itself
        // goes on the holder.
        card.panel = view;
        return view;
    }

    private static Text TierName(Node view, out Animator animator)
    {
        var name = Ui.Label(view, "TierName", new RectF(90, 250, W - 180, 150), "", Theme.TitleSize + 24, TextAlign.Center, Theme.Gold);
        name.Outline = 8;
        // Starts at 0.6 of full size, overshoots slightly and settles at 1. The text is empty
        // here; the lucky card sets it just before playing the clip.
        animator = name.Node.AddComponent(new Animator().Define("Upgrade", 0.35f, (n, t) => n.Scale = 0.6f + (0.4f * Animator.EaseOutBack(t))));
        return name;
    }

    private static Node Hint(Node view, string name, string key, float y) =>
        Ui.LocalLabel(view, name, new RectF(90, y, W - 180, 110), key, Theme.BodySize, TextAlign.Center, Rgba.White).Node;

    /// <summary>A soft disc of light behind the prize, in the tier's colour.</summary>
    private static Image Light(Node view, RectF rect)
    {
        var node = view.Add("Light", rect);
        return node.AddComponent(new Image(new Rgba(255, 255, 255, 120)) { Shape = ImageShape.Circle, RaycastTarget = false });
    }

    /// <summary>Breathing while it waits, a jolt at each tap, a swell and fade as it opens.</summary>
    private static Animator Pulse(Node node, bool shake)
    {
        // The resting place, captured once. Each clip computes its position from it rather than
        // from the current one, so a clip cut short by the next leaves no drift.
        var rect = node.Rect;
        var animator = node.AddComponent(new Animator());
        animator.Define("Idle", 1.6f, (n, t) =>
        {
            // One whole sine wave per loop, between 0.97 and 1.03, so the end meets the start
            // without a jump.
            n.Scale = 1f + (0.03f * MathF.Sin(t * MathF.Tau));
            // Undoes the fade that "Open" leaves behind; without it a card opened a second time
            // would show an invisible prize.
            n.Alpha = 1;
            n.Rect = rect;
        }, loop: true);
        animator.Define("Attack", 0.25f, (n, t) =>
        {
            n.Scale = 1f - (0.07f * MathF.Sin(t * MathF.PI));
            // Two full swings that die away: at t = 0.125 the offset is 22 * 0.875, about 19
            // units, and at t = 1 it is zero.
            n.Rect = rect with { X = rect.X + (shake ? 22 * MathF.Sin(t * MathF.PI * 4) * (1 - t) : 0) };
        });
        animator.Define("Upgrade", 0.4f, (n, t) =>
        {
            n.Scale = 0.8f + (0.2f * Animator.EaseOutBack(t));
            n.Rect = rect;
        });
        // Ends at scale 1.35 and fully transparent. Its 0.45 seconds fit within the 0.5 the lucky
        // drop waits before handing back.
        animator.Define("Open", 0.45f, (n, t) =>
        {
            n.Scale = 1f + (0.35f * Animator.EaseOutCubic(t));
            n.Alpha = 1 - t;
            n.Rect = rect;
        });
        return animator;
    }

    private static LuckyPrizes BuildLucky(Node holder)
    {
        var card = new LuckyPrizes();
        var view = View(holder, "Lucky", card);
        card.namePrize = TierName(view, out card.nameAnimator);
        card.light = Light(view, new RectF(190, 470, 700, 700));
        var pouch = Ui.Picture(view, "Pouch", new RectF(240, 520, 600, 600), SpriteKeys.LuckyPrize);
        card.animator = Pulse(pouch, shake: true);
        var pips = view.Add("Pips", new RectF(190, 1230, 700, 150));
        for (var i = 0; i < LuckyPrizes.endClick; i++)
        {
            // Pips start 175 apart, at 20, 195, 370 and 545, so the last ends at 665 inside the
            // 700-wide row. A changed endClick needs new spacing.
            card.upgradeImage[i] = Ui.Picture(pips, "Pip" + i, new RectF(20 + (i * 175), 15, 120, 120), SpriteKeys.PipWaiting).GetRequired<Image>();
        }
        card.upgrade = Hint(view, "Upgrade", "Prize.TapUpgrade", 1420);
        // Shares its spot with the upgrade hint, so just one of the two may be active; the card
        // swaps them on the fourth tap.
        card.open = Hint(view, "Open", "Prize.TapOpen", 1420);
        card.open.SetActive(false);
        holder.AddComponent(card);
        return card;
    }

    private static EggPrize BuildEgg(Node holder)
    {
        var card = new EggPrize();
        var view = View(holder, "Egg", card);
        card.namePrize = TierName(view, out card.nameAnimator);
        for (var i = 0; i < card.sunRay.Length; i++)
        {
            var ray = Ui.Picture(view, "Ray" + i, new RectF(90, 380, 900, 900), SpriteKeys.EggRay(i));
            ray.SetActive(false);
            card.sunRay[i] = ray;
        }
        card.eggLight = Light(view, new RectF(140, 420, 800, 800));
        var egg = view.Add("Shell", new RectF(265, 470, 550, 700));
        Ui.Picture(egg, "Picture", new RectF(0, 0, 550, 700), SpriteKeys.EggShell);
        var crack = Ui.Picture(egg, "Crack", new RectF(0, 0, 550, 700), SpriteKeys.EggCrack(1));
        card.crackImage = crack.GetRequired<Image>();
        crack.SetActive(false);
        // Animates the parent node, so the shell and its crack move as one.
        card.eggAnimator = Pulse(egg, shake: true);
        // The strike: a flash over the shell that jumps to a new spot with each tap of a roll.
        var flash = view.Add("Strike", new RectF(440, 720, 200, 200));
        flash.AddComponent(new Image(new Rgba(255, 255, 230, 220)) { Shape = ImageShape.Circle, RaycastTarget = false });
        // Invisible until a strike plays, and each strike fades back to zero.
        flash.Alpha = 0;
        var attack = flash.AddComponent(new Animator());
        card.attackAnimator = attack;
        (float X, float Y)[] spots = [(440, 620), (330, 760), (560, 700), (400, 880), (520, 560)];
        for (var k = 0; k < spots.Length; k++)
        {
            // A copy per pass: the clip runs after the loop, when k is already past the last spot.
            var at = spots[k];
            attack.Define("Attack_" + k, 0.3f, (n, t) =>
            {
                n.Rect = new RectF(at.X, at.Y, 200, 200);
                n.Scale = 0.4f + (0.8f * t);
                n.Alpha = 1 - t;
            });
        }
        Hint(view, "Hint", "Prize.TapEgg", 1420);
        holder.AddComponent(card);
        return card;
    }

    private static ZombieChestReward BuildZombie(Node holder)
    {
        var card = new ZombieChestReward();
        var view = View(holder, "Zombie", card);
        var title = Ui.LocalLabel(view, "Title", new RectF(90, 250, W - 180, 150), "Prize.ZombieTitle", Theme.TitleSize + 10, TextAlign.Center, new Rgba(150, 240, 110));
        title.Outline = 8;
        // Tinted once here, as this card has no tiers and keeps no reference to its light.
        Light(view, new RectF(190, 470, 700, 700)).Tint = new Rgba(120, 230, 90, 95);
        var box = Ui.Picture(view, "Box", new RectF(240, 520, 600, 600), SpriteKeys.ZombieBox);
        card.boxAnimator = Pulse(box, shake: true);
        var plate = Ui.Panel(view, "Count", new RectF(240, 1210, 600, 120), new Rgba(20, 30, 24, 210), null, 60);
        // Lets taps on the plate through to the full-screen button beneath; the bonus panel below
        // does the same.
        plate.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(plate, "Label", new RectF(30, 0, 330, 120), "Prize.ZombieCount", Theme.SmallSize, TextAlign.Left, Theme.TextMuted);
        card.countText = Ui.Label(plate, "Value", new RectF(370, 0, 200, 120), "", Theme.BodySize, TextAlign.Right, new Rgba(150, 240, 110));
        var bonus = Ui.Panel(view, "Bonus", new RectF(140, 1350, 800, 100), new Rgba(120, 40, 160, 220), null, 50);
        bonus.GetRequired<Image>().RaycastTarget = false;
        Ui.LocalLabel(bonus, "Text", new RectF(20, 0, 760, 100), "Prize.ZombieSkin", Theme.SmallSize, TextAlign.Center, Theme.Gold);
        bonus.SetActive(false);
        card.bonusPanel = bonus;
        Hint(view, "Hint", "Prize.TapOpen", 1480);
        // Attached to the holder, not the view, so hiding the view does not deactivate the card's
        // own node.
        holder.AddComponent(card);
        return card;
    }
}
