using System.Numerics;
using Raylib_cs;

namespace HeroHoard.Desktop.Art;

/// <summary>The bodies of living objects, the rarity's sparkle and the last touches (a statue's polish).</summary>
public sealed partial class HeroFigure
{
    /// <summary>The body of a living object.</summary>
    private void ThingBody()
    {
        switch (_look.Thing)
        {
            case Thing.Teapot:
                TeapotBody();
                break;
            case Thing.Barrel:
                BarrelBody();
                break;
            case Thing.Tower:
                TowerBody();
                break;
            case Thing.Trophy:
                TrophyBody();
                break;
            case Thing.Jelly:
                JellyBody();
                break;
            case Thing.Lantern:
                LanternBody();
                break;
            default:
                VolcanoBody();
                break;
        }
    }

    /// <summary>
    /// Twinkles round the figure, more and bigger the rarer the hero: a faint one for the commonest, rainbow ones
    /// and a rainbow sheen over the figure for the chromatic rarity. They keep to the edges so the hero stays clear.
    /// </summary>
    private void Sparkles()
    {
        var rarity = _look.Rarity;
        var count = rarity switch { 0 => 1, 1 => 2, 2 => 3, 3 => 4, 4 => 5, 5 => 7, _ => 9 };
        var size = 10 + (rarity * 3.2f);
        var tint = Paint.Lighter(_look.RarityColor, 0.45f);
        var cy = (_rig.HeadY + Ground) / 2 - 20;
        for (var i = 0; i < count; i++)
        {
            // Spread over the sides and the top, each nudged by the hero's own numbers.
            var t = (i + 0.5f + ((Roll(40 + i) - 0.5f) * 0.6f)) / count;
            var a = (-205 + (t * 230)) * MathF.PI / 180;
            var reach = 0.86f + (Roll(60 + i) * 0.16f);
            var x = Math.Clamp(Cx + (MathF.Cos(a) * 262 * reach), 26, BoxWidth - 26);
            var y = Math.Clamp(cy + (MathF.Sin(a) * 340 * reach), 26, Ground - 60);
            var s = size * (0.6f + (Roll(80 + i) * 0.6f));
            var c = rarity == 6 ? Paint.Hue(((i / (float)count) + Roll(7)) % 1, 0.55f, 1f) : tint;
            if (rarity == 0)
            {
                c = Paint.Fade(c, 0.5f);
            }
            if (rarity >= 3)
            {
                _pen.Glow(x, y, s * 2.2f, Paint.Fade(c, 0.6f), 4);
            }
            Twinkle(x, y, s, c);
            if (rarity >= 5)
            {
                _pen.Star(x, y, s * 0.55f, s * 0.12f, 4, Paint.Rgb(0xFFFFFF, 220), 0, -45);
            }
            _pen.Spot(x, y, s * 0.16f, s * 0.16f, Paint.Rgb(0xFFFFFF, 230));
        }
        if (rarity == 6 && _look.Statue == Statue.None)
        {
            ChromaticSheen();
        }
    }

    /// <summary>Faint slanted bands of every hue over the figure only (added light, so the empty space stays empty).</summary>
    private void ChromaticSheen()
    {
        Paint.BeginOverlay();
        const int bands = 10;
        const float w = 84;
        for (var i = 0; i < bands; i++)
        {
            var x = -260 + (i * w);
            Vector2[] strip = [P(x, BoxHeight), P(x + 440, 0), P(x + 440 + w + 1, 0), P(x + w + 1, BoxHeight)];
            var hue = Paint.Hue(i / (float)bands, 0.9f, 0.15f);
            _pen.Paint.Polygon(strip, hue);
        }
        Paint.EndOverlay();
    }

