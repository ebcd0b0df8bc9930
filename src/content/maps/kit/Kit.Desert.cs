/*
 * Builds desert and military scenery, one method for each prop. A method typically gives its size
 * to the Site through Block or Round, gets a Model back and chains shapes onto it. Parts that turn
 * are separate models handed to Spin, built around their own origin because that is the point they
 * turn on. Positions are plain numbers that depend on each other: a part's height is often the sum
 * of those below it, so a change low down must be carried upwards.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Maps.Hues;

namespace Torvalline.Content.Maps;

static partial class Kit
{
    static readonly Colour Clay = 0xEBC596;

    /// <summary>
    /// The shell and its ribs use the same Arch at 6 and 6.15, so the ribs stand 0.15 proud of the
    /// shell.
    /// </summary>
    public static void Hangar(Site s)
    {
        var (m, paint) = (s.Block(12, 5, 11), s.Paint(Olive));
        m.Turned(_ => m.Slab(0, 10.8f, paint, Arch(6, 6)).Across(5, 2.65f, x => m.Slab(x, 0.4f, paint.Darker(0.2f), Arch(6.15f, 6.15f))))
            .Shutter(0, 5.5f, 7.6f, 3.8f, Khaki).Upright(0, 4.9f, 5.53f, _ => m.Disc(0, 0, 0, 0.65f, White, 5))
            .Across(3, 3, z => m.Lathe(0, 5.9f, z, 6, Steel, (0.3f, 0), (0.3f, 0.4f), (0.55f, 0.45f), (0, 0.8f)));
    }

    /// <summary>
    /// The wall colour is fetched once and passed to the roof too, so that the two match.
    /// </summary>
    public static void Barracks(Site s)
    {
        var wall = s.Paint(Khaki);
        s.Block(10, 4, 5).Walls(10, 3.2f, 5, wall).Windows(s, 10, 5, 1).Door(0, 2.5f, Olive).PitchedRoof(3.2f, 10, 1.4f, 5, Olive, wall)
            .Mirrored(m => m.Window(s, 3.3f, 1.1f, 2.5f)).Cylinder(3, 3.8f, -1, 0.2f, 1.6f, Slate, 5);
    }

    /// <summary>
    /// Storeys stack by sums: 3.4, then 4.7, 6, 7, 7.5 for the glass and 9.1 for its roof. Raising
    /// one means raising all above it.
    /// </summary>
    public static void ControlTower(Site s)
    {
        s.Block(7, 3.4f, 6).Walls(7, 3.4f, 6, Cream).Windows(s, 7, 6, 1).FlatRoof(3.4f, 7, 6, Olive).Door(0, 3, Olive)
            .Box(0, 3.4f, 0, 3, 1.3f, 3, Red).Box(0, 4.7f, 0, 3, 1.3f, 3, White).Box(0, 6, 0, 3, 1, 3, Red)
            .Cylinder(0, 7, 0, 2.9f, 0.5f, White).Lathe(0, 7.5f, 0, 8, Glass, (2.2f, 0), (2.7f, 1.6f)).Lathe(0, 9.1f, 0, 8, White, (3, 0), (2.7f, 0.35f), (0, 0.6f));
        // The roof's tip is at 9.1 + 0.6 = 9.7, so the mast's foot at 9.6 is sunk into it and
        // shows no gap.
        s.Spin(0, 9.6f, 0, new(0, 110, 0), new Model().Cylinder(0, 0, 0, 0.14f, 0.7f, Slate, 5).Box(0, 0.7f, 0, 2.6f, 0.5f, 0.22f, Red));
    }

    /// <summary>
    /// The trestle carries the cabin at 4.6, the floor lies 0.02 above the cabin's top at 5.7, and
    /// posts of 1.4 lift the roof to 7.1.
    /// </summary>
    public static void Watchtower(Site s)
    {
        var m = s.Block(3, 0, 3);
        m.Trestle(1.45f, 1.1f, 4.6f, Bark).Box(0, 4.6f, 0, 3.2f, 1.1f, 3.2f, Wood).Tile(0, 5.72f, 0, 2.7f, 2.7f, Bark).Ladder(0, 1.65f, 4.8f, Steel)
            .Around(4, _ => m.Box(1.45f, 5.7f, 1.45f, 0.16f, 1.4f, 0.16f, Bark)).Box(0, 7.1f, 0, 4, 0.9f, 4, s.Paint(Olive), taper: 1.8f);
    }

    public static void Radar(Site s)
    {
        s.Block(4.4f, 3, 4.4f).Walls(4.4f, 2.8f, 4.4f, Khaki).FlatRoof(2.8f, 4.4f, 4.4f, Olive).Door(0, 2.2f, Olive)
            .Lathe(0, 2.8f, 0, 8, Steel, (1.1f, 0), (0.5f, 1.7f));
        // The tilt of 42 is inside the spinning model, so the dish keeps its slant while it turns
        // about the upright axis.
        s.Spin(0, 4.8f, 0, new(0, 22, 0), new Model().At(0, 0, 0, m => m
            .Lathe(0, 0, 0, 12, White, (0.6f, -0.2f), (2.1f, 0.3f), (3, 1.1f), (2, 0.48f), (0, 0.15f))
            .Around(3, _ => m.Bar(new(0, 0.7f, 2.3f), new(0, 2.6f, 0), 0.06f, Iron)).Ball(0, 2.6f, 0, 0.3f, Red, 6), pitch: 42));
    }

    /// <summary>
    /// The end ribs reach 2.55 + 0.11 = 2.66, and the dark doorway at 2.69 lies just in front,
    /// where they can't hide it.
    /// </summary>
    public static void Tent(Site s)
    {
        var (m, cloth) = (s.Block(4.6f, 2.4f, 5.4f), s.Paint(Olive, Khaki));
        m.Turned(_ => m.Slab(0, 5.2f, cloth, (-2.3f, 0), (-2, 1.5f), (0, 3), (2, 1.5f), (2.3f, 0))
                .Across(3, 2.55f, x => m.Slab(x, 0.22f, cloth.Darker(0.18f), (-2.36f, 0), (-2.05f, 1.55f), (0, 3.07f), (2.05f, 1.55f), (2.36f, 0))))
            .Face(Rubber, new(-0.9f, 0, 2.69f), new(0.9f, 0, 2.69f), new(0, 2.4f, 2.69f));
    }

    /// <summary>
    /// Tiers hold 3, 2 and 3 bags of a third of the span, so the middle joints are staggered. For a
    /// span of 6 the bags sit at -2, 0, 2 and then at -1, 1. Each is 0.38 high but rises by 0.36,
    /// which closes the gaps.
    /// </summary>
    public static void Sandbags(Site s)
    {
        var m = s.Block(s.Span, 1, 0.9f);
        for (int tier = 0; tier < 3; tier++)
        {
            float y = tier * 0.36f;
            m.Across(3 - tier % 2, s.Span / 3, x => m.Box(x, y, s.Between(-0.06f, 0.06f), s.Span / 3, 0.38f, 0.9f, Khaki.Darker(s.Between(0, 0.16f)), taper: 0.11f));
        }
    }

    /// <summary>
    /// Posts stand half their width inside the span, flush with its ends. The wires are centred on
    /// 1.3 and run from 0.475 to 2.125, below the post tops at 2.3.
    /// </summary>
    public static void WireFence(Site s)
    {
        var m = s.Block(s.Span, 0, 0.2f);
        m.Across(2, s.Span - 0.14f, x => m.Box(x, 0, 0, 0.14f, 2.3f, 0.14f, Iron)).Across(4, 0.55f, y => m.Box(0, 1.3f + y, 0, s.Span, 0.05f, 0.05f, Steel));
    }

    /// <summary>
    /// One slanting bar, 0.1 beside the axis, is repeated at three angles to make the crossed
    /// shape.
    /// </summary>
    public static void TankTrap(Site s)
    {
        s.Round(0.7f, 0);
        s.Natural(m => m.Around(3, _ => m.Bar(new(0.1f, 0, -0.85f), new(0.1f, 1.45f, 0.85f), 0.15f, Iron)));
    }

    /// <summary>
    /// Draws straight on the site's model, with no Block or Round. The flat layers lie 0.02 apart
    /// so that the upper ones show, and the uprights of the letter begin at 1.35 - 0.35 = 1, where
    /// its crossbar ends.
    /// </summary>
    public static void Helipad(Site s)
    {
        var m = s.Model;
        m.Disc(0, 0.02f, 0, 4.6f, Yellow, 20).Disc(0, 0.04f, 0, 4.2f, Iron, 20).Tile(0, 0.06f, 0, 2, 0.7f, White)
            .Mirrored(_ => m.Tile(1.35f, 0.06f, 0, 0.7f, 4.2f, White)).Glowing(_ => m.Around(8, _ => m.Ball(0, 0.1f, 4.9f, 0.2f, Mint, 4)));
    }

    public static void Jet(Site s)
    {
        var (m, paint) = (s.Block(2, 2, 9), s.Paint(0xA9B6C8));
        // A second block for the wings, which are far wider than the body but much shorter.
        s.Block(7, 0, 2.2f, z: -1.6f);
        // The body is turned on a lathe and laid along z from the tail at -4.2; the nose ends at
        // -4.2 + 7.6 + 1.5 = 4.9. Wings are drawn as upright slabs and rolled flat by -90, so the
        // second number of each outline point becomes the distance out from the middle.
        m.Upright(0, 1.4f, -4.2f, _ => m.Lathe(0, 0, 0, 8, paint, (0.55f, 0), (0.85f, 1.6f), (0.8f, 5.4f), (0.45f, 7.6f)).Cone(0, 7.6f, 0, 0.45f, 1.5f, Red)
                .Cylinder(0, -0.4f, 0, 0.5f, 0.4f, Slate))
            .Egg(0, 2.1f, 1.5f, new(0.45f, 0.5f, 1.2f), DarkGlass, 6).Slab(0, 0.16f, Red, (-4.2f, 1.8f), (-4.6f, 3.7f), (-3.8f, 3.7f), (-2.2f, 2))
            .Box(0, 0, 2.4f, 0.25f, 1, 0.5f, Rubber).Mirrored(_ => m
                .At(0, 1.3f, 0, _ => m.Slab(0, 0.18f, paint, (1.2f, 0.5f), (-1.8f, 4), (-2.7f, 4), (-2.3f, 0.5f))
                    .Slab(0, 0.14f, paint, (-3, 0.4f), (-4.2f, 1.9f), (-4.7f, 1.9f), (-4.2f, 0.4f)), roll: -90)
                .Disc(2.3f, 1.42f, -1.5f, 0.55f, Blue, 8).Disc(2.3f, 1.45f, -1.5f, 0.3f, White, 5).Box(1.2f, 0, -1.4f, 0.28f, 1.2f, 0.6f, Rubber)
                .Rod(new(3.2f, 1, -2.6f), new(3.2f, 1, -0.2f), 0.16f, White, 5, 0.08f));
    }

    /// <summary>
    /// The body runs from 1.4 to 8, where the nose begins. The red band has a radius of 1.33
    /// against 1.3, or it would vanish into the hull.
    /// </summary>
    public static void Rocket(Site s)
    {
        var m = s.Round(3.2f, 9);
        m.Cylinder(0, 0, 0, 3.4f, 0.6f, Iron).Lathe(0, 0.6f, 0, 10, Slate, (0.9f, 0), (0.5f, 0.9f)).Lathe(0, 1.4f, 0, 12, White, (1, 0), (1.3f, 1.6f), (1.3f, 6.6f))
            .Cylinder(0, 5, 0, 1.33f, 0.7f, Red, 12).Lathe(0, 8, 0, 12, Red, (1.3f, 0), (0.95f, 1.5f), (0, 3.2f))
            .Around(4, _ => m.Slab(0, 0.2f, Red, (1, 1.6f), (1.2f, 4), (2.5f, 2), (2.5f, 0.6f)).Upright(0, 6.8f, 1.25f, _ => m.Cylinder(0, 0, 0, 0.42f, 0.12f, Glass)))
            .At(3, 0, -3, _ => m.Trestle(0.8f, 0.7f, 9, Orange, 5).Box(0, 9, 0, 1.9f, 0.2f, 1.9f, Iron)).Bar(new(3, 7.4f, -3), new(0.8f, 7.4f, -0.8f), 0.25f, Orange);
        // The gantry stands at (3, -3), outside the round footprint's centre, and gets a block of
        // its own.
        s.Block(1.8f, 0, 1.8f, 3, -3);
    }

    public static void PumpJack(Site s)
    {
        var m = s.Block(2, 0, 6.4f);
        m.Box(0, 0, 0, 2, 0.35f, 6.4f, Iron).Trestle(0.8f, 0.2f, 3.6f, Slate, 1).Box(0, 0.35f, -2.2f, 0.9f, 1.2f, 1.3f, Teal)
            .At(0, 3.7f, 0, _ => m.Box(0, 0, 0, 0.4f, 0.5f, 5.2f, Orange).Slab(0, 0.6f, Red, (2.4f, -0.8f), (2.4f, 1), (3, 0.8f), (3.2f, 0), (3, -0.9f)), pitch: -10)
            .Cylinder(0, 0.3f, 3, 0.07f, 3.5f, Steel, 4);
        // The cranks turn about the x axis at 1.5, near the top of the gearbox, which ends at
        // 1.55. The beam above is a fixed part of the main model.
        s.Spin(0, 1.5f, -2.2f, new(90, 0, 0), new Model().Mirrored(crank => crank.Slab(0.7f, 0.25f, Red, (-0.2f, 0.4f), (0.2f, 0.4f), (0.7f, -1), (-0.7f, -1))));
    }

    /// <summary>
    /// The slits' last argument is the distance to the wall's face: 3 for the front, 3.5 for the
    /// sides and 1.9 for the upper room.
    /// </summary>
    public static void Adobe(Site s)
    {
        var (m, wall) = (s.Block(7, 4, 6), s.Paint(Clay, Cream, 0xE8AC84));
        var trim = s.Pick(Teal, Blue);
        m.Box(0, 0, 0, 7, 3.6f, 6, wall, 0.15f).Tile(0, 3.62f, 0, 6.2f, 5.2f, wall.Darker(0.14f)).Box(-1.4f, 3.6f, -0.9f, 3.8f, 2.5f, 3.8f, wall, 0.15f)
            .Tile(-1.4f, 6.12f, -0.9f, 3, 3, wall.Darker(0.14f)).Door(1.6f, 3, trim).Awning(1.6f, 3.2f, 3, 2.8f, Red, 1.2f).Tile(1.9f, 3.65f, 0.6f, 1.8f, 2.8f, Red)
            .Tile(1.9f, 3.68f, 0.6f, 1.1f, 2.1f, Yellow).Across(6, 1.1f, x => m.Bar(new(x, 3.1f, -3.4f), new(x, 3.1f, 3.4f), 0.14f, Bark))
            .At(-1.4f, 4.3f, -0.9f, _ => m.Around(4, _ => Slit(0, 0, 1.9f)))
            .Around(2, _ => Slit(-1.6f, 1.2f, 3).Turned(_ => m.Across(2, 2.6f, x => Slit(x, 1.2f, 3.5f))));

        // The dark pane lies 0.03 in front of the trim and 0.15 higher, which leaves an even
        // frame. Returning the model lets calls be chained.
        Model Slit(float x, float y, float z) => m.Pane(x, y, z + 0.03f, 1.2f, 1.3f, trim).Pane(x, y + 0.15f, z + 0.06f, 0.85f, 1, Slate);
    }

    /// <summary>
    /// A corner tower and two windows are written once and repeated by quarter turns. The windows
    /// start 1.6 from the middle, clear of the door, which ends at 0.9.
    /// </summary>
    public static void DomedHall(Site s)
    {
        var m = s.Block(8, 5, 8);
        m.Walls(8, 4.4f, 8, Cream).FlatRoof(4.4f, 8, 8, Clay).Cylinder(0, 4.4f, 0, 2.8f, 1, White, 12).Door(0, 4, Teal, 1.8f)
            .Lathe(0, 5.4f, 0, 12, s.Paint(Teal), (2.7f, 0), (2.9f, 0.8f), (2.4f, 1.9f), (1.2f, 2.8f), (0, 3.4f)).Cone(0, 8.6f, 0, 0.2f, 1.2f, Yellow, 5)
            .Around(4, _ => m.Lathe(3.7f, 0, 3.7f, 6, Clay, (0.7f, 0), (0.6f, 5.4f)).Ball(3.7f, 5.6f, 3.7f, 0.62f, Yellow, 6)
                .Across(2, 4.2f, x => m.Pane(x, 1.2f, 4.03f, 1, 1.7f, DarkGlass).Upright(x, 2.9f, 4.04f, _ => m.Disc(0, 0, 0, 0.5f, DarkGlass, 8))));
    }

    /// <summary>
    /// Cells are 0.1 narrower than their spacing, which leaves a gap between them. For a span of 3
    /// they are 0.8 wide and 0.9 apart, with a rim of 0.1 on the 2.8 frame.
    /// </summary>
    public static void SolarPanel(Site s)
    {
        var m = s.Block(s.Span - 0.2f, 0, 2);
        m.Box(0, 0, 0, 0.2f, 1, 0.2f, Iron).At(0, 1, 0, _ => m.Box(0, 0, 0, s.Span - 0.2f, 0.1f, 2.2f, Steel)
            .Across(3, (s.Span - 0.3f) / 3, x => m.Across(2, 1.05f, z => m.Tile(x, 0.12f, z, (s.Span - 0.6f) / 3, 0.95f, 0x2F56A8))), pitch: 22);
    }

    /// <summary>
    /// Eleven points in steps of 18 degrees, from (reach, 0) over (0, height) at the sixth to
    /// (-reach, 0).
    /// </summary>
    static (float Z, float Y)[] Arch(float reach, float height) =>
        [.. Enumerable.Range(0, 11).Select(i => (reach * MathF.Cos(i * MathF.PI / 10), height * MathF.Sin(i * MathF.PI / 10)))];
}
