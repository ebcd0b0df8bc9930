/*
 * Builds the town's buildings as models, one static method to a building. Each method gives the
 * Site a footprint through Block and draws on the Model that comes back, mostly in one long chain
 * of calls. A box is placed by the middle of its base, with y upwards and +z towards the front.
 * Lambdas that ignore their argument draw on the captured m, so they count on Mirrored, Around, At
 * and the like acting on that same model while the lambda runs. A colour needed in several places
 * is taken from the site once and kept in a local, so the parts match.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Maps.Hues;

namespace Torvalline.Content.Maps;

static partial class Kit
{
    /// <summary>
    /// The white band measures 8.24 by 7.24 around walls of 8 by 7, so it stands 0.12 proud on
    /// every side. At the walls' own size its faces would coincide with theirs.
    /// </summary>
    public static void Shop(Site s)
    {
        var wall = s.Paint(Cream, Pink, Mint, Sky);
        s.Block(8, 7, 7).Walls(8, 6, 7, wall).Windows(s, 8, 7, 2).Box(0, 3.2f, 0, 8.24f, 0.18f, 7.24f, White)
            .ShopFront(s, 8, 3.5f, s.Pick(Red, Teal, Blue))
            .HippedRoof(6, 8, 7, s.Pick(0xD2543F, 0xE0704A, 0x3F7FB8))
            .Chimney(1.9f, 6.3f, -1);
    }

    public static void Flats(Site s)
    {
        // Body, roof and everything standing on the roof take their height from Top, so a change
        // here moves them together. The lathe outline ends 1.9 above Top, exactly where the cone
        // begins, and the cone's radius of 1.2 overhangs the outline's 1.05.
        const float Top = 8.6f;
        s.Block(8, Top, 7).Walls(8, Top, 7, s.Paint(Coral, Sky, Lilac, Orange)).Windows(s, 8, 7, 3).Box(0, 3.2f, 0, 8.24f, 0.18f, 7.24f, White)
            .ShopFront(s, 8, 3.5f, s.Pick(Teal, Yellow, Red, Green))
            .FlatRoof(Top, 8, 7, White)
            .Cooler(1.8f, Top, 1.3f)
            .Box(2, Top, -1.7f, 1.8f, 1.3f, 1.8f, Stone)
            .Lathe(-1.7f, Top, -0.8f, 10, Bark, (0.6f, 0), (0.6f, 0.5f), (1.05f, 0.5f), (1.05f, 1.9f))
            .Cone(-1.7f, Top + 1.9f, -0.8f, 1.2f, 0.7f, Slate, 10);
    }

    public static void Townhouse(Site s)
    {
        var wall = s.Paint(Coral, Yellow, Mint, Sky, Lilac, Pink);
        var tiles = s.Pick(0x5A6488, 0xC9553F, 0xD2704A);
        s.Block(5, 7, 7).Walls(5, 6, 7, wall).Windows(s, 5, 7, 2).Door(1.15f, 3.5f, s.Pick(Red, Blue, Green)).Window(s, -1.15f, 1.1f, 3.5f)
            .Turned(m => m.PitchedRoof(6, 6.6f, 2.4f, 4.6f, tiles, wall))
            .Upright(0, 6.9f, 3.3f, m => m.Cylinder(0, 0, 0, 0.55f, 0.08f, White).Disc(0, 0.11f, 0, 0.4f, Glass, 8))
            .Chimney(1.2f, 6.4f, -1.6f, 2.2f);
    }

    public static void Offices(Site s)
    {
        // The glass core reaches 3.8 from the middle, the panes sit at 3.84 and the floor slabs
        // reach 4, so each layer shows in front of the last. One corner post is drawn and repeated
        // by Around(4); its outer faces lie at 3.75 + 0.275 = 4.025, just outside the slabs.
        var (m, glass) = (s.Block(8, 11, 8), s.Paint(Glass, Teal));
        m.Box(0, 0, 0, 7.6f, 11, 7.6f, glass.Darker(0.15f)).FlatRoof(11, 7.7f, 7.7f, White).Door(0, 3.8f, DarkGlass, 2.4f)
            .Box(0, 2.7f, 4.4f, 4, 0.22f, 1.6f, Yellow).Cooler(-1.8f, 11, 1.6f).Cooler(-1.8f, 11, -0.4f).Box(1.6f, 11, -1.4f, 2.6f, 1.1f, 2.6f, Steel)
            .Rod(new(1.6f, 12, -1.4f), new(1.6f, 14, -1.4f), 0.07f, White).Glowing(_ => m.Ball(1.6f, 14, -1.4f, 0.18f, Red, 4))
            .Around(4, _ => m.Box(3.75f, 0, 3.75f, 0.55f, 11, 0.55f, White));
        // Floors 1 to 3 put slabs at 2.7, 5.4 and 8.1. Panes start 0.6 above a slab's base and are
        // 2 high, so the first row runs from 3.3 to 5.3 and stops just under the next slab. Lit
        // panes and tints are chosen pane by pane.
        for (int floor = 1; floor < 4; floor++)
        {
            float y = floor * 2.7f;
            m.Box(0, y, 0, 8, 0.5f, 8, White).Around(4, _ => m.Across(5, 1.38f, x =>
                m.Pane(x, y + 0.6f, 3.84f, 1.2f, 2, s.OneIn(9) ? Lamplight : glass.Lighter(s.Between(0.05f, 0.35f)))));
        }
    }

    public static void TownHall(Site s)
    {
        var (m, wall) = (s.Block(14, 7, 7), s.Paint(Cream));
        // This gives the porch its own footprint in front of the main block. The result is dropped
        // because the porch is drawn on m.
        s.Block(7, 6, 2.4f, z: 4.6f);
        // The porch is stacked by height: two steps reach 0.5, the 4.6 columns end at 5.1, the
        // beam on them ends at 5.6, and the small roof starts there. The tower follows the same
        // rule, from 7.5 through 10.7 to 11. Changing one height means moving whatever rests on
        // it.
        m.Walls(14, 6.2f, 7, wall).Windows(s, 14, 7, 2).HippedRoof(6.2f, 14, 7, 0x4FA596).Door(0, 3.5f, Brown, 2)
            .Mirrored(_ => m.Window(s, 5.75f, 1.1f, 3.5f))
            .Box(0, 0, 4.7f, 7.4f, 0.25f, 2.6f, Stone).Box(0, 0.25f, 4.5f, 7, 0.25f, 2.2f, White)
            .Across(4, 1.9f, x => m.Lathe(x, 0.5f, 5, 8, White, (0.45f, 0), (0.32f, 0.3f), (0.28f, 4.3f), (0.45f, 4.6f)))
            .Box(0, 5.1f, 4.5f, 7, 0.5f, 2.2f, White)
            .At(0, 0, 3.4f, _ => m.PitchedRoof(5.6f, 4, 1.5f, 6.6f, 0x4FA596, White), yaw: 90)
            .Box(0, 7.5f, 0, 2.8f, 3.2f, 2.8f, wall).Box(0, 10.7f, 0, 3.3f, 0.3f, 3.3f, White).Around(4, _ => m.Dial(9.6f, 1.4f, 0.8f))
            .Lathe(0, 11, 0, 8, 0x4FA596, (1.5f, 0), (1.3f, 0.7f), (0.7f, 1.3f), (0.1f, 1.6f)).Cone(0, 12.5f, 0, 0.16f, 1, Yellow, 4);
    }

    public static void Hospital(Site s)
    {
        const float Top = 8.4f;
        var m = s.Block(14, Top, 8);
        // Across is used upwards here: its offset y goes into the height, giving two bands half a
        // Storey below and above 4.4. On the landing pad the disc and the cross lie 0.03 and 0.06
        // above the cylinder's top, because flat shapes at one height would clash.
        m.Walls(14, Top, 8, White).Windows(s, 14, 8, 3).FlatRoof(Top, 14, 8, Sky).Door(0, 4, DarkGlass, 3)
            .Across(2, Storey, y => m.Box(0, 4.4f + y, 0, 14.2f, 0.3f, 8.2f, Sky))
            .Mirrored(_ => m.Window(s, 3.45f, 1.1f, 4).Window(s, 5.75f, 1.1f, 4).Box(2.2f, 0, 5.8f, 0.2f, 2.9f, 0.2f, Steel))
            .Box(0, 2.9f, 5, 5, 0.35f, 2.2f, Red).At(0, 3.28f, 5.1f, _ => m.Cross(1.5f, White))
            .Cylinder(-3, Top, 0, 3.3f, 0.3f, White, 16).Disc(-3, Top + 0.33f, 0, 3, Red, 16).At(-3, Top + 0.36f, 0, _ => m.Cross(3.8f, White))
            .Box(4, Top, -1, 3.4f, 2, 3.4f, White).Cooler(3.2f, Top, 2.4f).Cooler(5.4f, Top, 2.4f)
            .At(4, Top + 1.1f, -1, _ => m.Around(4, _ => m.Upright(0, 0, 1.74f, _ => m.Cross(1.4f, Red))));
    }

    public static void Cinema(Site s)
    {
        var m = s.Block(11, 7, 8);
        // The fins shrink with distance from the middle: 4.4 high at x = 0, and 4.4 - 1.3 * 0.7 =
        // 3.49 at either side. The sign face at 5.73 and its dark strips at 5.76 are stepped out
        // from the canopy front at 4.7 + 1 = 5.7.
        m.Walls(11, 6.6f, 8, s.Paint(Lilac)).FlatRoof(6.6f, 11, 8, Yellow).Door(0, 4, Red, 3).Cooler(-3, 6.6f, -1.5f).Cooler(3, 6.6f, -1.5f)
            .Box(0, 2.9f, 4.7f, 9, 1.3f, 2, Red, 0.2f).Lit(0, 3.15f, 5.73f, 7.8f, 0.7f, White)
            .Across(9, 0.8f, x => m.Pane(x, 3.3f, 5.76f, s.Between(0.35f, 0.65f), 0.4f, Slate))
            .Glowing(_ => m.Across(10, 0.9f, x => m.Ball(x, 4.3f, 5.4f, 0.16f, Lamplight, 4)))
            .Across(3, 1.3f, x => m.Box(x, 4.2f, 4.1f, 1.1f, 4.4f - MathF.Abs(x) * 0.7f, 0.6f, x == 0 ? Red : Yellow))
            .Upright(0, 7.3f, 4.4f, _ => m.Cylinder(0, 0, 0, 1.2f, 0.25f, White, 12).Around(5, _ => m.Disc(0, 0.28f, 0.7f, 0.27f, Slate, 6)))
            .Mirrored(_ => Poster(3.8f, 4).Turned(_ => m.Across(3, 2.3f, x => Poster(x, 5.5f))))
            .At(0, 0, 0, _ => m.Across(4, 2.4f, x => Poster(x, 4)), yaw: 180);

        // Here z is the wall face, 4 for front and back and 5.5 for the turned sides; the small
        // offsets are added inside. The coloured sheet is 0.2 smaller than the white one and
        // starts 0.1 higher, which leaves an even white border of 0.1.
        Model Poster(float x, float z) => m
            .Pane(x, 0.8f, z + 0.03f, 1.6f, 2.1f, White)
            .Pane(x, 0.9f, z + 0.06f, 1.4f, 1.9f, s.Pick(Teal, Orange, Blue, Red))
            .Upright(x, 2, z + 0.09f, _ => m.Disc(0, 0, 0, 0.45f, s.Pick(Yellow, Cream), 7));
    }

    public static void Diner(Site s)
    {
        var (m, trim) = (s.Block(9, 4, 6), s.Paint(Teal));
        // Front and side windows need different depths: 2.88 is half of the 5.7 body plus 0.03,
        // and 4.38 is half of 8.7 plus 0.03. The ring on the roof is assembled flat inside At, so
        // that one pitch of 55 tilts dough, icing and sprinkles together.
        m.Box(0, 0, 0, 9, 1.2f, 6, trim, 0.5f).Box(0, 0.7f, 0, 8.7f, 2.4f, 5.7f, White).Box(0, 3, 0, 9.6f, 0.7f, 6.6f, trim, 0.3f)
            .Tile(0, 3.73f, 0, 8.2f, 5.2f, Cream).Door(0, 2.95f, Red).Cooler(3, 3.7f, -1.3f)
            .Around(2, _ => m.Across(5, 1.6f, x => m.Lit(x, 1.35f, 2.88f, 1.35f, 1.3f, Lamplight)))
            .Turned(_ => m.Around(2, _ => m.Across(3, 1.6f, x => m.Lit(x, 1.35f, 4.38f, 1.35f, 1.3f, Lamplight))))
            .At(-0.8f, 5.3f, 0, _ => m
                .Torus(0, 0, 0, 1.35f, 0.7f, 0xE0A458, 12, 6)
                .Torus(0, 0.2f, 0, 1.35f, 0.64f, 0xF77FB0, 12, 6)
                .Around(11, _ => m.Box(0, 0.72f, s.Between(1.1f, 1.6f), 0.32f, 0.1f, 0.12f, s.Pick(White, Yellow, Sky))), pitch: 55);
    }

    public static void Market(Site s)
    {
        var (m, trim) = (s.Block(15, 5, 8), s.Paint(Green));
        // The back wall is drawn as though it were the front, at z = 4, and then turned by a yaw
        // of 180. That also swaps left and right, so the shutter given x = -3 ends up at +3.
        m.Walls(15, 4.6f, 8, Cream).FlatRoof(4.6f, 15, 8, trim).Door(0, 4, DarkGlass, 2.6f).Box(0, 3.3f, 0, 15.15f, 0.35f, 8.15f, Orange)
            .Mirrored(_ => m.Lit(4.5f, 0.7f, 4.12f, 4.8f, 1.8f, Lamplight).Awning(4.5f, 3.2f, 4, 5.2f, trim).Cooler(5, 4.6f, -2))
            .Across(3, 2.6f, x => m.Gable(x, 4.65f, -1, 1.8f, 0.6f, 2.6f, Sky))
            .Box(0, 3.4f, 4.1f, 4, 2.6f, 0.6f, White, 0.2f)
            .Ball(0, 4.6f, 4.3f, 0.85f, Red).Egg(0.35f, 5.5f, 4.4f, new(0.4f, 0.18f, 0.2f), Green, 5)
            .At(0, 0, 0, _ => m.Shutter(-3, 4, 3.4f, 2.8f, Grey).Door(3, 4, trim), yaw: 180);
    }

    public static void PetrolStation(Site s)
    {
        // The z of -3.5 in Block must match the At that draws the shop, or footprint and walls
        // would part.
        var (m, trim) = (s.Block(8, 3.6f, 4, z: -3.5f), s.Paint(Red));
        m.At(0, 0, -3.5f, _ => m.Walls(8, 3.6f, 4, White).Windows(s, 8, 4, 1).FlatRoof(3.6f, 8, 4, trim).Door(2.6f, 2, trim)
            .Lit(-1, 0.8f, 2.12f, 4.4f, 1.7f, Lamplight).Cooler(-2, 3.6f, 0));
        // The pumps have a second footprint, the size of the island and not of the wider canopy.
        // The mirrored posts are drawn on m although this chain starts from the second Block, so
        // both calls have to yield the same model.
        s.Block(7, 0, 1.4f, z: 3).Box(0, 0, 3, 7, 0.25f, 1.4f, Stone, 0.1f)
            .Box(0, 4.2f, 3, 8.4f, 0.6f, 3.6f, trim, 0.15f).Tile(0, 4.83f, 3, 7.4f, 2.6f, White).Disc(0, 4.86f, 3, 1, Yellow)
            .Mirrored(_ => m.Box(2.9f, 0, 3, 0.35f, 4.2f, 0.35f, White).Box(1.2f, 0.25f, 3, 1, 1.8f, 0.7f, trim, 0.1f)
                .Box(1.2f, 1.25f, 3, 0.7f, 0.5f, 0.76f, White));
    }

    public static void FireStation(Site s)
    {
        var m = s.Block(11, 6, 8);
        m.Walls(11, 6, 8, Brick).Windows(s, 11, 8, 2).FlatRoof(6, 11, 8, Cream).Mirrored(_ => m.Shutter(2.5f, 4, 3.6f, 3.1f, Red))
            .Box(-3.6f, 6, -2, 3, 2, 3, Brick).Cooler(2.5f, 6, -1)
            .At(-3.6f, 8, -2, _ => m.Around(4, _ => m.Box(1.2f, 0, 1.2f, 0.35f, 1.5f, 0.35f, White))
                .Lathe(0, 0.3f, 0, 8, Yellow, (0.65f, 0), (0.4f, 0.4f), (0.25f, 1)).Box(0, 1.5f, 0, 3.6f, 1.3f, 3.6f, Slate, taper: 1.7f));
    }

    public static void Chapel(Site s)
    {
        // The footprint covers two parts: a nave 9 deep centred on -1, from -5.5 to 3.5, and a
        // tower 3.2 deep centred on 4.9, from 3.3 to 6.5. Together they run from -5.5 to 6.5,
        // which is 12 deep around 0.5. The overlap of 0.2 closes the joint.
        var (m, wall) = (s.Block(6, 6, 12, z: 0.5f), s.Paint(White));
        m.At(0, 0, -1, _ => m.Walls(6, 4.2f, 9, wall).Turned(_ => m.PitchedRoof(4.2f, 9, 2.8f, 6, 0x5A6488, wall)
                .Around(2, _ => m.Across(3, 2.6f, x => m.Pane(x, 1.1f, 3.03f, 1.2f, 2.4f, Stone).Lit(x, 1.25f, 3.06f, 0.9f, 2.1f, s.Pick(Sky, Lilac, Yellow))))))
            .At(0, 0, 4.9f, _ => m.Walls(3.2f, 8, 3.2f, wall).Door(0, 1.6f, Brown).Box(0, 7.9f, 0, 3.6f, 0.3f, 3.6f, Stone)
                .Around(4, _ => m.Dial(6.7f, 1.6f, 0.7f)).Box(0, 8.2f, 0, 3.2f, 3.4f, 3.2f, 0x5A6488, taper: 1.55f).Ball(0, 11.7f, 0, 0.25f, Yellow, 6));
    }

    public static void School(Site s)
    {
        var (m, wall) = (s.Block(16, 7, 7), s.Paint(Brick));
        // The entrance is 3 deep around z = 2.8, so its front at 4.3 stands 0.8 ahead of the main
        // wall, while its back is buried in the building.
        m.Walls(16, 6, 7, wall).Windows(s, 16, 7, 2).HippedRoof(6, 16, 7, 0x5A6488).Box(0, 3.2f, 0, 16.2f, 0.2f, 7.2f, Cream)
            .Mirrored(_ => m.Window(s, 3.45f, 1.1f, 3.5f).Window(s, 5.75f, 1.1f, 3.5f).Chimney(5, 6.4f, -1))
            .At(0, 0, 2.8f, _ => m.Walls(4.4f, 6.6f, 3, Cream).Door(0, 1.5f, Blue, 2).Dial(5.4f, 1.5f, 0.9f)
                .Turned(_ => m.PitchedRoof(6.6f, 3, 1.6f, 4.4f, 0x5A6488, Cream)));
    }
}
