/*
 * Draws a rank's badge in layers: a filled shield, its rim, then the marks. Draw splits the rank
 * into a metal and a number of marks, which Marks lays out as chevrons, bars or stars. The highest
 * rank skips Marks and gets a crown.
 */
using Torvalline.Content.Theme;

namespace Torvalline.Content.Frame;

/// <summary>The badges of the ranks: up to three marks each in bronze, silver and gold, and a crown at the top.</summary>
static class RankBadges
{
    public const int Highest = 10;

    const int MarksPerMetal = 3;
    const string Shield = "M32 4Q43 10 56 10V31Q56 51 32 61Q8 51 8 31V10Q21 10 32 4Z";

    static readonly (Colour Light, Colour Deep, Colour Field)[] Metals =
    [
        (0xFFCB9A, 0xC4703A, 0x2E7D5B),
        (0xFFFFFF, 0x9FB0D6, 0x2A62C9),
        (0xFFF0A0, 0xF5A21E, 0xC0304E),
        (0xFFF0A0, 0xF5A21E, 0x7345D6),
    ];

    public static Sprite Draw(int rank)
    {
        // Rank 5 becomes 4 / 3, so tier 1 with remainder 1: two silver bars. Rank 0 is lifted to
        // share rank 1's badge, and rank 10 reaches the fourth row.
        var (tier, marks) = Math.DivRem(Math.Max(rank - 1, 0), MarksPerMetal);
        var (light, deep, field) = Metals[tier];
        return new VectorSprite(64, 64,
        [
            new Shape(Shield, Paint.Vertical(4, 60, field.Lighter(0.15f), field.Darker(0.4f))),
            new Shape(Shield, Paint.Vertical(4, 60, light, deep)) { Stroke = 5 },
            .. rank == Highest ? Brand.Stamp(Icons.Crown, light, 1.4f, new Vector2(15.2f, 15)) : Marks(tier, marks + 1, light),
        ]);
    }

    static IEnumerable<Shape> Marks(int tier, int count, Colour colour) => Enumerable.Range(0, count).Select(index =>
    {
        // Centred on zero: two marks get -0.5 and 0.5, three get -1, 0 and 1. Ten times that is
        // whole, so the path text needs no decimal separator.
        float place = index - (count - 1) / 2f;
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / count);
        return tier switch
        {
            0 => new Shape($"M21 {35 + 10 * place}l11 -7 11 7", colour) { Stroke = 5 },
            1 => new Shape($"M{32 + 10 * place} 22v18", colour) { Stroke = 6 },
            _ when count == 1 => new Shape(Paths.Star(32, 32, 6.5f, 15), colour),
            _ => new Shape(Paths.Star(32 + 10 * sin, 31 + 10 * cos, 4.2f, 9.5f), colour),
        };
    });
}
