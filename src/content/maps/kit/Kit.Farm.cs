/*
 * Builds farm scenery such as buildings, animals and crops. A method takes a Site, works on a
 * Model reached through it and chains shape calls, so its result is the geometry added there and
 * not a return value. Many callbacks ignore their parameter and add to the captured m while the
 * enclosing call sets the position, angle or repeat. Corn, Cabbages and Pumpkins pass a build
 * callback to Plants, which repeats it along the site's Span. No method stores anything between
 * calls; Duck also reads the Waterline constant of this partial class.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Maps.Hues;

namespace Torvalline.Content.Maps;

static partial class Kit
{
    public static void Barn(Site s)
    {
        var (m, wall) = (s.Block(9, 7, 11), s.Paint(0xC8443A));
        // Slab points are (z, y) pairs extruded along x, so the barn's profile is drawn inside
        // Turned to put the gables on the 9-wide ends. The profile starts at (±4.5, 4), the top
        // edge of the walls. The roof shells reuse its points (0, 7.9), (3, 6.6) as their
        // underside, so a change of roof shape has to be made in both. They are 12 long over walls
        // of 11, which leaves an overhang of 0.5 at each end.
        m.Walls(9, 4, 11, wall).Turned(_ => m
                .Slab(0, 11, wall, (-4.5f, 4), (-3, 6.6f), (0, 7.9f), (3, 6.6f), (4.5f, 4))
                .Around(2, _ => m
                    .Slab(0, 12, 0x6A7290, (0, 7.9f), (0, 8.2f), (3.25f, 6.8f), (3, 6.6f))
                    .Slab(0, 12, 0x5A6280, (3, 6.6f), (3.25f, 6.8f), (5, 3.8f), (4.7f, 3.7f))
                    .Across(4, 2.5f, x => m.Window(s, x, 1.5f, 4.5f))))
            .Around(2, _ => m.Box(0, 0, 5.5f, 4.8f, 3.7f, 0.2f, White).Box(0, 4.8f, 5.5f, 1.9f, 1.8f, 0.2f, White).Pane(0, 5, 5.63f, 1.5f, 1.4f, Straw)
                .Mirrored(_ => m.Pane(1.15f, 0.1f, 5.63f, 2, 3.3f, wall.Darker(0.15f)).Box(4.45f, 0, 5.45f, 0.3f, 4, 0.3f, White)
                    .Bar(new(0.2f, 0.2f, 5.62f), new(2.1f, 3.3f, 5.62f), 0.13f, White).Bar(new(2.1f, 0.2f, 5.62f), new(0.2f, 3.3f, 5.62f), 0.13f, White)))
            .Box(0, 8, 0, 1.3f, 1, 1.3f, White).Box(0, 9, 0, 1.8f, 0.7f, 1.8f, wall, taper: 0.85f);
    }

    public static void Silo(Site s)
    {
        var m = s.Round(2.2f, 8);
        // The offsets -3, -1, 1 and 3 put the hoops at heights 1, 3, 5 and 7. Their radius of 2.16
        // against the drum's 2.1 keeps the two surfaces from coinciding.
        m.Cylinder(0, 0, 0, 2.1f, 8, Steel, 12).Across(4, 2, y => m.Cylinder(0, 4 + y, 0, 2.16f, 0.18f, Grey, 12))
            .Lathe(0, 8, 0, 12, s.Paint(Red), (2.3f, 0), (1.9f, 0.9f), (1.1f, 1.5f), (0, 1.8f)).Ladder(0, 2.25f, 8, Slate);
    }

    public static void Windmill(Site s)
    {
        s.Round(2.9f, 8).Cylinder(0, 0, 0, 3, 1, Stone).Lathe(0, 1, 0, 8, s.Paint(Cream), (2.8f, 0), (1.9f, 6.4f)).Door(0, 2.8f, Red)
            .Cylinder(0, 3.2f, 0, 3.1f, 0.2f, Bark).Lathe(0, 7.4f, 0, 8, 0xC9553F, (2.3f, 0), (1.9f, 1.1f), (0.9f, 2), (0, 2.3f))
            .Around(4, m => m.Box(0, 4.6f, 2.05f, 0.9f, 1.2f, 0.5f, White).Lit(0, 4.75f, 2.33f, 0.6f, 0.9f, Lamplight))
            .Rod(new(0, 8, 1.5f), new(0, 8, 3.3f), 0.3f, Bark);
        // The sails go into a separate Model because they turn while the tower stands still. They
        // are laid out flat, running along z and repeated around y, and Upright then tips the
        // whole wheel to face forwards. The spin is therefore about z, and the hub at (0, 8, 3.2)
        // sits near the end of the axle drawn above.
        s.Spin(0, 8, 3.2f, new(0, 0, 28), new Model().Upright(0, 0, 0, m => m.Ball(0, 0, 0, 0.5f, Red, 6).Around(4, _ => m
            .Box(0, -0.1f, 2.4f, 0.2f, 0.25f, 4.8f, Bark).Box(0.65f, -0.05f, 3, 1.2f, 0.08f, 3.5f, White)
            .Across(4, 0.9f, z => m.Box(0.65f, -0.08f, 3 + z, 1.25f, 0.15f, 0.08f, Wood)))));
    }

    public static void Greenhouse(Site s)
    {
        var (m, glass) = (s.Block(7, 3, 4.2f), Colour.Hex(0xA5DDD8));
        // Six glazing bars at a pitch of 1.4 run from -3.5 to 3.5, the full width of 7. The five
        // plant panes use the same pitch, so they fall midway between bars, at -2.8 to 2.8. The
        // sloping bars end at 3.7, which is the wall height of 2.3 plus the gable's 1.4.
        m.Walls(7, 2.3f, 4.2f, glass).Gable(0, 2.3f, 0, 7, 1.4f, 4.2f, glass.Lighter(0.15f)).Box(0, 3.65f, 0, 7.2f, 0.15f, 0.2f, White)
            .Around(2, _ => m.Box(0, 2.25f, 2.1f, 7.2f, 0.14f, 0.16f, White)
                .Across(6, 1.4f, x => m.Box(x, 0, 2.1f, 0.14f, 2.3f, 0.14f, White).Bar(new(x, 2.3f, 2.1f), new(x, 3.7f, 0), 0.09f, White))
                .Across(5, 1.4f, x => m.Pane(x, 0.45f, 2.13f, 0.9f, s.Between(0.5f, 1.2f), 0x62B878)));
    }

    public static void WaterTower(Site s)
    {
        var (m, paint) = (s.Block(3.6f, 0, 3.6f), s.Paint(Sky));
        // The parts are stacked by hand: the platform ends at 5.5 + 0.2 = 5.7, where the tank
        // starts, and the tank ends at 5.7 + 2.7 = 8.4, where the cone starts. Changing one height
        // means moving what stands above it.
        m.Trestle(1.7f, 1.3f, 5.5f, Iron).Cylinder(0, 5.5f, 0, 2.5f, 0.2f, Iron, 12).Cylinder(0, 5.7f, 0, 2.1f, 2.7f, paint, 12)
            .Cylinder(0, 6.7f, 0, 2.14f, 0.7f, White, 12).Cone(0, 8.4f, 0, 2.4f, 1.2f, paint.Darker(0.2f), 12);
    }

    public static void Well(Site s)
    {
        var m = s.Round(1.3f, 1);
        // The profile climbs the outside, crosses the rim at 1.1 and goes back down the inside to
        // 0.6. The water disc at 0.8 hides that open lower edge, and its radius of 0.92 overlaps
        // the bore of 0.9 so that no gap shows.
        m.Lathe(0, 0, 0, 8, Stone, (1.3f, 0), (1.3f, 1.1f), (0.9f, 1.1f), (0.9f, 0.6f)).Disc(0, 0.8f, 0, 0.92f, DarkGlass, 8)
            .Mirrored(_ => m.Box(1.1f, 1, 0, 0.2f, 1.8f, 0.2f, Bark)).Gable(0, 2.7f, 0, 3, 0.9f, 2.2f, 0xC9553F);
    }

    public static void Fence(Site s)
    {
        var (m, wood) = (s.Block(s.Span, 0, 0.2f), s.Paint(Wood));
        // Spacing the posts by Span less one post width keeps their outer faces flush with the
        // ends. For a Span of 4 they stand at ±1.88 and reach ±2.
        m.Across(2, s.Span - 0.24f, x => m.Box(x, 0, 0, 0.24f, 1.4f, 0.24f, wood.Darker(0.18f)))
            .Across(2, 0.55f, y => m.Box(0, 0.72f + y, 0, s.Span, 0.2f, 0.1f, wood));
    }

    /// <summary>
    /// Modelled as if standing on end, centred on zero, then laid down by Upright. The darker core
    /// is 1.76 long against 1.7, so it shows 0.03 beyond each end.
    /// </summary>
    public static void HayRoll(Site s) => s.Block(1.9f, 1.8f, 1.7f).Upright(0, 0.9f, 0, m => m
        .Lathe(0, -0.85f, 0, 10, Straw, (0.8f, 0), (0.95f, 0.15f), (0.95f, 1.55f), (0.8f, 1.7f))
        .Cylinder(0, -0.88f, 0, 0.45f, 1.76f, Straw.Darker(0.15f), 8));

    public static void HayBales(Site s)
    {
        var m = s.Block(3.4f, 1.4f, 2);
        // Both rows share one pitch, so two bales centre themselves over the joints of three:
        // ±0.575 above -1.15, 0 and 1.15. The upper row's 0.85 is the height of a bale.
        m.Across(3, 1.15f, x => Bale(x, 0)).Across(2, 1.15f, x => Bale(x, 0.85f));

        void Bale(float x, float y) => m.Box(x, y, 0, 1.1f, 0.85f, 1.9f, Straw.Darker(s.Between(0, 0.1f)), 0.1f)
            .Across(2, 0.9f, z => m.Box(x, y, z, 1.13f, 0.87f, 0.07f, Rust));
    }

    public static void Scarecrow(Site s) => s.Model
        .Box(0, 0, 0, 0.14f, 2.2f, 0.14f, Bark).Box(0, 1.1f, 0, 0.8f, 1.1f, 0.4f, Blue).Box(0, 1.8f, 0, 2.1f, 0.3f, 0.3f, Red)
        .Ball(0, 2.55f, 0, 0.42f, Orange, 6).Lathe(0, 2.8f, 0, 6, Straw, (0.75f, 0), (0.32f, 0.14f), (0.15f, 0.6f));

    public static void Corn(Site s) => Plants(s, 1, m => m
        .Cone(0, 0, 0, 0.13f, 2.1f, 0x7DB542, 3).Rod(new(0.08f, 0.9f, 0), new(0.3f, 1.5f, 0), 0.14f, Yellow, 3)
        .Around(3, _ => m.Face(0x8CC048, new(0, 0.5f, 0), new(-0.2f, 1.15f, 0.45f), new(0, 1.1f, 0.95f), new(0.2f, 1.15f, 0.45f))));

    /// <summary>
    /// Paint is called inside the callback, so the heart's colour is asked for once per plant and
    /// not once per row.
    /// </summary>
    public static void Cabbages(Site s) =>
        Plants(s, 1.3f, m => m.Lathe(0, 0, 0, 5, 0x4F9E58, (0.25f, 0), (0.55f, 0.22f)).Ball(0, 0.36f, 0, 0.36f, s.Paint(0xA2D674), 5));

    public static void Pumpkins(Site s) => Plants(s, 1.7f, m => m
        .Lathe(0, 0, 0, 7, Orange.Darker(s.Between(0, 0.1f)), (0.35f, 0), (0.56f, 0.3f), (0.42f, 0.6f), (0, 0.62f))
        .Cone(0, 0.6f, 0, 0.1f, 0.3f, Green, 3).Disc(0.65f, 0.06f, 0.2f, 0.35f, Foliage, 5));

    public static void Sunflowers(Site s)
    {
        var m = s.Model;
        // The cast drops the fraction, so a Span of 5 gives 4 plants and one below 1.1 gives none.
        // The flower head has its own nested frame, which lets it tilt by 25 while the stem stays
        // upright.
        m.Across((int)(s.Span / 1.1f), 1.2f, x => m.At(x, 0, s.Between(-0.2f, 0.2f), _ => m
            .Cylinder(0, 0, 0, 0.06f, 1.8f, Foliage, 3).Disc(0.15f, 0.9f, 0, 0.32f, Foliage, 4)
            .At(0, 1.85f, 0, _ => m.Disc(0, 0, 0, 0.52f, Yellow, 8).Disc(0, 0.04f, 0, 0.26f, Bark, 6), pitch: 25), scale: s.Between(0.85f, 1.15f)));
    }

    public static void Cow(Site s)
    {
        var (m, patch) = (s.Block(1.3f, 0, 2.8f), s.Pick(Rubber, Brown));
        // The patches are boxes sunk into the body and standing out by about 0.03 at the top and
        // on one flank. Ears, horns and muzzle are built in the head's frame, so the random pitch
        // lowers them together.
        m.Box(0, 0.65f, 0, 1.2f, 1.15f, 2.2f, White, 0.18f).Box(0.2f, 1.1f, -0.45f, 0.85f, 0.73f, 0.7f, patch).Box(-0.3f, 1, 0.4f, 0.65f, 0.83f, 0.55f, patch)
            .Mirrored(_ => m.Across(2, 1.5f, z => m.Box(0.38f, 0, z, 0.3f, 0.7f, 0.3f, White)))
            .At(0, 1.35f, 1, _ => m.Box(0, -0.2f, 0.4f, 0.8f, 0.8f, 0.8f, White, 0.1f).Box(0, -0.22f, 0.9f, 0.7f, 0.45f, 0.3f, Pink)
                .Mirrored(_ => m.Box(0.52f, 0.25f, 0.25f, 0.3f, 0.2f, 0.12f, patch).Cone(0.25f, 0.6f, 0.3f, 0.09f, 0.3f, Straw, 3)), pitch: s.Between(0, 45));
    }

    public static void Sheep(Site s)
    {
        var m = s.Round(0.7f, 0);
        m.Blob(0, 0.95f, -0.25f, 0.68f, White, 6).Blob(0, 0.95f, 0.25f, 0.66f, White, 6).Box(0, 0.85f, 0.95f, 0.46f, 0.5f, 0.55f, Slate, 0.08f)
            .Box(0, 1.15f, 0.8f, 0.9f, 0.12f, 0.15f, Slate).Around(4, _ => m.Box(0.3f, 0, 0.3f, 0.16f, 0.5f, 0.16f, Slate));
    }

    public static void Hens(Site s) => s.Natural(m => m.Around(3, _ => m.At(0, 0, s.Between(0.6f, 1.3f), _ =>
    {
        // Picked once per hen and kept, so that body and head match while the three hens may
        // differ.
        var feathers = s.Pick(White, Rust);
        m.Egg(0, 0.35f, 0, new(0.26f, 0.3f, 0.38f), feathers, 5).Ball(0, 0.7f, 0.26f, 0.17f, feathers, 4).Box(0, 0.82f, 0.26f, 0.06f, 0.14f, 0.2f, Red);
    }, yaw: s.Between(0, 360))));

    /// <summary>
    /// Moves the origin to the water surface. The body is centred 0.15 above it with a vertical
    /// radius of 0.3, so its lowest 0.15 is submerged.
    /// </summary>
    public static void Duck(Site s) => s.Model.At(0, Waterline, 0, m => m
        .Egg(0, 0.15f, 0, new(0.35f, 0.3f, 0.55f), White, 6).Ball(0, 0.6f, 0.35f, 0.24f, White, 6).Box(0, 0.52f, 0.62f, 0.2f, 0.09f, 0.25f, Orange));

    public static void Trough(Site s) => s.Block(2.8f, 0, 1).Box(0, 0, 0, 2.6f, 0.7f, 0.8f, Grey, taper: -0.1f).Tile(0, 0.72f, 0, 2.5f, 0.7f, Spray);

    public static void Beehive(Site s) => s.Round(0.5f, 0)
        .Box(0, 0, 0, 0.7f, 0.3f, 0.7f, Bark).Box(0, 0.3f, 0, 1, 0.45f, 1, Yellow).Box(0, 0.75f, 0, 1, 0.45f, 1, White).Gable(0, 1.2f, 0, 1.3f, 0.35f, 1.3f, Teal);

    public static void Logs(Site s)
    {
        var m = s.Block(3, 1.6f, 4.4f);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers of 3, 2 and 1 logs rise by 0.72, less than the diameter of 0.96, because each
            // log settles into the hollow between two below. Upright lays the cylinder along z,
            // which is why it starts near -2.2 to centre a length of 4.4.
            float y = 0.42f + tier * 0.72f;
            m.Across(3 - tier, 0.92f, x => m.Upright(x, y, s.Between(-2.4f, -2), _ => m
                .Cylinder(0, 0, 0, 0.48f, 4.4f, Bark.Lighter(s.Between(0, 0.12f)), 6).Cylinder(0, -0.03f, 0, 0.36f, 4.46f, Khaki, 6)));
        }
    }

    /// <summary>
    /// Sets out a row of plants, running build once for each in a frame with its own offset, turn
    /// and size. The count is Span / every rounded to the nearest whole number: a Span of 5 with
    /// every at 1.3 gives 3.85, so 4 plants. A Span under half of every gives no plants.
    /// </summary>
    static void Plants(Site s, float every, Action<Model> build) => s.Model.Across((int)MathF.Round(s.Span / every), every, x =>
        s.Model.At(x, 0, s.Between(-0.12f, 0.12f), build, yaw: s.Between(0, 360), scale: s.Between(0.85f, 1.15f)));
}
