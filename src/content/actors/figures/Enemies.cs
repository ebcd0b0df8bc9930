/*
 * Declares enemy figures as shared static descriptions: a stance, walk and run speeds,
 * proportions, and costumes that hold one drawing lambda for each body part. Nothing is drawn at
 * declaration; the lambdas run when a mesh is needed, as when Figure.Assemble asks a costume for a
 * joint. Inside them, Mirrored, Glowing and At take callbacks that ignore their argument and go on
 * adding to the captured model, so the callback a part stands in decides how it is treated.
 * Shambler makes the Walker's costumes, while Hulk, Club and Tusks extend Model with shapes for
 * the Brute.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Actors.Anatomy;

namespace Torvalline.Content.Actors;

/// <summary>The rank and file. The undead are green and reach ahead of them; each kind has one big shape and colour of its own.</summary>
public static partial class Enemies
{
    /// <summary>
    /// These must stay above Walker: static initialisers run in textual order, and Walker hands Rot
    /// and Mould to Shambler while the class initialises. Colours named only inside lambdas are
    /// read later.
    /// </summary>
    static readonly Colour Rot = 0x7CCB4A, Sallow = 0xB4D94A, Mould = 0x4FB877, Glare = 0xFFF6B0, Ember = 0xFF4A3A, Hazard = 0xFF7A1A;

    /// <summary>
    /// One set of speeds serves three costumes. Figure.Posed wraps the costume number, so 4 gives
    /// index 1, the Mould one. The run speed of 0 means that it cannot run.
    /// </summary>
    public static Figure Walker { get; } = new(nameof(Walker), Stance.Undead, 1.6f, 0,
        Shambler(Rot, 0x7B45C9, m => m.Dome(0.22f, 1.05f, 0.05f, 0.66f, 0.28f, 0.7f, 0xFF8FAE, 0.14f)),
        Shambler(Mould, 0x9A3FA8, m => m.Dome(-0.2f, 0.98f, -0.15f, 0.95f, 0.27f, 0.95f, 0x33294A, 0.14f)),
        Shambler(Rot, 0x5A49B8, m => m.Tile(0, 1.16f, 0, 0.75f, 0.07f, Ink)
            .Tile(-0.2f, 1.16f, 0, 0.07f, 0.34f, Ink).Tile(0.2f, 1.16f, 0, 0.07f, 0.34f, Ink)));

    /// <summary>
    /// Its run speed of 5 stays just under the 5.5 that People share, so a running person slowly
    /// gains ground on it.
    /// </summary>
    public static Figure Runner { get; } = new(nameof(Runner), Stance.Undead, 2, 5, new Costume
    {
        Head = m => m.UndeadFace(Sallow, Glare).Pillow(0, -0.05f, -0.17f, 1.56f, 1.42f, 1.3f, 0xE5267E, 0.3f)
            .Rod(new(0, 0.95f, -0.55f), new(0, 1.15f, -1.35f), 0.4f, 0xE5267E, 5, 0),
        Torso = m => m.Trunk(0xE5267E, Ink, 0.85f).Mirrored(_ => m.Pane(0.12f, 0.5f, ChestZ, 0.06f, 0.36f, Bone)),
        Arm = m => m.Arm(0xE5267E, Sallow, 0.6f, 0.28f),
        Leg = m => m.Leg(0x33294A, Bone),
    })
    { Size = 0.92f, Shoulders = 0.55f, HeadScale = 0.9f };

    /// <summary>
    /// The glowing band is 1.28 wide on a trunk given 1.25, so it stands slightly proud instead of
    /// sinking in. The tool's shaft ends at z 0.8, inside its head, which starts at 0.69.
    /// </summary>
    public static Figure Hardhat { get; } = new(nameof(Hardhat), Stance.Undead, 1.8f, 2.6f, new Costume
    {
        Head = m => m.UndeadFace(Mould, Glare).Helmet(0xFFC61A, 0.92f).Box(0, 0.92f, 0.8f, 0.9f, 0.08f, 0.36f, 0xFFC61A)
            .Box(0, 1.3f, 0, 0.22f, 0.34f, 1.1f, 0xFFDC5E, taper: 0.04f),
        Torso = m => m.Trunk(Hazard, 0x39477A, 1.25f).Glowing(_ => m.Box(0, 0.4f, 0, 1.28f, 0.16f, 0.76f, 0xF4FFC4), 0.4f),
        Arm = m => m.Arm(0x39477A, Mould, 0.4f, 0.42f),
        Leg = m => m.Leg(0x39477A, Leather, 0.36f),
        RightHand = m => m.Box(0, -0.1f, 0.3f, 0.14f, 0.16f, 1, 0xC9D2E6).Box(0, -0.22f, 0.85f, 0.18f, 0.42f, 0.32f, 0xC9D2E6),
    })
    { Size = 1.08f, Shoulders = 0.8f };

    /// <summary>
    /// The drum on its back starts at y -0.9 and is 2.2 tall, so its top is at 1.3 and the disc
    /// lies 0.01 above that. The gold band, 0.82 in radius, clears the drum's 0.8 and sits between
    /// y 0.3 and 0.7, where the wall is straight.
    /// </summary>
    public static Figure Bomber { get; } = new(nameof(Bomber), Stance.Undead, 2, 3.2f, new Costume
    {
        Head = m => m.UndeadFace(Sallow, 0xFFB13A).Box(0, 0.9f, 0, 1.34f, 0.15f, 1.19f, Ink),
        Torso = m => m.Trunk(0x3A3550, 0x3A3550).Rags(Sallow).Mirrored(_ => m.Box(0.3f, 0.2f, -0.05f, 0.16f, 0.85f, 0.88f, Gold)),
        Arm = m => m.Arm(0x3A3550, Sallow, 0.35f),
        Leg = m => m.Leg(0x3A3550, Sallow),
        Load = m => m
            .Glowing(_ => m.Smooth(_ => m.Lathe(0, -0.9f, 0, 10, 0xF5222D, (0.64f, 0), (0.8f, 0.55f), (0.8f, 1.65f), (0.64f, 2.2f))), 0.25f)
            .Smooth(_ => m.Skin(Gold, Model.Circle(new(0, 0.3f, 0), 0.82f, 10), Model.Circle(new(0, 0.7f, 0), 0.82f, 10)))
            .Disc(0, 1.31f, 0, 0.3f, Ink, 6).Rod(new(0, 1.3f, 0), new(0.12f, 1.75f, 0), 0.07f, Bone, 4),
    })
    { HeadScale = 0.92f };

    /// <summary>
    /// The shield is 0.16 thick, so its front is at z 0.08 and the panes at 0.09 show in front of
    /// it. Its box starts at -0.85 and is 1.7 tall, which centres it on the point it tilts about.
    /// Guards has the left arm hold it up.
    /// </summary>
    public static Figure Riot { get; } = new(nameof(Riot), Stance.Undead, 1.6f, 2.4f, new Costume
    {
        Head = m => m.UndeadFace(Rot, Glare).Helmet(0x232B4D, 0.88f).Box(0, 0.3f, -0.32f, 1.44f, 0.6f, 0.7f, 0x232B4D)
            .At(0, 0.95f, 0.9f, _ => m.Box(0, 0, 0, 1.2f, 0.45f, 0.1f, 0x8FE3FF), pitch: -20),
        Torso = m => m.Trunk(0x2E3A66, 0x232B4D, 1.2f).Box(0, 0.3f, 0, 0.85f, 0.55f, 0.84f, 0x171C33),
        Arm = m => m.Arm(0x2E3A66, Rot, 0.65f, 0.4f),
        Leg = m => m.Leg(0x232B4D, Ink, 0.42f),
        RightHand = m => m.Box(0, -0.08f, 0.4f, 0.15f, 0.15f, 1.15f, Ink),
        LeftHand = m => m.At(0, -0.16f, -0.1f, _ => m
            .Box(0, -0.85f, 0, 1.3f, 1.7f, 0.16f, 0xC3D2EC, bevel: 0.07f)
            .Pane(0, 0.35f, 0.09f, 0.8f, 0.24f, 0x232B4D).Pane(0, -0.25f, 0.09f, 1.14f, 0.3f, Gold), pitch: 68),
    })
    { Size = 1.08f, Shoulders = 0.76f, Guards = true };

    /// <summary>
    /// Figures face +z, so the cap's peak at z -0.8 points backwards; the Kid's, at +0.8, points
    /// forwards.
    /// </summary>
    public static Figure Thrower { get; } = new(nameof(Thrower), Stance.Undead, 1.6f, 2.4f, new Costume
    {
        Head = m => m.UndeadFace(Mould, Glare).Dome(0, 0.92f, 0, 1.4f, 0.4f, 1.25f, 0x2BB5C9, 0.24f)
            .Box(0, 0.94f, -0.8f, 1, 0.09f, 0.5f, Bone),
        Torso = m => m.Trunk(Bone, 0x2BB5C9).Rags(Mould).Spot(0, 0.62f, ChestZ, 0.2f, 0x2BB5C9),
        Arm = m => m.Arm(0x2BB5C9, Mould, 0.35f),
        Leg = m => m.Leg(Bone, Ink),
        RightHand = m => m.Pillow(0.05f, -0.3f, 0, 0.7f, 0.95f, 0.7f, Mould),
    });

    /// <summary>
    /// The only Armed figure here, hence the Gun part and its absence from Brawlers. The sash's box
    /// starts 0.55 below its pivot and is 1.1 tall, so the roll turns it about its middle.
    /// </summary>
    public static Figure Raider { get; } = new(nameof(Raider), Stance.Armed, 2.5f, 4, new Costume
    {
        Head = m => m.Skull(0x2B2838).Pane(0, 0.46f, FaceZ, 0.95f, 0.32f, Ink)
            .Glowing(_ => m.Mirrored(_ => m.Spot(0.25f, 0.62f, FaceZ + 0.01f, 0.16f, Ember)))
            .Box(0, 0.08f, 0.6f, 0.5f, 0.32f, 0.3f, 0x9AA3BA, taper: 0.06f)
            .Slab(0, 0.26f, 0xF5222D, (-0.8f, 0.8f), (0.5f, 1.05f), (0.55f, 1.6f), (-0.1f, 1.75f), (-0.75f, 1.45f)),
        Torso = m => m.Trunk(0xA81E30, 0x2B2838).At(0, 0.55f, 0, _ => m.Box(0, -0.55f, 0, 0.2f, 1.1f, 0.78f, Gold), roll: 38),
        Arm = m => m.Arm(0xA81E30, 0x2B2838).Box(0.05f, 0, 0, 0.52f, 0.26f, 0.56f, 0x9AA3BA, taper: 0.08f),
        Leg = m => m.Leg(0x2B2838, Ink, 0.4f),
        Gun = m => m.Rifle(0xA81E30),
    })
    { Size = 1.04f };

    /// <summary>
    /// HeadScale works on top of Size: 1.45 * 0.72 is about 1.04, an ordinary head on a huge body.
    /// The chest reaches 0.875 from the spine, so the default Shoulders of 0.68 would bury the arm
    /// joints in it.
    /// </summary>
    public static Figure Brute { get; } = new(nameof(Brute), Stance.Undead, 1.6f, 2.6f, new Costume
    {
        Head = m => m.UndeadFace(0x3FA060, Ember).Box(0, 0.82f, 0.52f, 1.1f, 0.18f, 0.26f, 0x2A7346).Tusks(),
        Torso = m => m.Hulk(0x3FA060, 0x6A3AB0).Mirrored(_ => m
            .Rod(new(0.45f, 1.1f, -0.25f), new(0.7f, 1.85f, -0.5f), 0.2f, Bone, 4, 0)
            .Box(0.5f, 0.2f, 0, 0.2f, 1.08f, 1.14f, 0x6A3AB0)),
        Arm = m => m.Club(0x3FA060, 0x2A7346),
        Leg = m => m.Leg(0x6A3AB0, 0x2A7346),
    })
    { Size = 1.45f, Shoulders = 1.08f, HeadScale = 0.72f, Neck = new(0, 1.05f, 0.3f) };

    /// <summary>The undead who do nothing but close in and strike.</summary>
    public static IReadOnlyList<Figure> Brawlers => [Walker, Runner, Hardhat, Riot, Brute, Butcher, Colossus];

    /// <summary>
    /// The scalp is drawn last, on the model that already has the face, so it only has to add what
    /// sets one costume apart. Skin colours the face, rags and arms, and, darkened, the legs.
    /// </summary>
    static Costume Shambler(Colour skin, Colour shirt, Action<Model> scalp) => new()
    {
        Head = m => scalp(m.UndeadFace(skin, Glare)),
        Torso = m => m.Trunk(shirt, 0x38305A).Rags(skin),
        Arm = m => m.Arm(shirt, skin, 0.4f),
        Leg = m => m.Leg(0x38305A, skin.Darker(0.15f)),
    };

    /// <summary>A trunk that is nearly all chest.</summary>
    static Model Hulk(this Model model, Colour chest, Colour trousers) =>
        model.Pillow(0, 0.1f, 0, 1.75f, 1.15f, 1.1f, chest, 0.3f).Box(0, -0.12f, 0, 1.1f, 0.3f, 0.75f, trousers);

    /// <summary>An arm that ends in a huge fist.</summary>
    static Model Club(this Model model, Colour arm, Colour fist) =>
        model.Dome(0, -0.55f, 0, 0.6f, 0.9f, 0.64f, arm).Pillow(0, -1.15f, 0, 0.74f, 0.68f, 0.76f, fist, 0.16f);

    /// <summary>
    /// Only the right tusk is described; Mirrored supplies the left.
    /// </summary>
    static Model Tusks(this Model model) =>
        model.Mirrored(_ => model.Rod(new(0.34f, 0.1f, 0.62f), new(0.42f, 0.55f, 0.72f), 0.12f, Bone, 4, 0));
}