    /// <summary>Last touches over everything: sparks off electric boots, and a statue's polish.</summary>
    private void Finish()
    {
        if (_look.Item == Item.ZapBoots && !_bust && !Floats && _look.Tail != TailStyle.Tentacles)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                var x = Cx + (side * (_rig.LegGap + 28));
                Bolt(x + (side * _rig.FootW * 0.62f), Ground - 58, 24);
                Bolt(x - (side * _rig.FootW * 0.2f), Ground - 96, 15);
            }
        }
        if (_look.Statue == Statue.None)
        {
            return;
        }
        if (!_bust)
        {
            // A band of light slanting across the polished figure and its pedestal; it adds light only where
            // something is drawn. (A bust leaves it out: it may be drawn over its caller's background.)
            Paint.BeginOverlay();
            // Nested strips make a soft-edged band: each adds a little light.
            var step = _look.Statue == Statue.Jade ? Paint.Rgb(0x0C140E) : Paint.Rgb(0x121212);
            for (var i = 0; i < 3; i++)
            {
                var w = 64 - (i * 22);
                _pen.Paint.Polygon([P(120 - w, BoxHeight), P(400 - w, 0), P(400 + w, 0), P(120 + w, BoxHeight)], step);
            }
            _pen.Paint.Polygon([P(196, BoxHeight), P(476, 0), P(494, 0), P(214, BoxHeight)], step);
            Paint.EndOverlay();
        }
        // Glints on the head, a shoulder and the hand with the item.
        var white = Paint.Rgb(0xFFFFFF);
        var (hx, hy, hr) = (_rig.HeadX, _rig.HeadY, _rig.HeadR);
        Twinkle(hx - (hr * 0.55f), hy - (hr * 0.62f), 30, white);
        Twinkle(Cx + (_rig.ShoulderHalf * 0.8f), _rig.ShoulderY - 6, 20, white);
        var hand = PoseOf().Main.Hand;
        Twinkle(hand.X + 20, hand.Y - 34, 16, white);
    }

    // ---- Living objects. Each face is drawn at the head's place on the body, so that part is kept plain. ----

    /// <summary>Axes that are the design box itself, for drawing with the item helpers.</summary>
    private static Frame Screen => new(Vector2.Zero, Vector2.UnitX, Vector2.UnitY, 1, 0);

    /// <summary>A band round the body between two heights in the outfit's colour and pattern.</summary>
    private void OutfitBand(Vector2[] body, float y, float h, Color fill, Color ink)
    {
        var band = Shape.Clip(Shape.Rect(0, y, BoxWidth, h), body);
        if (band.Length < 3)
        {
            return;
        }
        _pen.Fill(band, fill, Paint.Darker(fill, 0.25f), y, y + h);
        PatternOn(band, ink);
        _pen.Edge(band, 6, Paint.Ink);
    }

    private void TeapotBody()
    {
        var body = _rig.Body;
        var glaze = _look.Outfit;
        var glazeDark = Paint.Darker(glaze, 0.3f);
        var (top, bottom) = Shape.Extent(body);
        // The handle behind on one side, the spout on the other.
        Bars(Screen, glazeDark, 476, 380, 548, 384, 28, 548, 384, 578, 440, 28, 578, 440, 566, 520, 28, 566, 520, 490, 580, 28);
        Solid(glaze, glazeDark, [P(160, 470), P(96, 452), P(80, 500), P(160, 596)], [P(96, 452), P(56, 372), P(30, 386), P(80, 500)]);
        _pen.Oval(43, 379, 18, 10, -30, Paint.Lighter(glaze, 0.15f), glazeDark, 7);
        _pen.Poly(body, Paint.Lighter(glaze, 0.08f), glazeDark);
        OutfitBand(body, 560, 52, _look.Outfit2, _look.Accent);
        Trims(body, bottom);
        _pen.Box(Cx - 124, bottom - 16, 248, 28, 12, glazeDark, null, 7);
        // The lid and its knob.
        _pen.Blob(Cx, top + 6, 134, 22, Paint.Darker(glaze, 0.12f), glazeDark, 7);
        _pen.Poly(Shape.ClipY(Shape.Ellipse(Cx, top + 6, 104, 60, 24), top + 6, true), Paint.Lighter(glaze, 0.1f), glaze, 7);
        _pen.Disc(Cx, top - 58, 20, _look.Accent, null, 7);
        _pen.Shine(Cx - 120, top + 90, 34, 56, 0.32f);
        _pen.Shine(Cx - 40, top - 24, 26, 10, 0.4f);
    }

    private void BarrelBody()
    {
        var body = _rig.Body;
        var (top, bottom) = Shape.Extent(body);
        var wood = Paint.Mix(Paint.Rgb(0xC8844A), _look.Body, 0.12f);
        var seam = Paint.Darker(wood, 0.25f);
        _pen.Poly(body, Paint.Lighter(wood, 0.06f), Paint.Darker(wood, 0.3f));
        // Staves: bowed lines, kept clear of the face.
        for (var i = -3; i <= 3; i++)
        {
            if (i == 0)
            {
                continue;
            }
            var k = i / 3.6f;
            var faceClear = Math.Abs(i) == 1 ? 480f : top;
            var mid = (top + bottom) / 2;
            var y0 = Math.Max(top + 10, faceClear);
            var x0 = Cx + (k * (150 + (40 * MathF.Sin((y0 - top) / (bottom - top) * MathF.PI))));
            if (y0 < mid)
            {
                _pen.Line(x0, y0, Cx + (k * 190), mid, 5, seam);
                _pen.Line(Cx + (k * 190), mid, Cx + (k * 150), bottom - 10, 5, seam);
            }
            else
            {
                _pen.Line(x0, y0, Cx + (k * 150), bottom - 10, 5, seam);
            }
        }
        OutfitBand(body, 496, 56, _look.Outfit, _look.Outfit2);
        foreach (var y in new[] { top + 26, bottom - 62 })
        {
            var hoop = Shape.Clip(Shape.Rect(0, y, BoxWidth, 30), body);
            _pen.Fill(hoop, Paint.Lighter(_look.Metal, 0.1f), MetalDark, y, y + 30);
            _pen.Edge(hoop, 6, Paint.Ink);
            for (var i = -2; i <= 2; i++)
            {
                _pen.Spot(Cx + (i * 62), y + 15, 6, 6, MetalLight);
            }
        }
        Trims(body, bottom);
        // The lid with its planks and bung.
        _pen.Blob(Cx, top + 6, 150, 24, Paint.Lighter(wood, 0.18f), wood, 7);
        _pen.Spot(Cx, top + 8, 126, 15, Paint.Darker(wood, 0.08f));
        _pen.Line(Cx - 60, top - 4, Cx - 60, top + 20, 4, seam);
        _pen.Line(Cx + 40, top - 6, Cx + 40, top + 20, 4, seam);
        _pen.Disc(Cx + 84, top + 8, 9, Paint.Darker(wood, 0.3f), null, 4);
        _pen.Shine(Cx - 130, top + 160, 16, 90, 0.18f);
    }

    private void TowerBody()
    {
        var body = _rig.Body;
        var (top, bottom) = Shape.Extent(body);
        var stone = Paint.Mix(Paint.Rgb(0xB4ACA2), _look.Body, 0.35f);
        var mortar = Paint.Darker(stone, 0.28f);
        // Battlements along the top.
        for (var i = 0; i < 4; i++)
        {
            _pen.Box(Cx - 156 + (i * 84), top - 46, 60, 62, 8, Paint.Lighter(stone, 0.08f), stone, 8);
        }
        _pen.Poly(body, Paint.Lighter(stone, 0.05f), Paint.Darker(stone, 0.28f));
        // Courses of stone that leave the face clear.
        var face = new Vector2(_rig.HeadX, _rig.HeadY);
        var clear = _rig.HeadR + 24;
        var row = 0;
        for (var y = top + 46; y < bottom - 10; y += 48)
        {
            var half = 150 + ((y - top) / (bottom - top) * 15) - 6;
            var dy = y - face.Y;
            if (MathF.Abs(dy) < clear)
            {
                var dx = MathF.Sqrt((clear * clear) - (dy * dy));
                _pen.Line(Cx - half, y, Cx - dx, y, 4, mortar);
                _pen.Line(Cx + dx, y, Cx + half, y, 4, mortar);
            }
            else
            {
                _pen.Line(Cx - half, y, Cx + half, y, 4, mortar);
            }
            for (var x = Cx - half + 30 + (row % 2 * 34); x < Cx + half - 10; x += 68)
            {
                var mid = new Vector2(x, y + 24);
                if (Vector2.Distance(mid, face) > clear + 10 && y + 48 < bottom - 4)
                {
                    _pen.Line(x, y, x, y + 48, 4, mortar);
                }
            }
            row++;
        }
        // The door and the banners either side of it.
        var doorTop = bottom - 120;
        var door = new List<Vector2>();
        for (var i = 0; i <= 8; i++)
        {
            var a = MathF.PI + (MathF.PI * i / 8);
            door.Add(P(Cx + (MathF.Cos(a) * 50), doorTop + 50 + (MathF.Sin(a) * 50)));
        }
        door.Add(P(Cx + 50, bottom - 2));
        door.Add(P(Cx - 50, bottom - 2));
        _pen.Poly([.. door], _wood, _woodDark, 7);
        _pen.Line(Cx - 17, doorTop + 16, Cx - 17, bottom - 6, 4, _woodDark);
        _pen.Line(Cx + 17, doorTop + 16, Cx + 17, bottom - 6, 4, _woodDark);
        _pen.Disc(Cx + 32, doorTop + 74, 7, _look.Accent, null, 3);
        foreach (var side in new[] { -1f, 1f })
        {
            var x = Cx + (side * 104);
            var y = bottom - 190;
            Vector2[] banner = [P(x - 30, y), P(x + 30, y), P(x + 30, y + 104), P(x, y + 130), P(x - 30, y + 104)];
            _pen.Poly(banner, _look.Outfit, Paint.Darker(_look.Outfit, 0.25f), 6);
            PatternOn(banner, _look.Outfit2);
            _pen.Edge(banner, 4, Paint.Ink);
            _pen.Line(x - 40, y, x + 40, y, 10, _woodDark);
            _pen.Star(x, y + 56, 16, 7, 5, _look.Accent, 4);
        }
        Trims(body, bottom);
        _pen.Shine(Cx - 122, top + 150, 14, 80, 0.16f);
    }

    private void TrophyBody()
    {
        var body = _rig.Body;
        var (top, bottom) = Shape.Extent(body);
        var gold = Paint.Mix(Paint.Rgb(0xFFCC34), _look.Accent, 0.12f);
        var goldDark = Paint.Rgb(0xC8801A);
        // The handles behind, the stem and the plinth.
        foreach (var side in new[] { -1f, 1f })
        {
            Bars(Screen, gold, Cx + (side * 178), top + 40, Cx + (side * 262), top + 64, 28, Cx + (side * 262), top + 64, Cx + (side * 252), top + 168, 28,
                Cx + (side * 252), top + 168, Cx + (side * 170), top + 240, 28);
        }
        _pen.Poly([P(Cx - 32, bottom - 30), P(Cx + 32, bottom - 30), P(Cx + 48, bottom + 60), P(Cx - 48, bottom + 60)], gold, goldDark, 8);
        _pen.Blob(Cx, bottom + 26, 50, 16, Paint.Lighter(gold, 0.15f), goldDark, 7);
        var wood = Paint.Mix(Paint.Rgb(0x5A3A2A), _look.Outfit2, 0.4f);
        _pen.Box(Cx - 116, bottom + 54, 232, 58, 10, Paint.Lighter(wood, 0.1f), Paint.Darker(wood, 0.2f));
        _pen.Box(Cx - 52, bottom + 68, 104, 30, 5, Paint.Lighter(gold, 0.2f), gold, 5);
        _pen.Poly(body, Paint.Lighter(gold, 0.15f), goldDark);
        // The cup's mouth and a ribbon round it in the skin's colours.
        _pen.Blob(Cx, top + 6, 186, 26, goldDark, Paint.Darker(goldDark, 0.2f), 7);
        _pen.Spot(Cx, top + 10, 160, 16, Paint.Darker(goldDark, 0.3f));
        OutfitBand(body, bottom - 104, 46, _look.Outfit, _look.Outfit2);
        _pen.Star(Cx, bottom - 81, 22, 10, 5, _look.Accent, 5);
        Trims(body, bottom);
        _pen.Line(Cx - 140, top + 60, Cx - 116, top + 230, 18, Paint.Rgb(0xFFFFFF, 110));
        Twinkle(Cx - 128, top + 44, 22, Paint.Rgb(0xFFFFFF));
    }

    private void JellyBody()
    {
        var body = _rig.Body;
        var (top, bottom) = Shape.Extent(body);
        var c = _look.Outfit;
        var centre = P(Cx, (top + bottom) / 2);
        // Drips at the foot of the wobbly cube.
        for (var i = -2; i <= 2; i++)
        {
            _pen.Blob(Cx + (i * 78) + 12, bottom - 2 + (Math.Abs(i + 1) % 2 * 6), 22, 16, Paint.Fade(Paint.Darker(c, 0.1f), 0.92f), null, 6);
        }
        _pen.Poly(body, Paint.Fade(Paint.Lighter(c, 0.35f), 0.9f), Paint.Fade(Paint.Darker(c, 0.15f), 0.9f));
        // A glow from within, a second layer at the bottom with bits of fruit in it, and the top face.
        _pen.Spot(Cx - 20, top + 150, 150, 120, Paint.Rgb(0xFFFFFF, 46));
        var layer = Shape.ClipY(body, bottom - 120, false);
        _pen.Fill(layer, Paint.Fade(Paint.Lighter(_look.Outfit2, 0.1f), 0.82f), Paint.Fade(Paint.Darker(_look.Outfit2, 0.2f), 0.85f), bottom - 120, bottom);
        _pen.Line(Cx - 190, bottom - 120, Cx + 190, bottom - 120, 4, Paint.Fade(Paint.Lighter(_look.Outfit2, 0.45f), 0.8f));
        var fruit = _look.Accent;
        (float X, float Y, float R)[] bits = [(-130, 58, 17), (118, 44, 15), (30, 80, 13), (-40, 40, 10), (160, 86, 11)];
        foreach (var (x, y, r) in bits)
        {
            _pen.Box(Cx + x - r, bottom - y - r, 2 * r, 2 * r, r * 0.4f, fruit, Paint.Darker(fruit, 0.25f), 4);
        }
        var face = Shape.ClipY(body, top + 44, true);
        _pen.Fill(face, Paint.Fade(Paint.Lighter(c, 0.6f), 0.85f));
        // A light rim just inside the outline makes it look see-through.
        _pen.Edge(Shape.Scale(body, centre, 0.95f, 0.96f), 8, Paint.Rgb(0xFFFFFF, 80));
        _pen.Edge(body, 2 * FigurePen.Outline, Paint.Ink);
        // Gloss and bubbles.
        var white = Paint.Rgb(0xFFFFFF, 170);
        _pen.Line(Cx - 164, top + 70, Cx - 170, top + 200, 16, white);
        _pen.Spot(Cx - 168, top + 230, 8, 8, white);
        _pen.Spot(Cx + 160, top + 120, 10, 10, Paint.Rgb(0xFFFFFF, 120));
        _pen.Spot(Cx + 140, top + 230, 6, 6, Paint.Rgb(0xFFFFFF, 120));
        _pen.Arc(Cx + 160, top + 160, 20, 26, 300, 380, white);
    }

    private void LanternBody()
    {
        var body = _rig.Body;
        var (top, bottom) = Shape.Extent(body);
        var frame = Paint.Darker(_look.Outfit, 0.12f);
        var frameDark = Paint.Darker(_look.Outfit, 0.4f);
        var lit = Paint.Rgb(0xFFC850);
        _pen.Glow(Cx, _rig.HeadY, 300, Paint.Fade(lit, 0.85f), 7);
        // The ring to carry it by and the cap.
        _pen.Ring(Cx, top - 52, 36 - FigurePen.Outline, 50 + FigurePen.Outline, Paint.Ink);
        _pen.Ring(Cx, top - 52, 36, 50, _look.Metal);
        var cap = Shape.RoundCorners([P(Cx - 66, top - 40), P(Cx + 66, top - 40), P(Cx + 134, top + 10), P(Cx - 134, top + 10)], 10, 3);
        _pen.Poly(cap, frame, frameDark);
        PatternOn(cap, _look.Outfit2);
        _pen.Edge(cap, 5, Paint.Ink);
        _pen.Poly(body, frame, frameDark);
        var glass = Shape.Scale(body, P(Cx, (top + bottom) / 2), 0.84f, 0.88f);
        _pen.Fill(glass, Paint.Rgb(0xFFF6C0), Paint.Rgb(0xFFB848));
        _pen.Glow(Cx, _rig.HeadY + 10, 150, Paint.Rgb(0xFFFFFF, 150), 5);
        // The frame's bars stand at the sides of the glass, clear of the face.
        foreach (var side in new[] { -1f, 1f })
        {
            _pen.Line(Cx + (side * 116), top + 40, Cx + (side * 116), bottom - 40, 10, frame);
        }
        _pen.Edge(glass, 6, Paint.Ink);
        var baseBox = Shape.RoundCorners([P(Cx - 146, bottom - 14), P(Cx + 146, bottom - 14), P(Cx + 118, bottom + 30), P(Cx - 118, bottom + 30)], 8, 3);
        _pen.Poly(baseBox, frame, frameDark, 7);
        Trims(body, bottom);
        foreach (var (x, y) in new[] { (-140f, top + 40), (140f, top + 40), (-140f, bottom - 40), (140f, bottom - 40) })
        {
            _pen.Disc(Cx + x, y, 8, _look.Metal, null, 3);
        }
        _pen.Line(Cx - 96, top + 60, Cx - 108, top + 170, 10, Paint.Rgb(0xFFFFFF, 140));
    }

    private void VolcanoBody()
    {
        var body = _rig.Body;
        var (top, bottom) = Shape.Extent(body);
        var rock = Paint.Mix(Paint.Rgb(0x6A5048), _look.Body, 0.3f);
        var lava = Paint.Rgb(0xFF7A1E);
        var hot = Paint.Rgb(0xFFD848);
        // Smoke rising behind, the glow of the crater.
        var smoke = Paint.Rgb(0x8A8098, 150);
        _pen.Spot(Cx - 34, top - 50, 46, 40, smoke);
        _pen.Spot(Cx + 40, top - 96, 36, 32, smoke);
        _pen.Spot(Cx - 10, top - 140, 26, 24, Paint.Rgb(0x8A8098, 110));
        _pen.Glow(Cx, top + 8, 170, lava, 6);
        _pen.Poly(body, Paint.Lighter(rock, 0.1f), Paint.Darker(rock, 0.35f));
        // Rocky lumps and glowing cracks low on the flanks.
        _pen.Spot(Cx - 150, bottom - 160, 30, 18, Paint.Darker(rock, 0.18f));
        _pen.Spot(Cx + 164, bottom - 210, 24, 14, Paint.Darker(rock, 0.18f));
        foreach (var side in new[] { -1f, 1f })
        {
            var x = Cx + (side * 180);
            _pen.Line(x, bottom - 80, x - (side * 24), bottom - 140, 9, lava);
            _pen.Line(x - (side * 24), bottom - 140, x - (side * 6), bottom - 190, 9, lava);
            _pen.Line(x, bottom - 80, x - (side * 24), bottom - 140, 4, hot);
        }
        OutfitBand(body, bottom - 64, 46, _look.Outfit, _look.Outfit2);
        Trims(body, bottom);
        // The crater brimming over, lava running down the top.
        (float X, float Len, float W)[] drips = [(-72, 64, 30), (-24, 40, 22), (36, 70, 28), (84, 48, 22)];
        foreach (var (x, len, w) in drips)
        {
            var d = Shape.RoundTrapezoid(Cx + x, top + 4, top + 4 + len, w / 2, w * 0.42f, w * 0.45f, 3);
            _pen.Poly(d, lava, Paint.Rgb(0xE0481A), 6);
            _pen.Line(Cx + x - (w * 0.12f), top + 10, Cx + x - (w * 0.12f), top + len - 10, 5, hot);
        }
        _pen.Blob(Cx, top + 6, 108, 24, hot, lava, 7);
        _pen.Spot(Cx - 20, top + 2, 50, 9, Paint.Rgb(0xFFF4B0));
    }
}
