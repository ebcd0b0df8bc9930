/*
 * Builds street furniture, from lamps and signs to market goods and barriers. Methods here stand
 * alone except CafeTable, which calls Parasol and builds a table around it on the same Site. Flat
 * details such as panes, lights and lids are placed a few hundredths in front of the surface
 * behind them, so thickening a box means moving its details as well. Wall and Railing take their
 * length from the site's Span, while the rest have fixed sizes.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Maps.Hues;

namespace Torvalline.Content.Maps;

static partial class Kit
{
    /// <summary>
    /// The shade lies inside Glowing, unlike the post and cap. It ends at 3.6 + 0.55 = 4.15, where
    /// the cap begins.
    /// </summary>
    public static void Lamp(Site s) => s.Model
        .Lathe(0, 0, 0, 5, Slate, (0.26f, 0), (0.1f, 0.7f), (0.08f, 3.6f))
        .Glowing(m => m.Lathe(0, 3.6f, 0, 5, Lamplight, (0.18f, 0), (0.33f, 0.55f)))
        .Cone(0, 4.15f, 0, 0.46f, 0.35f, Slate, 5);

    public static void TrafficLight(Site s)
    {
        var m = s.Model;
        // Three depths are layered on each face: the housing ends at 0.25, the dark backing is at
        // 0.26 and the lights are at 0.29. The middle light is a plain Pane and so is drawn unlit,
        // while red and green use Lit.
        m.Lathe(0, 0, 0, 5, Slate, (0.22f, 0), (0.1f, 0.5f), (0.1f, 3)).Box(0, 3, 0, 0.6f, 1.5f, 0.5f, Yellow, 0.08f).Around(2, _ => m
            .Pane(0, 3.08f, 0.26f, 0.42f, 1.3f, Rubber)
            .Lit(0, 4, 0.29f, 0.3f, 0.3f, Red).Pane(0, 3.58f, 0.29f, 0.3f, 0.3f, Brown).Lit(0, 3.16f, 0.29f, 0.3f, 0.3f, Mint));
    }

    public static void Bench(Site s)
    {
        var m = s.Block(2.3f, 0, 0.7f);
        m.Across(2, 0.38f, z => m.Box(0, 0.6f, z, 2.3f, 0.1f, 0.32f, Wood)).Box(0, 0.9f, -0.4f, 2.3f, 0.45f, 0.1f, Wood)
            .Mirrored(_ => m.Box(0.9f, 0, -0.05f, 0.14f, 0.6f, 0.7f, Slate).Box(0.9f, 0.6f, -0.48f, 0.14f, 0.7f, 0.08f, Slate));
    }

    public static void Parasol(Site s)
    {
        var (m, cloth) = (s.Model, s.Paint(Red, Yellow, Teal));
        m.Cylinder(0, 0, 0, 0.06f, 3, White, 4).Around(4, _ =>
        {
            // Each of the four turns fills a quarter of the eight-sided rim with one coloured and
            // one white panel. The 8 here must stay twice the number of turns, and must match the
            // circles that form the hanging edge below.
            var rim = Model.Circle(new(0, 2.6f, 0), 1.7f, 8);
            m.Face(cloth, new(0, 3.35f, 0), rim[0], rim[1]).Face(White, new(0, 3.35f, 0), rim[1], rim[2]);
        }).Skin(cloth, Model.Circle(new(0, 2.42f, 0), 1.7f, 8), Model.Circle(new(0, 2.6f, 0), 1.7f, 8));
    }

    public static void CafeTable(Site s)
    {
        // Parasol draws on the same Site at the same centre, so its pole passes through the table
        // top added next.
        Parasol(s);
        s.Round(1.1f, 0).Cylinder(0, 0.9f, 0, 0.8f, 0.1f, White);
        s.Natural(m => m.Around(3, _ => m.Box(0, 0, 1.25f, 0.55f, 0.55f, 0.55f, Wood).Box(0, 0.55f, 1.48f, 0.55f, 0.55f, 0.1f, Wood)));
    }

    public static void Fountain(Site s)
    {
        // The basin profile goes up the outside, over the rim at 0.85 and down the inside to 0.4.
        // Water at 0.6 lies between floor and rim, and its radius of 2.66 just overlaps the inner
        // wall at 2.65. The bowl stands on the floor at 0.4 and ends at 2.1, where the jet begins.
        s.Round(3.1f, 0.8f)
            .Lathe(0, 0, 0, 12, 0xE4E0E6, (3.2f, 0), (3.1f, 0.85f), (2.65f, 0.85f), (2.65f, 0.4f))
            .Lathe(0, 0.4f, 0, 8, 0xE4E0E6, (0.7f, 0), (0.3f, 1), (1.3f, 1.5f), (1.3f, 1.7f))
            .Glowing(m => m.Disc(0, 0.6f, 0, 2.66f, 0x45BEEA).Lathe(0, 2.1f, 0, 8, Spray, (1.1f, 0), (0.2f, 0.12f), (0.08f, 0.8f)), 0.3f);
        s.Animate(0, 2.6f, 0, Plumes.Spray);
    }

    public static void Statue(Site s)
    {
        var (m, bronze) = (s.Block(2.4f, 2, 2.4f), Colour.Hex(0x58B09C));
        // Built upwards in touching pieces: base to 0.4, plinth to 1.8, legs to 2.8, overlapping
        // the torso that starts at 2.7, and head from 3.8. One bar raises an arm to (1, 4.8, 0.3),
        // so the yellow ball has to move with that end point.
        m.Box(0, 0, 0, 2.6f, 0.4f, 2.6f, Stone).Box(0, 0.4f, 0, 1.8f, 1.4f, 1.8f, White, taper: 0.12f).Pane(0, 0.8f, 0.9f, 0.9f, 0.5f, Yellow)
            .Mirrored(_ => m.Box(0.26f, 1.8f, 0, 0.42f, 1, 0.5f, bronze)).Box(0, 2.7f, 0, 1.05f, 1.1f, 0.65f, bronze, 0.1f)
            .Box(0, 3.8f, 0, 0.8f, 0.8f, 0.8f, bronze, 0.15f).Bar(new(0.6f, 3.6f, 0), new(1, 4.8f, 0.3f), 0.2f, bronze)
            .Bar(new(-0.6f, 3.6f, 0), new(-0.75f, 2.7f, 0), 0.2f, bronze).Ball(1.05f, 5.05f, 0.32f, 0.3f, Yellow, 6);
    }

    public static void Hydrant(Site s) => s.Model
        .Lathe(0, 0, 0, 6, Red, (0.3f, 0), (0.22f, 0.12f), (0.22f, 0.7f), (0.28f, 0.75f), (0, 1))
        .Bar(new(-0.36f, 0.52f, 0), new(0.36f, 0.52f, 0), 0.12f, White);

    public static void Bin(Site s) =>
        s.Model.Lathe(0, 0, 0, 6, s.Paint(Green), (0.34f, 0), (0.44f, 1)).Disc(0, 1.02f, 0, 0.32f, Rubber, 6);

    public static void Dumpster(Site s)
    {
        var m = s.Block(2.6f, 1.4f, 1.5f);
        // The two lids are centred at ±0.66 and 1.26 wide, which leaves a slit of 0.06 between
        // them. They rest at 1.35, the top of the body (0.1 + 1.25).
        m.Box(0, 0.1f, 0, 2.3f, 1.25f, 1.2f, s.Paint(Green, Blue), taper: -0.12f).Mirrored(_ => m.Box(0.66f, 1.35f, 0, 1.26f, 0.14f, 1.55f, Slate))
            .Blob(1.8f, 0.35f, 0.2f, 0.45f, Slate, 5);
    }

    public static void BusStop(Site s)
    {
        var m = s.Block(4, 0, 1.4f);
        m.Box(0, 0.5f, -0.6f, 3.8f, 2.2f, 0.08f, Sky).Box(0, 2.8f, 0, 4.4f, 0.25f, 1.9f, s.Paint(Blue), 0.1f).Box(-0.3f, 0.6f, -0.2f, 2.6f, 0.12f, 0.55f, Wood)
            .Mirrored(_ => m.Box(1.9f, 0, -0.6f, 0.16f, 2.8f, 0.16f, Slate)).Box(1.9f, 0.4f, 0.05f, 0.14f, 2.2f, 1.1f, Yellow);
    }

    public static void Stall(Site s)
    {
        var (m, cloth) = (s.Block(3.6f, 1.1f, 2.2f), s.Paint(Red, Teal, Orange, Green));
        m.Box(0, 0, 0, 3.5f, 1, 2, Wood).Across(3, 1.1f, x =>
            {
                // Picked inside the callback, so each of the three trays gets its own fruit
                // colour.
                var fruit = s.Pick(Red, Orange, Yellow, Foliage, Lilac);
                m.Box(x, 1, 0.55f, 0.95f, 0.16f, 0.9f, Bark).Box(x, 1.16f, 0.55f, 0.85f, 0.25f, 0.8f, fruit, taper: 0.2f);
            })
            .At(0, 0, -0.3f, _ => m.Around(2, _ => m
                .Awning(0, 3.5f, 0, 4, cloth, 1.15f)
                .Across(2, 3.4f, x => m.Box(x, 1, 0.65f, 0.12f, 2.1f, 0.12f, White))));
    }

    public static void Billboard(Site s)
    {
        var m = s.Block(5, 0, 0.5f);
        // The offset y changes both the height and the length of the text lines: -0.6, 0 and 0.6
        // give lengths of 1.6, 2.2 and 2.8, longest at the top. The disc lies flat by default, so
        // Upright turns it to face the viewer.
        m.Mirrored(_ => m.Box(2, 0, 0, 0.25f, 2.6f, 0.25f, Slate)).Box(0, 2.4f, 0, 6, 3, 0.3f, White).Around(2, _ => m
            .Pane(0, 2.6f, 0.18f, 5.6f, 2.6f, s.Paint(Teal, Coral, Blue))
            .Upright(-1.6f, 3.9f, 0.21f, _ => m.Disc(0, 0, 0, 0.9f, Yellow))
            .Across(3, 0.6f, y => m.Pane(1.1f, 3.75f + y, 0.21f, 2.2f + y, 0.3f, White)));
    }

    public static void Flag(Site s)
    {
        var (m, cloth) = (s.Model, s.Paint(Blue));
        m.Cylinder(0, 0, 0, 0.45f, 0.3f, Stone, 6).Cylinder(0, 0, 0, 0.08f, 6.2f, White, 5).Ball(0, 6.3f, 0, 0.18f, Yellow, 4);
        // The yaw alternates between -25 and 25 to make a rippling zigzag. A panel of 0.68 covers
        // about 0.62 across once turned, more than the step of 0.58, so the folds overlap. Each
        // one also hangs 0.06 lower than the last.
        for (int fold = 0; fold < 4; fold++)
            m.At(0.35f + fold * 0.58f, 4.6f - fold * 0.06f, 0, _ => m.Box(0, 0, 0, 0.68f, 1.45f, 0.06f, cloth), yaw: fold % 2 * 50 - 25);
    }

    /// <summary>
    /// The base starts below ground and shows only its top 0.08. The white band is slightly wider
    /// than the cone at the same heights: 0.19 against 0.168 at 0.4, and 0.13 against 0.106 at
    /// 0.62.
    /// </summary>
    public static void Cone(Site s) => s.Model
        .Box(0, -0.14f, 0, 0.65f, 0.22f, 0.65f, Orange).Cone(0, 0, 0, 0.28f, 1, Orange, 6).Lathe(0, 0.4f, 0, 6, White, (0.19f, 0), (0.13f, 0.22f));

    public static void Roadblock(Site s)
    {
        var m = s.Block(2.8f, 0, 0.6f);
        // Dividing by the pitch turns the offset into a whole index from -3 to 3, and Round
        // removes float error before the parity test. The remainder of a negative odd number is -1
        // in C#, so comparing with 0 works on both sides. Red falls on -2, 0 and 2.
        m.Mirrored(_ => m.Slab(1.1f, 0.14f, Steel, (-0.4f, -0.14f), (0, 1.3f), (0.4f, -0.14f)))
            .Across(7, 0.4f, x => m.Box(x, 0.8f, 0, 0.4f, 0.45f, 0.3f, MathF.Round(x / 0.4f) % 2 == 0 ? Red : White))
            .Glowing(_ => m.Ball(1.1f, 1.45f, 0, 0.17f, Yellow, 4));
    }

    public static void Crates(Site s)
    {
        var (m, wood) = (s.Block(3.2f, 1.4f, 1.7f), s.Paint(Wood));
        Crate(-0.8f, 0, 1.5f);
        Crate(0.85f, 0, 1.35f);
        // Two times in three a third crate goes on top. Its base at 1.5 is the height of the first
        // crate, so the two numbers belong together.
        if (!s.OneIn(3))
            Crate(-0.4f, 1.5f, 1.2f);

        // Models a crate of side 1 and lets scale bring it to size, so the base stays at y and the
        // height equals size. The offsets between box, panel and diagonal brace (0.5, 0.52, 0.53)
        // scale along with it.
        void Crate(float x, float y, float size) => m.At(x, y, 0, _ => m
            .Box(0, 0, 0, 1, 1, 1, wood).Tile(0, 1.02f, 0, 0.74f, 0.74f, wood.Darker(0.14f))
            .Around(4, _ => m.Pane(0, 0.13f, 0.52f, 0.74f, 0.74f, wood.Darker(0.2f))
                .Face(wood, new(-0.37f, 0.13f, 0.53f), new(-0.2f, 0.13f, 0.53f), new(0.37f, 0.87f, 0.53f), new(0.2f, 0.87f, 0.53f))),
            yaw: s.Between(-14, 14), scale: size);
    }

    public static void Barrels(Site s)
    {
        s.Round(1.25f, 1.4f);
        s.Natural(m => m.Around(3, _ =>
        {
            // Fetched once per barrel and kept, so that the lid is a darker shade of that barrel's
            // own colour.
            var paint = s.Paint(Red, Blue, Yellow, Teal);
            m.Cylinder(0, 0, 0.68f, 0.54f, 1.4f, paint).Cylinder(0, 0.55f, 0.68f, 0.57f, 0.3f, White).Disc(0, 1.42f, 0.68f, 0.42f, paint.Darker(0.2f), 8);
        }));
    }

    public static void Pallets(Site s)
    {
        var m = s.Block(2, 0, 2);
        m.Across(3, 0.85f, x => m.Box(x, 0, 0, 0.2f, 0.2f, 2, Bark)).Across(4, 0.52f, z => m.Box(0, 0.2f, z, 2, 0.08f, 0.4f, Wood))
            .Across(2, 0.85f, x => m.Box(x, 0.28f, 0, 0.8f, s.Between(0.4f, 1), 1.5f, s.Pick(Cream, Khaki, Sky), 0.15f));
    }

    /// <summary>
    /// The offset y also shifts x by a fifth of itself, so the pile leans: centres at heights 0.18,
    /// 0.54 and 0.9 move to -0.072, 0 and 0.072. A fourth tyre lies flat beside it.
    /// </summary>
    public static void Tyres(Site s) => s.Natural(m => m
        .Across(3, 0.36f, y => m.Torus(y / 5, 0.54f + y, 0, 0.42f, 0.2f, Rubber, 7, 3)).Torus(1.1f, 0.18f, 0.4f, 0.42f, 0.2f, Rubber, 7, 3));

    /// <summary>Left by someone in a hurry.</summary>
    public static void Suitcases(Site s) => s.Natural(m => m
        .Box(0, 0, 0, 1.1f, 0.35f, 0.75f, s.Pick(Brown, Blue), 0.06f).Box(0.95f, 0, 0.4f, 0.35f, 0.9f, 0.7f, s.Pick(Red, Teal), 0.06f)
        .Tile(0, 0.37f, 0, 0.15f, 0.66f, Yellow).Disc(-0.8f, 0.03f, 0.6f, 0.4f, Pink, 5));

    public static void Planter(Site s)
    {
        var (m, petals) = (s.Block(3, 0, 1.3f), s.Paint(Pink, Yellow, Coral));
        m.Box(0, 0, 0, 3, 0.6f, 1.3f, Stone).Box(0, 0.6f, 0, 2.7f, 0.3f, 1, Foliage, taper: 0.12f)
            .Across(6, 0.44f, x => m.Ball(x, 1, s.Between(-0.3f, 0.3f), 0.24f, s.Pick(petals, petals, White), 4));
    }

    public static void Wall(Site s)
    {
        var stone = s.Paint(Stone);
        // The coping is 0.08 shorter than the wall but 0.2 deeper, so it overhangs front and back
        // and stays clear of the ends.
        s.Block(s.Span, 1.1f, 0.7f).Box(0, 0, 0, s.Span, 1, 0.6f, stone.Darker(s.Between(0.04f, 0.14f))).Box(0, 1, 0, s.Span - 0.08f, 0.2f, 0.8f, stone);
    }

    public static void Railing(Site s)
    {
        var (m, paint) = (s.Block(s.Span, 0, 0.2f), s.Paint(White));
        // Posts stand a quarter of Span either side of the middle, so pieces laid end to end keep
        // one even pitch: for a Span of 4 they are at ±1, and 2 apart across a join. They start at
        // -0.7, below ground level, and end at 1.2, above the rails at 0.5 and 1.
        m.Across(2, s.Span / 2, x => m.Box(x, -0.7f, 0, 0.2f, 1.9f, 0.2f, paint)).Across(2, 0.5f, y => m.Box(0, 0.75f + y, 0, s.Span, 0.12f, 0.12f, paint));
    }
}
