using Torvalline.Content.Modelling;

namespace Torvalline.Content.Actors;

/// <summary>
/// The pieces that all figures share. Each is built about the joint that carries it and faces +z: a head stands on its neck,
/// a trunk on its hips, and an arm or a leg (always the right one) hangs from its shoulder or hip.
/// </summary>
static class Anatomy
{
    public const float HeadWidth = 1.3f, HeadHeight = 1.15f, HeadDepth = 1.15f;

    /// <summary>Just in front of the face and of the chest, where their markings go.</summary>
    public const float FaceZ = HeadDepth / 2 + 0.01f, ChestZ = 0.37f;

    public static readonly Colour Ink = 0x241F33, Bone = 0xFFF8E6, Steel = 0x3B4258, Gold = 0xFFCB3D, Leather = 0x5A3A2A;

    /// <summary>A box standing on (x, y, z) with all its edges rounded off, like moulded plastic.</summary>
    public static Model Pillow(this Model model, float x, float y, float z, float w, float h, float d, Colour colour, float round = 0.2f)
    {
        return model.Smooth(_ => model.Loft(colour, Ring(0, round), Ring(round, 0), Ring(h - round, 0), Ring(h, round)));

        Vector3[] Ring(float height, float inset)
        {
            float a = w / 2 - inset, b = d / 2 - inset, c = round - inset * 0.6f;
            (float X, float Z)[] outline =
                [(c - a, -b), (-a, c - b), (-a, b - c), (c - a, b), (a - c, b), (a, b - c), (a, c - b), (a - c, -b)];
            return Array.ConvertAll(outline, corner => new Vector3(x + corner.X, y + height, z + corner.Z));
        }
    }

    /// <summary>A box whose top is rounded off.</summary>
    public static Model Dome(this Model model, float x, float y, float z, float w, float h, float d, Colour colour, float round = 0.2f) =>
        model.Smooth(_ => model.Box(x, y, z, w, h, d, colour, bevel: round));

    /// <summary>A flat marking that faces +z, centred on (x, y, z).</summary>
    public static Model Spot(this Model model, float x, float y, float z, float radius, Colour colour, int sides = 6) =>
        model.At(x, y, z, _ => model.Disc(0, 0, 0, radius, colour, sides), pitch: 90);

    /// <summary>Builds parts facing backward.</summary>
    public static Model Behind(this Model model, Action<Model> build) => model.At(0, 0, 0, build, yaw: 180);

    public static Model Skull(this Model model, Colour skin) => model.Pillow(0, 0, 0, HeadWidth, HeadHeight, HeadDepth, skin);

    public static Model LivingFace(this Model model, Colour skin) => model.Skull(skin)
        .Mirrored(_ => model
            .Pane(0.26f, 0.42f, FaceZ, 0.17f, 0.28f, Ink)
            .Pane(0.24f, 0.6f, FaceZ + 0.01f, 0.07f, 0.08f, Colour.White)
            .Pane(0.37f, 0.27f, FaceZ, 0.17f, 0.1f, Colour.Lerp(skin, 0xFF5F6E, 0.45f)))
        .Face(0x9C3341, new(-0.13f, 0.31f, FaceZ), new(0, 0.2f, FaceZ), new(0.13f, 0.31f, FaceZ));

    /// <summary>Odd, glowing eyes over a gap-toothed gape.</summary>
    public static Model UndeadFace(this Model model, Colour skin, Colour eyes) => model.Skull(skin)
        .Spot(-0.24f, 0.66f, FaceZ, 0.26f, skin.Darker(0.5f)).Spot(0.27f, 0.62f, FaceZ, 0.2f, skin.Darker(0.5f))
        .Glowing(_ => model.Spot(-0.24f, 0.66f, FaceZ + 0.01f, 0.2f, eyes).Spot(0.27f, 0.62f, FaceZ + 0.01f, 0.14f, eyes))
        .Pane(-0.21f, 0.6f, FaceZ + 0.02f, 0.1f, 0.1f, 0xC21030).Pane(0.26f, 0.58f, FaceZ + 0.02f, 0.08f, 0.08f, 0xC21030)
        .Pane(0.02f, 0.14f, FaceZ, 0.62f, 0.24f, 0x47122B)
        .Pane(-0.14f, 0.27f, FaceZ + 0.01f, 0.13f, 0.11f, Bone).Pane(0.17f, 0.14f, FaceZ + 0.01f, 0.13f, 0.12f, Bone);

