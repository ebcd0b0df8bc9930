/*
 * Scatters small decorations over the ground, trying one random point in each square of a grid.
 * Strew drops points that are off the ground, not open, or too near another finish, then draws a
 * luck value that noise raises in some places and lowers in others. Add turns the finish's litter
 * and that luck into a shape, or into nothing. All draws come from the one Random passed in, so an
 * added or removed draw changes what follows it.
 */
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Maps;

/// <summary>Strews the open ground with grass, flowers, pebbles and ripples, none of which is in anyone's way.</summary>
static class Strewing
{
    const float Spacing = 1.7f;
    const float Reach = 0.7f;

    /// <summary>
    /// The first colour is listed twice, which gives it two chances in five.
    /// </summary>
    static readonly Colour[] Petals = [0xFFF8EC, 0xFFD23D, 0xFF8FB1, 0xFFF8EC, 0xB79CF0];

    public static void Strew(Model model, Ground ground, Func<Vector2, bool> isOpen, Random random)
    {
        for (float x = 0; x < ground.Size.X; x += Spacing)
        {
            for (float z = 0; z < ground.Size.Y; z += Spacing)
            {
                // The last row and column can land beyond the edge, where FinishAt gives null and
                // the point is skipped.
                var point = new Vector2(x + random.NextSingle() * Spacing, z + random.NextSingle() * Spacing) - ground.Size / 2;
                if (ground.FinishAt(point) is not { Litter: not Litter.None } finish || !isOpen(point) || !IsWellWithin(ground, point, finish))
                    continue;

                // Things grow in drifts, with bare ground between.
                float luck = random.NextSingle() + 0.6f * (Noise.Smooth(point / 5) - 0.5f);
                // Ripples share one direction; the rest turn by a random whole degree.
                float yaw = finish.Litter == Litter.Ripples ? 0 : random.Next(360);
                model.At(point.X, finish.Level, point.Y, m => Add(m, finish, luck, random), yaw, scale: 0.8f + random.NextSingle() * 0.5f);
            }
        }
    }

    /// <summary>
    /// Tests the corners of a square 1.4 wide around the point. A corner beyond the ground has a
    /// null finish, so this also keeps things off the edge.
    /// </summary>
    static bool IsWellWithin(Ground ground, Vector2 point, Finish finish) =>
        Array.TrueForAll(Polygon.Rectangle(point, new(2 * Reach)), corner => ground.FinishAt(corner) == finish);

    static void Add(Model m, Finish finish, float luck, Random random)
    {
        // Luck runs from about -0.3 to 1.3, and the first matching case wins, so higher limits
        // stand before lower ones for the same litter. With Wear, 1.2 gives a patch, 1 a crack and
        // 0.95 scraps. Above 1.1 is reached only where the noise exceeds about 0.67.
        switch (finish.Litter, luck)
        {
            case (Litter.Flowers, > 0.82f) or (Litter.Tufts, > 0.98f):
                var petals = Petals[random.Next(Petals.Length)];
                Tuft(m, finish.Colour.Darker(0.12f), 0.35f).Disc(0.1f, 0.36f, 0.1f, 0.17f, petals, 5).Disc(-0.3f, 0.24f, 0.2f, 0.14f, petals, 5);
                break;
            case (Litter.Tufts or Litter.Flowers, > 0.66f):
                Tuft(m, finish.Colour.Darker(0.1f), 0.5f);
                break;
            case (Litter.Stalks, > 0.05f):
                Tuft(m, finish.Other.Lighter(0.12f), 1);
                break;
            case (Litter.Pebbles, > 0.86f):
                m.Lathe(0, 0, 0, 5, finish.Colour.Darker(0.14f), (0.26f, 0), (0.14f, 0.16f)).Cone(0.45f, 0, 0.2f, 0.15f, 0.12f, finish.Other, 4);
                break;
            case (Litter.Drifts, > 0.92f):
                m.Lathe(0, 0, 0, 6, finish.Other, (0.75f, 0), (0.4f, 0.2f), (0, 0.26f));
                break;
            case (Litter.Wear, > 1.1f):
                m.Disc(0, 0.02f, 0, 0.6f, finish.Colour.Darker(0.25f), 10).Disc(0, 0.04f, 0, 0.45f, finish.Colour.Darker(0.1f), 10);
                break;
            case (Litter.Wear, > 0.98f):
                Crack(m, finish.Colour.Darker(0.2f));
                break;
            case (Litter.Scraps or Litter.Wear, > 0.93f):
                m.Tile(0, 0.03f, 0, 0.36f, 0.5f, Hues.White).Disc(0.6f, 0.03f, 0.3f, 0.16f, Hues.Straw, 4);
                break;
            case (Litter.Ripples, > 0.8f):
                var gleam = finish.Other.Lighter(0.5f);
                m.Glowing(ripple => ripple.Tile(0, 0.02f, 0, 1, 0.11f, gleam).Tile(0.35f, 0.02f, 0.3f, 0.55f, 0.1f, gleam), 0.3f);
                break;
        }
    }

    /// <summary>
    /// Each tile's centre is half its length from the origin, so all three start there and spread
    /// out at their own angles.
    /// </summary>
    static void Crack(Model m, Colour colour) => m
        .At(0, 0.02f, 0, _ => m.Tile(0.35f, 0, 0, 0.7f, 0.07f, colour), yaw: 20)
        .At(0, 0.02f, 0, _ => m.Tile(0.3f, 0, 0, 0.6f, 0.07f, colour), yaw: 150)
        .At(0, 0.02f, 0, _ => m.Tile(0.2f, 0, 0, 0.4f, 0.05f, colour), yaw: 260);

    /// <summary>
    /// Returns the model so that flower heads can be chained on; at height 0.35 the tallest blade
    /// ends just below the head at 0.36.
    /// </summary>
    static Model Tuft(Model m, Colour colour, float height) => m
        .Cone(0, 0, 0, 0.15f, height, colour, 3)
        .Cone(0.24f, 0, 0.08f, 0.13f, height * 0.7f, colour.Lighter(0.1f), 3)
        .Cone(-0.18f, 0, 0.16f, 0.13f, height * 0.8f, colour, 3);
}
