/*
 * Builds harbour and beach scenery: quayside buildings, cargo, boats and small props. The boats
 * start from Hull, which places its rings relative to Waterline, and then add deck fittings at
 * heights written out by hand to match the rail. Container, Containers and Freighter share Freight
 * for their boxes. Both helpers extend Model and return it, so they sit inside a chain like the
 * built-in shapes. Moving parts, such as smoke and circling gulls, are handed to the Site
 * separately through Animate and Spin.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Maps.Hues;

namespace Torvalline.Content.Maps;

static partial class Kit
{
    /// <summary>
    /// Height of the water surface relative to a site's ground at zero. Hull, Buoy and Duck follow
    /// this constant, but deck fittings on the boats use literals worked out from it, so changing
    /// it means revising those too.
    /// </summary>
    const float Waterline = -0.7f;

    public static void Warehouse(Site s)
    {
        var (m, wall) = (s.Block(13, 6, 8), s.Paint(Brick, Sky, Grey));
        // The rooflights follow the slope. The roof rises 1.8 over a half depth of 4, so at z =
        // 1.2 it stands at 4.8 + 1.8 × 0.7 = 6.06, and the slab's lower corner there is 6.1. A new
        // roof height or rise needs new slab points.
        m.Walls(13, 4.8f, 8, wall).PitchedRoof(4.8f, 13, 1.8f, 8, s.Pick(0x6E7A98, 0x4F9488), wall)
            .Around(2, _ => m
                .Across(2, 6, x => m.Shutter(x, 4, 3.6f, 3.3f, s.Pick(Yellow, Steel, Teal)))
                .Across(3, 6.3f, x => m.Box(x, 0, 4, 0.45f, 4.7f, 0.3f, wall.Darker(0.15f)))
                .Across(3, 3.8f, x => m.Slab(x, 1.8f, Sky, (1.2f, 6.1f), (1.2f, 6.5f), (2.9f, 5.75f), (2.9f, 5.3f))))
            .Turned(_ => m.Around(2, _ => m.Across(3, WindowPitch, x => m.Window(s, x, 2.4f, 6.5f))));
    }

    public static void Container(Site s) => s.Block(2.8f, 2.6f, 6.4f).Freight(0, 0, 0, s.Paint(Red, Blue, Orange, Teal, Green, Yellow));

    public static void Containers(Site s)
    {
        var m = s.Block(5.8f, 4, 6.6f);
        // The third box rests at 2.6, the top of Freight's ribs (0.1 + 2.5). OneIn chooses which
        // of the lower two it sits over.
        m.Across(2, 2.95f, x => m.Freight(x, 0, s.Between(-0.2f, 0.2f), s.Pick(Red, Blue, Orange, Teal, Green, White)))
            .Freight(s.OneIn(2) ? 1.4f : -1.4f, 2.6f, s.Between(-0.3f, 0.3f), s.Paint(Yellow, Red, Sky, Orange));
    }

    public static void Crane(Site s)
    {
        var (m, paint) = (s.Block(4, 0, 4), s.Paint(Yellow));
        // The lattice rungs have to track the two jib bars, which climb 2.9 over 9 of z and close
        // from 0.7 to 0.15 either side. That is a rise of about 0.32 and a narrowing of about 0.12
        // per unit, the factors used on z. At the middle rung position, z + 5.3 = 5.3, the bars
        // are about 0.87 apart and the formula gives 0.9.
        m.Box(0, 0, 0, 4.2f, 0.5f, 4.2f, Stone).Trestle(1.7f, 0.8f, 7, paint, 3).Box(0, 7, -0.5f, 2.6f, 1.9f, 3.6f, paint, 0.2f)
            .Box(0, 7.7f, 0.9f, 2.66f, 0.8f, 0.9f, DarkGlass).Box(0, 7.1f, -2.9f, 2.2f, 1.4f, 1.3f, Iron).Bar(new(0, 8.9f, -1), new(0, 11.4f, -0.5f), 0.18f, paint)
            .Mirrored(_ => m.Bar(new(0.7f, 7.5f, 1), new(0.15f, 10.4f, 10), 0.2f, paint))
            .Across(6, 1.4f, z => m.Box(0, 8.8f + z * 0.32f, z + 5.3f, 0.9f - z * 0.12f, 0.14f, 0.14f, paint))
            .Bar(new(0, 11.4f, -0.5f), new(0, 10.5f, 10), 0.05f, Slate).Bar(new(0, 10.4f, 9.9f), new(0, 7.4f, 9.9f), 0.05f, Slate)
            .Box(0, 6.9f, 9.9f, 0.6f, 0.6f, 0.4f, Red).Across(2, 1.4f, x => m.Bar(new(0, 7, 9.9f), new(x, 5.8f, 9.9f), 0.04f, Slate))
            .Box(0, 4.5f, 9.9f, 1.7f, 1.35f, 1.7f, Wood);
    }

    public static void Lighthouse(Site s)
    {
        var m = s.Round(2.6f, 9);
        m.Cylinder(0, 0, 0, 2.8f, 0.8f, Stone, 12).Door(0, 2.2f, Blue);
        // Every band starts at the radius where the one below ended: band 0 runs from 2.3 to 2.12
        // and band 1 begins at 2.12. Five bands of 1.6 on a base of 0.8 finish at 8.8, where the
        // gallery is placed, so the count and height are tied to the lines below.
        for (int band = 0; band < 5; band++)
            m.Lathe(0, 0.8f + band * 1.6f, 0, 12, band % 2 == 0 ? White : Red, (2.3f - band * 0.18f, 0), (2.12f - band * 0.18f, 1.6f));
        m.Cylinder(0, 8.8f, 0, 2.1f, 0.25f, Slate, 12).Torus(0, 9.8f, 0, 2, 0.06f, White, 12, 3).Around(12, _ => m.Box(0, 9, 2, 0.08f, 0.8f, 0.08f, White))
            .Glowing(_ => m.Cylinder(0, 9.05f, 0, 1.05f, 1.5f, Lamplight))
            .Lathe(0, 10.55f, 0, 12, Red, (1.5f, 0), (0.9f, 0.7f), (0.1f, 1.1f)).Ball(0, 11.8f, 0, 0.22f, Yellow, 4);
    }

    public static void Freighter(Site s)
    {
        var m = s.Block(7, 4, 26);
        // The repeated 1.7 is the rail height, Waterline + 2.4. The extra container lies at 4.3,
        // one box height of 2.6 above that. The bow points along +z, so the superstructure at -9.6
        // is at the stern.
        m.Hull(7.4f, 29, 2.4f, s.Paint(Blue), Rust)
            .Across(2, 6.7f, z => m.Across(2, 2.95f, x => m.Freight(x, 1.7f, z + 1.2f, s.Pick(Red, Orange, Teal, Green, Yellow, White))))
            .Freight(1.45f, 4.3f, -2.1f, Red).Cylinder(0, 1.7f, 10.5f, 0.12f, 3.6f, White, 5)
            .At(0, 1.7f, -9.6f, _ => m.Box(0, 0, 0, 5.6f, 3.4f, 5, White).Box(0, 3.4f, 0.6f, 6.2f, 0.9f, 3.4f, DarkGlass).Box(0, 4.3f, 0.6f, 6.6f, 0.3f, 3.9f, White)
                .Around(4, _ => m.Across(4, 1.1f, x => m.Box(x, 1.9f, 2.5f, 0.55f, 0.55f, 0.7f, Glass)))
                .Cylinder(0, 3.4f, -1.7f, 0.85f, 2.4f, Red).Cylinder(0, 5.8f, -1.7f, 0.88f, 0.45f, Rubber));
        // Placed in site coordinates, not the superstructure's frame. The funnel is at z = -9.6 -
        // 1.7 = -11.3 and its top is at 1.7 + 5.8 + 0.45 = 7.95, just under the smoke.
        s.Animate(0, 8.2f, -11.3f, Plumes.Smoke(Steel, 1.1f));
    }

    public static void Trawler(Site s)
    {
        var (m, paint) = (s.Model, s.Paint(Red, Teal, Blue, Yellow));
        // Fittings stand at 0.6, the rail height of this hull (-0.7 + 1.3).
        m.Hull(3.4f, 8.4f, 1.3f, paint, Wood).At(0, 0, -1.2f, _ => m.Box(0, 0.6f, 0, 2.1f, 1.2f, 2.3f, White).Cab(1.8f, 0, 2.1f, 2.3f, paint))
            .Cylinder(0, 0.6f, 1.3f, 0.09f, 4, White, 5).Bar(new(0, 1.8f, 1.3f), new(0, 3.4f, 3.4f), 0.07f, White)
            .Box(0.4f, 0.6f, 2, 0.8f, 0.45f, 0.8f, Orange).Torus(0, 0.75f, -3.2f, 0.4f, 0.14f, Orange, 8, 3);
    }

    public static void Sailboat(Site s)
    {
        var stripe = s.Paint(Red, Blue, Teal, Orange);
        // The mainsail's frame is centred on the mast at z = 0.7, so the yaw of 22 swings the sail
        // about the mast. The stripe is thicker than the sail, 0.1 against 0.06, to show on both
        // sides. Its rear corners lie on the sail's sloping edge: from (0, 6) to (-3, 1.2), height
        // 2.8 falls at -2 and height 2 at -2.5.
        s.Model.Hull(2.3f, 6.4f, 0.9f, White, Wood).Box(0, 0.2f, -0.3f, 1.3f, 0.45f, 2, White, 0.15f).Cylinder(0, 0.2f, 0.7f, 0.07f, 6, Steel, 4)
            .At(0, 0, 0.7f, m => m.Slab(0, 0.06f, White, (0, 1.2f), (0, 6), (-3, 1.2f)).Slab(0, 0.1f, stripe, (0, 2), (0, 2.8f), (-2, 2.8f), (-2.5f, 2)), yaw: 22)
            .Slab(0, 0.06f, stripe, (0.85f, 0.9f), (0.85f, 5.2f), (3, 0.6f));
    }

    public static void Dinghy(Site s) => s.Model
        .Hull(1.7f, 3.8f, 0.55f, s.Paint(Red, Yellow, Sky), Bark).Box(0, -0.15f, -0.8f, 1.4f, 0.12f, 0.4f, Wood).Box(0, -0.15f, 0.4f, 1.4f, 0.12f, 0.4f, Wood);

    public static void Buoy(Site s) => s.Model.At(0, Waterline, 0, m => m
        .Cylinder(0, -0.1f, 0, 0.7f, 0.45f, s.Paint(Red)).Lathe(0, 0.35f, 0, 5, White, (0.42f, 0), (0.16f, 1.2f))
        .Glowing(_ => m.Ball(0, 1.7f, 0, 0.22f, Lamplight, 4)), roll: 8);

    /// <summary>
    /// The birds are offset by 3 to 6 from the centre of their own Model, and spinning that Model
    /// about y carries them round in circles. Each wing is two faces that share an edge at x =
    /// 0.55, so moving one edge without the other opens a gap.
    /// </summary>
    public static void Gulls(Site s) => s.Spin(0, 7.5f, 0, new(0, 32, 0), new Model().Around(3, m => m.At(s.Between(-6, -3), s.Between(0, 2), 0, _ => m
        .Egg(0, 0, 0, new(0.16f, 0.14f, 0.45f), White, 4)
        .Mirrored(_ => m
            .Face(White, new(0, 0, -0.15f), new(0, 0, 0.2f), new(0.55f, 0.2f, 0.25f), new(0.55f, 0.2f, -0.1f))
            .Face(Grey, new(0.55f, 0.2f, -0.1f), new(0.55f, 0.2f, 0.25f), new(1.1f, 0.08f, -0.15f))), roll: -15)));

    public static void Bollard(Site s) => s.Model.Lathe(0, 0, 0, 6, Slate, (0.3f, 0), (0.24f, 0.45f), (0.42f, 0.55f), (0.3f, 0.75f));

    public static void BeachHut(Site s)
    {
        var (m, paint) = (s.Block(3.2f, 3, 3.2f), s.Paint(Coral, Teal, Yellow, Sky, Pink));
        // Walls reach 1.55, so stripes at 1.58 and the door at 1.6 are layered outwards to keep
        // them from sharing a plane.
        m.Box(0, 0, 0, 3.1f, 2.8f, 3.1f, White).Around(4, _ => m.Across(4, 0.85f, x => m.Pane(x, 0, 1.58f, 0.45f, 2.8f, paint)))
            .Door(0, 1.6f, paint, 1.1f).Turned(_ => m.PitchedRoof(2.8f, 2.7f, 1.1f, 2.8f, paint, White));
    }

    public static void LifeguardTower(Site s)
    {
        var m = s.Block(2.6f, 0, 2.6f);
        m.Trestle(1.2f, 0.9f, 2.4f, White, 1).Box(0, 2.4f, 0, 2.8f, 0.2f, 2.8f, Wood).Box(0, 2.6f, 0, 2, 0.9f, 2, Red).Box(0, 3.5f, 0, 1.9f, 0.8f, 1.9f, Sky)
            .Box(0, 4.3f, 0, 2.9f, 0.7f, 2.9f, Yellow, taper: 1.2f).Ladder(0, 1.45f, 2.5f, White);
    }

    /// <summary>
    /// One turret is placed on the base's corner at (0.7, 0.7), and the four turns take it to the
    /// other corners.
    /// </summary>
    public static void Sandcastle(Site s) => s.Natural(m => m
        .Box(0, 0, 0, 1.4f, 0.5f, 1.4f, Straw).Around(4, _ => m.Lathe(0.7f, 0, 0.7f, 5, Straw, (0.36f, 0), (0.26f, 0.85f)))
        .Lathe(0, 0.5f, 0, 5, Straw, (0.42f, 0), (0.34f, 0.6f), (0, 1)).Ball(1.7f, 0.38f, 0.4f, 0.4f, s.Pick(Red, Blue), 6));

    public static void Towel(Site s)
    {
        var (m, cloth) = (s.Model, s.Paint(Coral, Blue, Teal, Pink));
        m.Tile(0, 0.03f, 0, 1.3f, 2.5f, cloth).Across(3, 0.75f, z => m.Tile(0, 0.05f, z, 1.3f, 0.25f, White));
    }

    /// <summary>
    /// Draws one shipping container with its base at the given point. A darker core 2.7 wide shows
    /// as grooves between brighter ribs 2.82 wide, which are 0.46 deep at a pitch of 0.86. The door
    /// panels at 3.17 clear the core's end at 3.15, and the steel bars at 3.2 clear the panels.
    /// Halving the door offset puts each bar at ±0.3125, on the inner half of its door.
    /// </summary>
    static Model Freight(this Model m, float x, float y, float z, Colour paint) => m.At(x, y, z, _ => m
        .Box(0, 0, 0, 2.7f, 2.55f, 6.3f, paint.Darker(0.1f))
        .Across(7, 0.86f, rib => m.Box(0, 0.1f, rib, 2.82f, 2.5f, 0.46f, paint))
        .Around(2, _ => m.Across(2, 1.25f, door => m.Pane(door, 0.2f, 3.17f, 1.12f, 2.15f, paint).Pane(door / 2, 0.2f, 3.2f, 0.08f, 2.15f, Steel))));

    /// <summary>
    /// Builds a hull from horizontal rings: a dark strip up to boot, paint up to the rail, then a
    /// white gunwale that goes up, over and down again to meet the deck. The foam is a faint
    /// glowing face just above the water, wider than the hull there so that a rim shows. For a
    /// height of 2.4 the boot line is at -0.1 and the rail at 1.7.
    /// </summary>
    static Model Hull(this Model m, float beam, float length, float height, Colour paint, Colour deck)
    {
        var (rail, boot) = (Waterline + height, Waterline + height * 0.25f);
        return m.Skin(Slate, Outline(Waterline, 0.86f), Outline(boot, 0.9f)).Skin(paint, Outline(boot, 0.9f), Outline(rail, 1))
            .Skin(White, Outline(rail, 1), Outline(rail + 0.22f, 1.01f), Outline(rail + 0.22f, 0.92f), Outline(rail, 0.92f))
            .Face(deck, Outline(rail, 0.92f))
            .Glowing(_ => m.Face(Spray.Lighter(0.4f), Outline(Waterline + 0.04f, 1.02f)), 0.3f);

        // Returns nine points running from the stern along the -x side to the bow and back along
        // +x. Skin joins rings built here, so they need the same count and order.
        Vector3[] Outline(float y, float share)
        {
            // The ends draw in by twice as much as the sides. For a beam of 7.4 and a share of
            // 0.9, each side loses 0.37 and each end 0.74. At the smallest share used, 0.86, the
            // side points keep their order only while length is more than about 1.58 times the
            // beam.
            var (x, z) = (beam / 2 * share, length / 2 - beam * (1 - share));
            return
            [
                new(-x * 0.7f, y, -z), new(-x, y, beam * 0.3f - z), new(-x, y, z - beam), new(-x * 0.65f, y, z - beam * 0.4f), new(0, y, z),
                new(x * 0.65f, y, z - beam * 0.4f), new(x, y, z - beam), new(x, y, beam * 0.3f - z), new(x * 0.7f, y, -z),
            ];
        }
    }
}