    /// <summary>Hair over the crown and down the back of the head as far as <paramref name="nape"/>.</summary>
    public static Model Hair(this Model model, Colour colour, float nape = 0.35f) => model
        .Dome(0, 0.86f, 0, HeadWidth + 0.12f, 0.42f, HeadDepth + 0.12f, colour, 0.24f)
        .Box(0, nape, -0.27f, HeadWidth + 0.08f, 0.88f - nape, 0.7f, colour);

    public static Model Hat(this Model model, float brim, Colour colour, Colour band, float crown = 0.45f) => model
        .Lathe(0, 1, 0, 10, colour, (brim, 0.04f), (0.6f, 0.12f))
        .Smooth(_ => model
            .Skin(band, Model.Circle(new(0, 1.1f, 0), 0.64f, 8), Model.Circle(new(0, 1.26f, 0), 0.62f, 8))
            .Lathe(0, 1.26f, 0, 8, colour, (0.62f, 0), (0.48f, crown - 0.16f)));

    public static Model Helmet(this Model model, Colour colour, float y = 0.85f) =>
        model.Smooth(_ => model.Lathe(0, y, 0, 10, colour, (0.86f, 0), (0.8f, 0.3f), (0.52f, 0.58f), (0, 0.68f)));

    public static Model Trunk(this Model model, Colour shirt, Colour trousers, float width = 1.05f) => model
        .Dome(0, 0.14f, 0, width, 0.88f, 0.72f, shirt, 0.16f)
        .Box(0, -0.1f, 0, width - 0.08f, 0.25f, 0.64f, trousers);

    /// <summary>A skirt, or the tails of a long coat.</summary>
    public static Model Skirt(this Model model, Colour colour) => model.Box(0, -0.35f, 0, 1.3f, 0.55f, 0.98f, colour, taper: 0.13f);

    /// <summary>The hem of a shirt in tatters, front and back.</summary>
    public static Model Rags(this Model model, Colour skin) => model.Around(2, _ => model
        .Face(skin, new(-0.36f, 0.14f, ChestZ), new(-0.02f, 0.14f, ChestZ), new(-0.2f, 0.5f, ChestZ))
        .Face(skin, new(0.08f, 0.14f, ChestZ), new(0.36f, 0.14f, ChestZ), new(0.24f, 0.36f, ChestZ)));

    public static Model Arm(this Model model, Colour sleeve, Colour hand, float sleeveLength = 0.7f, float girth = 0.36f) => model
        .Box(0, 0.15f - sleeveLength, 0, girth, sleeveLength, girth + 0.04f, sleeve)
        .Box(0, -0.85f, 0, girth - 0.04f, 1 - sleeveLength, girth, hand);

    public static Model Leg(this Model model, Colour trousers, Colour shoe, float shoeHeight = 0.24f) => model
        .Box(0, -0.65f, 0, 0.4f, 0.7f, 0.44f, trousers)
        .Box(0, -0.8f, 0.08f, 0.46f, shoeHeight, 0.66f, shoe, taper: 0.02f);

    /// <summary>A rifle along +z, held at the origin.</summary>
    public static Model Rifle(this Model model, Colour stock) => model
        .Box(0, -0.1f, 0.3f, 0.2f, 0.3f, 0.85f, Steel)
        .Box(0, -0.16f, -0.28f, 0.18f, 0.3f, 0.4f, stock)
        .Box(0, 0, 1, 0.13f, 0.13f, 0.6f, Ink)
        .Box(0, -0.38f, 0.35f, 0.13f, 0.3f, 0.2f, stock);
}
