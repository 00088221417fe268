/*
 * Draws a currency icon chosen by the first argument of a sprite key. Knows tells whether a name
 * is in the set, and Draw fits the paint to a 100 by 100 box, then hands over to one static method
 * per icon, several names sharing one. The gem and the coin are drawn here. The name set and the
 * switch in Draw list the same spellings and must be changed together.
 */
using System.Numerics;

namespace HeroHoard.Desktop.Art;

/// <summary>
/// The currencies: "currency/gems" is a faceted violet-pink gem, "currency/coins" a gold coin with a star; the
/// event, shop and road currencies are in CurrencyArt.Tokens.cs, hero credits and gear parts in CurrencyArt.Credits.cs.
/// </summary>
public sealed partial class CurrencyArt : ISpriteArt
{
    /// <summary>
    /// A name added only here is claimed by Knows but drawn as the fallback; one added only to the
    /// switch is drawn by Draw but denied by Knows. The comparer ignores case, and Draw matches
    /// that by lower-casing.
    /// </summary>
    private static readonly HashSet<string> _names = new(StringComparer.OrdinalIgnoreCase)
    {
        "gems", "gem", "cristal", "crystal", "coins", "coin", "gold", "tickets", "ticket", "starpoints", "stars",
        "seasonal", "varucash", "clubtokens", "tokens", "token", "startokens", "startoken", "credits", "credit",
        "chromacredits", "chromacredit", "details", "detail",
    };

    public bool Knows(SpriteKey key) => _names.Contains(key.Arg(0));

    public void Draw(Paint p, SpriteKey key)
    {
        // Has to come before the shapes, whose coordinates assume this box. The fallback is drawn
        // under the same fit.
        p.Fit(100, 100);
        // The patterns are lower case, so "GEMS" would pass Knows but miss its case without this.
        switch (key.Arg(0).ToLowerInvariant())
        {
            case "gems" or "gem" or "cristal" or "crystal":
                DrawGem(p);
                break;
            case "coins" or "coin" or "gold":
                DrawCoin(p);
                break;
            case "tickets" or "ticket":
                DrawTicket(p);
                break;
            case "starpoints" or "stars":
                DrawStarPoints(p);
                break;
            case "seasonal":
                DrawSeasonal(p);
                break;
            case "varucash":
                DrawVaruCash(p);
                break;
            case "clubtokens":
                DrawClubToken(p);
                break;
            case "tokens" or "token":
                DrawRoadToken(p);
                break;
            case "startokens" or "startoken":
                DrawStarToken(p);
                break;
            case "credits" or "credit":
                DrawCredits(p, false);
                break;
            case "chromacredits" or "chromacredit":
                DrawCredits(p, true);
                break;
            case "details" or "detail":
                DrawDetails(p);
                break;
            default:
                // Reached when Draw is called with a name that Knows would refuse.
                SpriteArt.Fallback.Draw(p, key);
                break;
        }
    }

    public static void DrawGem(Paint p)
    {
        // The facets share these corners and the two inner ones on the line y = 38, so they meet
        // without gaps. Moving one corner reshapes each facet that uses it.
        Vector2 tl = new(28, 14), tr = new(72, 14), r = new(94, 38), b = new(50, 92), l = new(6, 38);
        Vector2 il = new(22, 38), ir = new(78, 38);
        Span<Vector2> outline = [tl, tr, r, b, l];
        // Stroked first, so the facets cover the inner half of the line and about 6 units of ink
        // stay visible outside.
        p.Stroke(outline, 12, Paint.Ink);
        Span<Vector2> crown = [tl, tr, ir, il];
        p.Polygon(crown, Paint.Rgb(0xFFB8F0), Paint.Rgb(0xF07BE0));
        p.Triangle(tl, il, l, Paint.Rgb(0xE05AD8));
        p.Triangle(tr, r, ir, Paint.Rgb(0xB43FD0));
        p.Triangle(l, il, b, Paint.Rgb(0x9A32C8));
        Span<Vector2> middle = [il, ir, b];
        p.Polygon(middle, Paint.Rgb(0xD455EC), Paint.Rgb(0x8A2AC0));
        p.Triangle(ir, r, b, Paint.Rgb(0x6E1FA2));
        // Facet edges and the shine.
        var edge = Paint.Rgb(0xFFFFFF, 70);
        p.Line(il.X, il.Y, b.X, b.Y, 1.6f, edge);
        p.Line(ir.X, ir.Y, b.X, b.Y, 1.6f, edge);
        p.Line(il.X, il.Y, ir.X, ir.Y, 1.6f, edge);
        Span<Vector2> shine = [new(33, 19), new(48, 19), new(40, 33), new(27, 33)];
        p.Polygon(shine, Paint.Rgb(0xFFFFFF, 200));
        p.Star(80, 20, 12, 3, 4, Paint.Rgb(0xFFFFFF, 240));
    }

    public static void DrawCoin(Paint p)
    {
        // The tops of the rim and the face meet at y = 8 (52 - 44 and 48 - 40), while the rim
        // reaches 96 and the face 88, so the coin's thickness shows at the bottom.
        p.Circle(50, 52, 44, Paint.Rgb(0xE08A10), Paint.Rgb(0xB86408), 6);
        p.Circle(50, 48, 40, Paint.Rgb(0xFFE36A), Paint.Rgb(0xF5A623));
        p.Ring(50, 48, 29, 33, Paint.Rgb(0xD98A12));
        p.Circle(50, 48, 29, Paint.Rgb(0xFFD43F), Paint.Rgb(0xF7B52C));
        // A darker copy, 1 to the right and 2 lower, acts as the star's shadow and has to be drawn
        // before the light one.
        p.Star(51, 51, 20, 8.5f, 5, Paint.Rgb(0xC97A0C));
        p.Star(50, 49, 20, 8.5f, 5, Paint.Rgb(0xFFF3B0));
        p.Ellipse(34, 26, 12, 6, Paint.Rgb(0xFFFFFF, 160));
    }
}
