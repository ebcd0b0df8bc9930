/*
 * Models four piles of coins and wraps each in a sprite that is given a function to build its
 * mesh. The piles are put together from the same few helpers, Stack, Standing and Heap, which all
 * place copies of Coin. A coin's origin is the middle of its underside, and the helpers' heights
 * count on that.
 */
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Lobby;

/// <summary>The pictures of the shop's coin packs, from a handful to a hoard.</summary>
static class CoinPictures
{
    const float Radius = 0.62f, Thickness = 0.2f;

    static readonly Colour Gold = 0xFFC93C, DeepGold = 0xF0A01E, Wood = 0x9A5B34, Cloth = 0xC98F55, Crate = 0x3F62C9;

    /// <summary>
    /// Ordered from the smallest pack to the largest, with the eye farther off for each. It stands
    /// below the colours because static initialisers run in textual order.
    /// </summary>
    public static Sprite[] Packs { get; } = [Picture(Handful, 7.4f), Picture(Stacks, 9), Picture(Sack, 10.5f), Picture(Chest, 12.5f)];

    static ModelSprite Picture(Action<Model> build, float distance) =>
        new(210, 210, () => [new PlacedMesh(new Model().At(0, 0, 0, build).ToMesh(), Matrix4x4.Identity)])
        {
            // Eye and target both scale with distance, so all the packs are seen from the same
            // angle.
            Eye = new Vector3(0.18f, 0.52f, 0.9f) * distance,
            Target = new Vector3(0, distance * 0.1f, 0),
        };

    static void Handful(Model model)
    {
        Stack(model, -0.55f, -0.3f, 5);
        Stack(model, 0.75f, -0.4f, 3);
        Standing(model, 0.3f, 0.8f);
    }

    static void Stacks(Model model)
    {
        Stack(model, 0, -0.9f, 11);
        Stack(model, -1.2f, -0.2f, 7);
        Stack(model, 1.2f, -0.3f, 8);
        Stack(model, -0.4f, 0.9f, 3);
        Standing(model, 0.9f, 1.1f);
    }

    static void Sack(Model model)
    {
        model.Smooth(sack => sack.Lathe(0, 0, -0.5f, 12, Cloth, (0, 0), (1.3f, 0), (1.7f, 0.8f), (1.5f, 1.8f), (0.9f, 2.4f), (1.3f, 2.9f), (0, 2.7f)))
            .Torus(0, 2.35f, -0.5f, 0.98f, 0.12f, Wood);
        // The sack's profile closes at a height of 2.7 on its axis, so the heap starts just above
        // the cloth.
        Heap(model, new Vector3(0, 2.75f, -0.5f), new Vector2(0.45f), 6);
        Stack(model, -1.5f, 1, 4);
        Stack(model, 1.7f, 0.8f, 6);
        Standing(model, 0.2f, 1.6f);
    }

    static void Chest(Model model)
    {
        model.Box(0, 0, -0.4f, 4, 1.9f, 2.4f, Crate, bevel: 0.1f)
            .Mirrored(side => side.Box(1.4f, 0, -0.4f, 0.4f, 1.95f, 2.52f, DeepGold))
            .Box(0, 1.1f, 0.82f, 0.7f, 0.8f, 0.16f, Gold, bevel: 0.05f)
            .At(0, 1.9f, -1.6f, lid => lid.Box(0, 0, -0.3f, 4, 2, 0.6f, Crate, bevel: 0.15f)
                .Mirrored(side => side.Box(1.4f, 0, -0.3f, 0.4f, 2.06f, 0.72f, DeepGold)), pitch: -14)
            .Egg(0, 1.85f, -0.4f, new Vector3(1.8f, 0.55f, 1.05f), DeepGold);
        Heap(model, new Vector3(0, 2.1f, -0.4f), new Vector2(1.3f, 0.55f), 16);
        Stack(model, -2, 1.5f, 5);
        Stack(model, 2.1f, 1.5f, 3);
        Standing(model, 0.9f, 1.9f);
    }

    static void Coin(Model model) => model
        .Lathe(0, 0, 0, 16, Gold, (0, 0), (Radius - 0.04f, 0), (Radius, 0.05f), (Radius, Thickness - 0.05f), (Radius - 0.04f, Thickness), (0, Thickness))
        .Disc(0, Thickness + 0.005f, 0, Radius * 0.72f, DeepGold, 16)
        .Cone(0, Thickness, 0, Radius * 0.42f, 0.06f, Gold, sides: 4);

    /// <summary>
    /// Coins rise by exactly one Thickness, so five stand 1 high. The small sines and the 20 degree
    /// steps keep the pile from looking machined, and repeat in every picture.
    /// </summary>
    static void Stack(Model model, float x, float z, int count)
    {
        for (int i = 0; i < count; i++)
            model.At(x + 0.05f * MathF.Sin(i * 2.4f), i * Thickness, z + 0.05f * MathF.Cos(i * 1.7f), Coin, yaw: i * 20);
    }

    /// <summary>
    /// Raised by Radius, the tilted coin clears the ground: its rim reaches only 0.62 * sin 68°,
    /// about 0.57, below its origin.
    /// </summary>
    static void Standing(Model model, float x, float z) => model.At(x, Radius, z, Coin, yaw: 8, pitch: 68);

    /// <summary>Coins strewn in a sunflower's pattern, highest in the middle.</summary>
    static void Heap(Model model, Vector3 centre, Vector2 reach, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The square root spreads the coins evenly over the area, and 2.4 radians is close to
            // the golden angle. Coin 4 of 16 lies half way out, 0.225 above the centre's height
            // and pitched by 20 degrees. A count of zero never reaches the division.
            float outward = MathF.Sqrt((float)i / count), angle = i * 2.4f;
            var at = centre + new Vector3(reach.X * outward * MathF.Sin(angle), 0.45f * (1 - outward), reach.Y * outward * MathF.Cos(angle));
            model.At(at.X, at.Y, at.Z, Coin, yaw: angle * Mathx.RadToDeg, pitch: 12 + 16 * outward, scale: 0.85f);
        }
    }
}
