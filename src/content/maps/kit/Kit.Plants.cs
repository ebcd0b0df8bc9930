/*
 * Builds trees, desert plants, rocks and ground cover. Most methods first call Round on the Site
 * with a small radius, about that of the trunk, and then draw inside a Natural callback. Oak and
 * Blossom differ only in the leaf colour they pass to Tree. Values drawn inside a nested callback
 * vary per apple, frond or arm, while those drawn before it are shared by the whole plant.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Maps.Hues;

namespace Torvalline.Content.Maps;

static partial class Kit
{
    public static void Oak(Site s) => Tree(s, s.Paint(s.Leaves));

    public static void Blossom(Site s) => Tree(s, s.Pick(0xF5A3C0, 0xF8BCD0));

    public static void AppleTree(Site s)
    {
        s.Round(0.4f, 0);
        // Each apple sits 1.4 from the crown's centre, and the frame turns about that centre, so
        // whatever the pitch it pokes out of the 1.5 crown by about 0.1.
        s.Natural(m => m.Lathe(0, 0, 0, 5, Bark, (0.35f, 0), (0.2f, 0.6f), (0.2f, 1.8f)).Blob(0, 2.7f, 0, 1.5f, s.Pick(0x5DAE45, 0x78B845))
            .Around(7, _ => m.At(0, 2.7f, 0, _ => m.Ball(0, 0, 1.4f, 0.22f, Red, 4), pitch: s.Between(-60, 0))));
    }

    public static void Poplar(Site s)
    {
        s.Round(0.5f, 0);
        s.Natural(m => m.Cylinder(0, 0, 0, 0.2f, 1.2f, Bark, 5)
            .Lathe(0, 0.9f, 0, 6, s.Paint(s.Leaves), (0.5f, 0), (1.1f, 1), (1, 2.6f), (0.55f, 4), (0, 4.8f)));
    }

    public static void Pine(Site s)
    {
        var needles = s.Pick(0x2F8560, 0x3C9668, 0x2B7558);
        s.Round(0.8f, 0);
        s.Natural(m =>
        {
            m.Cylinder(0, 0, 0, 0.26f, 1, Bark, 5);

            // Each tier has a steep skirt and a shallow shoulder, which is where snow will lie.
            for (int tier = 0; tier < 4; tier++)
            {
                // Radii go 1.9, 1.48, 1.06, 0.64. The shoulder rises 0.75 per unit of radius,
                // except on the last tier, which ends in a taller spire at 1.5. With six sides, a
                // yaw of 30 per tier is half a facet, so corners fall over the flats below.
                float radius = 1.9f - tier * 0.42f;
                m.At(0, 0.8f + tier * 1.15f, 0, _ => m.Lathe(0, 0, 0, 6, needles.Lighter(tier * 0.04f),
                    (radius, 0), (radius - 0.4f, 0.75f), (0, tier < 3 ? 0.75f + (radius - 0.4f) * 0.75f : 1.5f)), yaw: tier * 30);
            }
        });
    }

    public static void Palm(Site s)
    {
        s.Round(0.35f, 0);
        s.Natural(m =>
        {
            for (int joint = 0; joint < 5; joint++)
                m.Rod(Trunk(joint), Trunk(joint + 1), 0.22f, Wood.Darker(joint % 2 * 0.14f), 5, 0.3f);
            // The crown is posed at the end of the last trunk segment, so it follows any change to
            // Trunk. Fronds get a nested frame so that their pitch is applied after Around has
            // turned them.
            m.At(Model.Pose(Trunk(5)), _ => m.Around(3, _ => m.Ball(0, -0.2f, 0.32f, 0.25f, Bark, 4)).Around(7, _ => m.At(0, 0, 0, _ =>
            {
                var leaf = s.Pick(0x4FAE4E, 0x68BE4C);
                m.Mirrored(_ => m
                    .Face(leaf, new(0, 0, 0), new(0, 0.6f, 1.3f), new(0.55f, 0.3f, 1.3f))
                    .Face(leaf, new(0, 0.6f, 1.3f), new(0, -0.3f, 2.8f), new(0.55f, 0.3f, 1.3f)));
            }, pitch: s.Between(-14, 14))));
        });

        // The square makes the lean grow with height: x goes 0, 0.04, 0.16, 0.36, 0.64, 1.
        // Neighbouring segments ask for the same joint, so they join without gaps.
        static Vector3 Trunk(int joint) => new(joint * joint * 0.04f, joint * 0.95f, 0);
    }

    public static void Cactus(Site s)
    {
        var skin = s.Pick(0x58A058, 0x6CAC56);
        s.Round(0.5f, 0);
        s.Natural(m => m.Lathe(0, 0, 0, 6, skin, (0.42f, 0), (0.45f, 3), (0.2f, 3.4f)).Ball(0, 3.45f, 0, 0.2f, Pink, 4).Around(2, _ =>
        {
            float y = s.Between(1, 1.8f);
            m.Rod(new(0, y, 0), new(1, y + 0.15f, 0), 0.26f, skin, 5).Lathe(1, y - 0.1f, 0, 5, skin, (0.28f, 0), (0.3f, 1.1f), (0.12f, 1.4f));
        }));
    }

    public static void Bush(Site s)
    {
        var leaf = s.Paint(s.Leaves);
        s.Natural(m => m.Blob(0, 0.4f, 0, 0.8f, leaf, 6).Blob(0.75f, 0.28f, 0.25f, 0.52f, leaf.Lighter(0.1f), 5));
    }

    public static void Flowers(Site s)
    {
        var (m, petals) = (s.Model, s.Paint(0xFF7FA8, Yellow, 0xA98CF0, Red));
        // Listing petals twice gives the main colour two of the three places, so white flowers are
        // the exception.
        m.Lathe(0, 0, 0, 7, Foliage, (1.15f, 0), (0.8f, 0.25f)).Around(9, _ =>
            m.Ball(0, s.Between(0.3f, 0.45f), s.Between(0.25f, 0.9f), 0.21f, s.Pick(petals, petals, White), 4));
    }

    public static void Hedge(Site s) =>
        s.Block(s.Span, 1, 1).Box(0, 0, 0, s.Span + 0.1f, s.Between(1.1f, 1.2f), 1.05f, s.Paint(Foliage).Lighter(s.Between(0, 0.06f)), 0.22f);

    public static void Reeds(Site s) => s.Natural(m => m.Around(5, _ =>
    {
        var tip = new Vector3(0, s.Between(0.9f, 1.6f), s.Between(0.3f, 0.7f));
        // Scaling the tip by 1.25 extends it away from the origin: a tip of (0, 1, 0.5) gives a
        // head ending at (0, 1.25, 0.625).
        m.Rod(new(0, -0.7f, 0.15f), tip, 0.08f, Foliage, 3, 0.03f).Rod(tip, tip * 1.25f, 0.1f, Bark, 3);
    }));

    public static void Boulder(Site s)
    {
        var rock = s.Rock.Lighter(s.Between(0, 0.12f));
        s.Round(1.4f, 1.5f);
        s.Natural(m => m.Blob(0, 0.45f, 0, 1.45f, rock, 6).Blob(1.2f, 0.1f, 0.7f, 0.75f, rock.Lighter(0.1f), 5));
    }

    /// <summary>
    /// Stacks five coloured layers, each a Loft between two uneven nine-sided rings. The bottom
    /// layer flares from 3.8 to 4.6 as a skirt of debris, and the tops of the others alternate
    /// between 3.3 and 3.55 to form ledges.
    /// </summary>
    public static void Mesa(Site s)
    {
        const int Sides = 9;
        Colour[] strata = [0xC8703F, 0xE09A5C, 0xB85C38, 0xE8AE70, 0xCF7A48];
        // Stored in an array so that each corner's bulge is drawn once and reused in every ring,
        // which carries ridges up the whole cliff. A lazy sequence would draw new values each time
        // it was read.
        float[] bulges = [.. Enumerable.Range(0, Sides).Select(_ => s.Between(0.72f, 1.16f))];
        float layer = s.Between(0.8f, 1.55f);
        var m = s.Round(4.2f, layer * strata.Length);
        foreach (var (i, colour) in strata.Index())
            m.Loft(colour, Ring(i * layer, i == 0 ? 4.6f : 3.5f), Ring((i + 1) * layer, i == 0 ? 3.8f : 3.3f + i % 2 * 0.25f));
        m.Around(5, _ => m.Blob(s.Between(-1.5f, 1.5f), 0.2f, 4.1f, s.Between(0.4f, 0.9f), s.Rock, 5))
            .Blob(1, layer * strata.Length, 0.5f, 0.7f, strata[1], 5).Blob(-1.2f, layer * strata.Length, -0.6f, 0.5f, Olive, 5);

        // Corner i takes bulges[i], so the circle and the array must both use Sides. A small
        // jitter is added per ring, and Y is set after the scaling so that the height stays exact.
        Vector3[] Ring(float y, float radius) =>
            [.. Model.Circle(default, radius, Sides).Select((corner, i) => (corner * (bulges[i] + s.Between(-0.06f, 0.06f))) with { Y = y })];
    }

    public static void Stump(Site s) =>
        s.Natural(m => m.Lathe(0, 0, 0, 6, Bark, (0.7f, 0), (0.48f, 0.2f), (0.45f, 0.38f)).Disc(0, 0.39f, 0, 0.36f, Khaki, 6));

    static void Tree(Site s, Colour leaf)
    {
        s.Round(0.45f, 0);
        s.Natural(m => m.Lathe(0, 0, 0, 5, Bark, (0.45f, 0), (0.26f, 0.7f), (0.22f, 2.6f))
            .Blob(0, 3.7f, 0, 1.7f, leaf).Blob(1.15f, 2.9f, 0.45f, 1.15f, leaf.Lighter(0.1f), 6).Blob(-1, 3, -0.55f, 1.2f, leaf.Darker(0.07f), 6));
    }
}
