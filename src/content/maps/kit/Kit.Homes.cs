/*
 * Builds homes and the things found in their gardens. The houses raise walls first and then add
 * openings and a roof, repeating the wall width, height and depth as literals in the later calls,
 * so these have to be changed together. Colours are fetched into locals up front so that walls,
 * trim and tiles match across a building. Smoke is attached to the Site afterwards, at coordinates
 * that repeat the chimney's x and z.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Maps.Hues;

namespace Torvalline.Content.Maps;

static partial class Kit
{
    public static void House(Site s)
    {
        var (m, wall) = (s.Block(8.2f, 7, 6), s.Paint(Cream, Sky, Yellow, Mint, Pink));
        var (tiles, trim) = (s.Pick(0xC9553F, 0x5A6488, 0x3F7FB8, 0x8E5C4C), s.Pick(Teal, Red, Blue, Green));
        // Door and lower windows use z = 3, half the depth of 6. The porch roof starts at 2.6, the
        // height of its posts, and is yawed by 90 so that its gable faces the front. The chimney
        // begins at 6.2, below the roof surface at that spot, so no gap shows under it.
        m.Walls(8.2f, 5.7f, 6, wall).Windows(s, 8.2f, 6, 2, trim).Door(0, 3, trim).PitchedRoof(5.7f, 8.2f, 2.3f, 6, tiles, wall)
            .Mirrored(_ => m.Window(s, 2.7f, 1.1f, 3, trim).Box(1.1f, 0, 4.1f, 0.18f, 2.6f, 0.18f, White))
            .At(0, 2.6f, 3.6f, _ => m.Gable(0, 0, 0, 1.6f, 0.8f, 3, tiles), yaw: 90)
            .Chimney(-2.4f, 6.2f, -1);
    }

    public static void Bungalow(Site s)
    {
        var (m, wall) = (s.Block(11, 4.5f, 6), s.Paint(Cream, Coral, Mint, Lilac));
        var (tiles, trim) = (s.Pick(0xD2704A, 0x5A6488, 0x4F9488), s.Pick(Teal, Red, Blue));
        // Two volumes in their own frames meet edge to edge: the house spans -1.8 ± 3.7, ending at
        // 1.9, and the garage 3.7 ± 1.8, starting there. Together they cover the 11 given to
        // Block. The garage roof is Turned, so its 5.4 runs along the depth and its 3.4 across the
        // width.
        m.At(-1.8f, 0, 0, _ => m.Walls(7.4f, 3.3f, 6, wall).Windows(s, 7.4f, 6, 1, trim).Door(2.2f, 3, trim).Window(s, -1.4f, 1.1f, 3, trim)
                .HippedRoof(3.3f, 7.4f, 6, tiles).Chimney(-1.4f, 3.8f, -0.8f, 2.2f))
            .At(3.7f, 0, 0.2f, _ => m.Walls(3.6f, 3, 5.6f, wall).Shutter(0, 2.8f, 2.7f, 2.3f, Steel)
                .Turned(_ => m.PitchedRoof(3, 5.4f, 1.1f, 3.4f, tiles, wall)));
    }

    public static void Cottage(Site s)
    {
        var (m, wall) = (s.Block(7, 5, 5.6f), s.Paint(White, Cream));
        var tiles = s.Pick(0xD9A648, 0xC9553F);
        // The dormer is built in its own frame at z = 1.6. Its window sits at 0.98, just ahead of
        // the box face at 0.95.
        m.Walls(7, 3.3f, 5.6f, wall).Windows(s, 7, 5.6f, 1, Green).Door(1.6f, 2.8f, Red).Window(s, -1.5f, 1.1f, 2.8f, Green)
            .PitchedRoof(3.3f, 7, 2.9f, 5.6f, tiles, wall).Chimney(2.2f, 4.2f, -0.7f)
            .At(-0.8f, 0, 1.6f, _ => m.Box(0, 3.6f, 0, 1.7f, 1.6f, 1.9f, wall).Lit(0, 4.2f, 0.98f, 1, 0.85f, Lamplight)
                .Turned(_ => m.Gable(0, 5.2f, 0, 2.5f, 0.8f, 2.3f, tiles)));
        s.Animate(2.2f, 7, -0.7f, Plumes.Smoke(White, 0.8f));
    }

    public static void Cabin(Site s)
    {
        var (m, roof) = (s.Block(7, 4.5f, 6), s.Paint(Red, Teal));
        for (int log = 0; log < 6; log++)
        {
            // Logs rise by 0.55 with a radius of 0.33, so neighbours overlap and leave no slit.
            // The log % 2 term alternates the blend between 0.3 and 0.55 to tell the courses
            // apart. The top log is centred at 3.05, just under the roof at 3.2.
            var (y, wood) = (0.3f + log * 0.55f, Colour.Lerp(Bark, Wood, 0.3f + log % 2 * 0.25f));
            // Rods run 0.6 past the crossing walls, giving the notched corners of a log house.
            // Around repeats the front and side pair on the opposite faces.
            m.Around(2, _ => m.Rod(new(-3.8f, y, 2.7f), new(3.8f, y, 2.7f), 0.33f, wood, 4).Rod(new(3.2f, y, -3.3f), new(3.2f, y, 3.3f), 0.33f, wood, 4));
        }
        m.Door(1.4f, 3, roof).PitchedRoof(3.2f, 7, 2.3f, 5.8f, roof, Wood).Chimney(-2, 3.9f, -0.8f, 2.4f)
            .Around(2, _ => m.Box(-1.3f, 1.1f, 3, 1.6f, 1.4f, 0.2f, roof).Lit(-1.3f, 1.25f, 3.13f, 1.3f, 1.1f, Lamplight));
        s.Animate(-2, 6.5f, -0.8f, Plumes.Smoke(White, 0.8f));
    }

    public static void Shed(Site s)
    {
        var wall = s.Paint(Green, Sky, Wood);
        s.Block(3.4f, 3, 3.2f).Box(0, 0, 0, 3.4f, 2.6f, 3.2f, wall).Door(0, 1.6f, wall.Darker(0.2f))
            .Turned(m => m.PitchedRoof(2.6f, 3, 1, 3.2f, Iron, wall));
    }

    public static void Gazebo(Site s)
    {
        var m = s.Round(2.6f, 0);
        // The rail ends at (1.63, 1.63), which is the post radius of 2.3 turned by 45 degrees (2.3
        // × 0.707). With eight repeats each rail therefore reaches the next post; another count
        // needs another end point.
        m.Cylinder(0, 0, 0, 2.7f, 0.45f, Stone).Disc(0, 0.48f, 0, 2.4f, Wood, 8)
            .Around(8, _ => m.Box(0, 0.45f, 2.3f, 0.2f, 2.8f, 0.2f, White).Bar(new(0, 1.3f, 2.3f), new(1.63f, 1.3f, 1.63f), 0.08f, White))
            .Cylinder(0, 3.1f, 0, 2.6f, 0.25f, White)
            .Lathe(0, 3.3f, 0, 8, s.Paint(Teal), (3.1f, 0), (1.4f, 0.9f), (0.3f, 1.9f)).Ball(0, 5.35f, 0, 0.28f, Yellow, 6);
    }

    public static void Picket(Site s)
    {
        var (m, paint) = (s.Block(s.Span, 0, 0.2f), s.Paint(White));
        // Rounds down and then stretches the spacing to fill the fence exactly: a Span of 4 gives
        // 7 pickets, 0.571 apart. Span must be at least 0.55 for there to be any pickets.
        int pickets = (int)(s.Span / 0.55f);
        m.Box(0, 0.55f, 0, s.Span, 0.16f, 0.08f, paint).Around(2, _ => m.Across(pickets, s.Span / pickets, x => m.Face(paint,
            new(x - 0.16f, 0, 0.06f), new(x + 0.16f, 0, 0.06f), new(x + 0.16f, 1, 0.06f), new(x, 1.2f, 0.06f), new(x - 0.16f, 1, 0.06f))));
    }

    public static void Mailbox(Site s) =>
        s.Model.Box(0, 0, 0, 0.14f, 1.2f, 0.14f, Bark).Box(0, 1.2f, 0, 0.45f, 0.45f, 0.8f, s.Paint(Red, Blue), 0.12f);

    public static void Swing(Site s)
    {
        var (m, paint) = (s.Block(4.4f, 0, 2), s.Paint(Red));
        // The legs on each side lean in from z = ±1.1 to meet the top bar at height 3. The ropes
        // end at 0.8, inside the seat, which fills 0.7 to 0.82.
        m.Rod(new(-2.2f, 3, 0), new(2.2f, 3, 0), 0.12f, Yellow).Mirrored(_ => m
            .Across(2, 2.2f, z => m.Bar(new(2.1f, 0, z), new(2.1f, 3, 0), 0.12f, paint))
            .Across(2, 0.7f, x => m.Bar(new(0.95f + x, 3, 0), new(0.95f + x, 0.8f, 0.3f), 0.04f, Slate))
            .Box(0.95f, 0.7f, 0.3f, 0.95f, 0.12f, 0.45f, Blue));
    }

    public static void Slide(Site s)
    {
        // The z offset is needed because the slide reaches forwards only: a depth of 5.4 centred
        // on 1.7 covers -1 to 4.4, from behind the platform to the foot of the chute.
        var m = s.Block(1.8f, 0, 5.4f, z: 1.7f);
        m.Around(4, _ => m.Box(0.8f, 0, 0.8f, 0.16f, 3.6f, 0.16f, Wood)).Box(0, 1.8f, 0, 1.8f, 0.16f, 1.8f, Wood).Ladder(0, -0.9f, 1.9f, White)
            .Box(0, 3.6f, 0, 2.3f, 0.9f, 2.3f, s.Paint(Blue), taper: 1.1f)
            .Slab(0, 1.1f, Yellow, (0.9f, 1.75f), (0.9f, 1.95f), (4.4f, 0.2f), (4.4f, 0))
            .Mirrored(_ => m.Bar(new(0.6f, 2.05f, 0.9f), new(0.6f, 0.3f, 4.4f), 0.13f, Orange));
    }

    public static void Trampoline(Site s)
    {
        var m = s.Round(1.7f, 0);
        m.Around(6, _ => m.Box(0, 0, 1.5f, 0.1f, 0.7f, 0.1f, Steel)).Cylinder(0, 0.7f, 0, 1.8f, 0.16f, s.Paint(Blue), 12).Disc(0, 0.89f, 0, 1.4f, Slate);
    }

    public static void Barbecue(Site s)
    {
        var m = s.Round(0.6f, 0);
        m.Around(3, _ => m.Bar(new(0, 0, 0.5f), new(0, 1, 0.2f), 0.06f, Steel)).Lathe(0, 0.85f, 0, 8, Red, (0.3f, 0), (0.7f, 0.45f))
            .Disc(0, 1.33f, 0, 0.6f, Rubber, 8).Across(3, 0.28f, x => m.Box(x, 1.33f, 0, 0.15f, 0.1f, 0.55f, Rust));
    }

    public static void Picnic(Site s)
    {
        var (m, check) = (s.Model, s.Paint(Red, Blue));
        // Squares of 0.52 at twice that pitch leave equal white gaps, and the outer ones end at
        // 1.04 + 0.26 = 1.3, the cloth's edge. They lie 0.02 above it so that the two do not share
        // a plane.
        m.Tile(0, 0.03f, 0, 2.6f, 2.6f, White)
            .Across(3, 1.04f, x => m.Across(3, 1.04f, z => m.Tile(x, 0.05f, z, 0.52f, 0.52f, check)))
            .Box(0.5f, 0, -0.5f, 0.9f, 0.5f, 0.6f, Wood, 0.08f).Disc(-0.5f, 0.08f, 0.4f, 0.32f, Cream, 7).Ball(-0.5f, 0.22f, 0.4f, 0.18f, Orange, 4);
    }

    public static void Doghouse(Site s) => s.Block(1.5f, 0, 1.7f)
        .Box(0, 0, 0, 1.5f, 1.1f, 1.7f, Wood).Pane(0, 0, 0.87f, 0.75f, 0.9f, Rubber).Cylinder(0.9f, 0, 1.4f, 0.26f, 0.15f, Blue, 6)
        .Turned(m => m.Gable(0, 1.1f, 0, 2, 0.7f, 2, Red));

    public static void WashingLine(Site s)
    {
        var m = s.Block(5, 0, 0.2f);
        m.Mirrored(_ => m.Box(2.5f, 0, 0, 0.14f, 2.5f, 0.14f, White)).Box(0, 2.3f, 0, 5, 0.04f, 0.04f, Slate).Across(4, 1.15f, x =>
        {
            // Held in a local because it sets both the height and the base. Taking it from 2.35
            // keeps the tops level on the line while the lengths vary.
            float drop = s.Between(0.8f, 1.4f);
            m.Box(x, 2.35f - drop, 0, 0.9f, drop, 0.08f, s.Pick(White, Pink, Sky, Yellow, Coral));
        });
    }

    public static void Goal(Site s)
    {
        // The net slopes back from the bar, so the footprint is shifted: a depth of 1.4 centred on
        // -0.6 covers -1.3 to 0.1.
        var m = s.Block(5, 0, 1.4f, z: -0.6f);
        // The cross strands lie on the slope from (y 2.4, z 0) to (y 0, z -1.3), with share
        // measured from its middle. A share of 0.25 gives y = 1.8 and z = -0.325, a quarter of the
        // way down.
        m.Box(0, 2.4f, 0, 5, 0.2f, 0.2f, White).Mirrored(_ => m.Box(2.4f, 0, 0, 0.2f, 2.4f, 0.2f, White))
            .Across(9, 0.6f, x => m.Bar(new(x, 2.4f, 0), new(x, 0, -1.3f), 0.035f, Steel))
            .Across(3, 0.25f, share => m.Box(0, 1.2f + 2.4f * share, 1.3f * share - 0.65f, 4.8f, 0.05f, 0.05f, Steel));
    }

    public static void Bleachers(Site s)
    {
        var m = s.Block(8, 1.5f, 3);
        for (int tier = 0; tier < 3; tier++)
        {
            // The front tier is the lowest: heights 0.55, 1.1 and 1.65 go with z of 1, 0 and -1.
            // Each box starts at the ground, so nothing is left open beneath the higher rows.
            var (h, z) = (0.55f * (tier + 1), 1f - tier);
            m.Box(0, 0, z, 8, h, 1, Steel).Across(7, 1.1f, x => m.Box(x, h, z - 0.1f, 0.85f, 0.14f, 0.6f, s.Pick(Red, Yellow, Blue)));
        }
    }

    public static void Lounger(Site s)
    {
        var cloth = s.Paint(Coral, Teal, Yellow);
        s.Block(1, 0, 2.4f).Box(0, 0.1f, 0.3f, 1.05f, 0.3f, 1.9f, White).Tile(0, 0.43f, 0.3f, 0.8f, 1.75f, cloth)
            .Slab(0, 0.95f, cloth, (-0.6f, 0.3f), (-0.55f, 0.48f), (-1.2f, 1.05f), (-1.3f, 0.95f));
    }
}
