/*
 * Builds industrial plant, railway stock and a few winter pieces. The methods size their place
 * with Block or Round and draw on the returned Model, while loose heaps of coal and snow are drawn
 * through Natural instead. Railway stock starts from Chassis, which returns the model for the body
 * to be added, and borrows Wheel and Drum from the road vehicles, so changes to those show up here
 * too. Smoke and flames are handed to the site by Animate after the solid parts, at a height
 * matched by hand to the opening they rise from.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Maps.Hues;

namespace Torvalline.Content.Maps;

static partial class Kit
{
    public static void Factory(Site s)
    {
        var (m, wall) = (s.Block(14, 6, 9), s.Paint(Brick));
        // Inside Turned, z runs along the 14 length, and four roof teeth 3.5 wide fill it exactly.
        // Each is a triangle that climbs from 5 to 6.8 and drops straight down, with its lit strip
        // 0.03 in front of the upright face.
        m.Walls(14, 5, 9, wall).Box(0, 4.7f, 0, 14.3f, 0.35f, 9.3f, Stone).Shutter(0, 4.5f, 3.6f, 3.4f, Teal)
            .Around(2, _ => m.Across(2, 9, x => m.Across(2, 2.1f, pair => Glazing(x + pair, 4.5f))))
            .Turned(_ => m.Around(2, _ => m.Across(3, 2.6f, x => Glazing(x, 7))).Across(4, 3.5f, z => m
                .Slab(0, 9, wall, (z - 1.75f, 5), (z + 1.75f, 6.8f), (z + 1.75f, 5))
                .Slab(0, 9.4f, Iron, (z - 1.75f, 5.05f), (z - 1.75f, 5.25f), (z + 1.9f, 7.1f), (z + 1.9f, 6.9f))
                .Lit(0, 5.4f, z + 1.78f, 8, 1.1f, Lamplight)));

        // A frame 1.7 by 2.7 holds two columns and three rows of panes. The bottom row starts at
        // 2.38 - 0.84 = 1.54, leaving 0.14 of frame below, and gaps of 0.1 serve as bars. Naming
        // Lamplight twice tips the pick towards lit panes.
        void Glazing(float x, float z) => m.Pane(x, 1.4f, z + 0.03f, 1.7f, 2.7f, Slate)
            .Across(2, 0.78f, column => m.Across(3, 0.84f, row => m.Lit(x + column, 2.38f + row, z + 0.06f, 0.68f, 0.74f, s.Pick(Lamplight, Lamplight, Sky))));
    }

    public static void Smokestack(Site s)
    {
        var m = s.Block(2.8f, 8, 2.8f);
        m.Box(0, 0, 0, 2.8f, 1.8f, 2.8f, Stone).Lathe(0, 1.8f, 0, 10, Brick, (1.2f, 0), (0.95f, 6));
        // The bands continue from the brick's top at 1.8 + 6 = 7.8 up to 11. Each starts at the
        // radius where the one below ended, for example 0.94 for the second, so the taper has no
        // steps between them.
        for (int band = 0; band < 4; band++)
            m.Lathe(0, 7.8f + band * 0.8f, 0, 10, band % 2 == 0 ? White : Red, (0.97f - band * 0.03f, 0), (0.94f - band * 0.03f, 0.8f));
        m.Glowing(_ => m.Disc(0, 11.03f, 0, 0.65f, Rubber, 10), 0.1f);
        s.Animate(0, 11.2f, 0, Plumes.Smoke(Grey, 1.6f));
    }

    public static void CoolingTower(Site s)
    {
        // The three lathes must meet in both height and radius: 2.65 at 7, then 2.75 at 7.9. The
        // dark disc at 8.83 closes the mouth, just above the rim at 8.8.
        s.Round(4.2f, 8).Cylinder(0, 0, 0, 4.3f, 0.8f, Iron, 16).Lathe(0, 0.8f, 0, 16, 0xC5C8D4, (4.2f, 0), (3.3f, 2.6f), (2.7f, 5.2f), (2.65f, 6.2f))
            .Lathe(0, 7, 0, 16, Red, (2.65f, 0), (2.75f, 0.9f)).Lathe(0, 7.9f, 0, 16, White, (2.75f, 0), (2.95f, 0.9f))
            .Glowing(m => m.Disc(0, 8.83f, 0, 2.55f, Iron, 16), 0.1f);
        s.Animate(0, 8.8f, 0, Plumes.Smoke(White, 3));
    }

    public static void StorageTank(Site s)
    {
        var (m, band) = (s.Round(3.4f, 4.6f), s.Paint(Teal, Orange, Blue));
        // The lid's outline ends at radius 0, which closes the top without a separate disc.
        m.Cylinder(0, 0, 0, 3.5f, 0.35f, Stone, 16).Cylinder(0, 0.35f, 0, 3.3f, 4.2f, White, 16).Cylinder(0, 2.4f, 0, 3.34f, 1.3f, band, 16)
            .Lathe(0, 4.55f, 0, 16, Steel, (3.4f, 0), (3.4f, 0.15f), (0, 0.8f)).Cylinder(0, 5.1f, 0, 0.55f, 0.45f, band).Ladder(0, 3.45f, 5.2f, Slate);
    }

    public static void GasSphere(Site s)
    {
        var m = s.Round(2.8f, 5);
        // The legs stop at 3.3, just below the middle of the ball at 3.4, and the ring from 3.2 to
        // 3.5 covers the place where they meet it.
        m.Ball(0, 3.4f, 0, 2.7f, s.Paint(Yellow), 12).Cylinder(0, 3.2f, 0, 2.85f, 0.3f, Iron, 12).Cylinder(0, 6, 0, 0.4f, 0.4f, Red)
            .Around(6, _ => m.Box(0, 0, 2.6f, 0.3f, 3.3f, 0.3f, Iron));
    }

    public static void Pipes(Site s)
    {
        // The length comes from the site's Span, so the pipes run from end to end of whatever
        // stretch they are given. The two lie at z = -0.425 and 0.425, and the sign picks the
        // colour.
        var (m, paint) = (s.Block(s.Span, 0, 1.5f), s.Paint(Yellow));
        m.Box(0, 0, 0, 0.35f, 0.8f, 1.6f, Iron).Across(2, 0.85f, z => m
            .Rod(new(-s.Span / 2, 1.05f, z), new(s.Span / 2, 1.05f, z), 0.36f, z < 0 ? paint : Teal)
            .Rod(new(-0.14f, 1.05f, z), new(0.14f, 1.05f, z), 0.46f, Slate));
    }

    public static void Transformer(Site s)
    {
        var m = s.Block(3.2f, 2.2f, 2.4f);
        m.Box(0, 0, 0, 3.2f, 0.3f, 2.4f, Stone).Box(0, 0.3f, 0, 2.6f, 1.9f, 1.5f, Teal.Darker(0.2f))
            .Across(6, 0.4f, x => m.Box(x, 0.5f, 0, 0.14f, 1.4f, 2.1f, Iron))
            .Across(3, 0.85f, x => m.Lathe(x, 2.2f, 0, 5, Rust, (0.26f, 0), (0.12f, 0.3f), (0.24f, 0.35f), (0.06f, 0.9f)));
    }

    public static void Pylon(Site s)
    {
        var (m, paint) = (s.Block(2.6f, 0, 2.6f), s.Paint(Red));
        // The offset y is -0.8 or 0.8, giving a lower arm 5.2 wide and an upper one 3.6 wide. The
        // insulators sit at 2 - y / 2, so 2.4 and 1.6, which is 0.2 in from the tip in both cases,
        // and their tops touch the arm's underside.
        m.Trestle(1.25f, 0.2f, 9, paint, 4).Across(2, 1.6f, y => m.Box(0, 7.4f + y, 0, 4.4f - y, 0.2f, 0.25f, paint)
            .Mirrored(_ => m.Cylinder(2 - y / 2, 6.8f + y, 0, 0.14f, 0.6f, Sky, 4)));
    }

    public static void Locomotive(Site s)
    {
        var paint = s.Paint(Green);
        // Bodies rest on the chassis top at 1.2; the boiler does so because 2.3 - 1.1 = 1.2. The
        // chimney ends at 3.2 + 1.3 = 4.5, so the smoke starts just above it.
        Chassis(s).Drum(2.3f, 1, 1.1f, 5, paint, Yellow).Box(0, 1.2f, -2.3f, 2.7f, 1.5f, 2.4f, paint).Box(0, 2.7f, -2.3f, 2.5f, 0.9f, 2.2f, DarkGlass)
            .Box(0, 3.6f, -2.3f, 3, 0.35f, 2.9f, Red, 0.15f).Lathe(0, 3.2f, 2.5f, 8, Slate, (0.35f, 0), (0.35f, 0.7f), (0.6f, 1.3f))
            .Slab(0, 2.4f, Red, (3.6f, 0.1f), (3.6f, 1.1f), (4.4f, 0.1f)).Glowing(m => m.Ball(0, 2.4f, 3.55f, 0.32f, Lamplight, 6));
        s.Animate(0, 4.6f, 2.5f, Plumes.Smoke(White, 1.1f));
    }

    public static void Boxcar(Site s)
    {
        var (m, paint) = (Chassis(s), s.Paint(Rust, Blue, Red));
        m.Box(0, 1.2f, 0, 2.7f, 2.3f, 7, paint).Across(5, 1.7f, z => m.Box(0, 1.2f, z, 2.82f, 2.3f, 0.16f, paint.Darker(0.2f)))
            .Box(0, 1.35f, 0, 2.9f, 1.9f, 1.7f, Yellow).Turned(_ => m.Gable(0, 3.5f, 0, 7.3f, 0.45f, 3, Iron));
    }

    public static void TankWagon(Site s) => Chassis(s).Drum(2.35f, 0, 1.25f, 6.8f, s.Paint(Slate), Orange);

    public static void CoalHeap(Site s)
    {
        s.Round(2.6f, 1.8f);

        // Its faint glow keeps the snow off.
        s.Natural(m => m.Glowing(_ => m.Lathe(0, 0, 0, 7, 0x3C3E50, (2.9f, 0), (1.6f, 1.5f), (0, 2.4f))
            .Around(7, _ => m.Blob(0, 0.4f, s.Between(2, 2.8f), s.Between(0.4f, 0.7f), 0x484A5E, 4)), 0.01f));
    }

    public static void Snowman(Site s)
    {
        var m = s.Round(0.8f, 0);
        m.Ball(0, 0.7f, 0, 0.9f, White).Ball(0, 1.8f, 0, 0.66f, White).Ball(0, 2.65f, 0, 0.48f, White).Cylinder(0, 2.2f, 0, 0.52f, 0.2f, Red)
            .Lathe(0, 3, 0, 8, Rubber, (0.55f, 0), (0.33f, 0.07f), (0.36f, 0.6f)).Rod(new(0, 2.65f, 0.4f), new(0, 2.6f, 1), 0.11f, Orange, 4, 0)
            .Mirrored(_ => m.Bar(new(0.55f, 1.9f, 0), new(1.4f, 2.5f, 0), 0.06f, Bark).Ball(0.18f, 2.8f, 0.41f, 0.07f, Rubber, 4));
    }

    public static void Snowdrift(Site s) => s.Natural(m => m
        .Lathe(0, 0, 0, 7, 0xE6EEF9, (1.7f, 0), (1.1f, 0.5f), (0, 0.75f)).Lathe(1.4f, 0, 0.5f, 6, 0xE6EEF9, (1.1f, 0), (0.6f, 0.35f), (0, 0.45f)));

    public static void Campfire(Site s)
    {
        var m = s.Round(0.9f, 0);
        // One stick leans from 0.6 out to a point 0.7 above the centre, so its turned copies all
        // meet there.
        m.Disc(0, 0.03f, 0, 0.9f, Rubber, 8).Around(8, _ => m.Ball(0, 0.1f, 0.95f, 0.28f, Grey, 4))
            .Around(4, _ => m.Bar(new(0, 0, 0.6f), new(0, 0.7f, 0), 0.13f, Bark));
        s.Animate(0, 0.4f, 0, Plumes.Flames(0.7f));
    }

    /// <summary>
    /// The thin bar is 8.2 long against a frame of 7.3, so it sticks out 0.45 at both ends. Wheel
    /// is used directly because Wheels would make the hubs Steel.
    /// </summary>
    static Model Chassis(Site s) => s.Block(2.8f, 3.2f, 7.6f).Box(0, 0.8f, 0, 2.6f, 0.4f, 7.3f, Slate).Box(0, 0.85f, 0, 0.4f, 0.25f, 8.2f, Rubber)
        .Mirrored(m => Array.ForEach([-2.7f, -1.5f, 1.5f, 2.7f], (float z) => m.Wheel(0.95f, z, 0.55f, Red)));
}
