/*
 * Paints the starter profile icons onto a 100 by 100 canvas that Draw has already fitted, with y
 * growing downwards. StarterIcon picks either the default silhouette or a mascot, and both routes
 * run in the same order: backdrop, figure, CutToTile, then TileFrame. Mascot draws the shared
 * ears, head and cheeks, then one switch branch adds the mood's features through small helpers for
 * eyes, mouths, hearts, drops and wavy lines. Nothing is kept between calls except the read-only
 * colour table, so the result depends on the icon number alone. Later shapes cover earlier ones,
 * which makes the order of calls part of the picture.
 */
using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The starter icons every player has: 0 is a hero's silhouette on the game's violet, 1–15 are the round
/// mascot in fifteen moods, each in colours of its own.
/// </summary>
public sealed partial class IconArt
{
    /// <summary>The mascot's moods, in icon order from 1.</summary>
    public enum Mood { Happy, Laughing, Angry, Cool, Wink, Love, Surprised, Sleepy, Sad, Starstruck, Sly, Dizzy, Nervous, Kissy, Joyful }

    /// <summary>The mascot's body colour and its tile's colour, per mood.</summary>
    private static readonly (uint Body, uint Tile)[] _moodColours =
    [
        (0xFFD23A, 0x3A7CF0),
        (0xFF9A3A, 0x8A4AE8),
        (0xFF5A4E, 0x3A2A60),
        (0x5AD8FF, 0x2A3FA0),
        (0x8AE85A, 0xE8508A),
        (0xFF8AC8, 0xB02A6A),
        (0xFFF2B0, 0x20A8A0),
        (0xB8A8FF, 0x2A2458),
        (0x8AC8FF, 0x4A5A8A),
        (0xFFE066, 0xE04A3A),
        (0xC880FF, 0x3A9A4A),
        (0x7AF0C0, 0x8A3AB8),
        (0xFFC8A0, 0x2F8CD8),
        (0xFFB0D8, 0xF08A2A),
        (0xFFA858, 0x1E9A6A),
    ];

    /// <summary>
    /// Draw sends only slots without a hero here, so the two skin icons in the same section go to
    /// SkinIcon and never reach this range check.
    /// </summary>
    private static void StarterIcon(Paint p, int n)
    {
        // Zero is the default icon by design; a negative number or one past the colour table lands
        // there too, which keeps the lookup below in bounds.
        if (n <= 0 || n > _moodColours.Length)
        {
            DefaultIcon(p);
            return;
        }
        // The same n - 1 indexes the colours and is cast to a Mood, so table rows and enum members
        // must stay in the same order. Icon 5 reads row 4, a green body on a pink tile, and
        // becomes Mood.Wink.
        var (body, tile) = _moodColours[n - 1];
        var t = Paint.Rgb(tile);
        TileBackdrop(p, Paint.Lighter(t, 0.2f), Paint.Darker(t, 0.4f), Paint.Fade(Paint.Lighter(t, 0.5f), 0.4f), 54);
        Mascot(p, (Mood)(n - 1), Paint.Rgb(body));
        // Trimming has to come after the figure and before the frame: it removes whatever spilled
        // past the tile's inside, and would cut into a frame already drawn.
        CutToTile(p);
        TileFrame(p, PortraitArt.Vertical(Paint.Lighter(t, 0.55f), Paint.Darker(t, 0.35f), TileX, TileX + TileSize));
    }

