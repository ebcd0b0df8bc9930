/*
 * Declares the living figures and groups them into Heroes and Civilians. Each figure pairs speeds
 * and proportions with a costume of drawing lambdas, which run only when a mesh is needed, so
 * declaring a figure builds no geometry. Heroes are Armed, carry a Gun part and share HeroSize;
 * civilians are Unarmed, and all but the Kid come from the Civilian helper. The two lists copy
 * references while the class initialises, so they depend on the order of declarations.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Actors.Anatomy;

namespace Torvalline.Content.Actors;

/// <summary>
/// The living: heroes in strong colours with rifles, and civilians in light ones. Hats and hair tell them apart from above.
/// </summary>
public static class People
{
    /// <summary>
    /// Heroes and civilians move at the same speeds, so a change here alters everyone in this
    /// class.
    /// </summary>
    const float Walk = 3, Run = 5.5f, HeroSize = 1.12f;

    /// <summary>
    /// Read only inside the costume lambdas, which run after the class has initialised.
    /// </summary>
    static readonly Colour Fair = 0xFFD2AE, Tan = 0xE8A878, Brown = 0xA8693F, White = 0xF7F7FB;

    /// <summary>
    /// The fringe's triangle starts at x 0, so its mirrored half meets it without a gap. The
    /// ponytail is lathed upwards and then pitched by -112 degrees, which lays it backwards and 22
    /// degrees below level.
    /// </summary>
    public static Figure Ranger { get; } = new(nameof(Ranger), Stance.Armed, Walk, Run, new Costume
    {
        Head = m => m.LivingFace(Fair).Hair(0xF2542D)
            .Mirrored(_ => m.Box(0.62f, 0.2f, 0.3f, 0.2f, 0.7f, 0.42f, 0xF2542D)
                .Face(0xF2542D, new(0, 0.9f, 0.64f), new(0.55f, 0.66f, 0.62f), new(0.55f, 0.9f, 0.64f))
                .Box(0.24f, 1.1f, 0.42f, 0.4f, 0.26f, 0.26f, 0x2FE0F0, taper: 0.04f))
            .Smooth(_ => m.At(0, 1.2f, -0.5f, _ => m.Lathe(0, 0, 0, 6, 0xF2542D, (0.14f, 0), (0.38f, 0.5f), (0, 1.3f)), pitch: -112)),
        Torso = m => m.Trunk(0x2277F2, 0x27305A).Pane(0, 0.14f, ChestZ, 0.26f, 0.72f, White).Box(0, 0.2f, -0.5f, 0.7f, 0.6f, 0.3f, Gold),
        Arm = m => m.Arm(0x2277F2, Fair),
        Leg = m => m.Leg(0x27305A, Leather, 0.36f),
        Gun = m => m.Rifle(0xF29A2E),
    })
    { Size = HeroSize };

    /// <summary>
    /// The cap and its badge share one At, so they tilt together. The vest is 0.86 deep, with its
    /// front at z 0.43, and the pockets at 0.44 lie just clear of it. Shoulders moves the arm
    /// joints but not the trunk, so it has to grow along with the trunk's 1.3.
    /// </summary>
    public static Figure Sergeant { get; } = new(nameof(Sergeant), Stance.Armed, Walk, Run, new Costume
    {
        Head = m => m.LivingFace(Brown).Box(0, 0.3f, FaceZ, 0.56f, 0.11f, 0.1f, Ink).Box(0, 0.45f, -0.29f, 1.34f, 0.5f, 0.62f, Ink)
            .At(0.06f, 0.98f, 0, _ => m
                .Smooth(_ => m.Lathe(0, 0, 0, 10, 0x1F8BFF, (0.72f, -0.06f), (0.92f, 0.2f), (0.6f, 0.42f)), crease: 80)
                .Box(-0.25f, 0.08f, 0.8f, 0.22f, 0.22f, 0.12f, Gold), roll: -10),
        Torso = m => m.Trunk(0xE6C27E, 0x33507E, 1.3f).Box(0, 0.2f, 0, 0.95f, 0.62f, 0.86f, 0x27406E)
            .Mirrored(_ => m.Pane(0.24f, 0.28f, 0.44f, 0.3f, 0.26f, 0xE6C27E)),
        Arm = m => m.Arm(0xE6C27E, Brown, 0.45f, 0.44f).Tile(0, 0.16f, 0, 0.3f, 0.24f, Gold),
        Leg = m => m.Leg(0x33507E, Ink, 0.36f),
        Gun = m => m.Rifle(0x6C7A99),
    })
    { Size = HeroSize, Shoulders = 0.82f };

    /// <summary>
    /// The negative pitch tips the hat back off the face. The scarf is a single flat triangle with
    /// its point down, held at z 0.4.
    /// </summary>
    public static Figure Sheriff { get; } = new(nameof(Sheriff), Stance.Armed, Walk, Run, new Costume
    {
        Head = m => m.LivingFace(Tan).Box(0, 0.27f, FaceZ, 0.7f, 0.14f, 0.12f, White).Box(0, 0.4f, -0.29f, 1.34f, 0.6f, 0.62f, 0xD8D8E0)
            .At(0, 0.02f, 0.12f, _ => m.Hat(1.12f, 0x9A5A2E, Gold, 0.62f), pitch: -12),
        Torso = m => m.Trunk(0x3FA9F5, 0x4A3A34).Box(0, 0.1f, 0, 1.08f, 0.13f, 0.76f, Leather)
            .Face(0xE8384F, new(-0.34f, 0.92f, 0.4f), new(0, 0.55f, 0.4f), new(0.34f, 0.92f, 0.4f))
            .Glowing(_ => m.Spot(-0.24f, 0.5f, ChestZ, 0.17f, Gold, 5), 0.5f),
        Arm = m => m.Arm(0x3FA9F5, Tan),
        Leg = m => m.Leg(0x4A3A34, 0x9A5A2E, 0.4f),
        Gun = m => m.Rifle(0x9A5A2E),
    })
    { Size = HeroSize };

    /// <summary>
    /// The cap's top is at 1.2 + 0.34 = 1.54, and the cross lies 0.01 above it. Its two bars
    /// overlap at one height, which does not show because they share a colour.
    /// </summary>
    public static Figure Nurse { get; } = Civilian(nameof(Nurse), new()
    {
        Head = m => m.LivingFace(Fair).Hair(0x6B3B24, 0.15f).Ball(0, 0.85f, -0.72f, 0.3f, 0x6B3B24, 6)
            .Box(0, 1.2f, 0.15f, 0.95f, 0.34f, 0.7f, White)
            .Tile(0, 1.55f, 0.15f, 0.5f, 0.16f, 0xFF5C8F).Tile(0, 1.55f, 0.15f, 0.16f, 0.5f, 0xFF5C8F),
        Torso = m => m.Trunk(0xFF8FB8, 0xFF8FB8).Skirt(0xFF8FB8).Pane(0, 0.2f, ChestZ, 0.56f, 0.6f, White),
        Arm = m => m.Arm(White, Fair, 0.4f),
        Leg = m => m.Leg(White, 0xFF5C8F),
    });

    /// <summary>
    /// The tie is 0.01 in front of the shirt pane; at equal depth the two would flicker. The case's
    /// clasp is 0.28 wide against 0.24, so it shows by 0.02 on each side.
    /// </summary>
    public static Figure Clerk { get; } = Civilian(nameof(Clerk), new()
    {
        Head = m => m.LivingFace(Tan).Hair(0x2A2438).Box(0.22f, 1.05f, 0.45f, 0.8f, 0.32f, 0.5f, 0x2A2438, taper: 0.08f),
        Torso = m => m.Trunk(0xB9C6E4, 0x56638C).Pane(0, 0.35f, ChestZ, 0.4f, 0.55f, White)
            .Pane(0, 0.28f, ChestZ + 0.01f, 0.15f, 0.6f, 0xF0344F),
        Arm = m => m.Arm(0xB9C6E4, Tan),
        Leg = m => m.Leg(0x56638C, Ink),
        RightHand = m => m.Box(0.05f, -0.58f, 0, 0.24f, 0.55f, 0.85f, 0xB5652E).Box(0.05f, -0.2f, 0, 0.28f, 0.12f, 0.18f, Gold),
    });

    /// <summary>
    /// The bib ends at y 0.62 and the straps begin at 0.6, an overlap that leaves no gap between
    /// them.
    /// </summary>
    public static Figure Farmer { get; } = Civilian(nameof(Farmer), new()
    {
        Head = m => m.LivingFace(Tan).Box(0, 0.35f, -0.29f, 1.34f, 0.65f, 0.62f, 0xC4622D)
            .Box(0, -0.06f, 0.42f, 0.8f, 0.24f, 0.42f, 0xC4622D)
            .At(0, 0, 0.14f, _ => m.Hat(1.18f, 0xFFDE7A, 0xE8384F), pitch: -14),
        Torso = m => m.Trunk(0xF0564A, 0x4C8FE0).Box(0, 0.12f, 0, 0.8f, 0.5f, 0.78f, 0x4C8FE0)
            .Mirrored(_ => m.Box(0.27f, 0.6f, 0, 0.15f, 0.44f, 0.76f, 0x4C8FE0)),
        Arm = m => m.Arm(0xF0564A, Tan, 0.5f),
        Leg = m => m.Leg(0x4C8FE0, Leather, 0.36f),
    });

    /// <summary>
    /// One tuft of hair is described and Around repeats it seven times, about 51 degrees apart.
    /// Each lens lies 0.01 in front of its larger steel disc, leaving a rim 0.08 wide.
    /// </summary>
    public static Figure Scientist { get; } = Civilian(nameof(Scientist), new()
    {
        Head = m => m.LivingFace(Fair).Hair(0xE9EEFF)
            .At(0, 0.9f, -0.1f, _ => m.Around(7, _ => m.Rod(new(0, 0, -0.2f), new(0, 0.6f, -1.05f), 0.34f, 0xE9EEFF, 4, 0)))
            .Mirrored(_ => m.Spot(0.27f, 0.56f, FaceZ + 0.02f, 0.26f, Steel).Spot(0.27f, 0.56f, FaceZ + 0.03f, 0.18f, 0x9DF0FF)),
        Torso = m => m.Trunk(White, White).Skirt(White).Pane(0, 0.2f, ChestZ, 0.28f, 0.68f, 0x22C4B0),
        Arm = m => m.Arm(White, 0x22C4B0),
        Leg = m => m.Leg(0x56638C, Leather),
        RightHand = m => m.Glowing(_ => m.Lathe(0, -0.3f, 0.3f, 5, 0xFF66E0, (0.27f, 0), (0.08f, 0.4f), (0.08f, 0.58f)), 0.7f),
    });

    /// <summary>
    /// Built without Civilian, because Size and HeadScale can be set only at construction and the
    /// helper fixes the size at 0.96. The head comes to 0.76 * 1.15, about 0.87, so it shrinks less
    /// than the body does.
    /// </summary>
    public static Figure Kid { get; } = new(nameof(Kid), Stance.Unarmed, Walk, Run, new Costume
    {
        Head = m => m.LivingFace(Brown).Box(0, 0.45f, -0.29f, 1.34f, 0.5f, 0.62f, Ink)
            .Dome(0, 0.86f, 0, 1.42f, 0.48f, 1.27f, 0xFF7A2E, 0.28f).Box(0, 0.9f, 0.8f, 1, 0.09f, 0.5f, White),
        Torso = m => m.Trunk(0xFFDA3A, 0x3C7BE0).Pane(0, 0.45f, ChestZ, 0.7f, 0.18f, White)
            .Dome(0, 0.1f, -0.6f, 0.95f, 0.9f, 0.55f, 0x1FC7C0, 0.16f),
        Arm = m => m.Arm(0xFFDA3A, Brown, 0.4f),
        Leg = m => m.Leg(0x3C7BE0, White),
    })
    { Size = 0.76f, HeadScale = 1.15f };

    /// <summary>
    /// Must stay below the three heroes: the list is filled once, in textual order, and would
    /// otherwise hold nulls.
    /// </summary>
    public static IReadOnlyList<Figure> Heroes { get; } = [Ranger, Sergeant, Sheriff];

    /// <summary>
    /// Must stay below its five figures for the same reason. A new civilian has to be added here to
    /// be part of the group.
    /// </summary>
    public static IReadOnlyList<Figure> Civilians { get; } = [Nurse, Clerk, Farmer, Scientist, Kid];

    /// <summary>
    /// Gives a civilian the shared speeds, an Unarmed stance and a size of 0.96, leaving the other
    /// proportions at Figure's defaults.
    /// </summary>
    static Figure Civilian(string name, Costume costume) => new(name, Stance.Unarmed, Walk, Run, costume) { Size = 0.96f };
}
