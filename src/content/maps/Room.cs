/*
 * Models a furnished room around the origin as one mesh. Build lays the floor, rug and ceiling,
 * then goes round the four sides, and for each one turns the model, moves out to the wall and
 * calls that wall's method. The wall methods therefore all work in the same local space, with x
 * along the wall, y up from the floor and z into the room. PotPlant and Toys are shared between
 * them.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Maps.Hues;

namespace Torvalline.Content.Maps;

/// <summary>
/// The living room in which the miniature is played, seen from the origin. It is only ever shown out of focus, so it is made of
/// large, soft shapes, and most of them are low, where a player who looks down at the field will see them.
/// </summary>
public static class Room
{
    /// <summary>
    /// Everything is built upward from this level, so the ceiling ends up at 150 - 60 = 90 above
    /// the origin.
    /// </summary>
    const float Floor = -60;
    const float Reach = 150;
    const float Height = 150;
    const int Boards = 20;

    static readonly Colour Plaster = 0xE8CDB0, Oak = 0xB98558, Walnut = 0x7A4C32, Daylight = 0xE4F3FF;
    static readonly Colour[] Spines = [Coral, Teal, Yellow, White, Blue, Lilac, Slate];

    public static Mesh Build() => new Model().At(0, Floor, 0, m =>
    {
        // Twenty boards of 15 units fill the 300 of the room, with centres from -142.5 to 142.5.
        // As 7 leaves 1 when divided by 3, their shades repeat in the order 0, 0.05, 0.1.
        const float Board = 2 * Reach / Boards;
        for (int i = 0; i < Boards; i++)
            m.Tile((i + 0.5f) * Board - Reach, 0, 0, Board, 2 * Reach, Oak.Darker(i * 7 % 3 * 0.05f));
        // Each smaller disc lies 0.3 higher than the last, so it covers the middle of the one
        // below without sharing its plane.
        m.Disc(0, 0.3f, 0, 108, 0x3F7482, 32).Disc(0, 0.6f, 0, 100, 0xD9C3A0, 32).Disc(0, 0.9f, 0, 94, 0x4A8492, 32).Disc(0, 1.2f, 0, 60, 0x41788A, 32);
        m.Glowing(_ => m.Face(Cream, new(-Reach, Height, -Reach), new(Reach, Height, -Reach), new(Reach, Height, Reach), new(-Reach, Height, Reach)), 0.6f);

        Action<Model>[] walls = [SofaWall, BookWall, WindowWall, BookWall];
        foreach (var (side, furnish) in walls.Index())
        {
            // The outer turn is about the room's centre and the inner move goes out to the wall,
            // so the order matters. Side 0 turns by 180 degrees, which puts the sofa at +z and,
            // two sides later, the window at -z.
            m.At(0, 0, 0, _ => m.At(0, 0, -Reach, _ => furnish(m
                .Glowing(_ => m.Pane(0, 0, 0, 2 * Reach, Height, Plaster), 0.3f)
                .Pane(0, 0, 1, 2 * Reach, 7, White))), yaw: 180 + side * 90);
        }
    }).ToMesh();

    static void SofaWall(Model m)
    {
        m.At(-15, 0, 0, _ => m
            .Box(0, 0, 22, 96, 17, 38, 0x4A86A8, 4).Box(0, 0, 8, 100, 38, 13, 0x4A86A8, 4).Mirrored(_ => m.Box(50, 0, 21, 13, 26, 42, 0x5A96B8, 4))
            .Blob(-28, 25, 22, 10, Yellow).Blob(28, 25, 22, 10, Coral).Blob(8, 24, 21, 9, White)
            .Pane(0, 58, 1, 64, 42, Walnut).Pane(0, 61, 2, 58, 36, Sky));
        m.Lathe(62, 0, 18, 8, Slate, (8, 0), (1.5f, 3), (1.5f, 52)).Glowing(_ => m.Lathe(62, 52, 18, 10, Lamplight, (14, 0), (9, 18)));
        Toys(m.Box(-100, 0, 26, 30, 20, 24, Orange, 2), 85, 52);
        PotPlant(m, 112);
    }

    static void BookWall(Model m)
    {
        m.Box(20, 0, 8, 110, 92, 16, Walnut);
        // Four shelves of 16 books, 22 units apart. Heights run from 12 to 17, so no book reaches
        // the next shelf, and stepping by 5 through seven colours uses each one before any
        // repeats.
        for (int i = 0; i < 64; i++)
            m.Box(i % 16 * 6.5f - 29, 4 + i / 16 * 22, 15, 5.6f, 12 + i * 7 % 6, 6, Spines[i * 5 % Spines.Length]);
        Toys(m.Egg(-75, 10, 34, new(22, 15, 22), Coral), 0, 42);
        PotPlant(m, 116);
    }

    static void WindowWall(Model m)
    {
        m.Pane(0, 8, 1, 126, 96, White).Mirrored(_ => m
            .Box(72, 2, 5, 24, 108, 7, Yellow, 2)
            .Glowing(_ => m.Pane(30, 12, 2, 54, 42, Daylight).Pane(30, 58, 2, 54, 42, Daylight).Tile(30, 1.6f, 26, 50, 34, Lamplight), 0.9f));
        PotPlant(m, 116);
    }

    static void PotPlant(Model m, float x) => m
        .Lathe(x, 0, 30, 8, 0xD2704A, (8, 0), (11, 16)).Blob(x, 30, 30, 17, 0x4F9E50).Blob(x - 9, 48, 27, 12, 0x6DB85A);

    /// <summary>
    /// The last cube starts at 7, the height of the other two, and overlaps both, so it rests
    /// across them.
    /// </summary>
    static void Toys(Model m, float x, float z) => m
        .Ball(x, 6, z, 6, Red).Box(x + 16, 0, z - 6, 7, 7, 7, Yellow).Box(x + 25, 0, z + 1, 7, 7, 7, Blue).Box(x + 20, 7, z - 3, 7, 7, 7, Mint);
}