    /// <summary>The icon every player starts with: a hero's head and shoulders in white on violet.</summary>
    private static void DefaultIcon(Paint p)
    {
        TileBackdrop(p, Paint.Rgb(0x8A6AFF), Paint.Rgb(0x2E1E7A), Paint.Rgb(0xC8B8FF, 110), 44);
        var white = Paint.Rgb(0xFFFFFF);
        var lilac = Paint.Rgb(0xD8CCFF);
        var hair = Paint.Rgb(0xA48CFF);
        var hairDark = Paint.Rgb(0x5E40D8);
        var shoulders = Shape.RoundTrapezoid(50, 68, 100, 20, 38, 16);
        p.Stroke(shoulders, 8, Paint.Ink);
        p.Polygon(shoulders, white, lilac);
        // Spiky hair behind and over the head, outlined as one shape with it.
        Span<Vector2> spike = stackalloc Vector2[3];
        // Pass 0 lays down the ink for all five spikes and the head, pass 1 the hair colour. Done
        // in one pass, each spike's ink would cut across the neighbour filled before it.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < 5; i++)
            {
                // Each base spans 44 degrees but the step is 30, so neighbouring spikes overlap by
                // 14 and leave no gap at the root.
                spike[0] = PortraitArt.Around(50, 44, 17, 192 + (i * 30));
                // The middle spike is the longest: i from 0 to 4 gives tip radii 25, 27.5, 30,
                // 27.5 and 25.
                spike[1] = PortraitArt.Around(50, 44, 30 - (Math.Abs(i - 2) * 2.5f), 212 + (i * 30));
                spike[2] = PortraitArt.Around(50, 44, 17, 236 + (i * 30));
                if (pass == 0)
                {
                    p.Stroke(spike, 8, Paint.Ink);
                }
                else
                {
                    p.Polygon(spike, hair, hairDark);
                }
            }
            if (pass == 0)
            {
                p.Circle(50, 46, 23.5f, Paint.Ink);
            }
        }
        // Covers the spikes' roots, which lie at most 19 from this centre (17 plus the 2 between
        // the centres), and leaves a 4-unit ring of the 23.5 ink disc as outline.
        p.Circle(50, 46, 19.5f, white, lilac);
        // The hair's fringe across the forehead.
        p.Polygon(Shape.ClipY(Shape.Ellipse(50, 46, 19.5f, 19.5f, 28), 38, true), hair, hairDark);
        p.Ellipse(41, 42, 4, 2.6f, Paint.Rgb(0xFFFFFF, 200));
        // A star on the chest.
        p.Star(50, 84, 8, 3.4f, 5, Paint.Rgb(0xFFD23A), 2);
        CutToTile(p);
        TileFrame(p, PortraitArt.Vertical(Paint.Rgb(0xD8C8FF), Paint.Rgb(0x4A2AB0), TileX, TileX + TileSize));
    }

    /// <summary>The round mascot with little ears, its face showing one mood.</summary>
    private static void Mascot(Paint p, Mood mood, Color body)
    {
        // Face features are placed relative to this centre, while ears and loose extras such as
        // stars and letters use canvas coordinates, so moving the head means moving those by hand.
        const float Cx = 50, Cy = 56, R = 30;
        var shade = Paint.Darker(body, 0.2f);
        // Ears go first so that the head's ink disc hides their inner edges and they seem to grow
        // from behind it.
        p.Circle(28, 32, 10, body, shade, 3.5f);
        p.Circle(72, 32, 10, body, shade, 3.5f);
        p.Circle(28, 32, 4.5f, Paint.Darker(body, 0.18f));
        p.Circle(72, 32, 4.5f, Paint.Darker(body, 0.18f));
        p.Circle(Cx, Cy, R + 3.5f, Paint.Ink);
        p.Circle(Cx, Cy, R, Paint.Lighter(body, 0.12f), shade);
        p.Ellipse(Cx - 13, Cy - 18, 8, 4.5f, Paint.Rgb(0xFFFFFF, 120));
        var ink = Paint.Ink;
        var blush = Paint.Rgb(0xFF6A8A, 110);
        // These two faces go without blushing cheeks.
        if (mood is not (Mood.Cool or Mood.Dizzy))
        {
            p.Ellipse(Cx - 19, Cy + 7, 5, 3, blush);
            p.Ellipse(Cx + 19, Cy + 7, 5, 3, blush);
        }
        switch (mood)
        {
            case Mood.Happy:
                Eyes(p, Cx, Cy - 4);
                p.Arc(Cx, Cy + 4, 9, 12.5f, 20, 160, ink);
                break;
            case Mood.Laughing:
                ClosedEyes(p, Cx, Cy - 5, up: true);
                OpenMouth(p, Cx, Cy + 8, 12, 9);
                break;
            case Mood.Angry:
                Eyes(p, Cx, Cy - 2);
                p.Line(Cx - 18, Cy - 14, Cx - 5, Cy - 8, 3.6f, ink);
                p.Line(Cx + 18, Cy - 14, Cx + 5, Cy - 8, 3.6f, ink);
                // Angles run clockwise from the right, so 205 to 335 is the top of the ring and
                // reads as a frown; the smiles use 20 to 160, the bottom.
                p.Arc(Cx, Cy + 18, 8, 11.5f, 205, 335, ink);
                break;
            case Mood.Cool:
            {
                Span<Vector2> lens = [new(Cx - 23, Cy - 10), new(Cx - 3, Cy - 10), new(Cx - 5, Cy + 1), new(Cx - 19, Cy + 1)];
                p.OutlinedPolygon(lens, 1.5f, Paint.Rgb(0x2A2A44), Paint.Rgb(0x101020));
                lens = [new(Cx + 3, Cy - 10), new(Cx + 23, Cy - 10), new(Cx + 19, Cy + 1), new(Cx + 5, Cy + 1)];
                p.OutlinedPolygon(lens, 1.5f, Paint.Rgb(0x2A2A44), Paint.Rgb(0x101020));
                p.Line(Cx - 26, Cy - 9, Cx + 26, Cy - 9, 3, ink);
                p.Line(Cx - 19, Cy - 7, Cx - 13, Cy - 7, 2, Paint.Rgb(0xFFFFFF, 170));
                p.Line(Cx + 7, Cy - 7, Cx + 13, Cy - 7, 2, Paint.Rgb(0xFFFFFF, 170));
                p.Line(Cx - 6, Cy + 13, Cx + 9, Cy + 10, 3.4f, ink);
                break;
            }
            case Mood.Wink:
                p.Ellipse(Cx - 10, Cy - 4, 3.8f, 5.4f, ink);
                p.Circle(Cx - 9, Cy - 6, 1.5f, Paint.Rgb(0xFFFFFF));
                // Two strokes from one inner point spread outwards into a wedge, the shut eye.
                p.Line(Cx + 5, Cy - 4, Cx + 15, Cy - 6, 3.2f, ink);
                p.Line(Cx + 5, Cy - 4, Cx + 15, Cy - 1, 3.2f, ink);
                p.Arc(Cx, Cy + 4, 9, 12.5f, 20, 160, ink);
                // The tongue comes after the smile so that it overlaps the mouth line.
                p.Ellipse(Cx + 4, Cy + 17, 4.5f, 5, Paint.Rgb(0xFF5A7A), Paint.Rgb(0xD83A5A), 1.6f);
                break;
            case Mood.Love:
                Heart(p, Cx - 10, Cy - 4, 7, Paint.Rgb(0xFF2A5A));
                Heart(p, Cx + 10, Cy - 4, 7, Paint.Rgb(0xFF2A5A));
                p.Arc(Cx, Cy + 5, 8, 11.5f, 20, 160, ink);
                break;
            case Mood.Surprised:
                p.Circle(Cx - 10, Cy - 5, 6.5f, Paint.Rgb(0xFFFFFF), null, 2.4f);
                p.Circle(Cx + 10, Cy - 5, 6.5f, Paint.Rgb(0xFFFFFF), null, 2.4f);
                p.Circle(Cx - 10, Cy - 4, 3, ink);
                p.Circle(Cx + 10, Cy - 4, 3, ink);
                p.Ellipse(Cx, Cy + 13, 5, 6.5f, Paint.Rgb(0x8A2A3A), null, 2.6f);
                p.Line(Cx - 16, Cy - 16, Cx - 6, Cy - 18, 2.6f, ink);
                p.Line(Cx + 16, Cy - 16, Cx + 6, Cy - 18, 2.6f, ink);
                break;
            case Mood.Sleepy:
                ClosedEyes(p, Cx, Cy - 2, up: false);
                p.Ellipse(Cx + 2, Cy + 12, 3.5f, 2.5f, ink);
                p.Text("z", 72, 30, 14, Paint.Rgb(0xFFFFFF), 2.4f);
                p.Text("z", 81, 20, 10, Paint.Rgb(0xFFFFFF), 2);
                break;
            case Mood.Sad:
                Eyes(p, Cx, Cy - 3);
                p.Line(Cx - 17, Cy - 11, Cx - 6, Cy - 15, 2.6f, ink);
                p.Line(Cx + 17, Cy - 11, Cx + 6, Cy - 15, 2.6f, ink);
                p.Arc(Cx, Cy + 19, 7, 10.5f, 210, 330, ink);
                Drop(p, Cx - 13, Cy + 6, 4, Paint.Rgb(0x6AD0FF));
                break;
            case Mood.Starstruck:
                p.Star(Cx - 10, Cy - 5, 8, 3.6f, 5, Paint.Rgb(0xFFE04A), 1.6f);
                p.Star(Cx + 10, Cy - 5, 8, 3.6f, 5, Paint.Rgb(0xFFE04A), 1.6f);
                OpenMouth(p, Cx, Cy + 8, 12, 8);
                break;
            case Mood.Sly:
                p.Ellipse(Cx - 10, Cy - 3, 4.4f, 3, ink);
                p.Ellipse(Cx + 10, Cy - 3, 4.4f, 3, ink);
                p.Line(Cx - 16, Cy - 7, Cx - 4, Cy - 6, 3, ink);
                // The outer end of this brow sits 3 units higher than the other's, giving the
                // lopsided look that the off-centre smile continues.
                p.Line(Cx + 16, Cy - 10, Cx + 4, Cy - 6, 3, ink);
                p.Arc(Cx + 4, Cy + 4, 8, 11.2f, 30, 120, ink);
                break;
            case Mood.Dizzy:
                foreach (var s in new[] { -1f, 1f })
                {
                    var ex = Cx + (s * 10);
                    p.Line(ex - 5, Cy - 9, ex + 5, Cy + 1, 3.2f, ink);
                    p.Line(ex + 5, Cy - 9, ex - 5, Cy + 1, 3.2f, ink);
                }
                Wavy(p, Cx, Cy + 12, 20, 3, ink);
                p.Star(22, 20, 6, 2.4f, 5, Paint.Rgb(0xFFE04A), 1.4f);
                p.Star(80, 16, 5, 2, 5, Paint.Rgb(0xFFE04A), 1.4f);
                break;
            case Mood.Nervous:
                Eyes(p, Cx, Cy - 3);
                p.Line(Cx - 17, Cy - 13, Cx - 6, Cy - 16, 2.6f, ink);
                p.Line(Cx + 17, Cy - 13, Cx + 6, Cy - 16, 2.6f, ink);
                Wavy(p, Cx, Cy + 12, 18, 2.2f, ink);
                Drop(p, Cx + 22, Cy - 16, 4.5f, Paint.Rgb(0x8AE0FF));
                break;
            case Mood.Kissy:
                ClosedEyes(p, Cx, Cy - 4, up: false);
                // The sweep passes 360 so that it can cover the right half of the ring. Two of
                // them, 5 units apart, join into puckered lips shaped like a 3.
                p.Arc(Cx, Cy + 10, 2.5f, 5, 270, 450, ink);
                p.Arc(Cx, Cy + 15, 2.5f, 5, 270, 450, ink);
                Heart(p, 80, 28, 7, Paint.Rgb(0xFF3A6A));
                break;
            // Joyful is the one mood without its own case, so a mood added to the enum would
            // silently get this face until it has a branch.
            default:
                ClosedEyes(p, Cx, Cy - 5, up: true);
                OpenMouth(p, Cx, Cy + 8, 12, 9);
                Drop(p, Cx - 20, Cy - 2, 4, Paint.Rgb(0x6AD0FF));
                Drop(p, Cx + 20, Cy - 2, 4, Paint.Rgb(0x6AD0FF));
                break;
        }
    }

    /// <summary>
    /// Draws both eyes 10 units either side of cx. The glint's 1.2 shift is not mirrored, so the
    /// light falls from the same side on both.
    /// </summary>
    private static void Eyes(Paint p, float cx, float cy)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            p.Ellipse(cx + (s * 10), cy, 4, 5.6f, Paint.Ink);
            p.Circle(cx + (s * 10) + 1.2f, cy - 2, 1.6f, Paint.Rgb(0xFFFFFF));
        }
    }

    /// <summary>Eyes shut: smiling arches (up) or sleepy curves (down).</summary>
    private static void ClosedEyes(Paint p, float cx, float cy, bool up)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            if (up)
            {
                // The ring's centre moves 3 down here and 3 up in the other branch, which keeps
                // either curve close to cy: their middles sit about 2.8 above or below it.
                p.Arc(cx + (s * 10), cy + 3, 4.2f, 7.4f, 200, 340, Paint.Ink);
            }
            else
            {
                p.Arc(cx + (s * 10), cy - 3, 4.2f, 7.4f, 20, 160, Paint.Ink);
            }
        }
    }

    private static void OpenMouth(Paint p, float cx, float cy, float rx, float ry)
    {
        // Keeping the lower part of a raised ellipse gives a flat upper lip at cy - 0.35 ry and a
        // bottom at exactly cy + ry. With cy 64 and ry 9 the mouth runs from 60.85 to 73.
        var mouth = Shape.ClipY(Shape.Ellipse(cx, cy - (ry * 0.35f), rx, ry * 1.35f, 28), cy - (ry * 0.35f), keepAbove: false);
        p.OutlinedPolygon(mouth, 2.6f, Paint.Rgb(0x8A1E36), Paint.Rgb(0x5A0E22));
        // The tongue's ellipse reaches cy + 1.2 ry, below the mouth's bottom, so it is clipped to
        // the mouth's outline.
        var tongue = Shape.Clip(Shape.Ellipse(cx, cy + (ry * 0.75f), rx * 0.55f, ry * 0.45f, 18), mouth);
        p.Polygon(tongue, Paint.Rgb(0xFF6A8A));
        p.Rect(cx - (rx * 0.8f), cy - (ry * 0.35f), rx * 1.6f, ry * 0.28f, Paint.Rgb(0xFFFFFF));
    }

    /// <summary>
    /// Builds a heart from a downward triangle and two overlapping discs. All the ink is drawn
    /// before any colour, otherwise outlines would show across the middle where the pieces meet.
    /// </summary>
    private static void Heart(Paint p, float cx, float cy, float s, Color color)
    {
        Span<Vector2> tip = [new(cx - (s * 0.98f), cy - (s * 0.05f)), new(cx + (s * 0.98f), cy - (s * 0.05f)), new(cx, cy + s)];
        p.Stroke(tip, 3.2f, Paint.Ink);
        p.Circle(cx - (s * 0.5f), cy - (s * 0.35f), (s * 0.55f) + 1.6f, Paint.Ink);
        p.Circle(cx + (s * 0.5f), cy - (s * 0.35f), (s * 0.55f) + 1.6f, Paint.Ink);
        p.Polygon(tip, color);
        p.Circle(cx - (s * 0.5f), cy - (s * 0.35f), s * 0.55f, color);
        p.Circle(cx + (s * 0.5f), cy - (s * 0.35f), s * 0.55f, color);
        p.Circle(cx - (s * 0.55f), cy - (s * 0.5f), s * 0.18f, Paint.Rgb(0xFFFFFF, 200));
    }

    /// <summary>A drop (a tear or sweat), round at the bottom and pointed at the top.</summary>
    private static void Drop(Paint p, float cx, float cy, float r, Color color)
    {
        // The triangle's lower corners lie almost exactly on the circle (0.92 and 0.4 of r give a
        // distance of about 1.003 r), so the point runs into the round part without a step.
        Span<Vector2> top = [new(cx, cy - (r * 2.2f)), new(cx + (r * 0.92f), cy - (r * 0.4f)), new(cx - (r * 0.92f), cy - (r * 0.4f))];
        p.Stroke(top, 3, Paint.Ink);
        p.Circle(cx, cy, r + 1.5f, Paint.Ink);
        p.Polygon(top, color);
        p.Circle(cx, cy, r, color);
        p.Circle(cx - (r * 0.35f), cy - (r * 0.2f), r * 0.3f, Paint.Rgb(0xFFFFFF, 200));
    }

    /// <summary>
    /// Draws a zigzag centred on cx, swinging height above and below cy, so its full depth is twice
    /// height.
    /// </summary>
    private static void Wavy(Paint p, float cx, float cy, float width, float height, Color color)
    {
        const int Steps = 6;
        for (var i = 0; i < Steps; i++)
        {
            var x0 = cx - (width / 2) + (width * i / Steps);
            var x1 = cx - (width / 2) + (width * (i + 1) / Steps);
            // Even steps go down and odd ones up, so each segment starts where the last ended.
            // Width 18 gives six pieces 3 wide, and with an even step count both ends finish high.
            var y0 = cy + (i % 2 == 0 ? -height : height);
            var y1 = cy + (i % 2 == 0 ? height : -height);
            p.Line(x0, y0, x1, y1, 3, color);
        }
    }
}
