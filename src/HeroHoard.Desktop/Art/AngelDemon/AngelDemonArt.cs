/*
 * Draws the pictures of the Angel/Demon event from a sprite key, using only shapes and text laid
 * out in fixed coordinates. Knows decides which keys are accepted, and Draw asks it first, handing
 * any other key to the fallback art. Simple pictures are drawn inside Draw's switch; the two
 * figures go to Look, and the ability cards and icons share Emblem for their signs and Frame for
 * their side's colour. Nothing is kept between calls, and later shapes cover earlier ones, so the
 * order of the drawing calls matters.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The Angel/Demon event ("angeldemon/…"): the two sides' looks (a haloed, feathered figure and a horned, bat-winged
/// one), the twelve ability cards and their round icons, the card back, the hold button's hand, the book and the
/// calendar.
/// </summary>
public sealed class AngelDemonArt : ISpriteArt
{
    /// <summary>
    /// Whole key remainders after the prefix; a new picture without numbers needs an entry here as
    /// well as a case in Draw, or Knows refuses it.
    /// </summary>
    private static readonly string[] _plain = ["look/angel", "look/demon", "hold", "book", "calendar", "cardback"];

    /// <summary>
    /// Accepts either a name from _plain or a card or icon with a side (0 angel, 1 demon) and an id
    /// from 0 to 5. For example, "angeldemon/card/1/3" is the demon side's fourth card.
    /// </summary>
    public bool Knows(SpriteKey key)
    {
        // The prefix "angeldemon/" is 11 characters long; a text no longer than that leaves an
        // empty remainder, which matches no plain name.
        var rest = key.Text.Length > 11 ? key.Text[11..] : "";
        if (_plain.Contains(rest, StringComparer.OrdinalIgnoreCase))
        {
            return true;
        }
        // The default of -1 lies outside both ranges, so an argument that falls back to it is
        // refused.
        return (key.Arg(0) is "card" or "icon") && key.Args.Count == 3
            && key.IntArg(1, -1) is 0 or 1 && key.IntArg(2, -1) is >= 0 and < 6;
    }

    public void Draw(Paint p, SpriteKey key)
    {
        if (!Knows(key))
        {
            SpriteArt.Fallback.Draw(p, key);
            return;
        }
        // Each case calls Fit with the size its coordinates are written for, so the numbers below
        // it only make sense together with that size.
        switch (key.Arg(0))
        {
            case "look":
                p.Fit(100, 128);
                Look(p, key.Arg(1) == "demon");
                break;
            case "hold":
                p.Fit(100, 100);
                p.Circle(50, 50, 44, Paint.Rgb(0xFFF2C0), Paint.Rgb(0xF0B030), 4, Paint.Ink);
                p.Ring(50, 50, 30, 36, Paint.Rgb(0xFFFFFF, 170));
                p.RoundRect(40, 22, 20, 46, 10, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xE6D8C8), 3, Paint.Ink);
                // The palm goes over the lower end of the finger (y 52 to 68), so the two read as
                // one hand.
                p.RoundRect(30, 52, 40, 28, 12, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xE6D8C8), 3, Paint.Ink);
                break;
            case "book":
                p.Fit(100, 100);
                p.RoundRect(12, 14, 38, 72, 8, Paint.Rgb(0x9ED0FF), Paint.Rgb(0x4A86E0), 4, Paint.Ink);
                p.RoundRect(50, 14, 38, 72, 8, Paint.Rgb(0xFF7A8A), Paint.Rgb(0xA02040), 4, Paint.Ink);
                p.Star(31, 50, 12, 5, 5, Paint.Rgb(0xFFF6C0), 2);
                p.Star(69, 50, 12, 5, 4, Paint.Rgb(0xFFB040), 2);
                break;
            case "calendar":
                p.Fit(100, 100);
                p.RoundRect(10, 18, 80, 72, 12, Paint.Rgb(0xFFFFFF), Paint.Rgb(0xD8D0F0), 4, Paint.Ink);
                p.RoundRect(10, 18, 40, 22, 8, Paint.Rgb(0x8CC4FF));
                p.RoundRect(50, 18, 40, 22, 8, Paint.Rgb(0xF05A6A));
                // Twelve dots in four columns and three rows. Dot 6 is column 2, row 1, so x = 54,
                // y = 61 and its centre is (58, 65). With an even number of columns, i % 2 gives
                // each column a single colour.
                for (var i = 0; i < 12; i++)
                {
                    var x = 20 + ((i % 4) * 17);
                    var y = 48 + ((i / 4) * 13);
                    p.Circle(x + 4, y + 4, 4.5f, i % 2 == 0 ? Paint.Rgb(0x6AA8F0) : Paint.Rgb(0xD84858));
                }
                p.Rect(28, 10, 6, 16, Paint.Ink);
                p.Rect(66, 10, 6, 16, Paint.Ink);
                break;
            case "cardback":
                p.Fit(100, 140);
                // Same size and outer rectangle as the front in Card, so the two sides of a card
                // line up.
                p.RoundRect(4, 4, 92, 132, 12, Paint.Rgb(0x5A3AA8), Paint.Rgb(0x24145A), 4, Paint.Ink);
                p.RoundRect(14, 14, 72, 112, 8, Paint.Rgb(0x7A5AD0, 120));
                p.Circle(50, 70, 24, Paint.Rgb(0xFFE27A), Paint.Rgb(0xE0A020), 3, Paint.Ink);
                p.Text("?", 50, 70, 30, Paint.Rgb(0x3A1A70));
                break;
            default:
                // Cards and icons arrive here with side and id already checked by Knows, which
                // Emblem and the pip row rely on.
                var demon = key.IntArg(1) == 1;
                var id = key.IntArg(2);
                if (key.Arg(0) == "card")
                {
                    p.Fit(100, 140);
                    Card(p, demon, id);
                }
                else
                {
                    p.Fit(100, 100);
                    // The signs reach about 1.3 times their radius at the corners, so a radius of
                    // 30 stays inside this disc of 46.
                    p.Circle(50, 50, 46, Frame(demon), Paint.Darker(Frame(demon), 0.4f), 4, Paint.Ink);
                    Emblem(p, demon, id, 50, 50, 30);
                }
                break;
        }
    }

    private static Color Frame(bool demon) => demon ? Paint.Rgb(0xE0485A) : Paint.Rgb(0x8CC8FF);

    /// <summary>
    /// Works from back to front: wings, robe, head and face, then horns or halo. The head comes
    /// after the robe because it covers the robe's top edge at y 70.
    /// </summary>
    private static void Look(Paint p, bool demon)
    {
        var skin = demon ? Paint.Rgb(0xE8584A) : Paint.Rgb(0xFFE0C8);
        var robe = demon ? Paint.Rgb(0x4A1030) : Paint.Rgb(0xF4F8FF);
        if (demon)
        {
            // The two wings mirror each other about x = 50 (38 becomes 62, 4 becomes 96), as do
            // the horns further down; change both sides together.
            Span<Vector2> left = [new(38, 60), new(4, 34), new(10, 62), new(2, 80), new(18, 76), new(24, 92), new(40, 82)];
            Span<Vector2> right = [new(62, 60), new(96, 34), new(90, 62), new(98, 80), new(82, 76), new(76, 92), new(60, 82)];
            p.OutlinedPolygon(left, 3, Paint.Rgb(0x6A1028), Paint.Rgb(0x2A0410), Paint.Ink);
            p.OutlinedPolygon(right, 3, Paint.Rgb(0x6A1028), Paint.Rgb(0x2A0410), Paint.Ink);
        }
        else
        {
            // Three feathers a side, each further out, lower and smaller than the one before. On
            // the left, feather 1 is centred at x = 50 - 33 = 17, y = 68, with radii 10 and 22.
            for (var side = -1; side <= 1; side += 2)
            {
                for (var i = 0; i < 3; i++)
                {
                    p.Ellipse(50 + (side * (24 + (i * 9))), 62 + (i * 6), 11 - i, 26 - (i * 4), Paint.Rgb(0xFFFFFF), Paint.Rgb(0xC8D8F0), 3, Paint.Ink);
                }
            }
        }
        Span<Vector2> body = [new(30, 124), new(38, 70), new(62, 70), new(70, 124)];
        p.OutlinedPolygon(body, 3, robe, Paint.Darker(robe, 0.25f), Paint.Ink);
        p.Circle(50, 52, 20, skin, Paint.Darker(skin, 0.15f), 3, Paint.Ink);
        p.Circle(43, 50, 3, Paint.Ink);
        p.Circle(57, 50, 3, Paint.Ink);
        p.Line(44, 60, 56, 60, 2.5f, Paint.Ink);
        if (demon)
        {
            Span<Vector2> hornL = [new(34, 40), new(28, 16), new(42, 34)];
            Span<Vector2> hornR = [new(66, 40), new(72, 16), new(58, 34)];
            p.OutlinedPolygon(hornL, 2.5f, Paint.Rgb(0xFFD080), Paint.Rgb(0xC08020), Paint.Ink);
            p.OutlinedPolygon(hornR, 2.5f, Paint.Rgb(0xFFD080), Paint.Rgb(0xC08020), Paint.Ink);
        }
        else
        {
            p.Ring(50, 22, 12, 17, Paint.Rgb(0xFFD23C));
        }
    }

    private static void Card(Paint p, bool demon, int id)
    {
        var frame = Frame(demon);
        p.RoundRect(4, 4, 92, 132, 12, frame, Paint.Darker(frame, 0.45f), 4, Paint.Ink);
        p.RoundRect(12, 12, 76, 84, 8, demon ? Paint.Rgb(0x2A0A18) : Paint.Rgb(0x203A70));
        // Rays behind the emblem, more of them the further down the line the card is.
        for (var i = 0; i < 6 + id; i++)
        {
            var a = i * MathF.Tau / (6 + id);
            p.Line(50, 54, 50 + (34 * MathF.Cos(a)), 54 + (34 * MathF.Sin(a)), 2, Paint.Fade(frame, 0.5f));
        }
        Emblem(p, demon, id, 50, 54, 26);
        // Draws id + 1 stars, so the first card has one. The start moves left 6 for each id while
        // the stars are 12 apart, which keeps the row centred: id 2 puts them at x = 38, 50 and
        // 62.
        for (var pip = 0; pip <= id; pip++)
        {
            p.Star(50 - (id * 6) + (pip * 12), 116, 5.5f, 2.4f, 5, Paint.Rgb(0xFFD23C), 1.2f);
        }
    }

    /// <summary>Each card's own sign: feather, halo, notes, trumpet, wings, crown; horn, claw, cloud, chain, bats, flames.</summary>
    private static void Emblem(Paint p, bool demon, int id, float cx, float cy, float r)
    {
        // Positions and shape sizes are multiples of r around (cx, cy), so one drawing serves both
        // the card (r = 26) and the icon (r = 30); line widths stay fixed.
        var gold = Paint.Rgb(0xFFD23C);
        var light = demon ? Paint.Rgb(0xFF8A3C) : Paint.Rgb(0xFFFFFF);
        var deep = demon ? Paint.Rgb(0x8A1020) : Paint.Rgb(0x9AB8E8);
        // Angel signs take 0 to 5 and demon signs 6 to 11, so demon id 2 is case 8. An id outside
        // 0 to 5 would pick the other side's sign or draw nothing.
        switch ((demon ? 6 : 0) + id)
        {
            case 0:
                p.Ellipse(cx, cy, r * 0.35f, r, light, deep, 2.5f, Paint.Ink);
                p.Line(cx, cy - r, cx, cy + r, 2, Paint.Ink);
                break;
            case 1:
                p.Ring(cx, cy, r * 0.6f, r, gold);
                p.Circle(cx, cy, r * 0.5f, light, deep, 2.5f, Paint.Ink);
                break;
            case 2:
                // The heads climb by 0.2 r while the stems all end at the same height. With r = 30
                // around (50, 50) the heads are at (32, 62), (50, 56) and (68, 50), and the stems
                // stop at y = 32.
                for (var i = 0; i < 3; i++)
                {
                    p.Circle(cx - (r * 0.6f) + (i * r * 0.6f), cy + (r * 0.4f) - (i * r * 0.2f), r * 0.22f, light, deep, 2, Paint.Ink);
                    p.Line(cx - (r * 0.4f) + (i * r * 0.6f), cy + (r * 0.4f) - (i * r * 0.2f), cx - (r * 0.4f) + (i * r * 0.6f), cy - (r * 0.6f), 2.5f, Paint.Ink);
                }
                break;
            case 3:
                Span<Vector2> bell = [new(cx - (r * 0.2f), cy - (r * 0.15f)), new(cx + r, cy - (r * 0.7f)), new(cx + r, cy + (r * 0.7f)), new(cx - (r * 0.2f), cy + (r * 0.15f))];
                p.OutlinedPolygon(bell, 2.5f, Paint.Rgb(0xE8ECF4), Paint.Rgb(0xA0A8B8), Paint.Ink);
                // The tube is as high as the bell's narrow end, 0.3 r, and runs 0.2 r over it,
                // which hides the join.
                p.RoundRect(cx - r, cy - (r * 0.15f), r, r * 0.3f, 3, Paint.Rgb(0xE8ECF4), null, 2, Paint.Ink);
                break;
            case 4:
                p.Ellipse(cx - (r * 0.5f), cy, r * 0.45f, r * 0.8f, light, deep, 2.5f, Paint.Ink);
                p.Ellipse(cx + (r * 0.5f), cy, r * 0.45f, r * 0.8f, light, deep, 2.5f, Paint.Ink);
                break;
            case 5:
            case 11:
                // Both sides' last cards share this outline; only the fill colours differ.
                Span<Vector2> crown = [new(cx - r, cy + (r * 0.5f)), new(cx - r, cy - (r * 0.4f)), new(cx - (r * 0.5f), cy), new(cx, cy - (r * 0.8f)),
                    new(cx + (r * 0.5f), cy), new(cx + r, cy - (r * 0.4f)), new(cx + r, cy + (r * 0.5f))];
                p.OutlinedPolygon(crown, 2.5f, demon ? Paint.Rgb(0xFF7A2A) : gold, demon ? Paint.Rgb(0xC02010) : Paint.Rgb(0xE0A020), Paint.Ink);
                p.Star(cx, cy + (r * 0.1f), r * 0.25f, r * 0.1f, 5, Paint.Rgb(0xFFFFFF));
                break;
            case 6:
                Span<Vector2> horn = [new(cx - (r * 0.6f), cy + r), new(cx + (r * 0.7f), cy - r), new(cx + (r * 0.1f), cy + r)];
                p.OutlinedPolygon(horn, 2.5f, light, deep, Paint.Ink);
                break;
            case 7:
                // Three parallel slanted strokes 0.5 r apart, each moving 0.6 r to the right on
                // its way down.
                for (var i = -1; i <= 1; i++)
                {
                    p.Line(cx + (i * r * 0.5f) - (r * 0.3f), cy - r, cx + (i * r * 0.5f) + (r * 0.3f), cy + r, 5, light);
                }
                break;
            case 8:
                p.Circle(cx - (r * 0.4f), cy, r * 0.5f, Paint.Rgb(0xE8D040), Paint.Rgb(0xA09020), 2, Paint.Ink);
                p.Circle(cx + (r * 0.35f), cy - (r * 0.15f), r * 0.6f, Paint.Rgb(0xF0E060), Paint.Rgb(0xB0A030), 2, Paint.Ink);
                break;
            case 9:
                // Links are 0.6 r apart with an outer radius of 0.38 r, so neighbours overlap by
                // 0.16 r and look joined; a smaller radius could separate them.
                for (var i = 0; i < 3; i++)
                {
                    p.Ring(cx - (r * 0.6f) + (i * r * 0.6f), cy, r * 0.2f, r * 0.38f, light);
                }
                break;
            case 10:
                for (var i = 0; i < 3; i++)
                {
                    var x = cx - (r * 0.6f) + (i * r * 0.6f);
                    // i % 2 drops only the middle bat, by 0.6 r: on a card, with cy = 54 and r =
                    // 26, the heights are 46.2, 61.8 and 46.2.
                    var y = cy - (r * 0.3f) + ((i % 2) * r * 0.6f);
                    Span<Vector2> bat = [new(x, y), new(x - (r * 0.35f), y - (r * 0.2f)), new(x - (r * 0.2f), y + (r * 0.1f)), new(x, y + (r * 0.15f)),
                        new(x + (r * 0.2f), y + (r * 0.1f)), new(x + (r * 0.35f), y - (r * 0.2f))];
                    p.Polygon(bat, Paint.Rgb(0x1A0818));
                }
                break;
        }
    }
}
