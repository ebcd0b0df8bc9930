/*
 * Defines the three giant figures, each a static property made once from a stance, a costume and
 * its proportions. A costume holds recipes for the parts, which run only when a mesh is first
 * asked for. Arms and legs are written for the right side and reflected for the left, while
 * anything in a hand or on the gun joint is built once. The stance also picks the moves: the armed
 * Warlord attacks by shooting, the two undead by slamming.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Actors.Anatomy;

namespace Torvalline.Content.Actors;

// The giants that end each chapter.
public static partial class Enemies
{
    /// <summary>
    /// The costumes read these inside their recipes, so they are looked up when the meshes are
    /// built and not while the figures are being set up.
    /// </summary>
    static readonly Colour Armour = 0x343A52, Ice = 0xBFF0FF, Frost = 0x4E9BE0;

    /// <summary>
    /// The spots at z 0.96 and 0.94 lie just in front of the slab, whose front runs from 0.9 to
    /// 0.95, and would sink into it if it came further forward. The blade is in RightHand, so it
    /// isn't reflected; its white edge is a second, thinner slab along the bottom of the first.
    /// </summary>
    public static Figure Butcher { get; } = new(nameof(Butcher), Stance.Undead, 1.5f, 2.2f, new Costume
    {
        Head = m => m.UndeadFace(Rot, Ember).Tusks().Cylinder(0, 1, 0, 0.66f, 0.5f, Bone, 10)
            .Smooth(_ => m.At(0, 1.7f, 0, _ => m.Around(5, _ => m.Ball(0, 0, 0.42f, 0.5f, Colour.White, 6))), crease: 80),
        Torso = m => m.Smooth(_ => m.Egg(0, 0.5f, 0.05f, new(1.02f, 0.8f, 0.85f), 0xC9303F, 12))
            .Slab(0, 1.05f, Bone, (0.5f, -0.4f), (0.9f, -0.35f), (0.95f, 0.5f), (0.66f, 1.05f), (0.5f, 1.05f))
            .Spot(0.2f, 0.25f, 0.96f, 0.2f, 0xC9303F, 7).Spot(-0.22f, -0.05f, 0.94f, 0.13f, 0xC9303F, 5),
        Arm = m => m.Club(Rot, Rot.Darker(0.15f)),
        Leg = m => m.Leg(0x38305A, Ink, 0.4f),
        RightHand = m => m.Box(0, -0.15f, 0.3f, 0.16f, 0.18f, 0.9f, Leather)
            .Slab(0, 0.1f, 0xCBD6EA, (0.55f, 0.08f), (1.85f, 0.08f), (1.95f, -0.62f), (0.55f, -0.55f))
            .Slab(0, 0.06f, Colour.White, (0.55f, -0.5f), (1.95f, -0.6f), (1.97f, -0.82f), (0.55f, -0.74f)),
    })
    { Size = 2.05f, Shoulders = 1.12f, HeadScale = 0.78f, Neck = new(0, 1.12f, 0.15f) };

    /// <summary>
    /// The glowing spot lies 0.01 in front of the gold one and is smaller, which leaves a gold rim
    /// of 0.11. The red box on the back is built downward from its top edge, so the pitch swings
    /// the lower end away and leaves the top in place. The four barrels are built upright and
    /// pitched by 90 to point along +z.
    /// </summary>
    public static Figure Warlord { get; } = new(nameof(Warlord), Stance.Armed, 1.8f, 2.6f, new Costume
    {
        Head = m => m.Skull(Armour).Helmet(0x9AA3BA).Box(0, 0, 0.55f, 0.7f, 0.42f, 0.25f, 0x9AA3BA, taper: 0.05f)
            .Glowing(_ => m.Pane(0, 0.52f, FaceZ, 0.9f, 0.2f, Ember))
            .Mirrored(_ => m
                .Rod(new(0.6f, 1.1f, 0), new(1.15f, 1.35f, 0), 0.24f, Gold, 6, 0.18f)
                .Rod(new(1.1f, 1.27f, 0), new(1.25f, 2.05f, 0.1f), 0.19f, Gold, 6, 0)),
        Torso = m => m.Hulk(Armour, Ink).Spot(0, 0.68f, 0.56f, 0.3f, Gold).Glowing(_ => m.Spot(0, 0.68f, 0.57f, 0.19f, Ember))
            .At(0, 1.2f, -0.55f, _ => m.Box(0, -1.75f, 0, 2, 1.75f, 0.4f, 0xD81E36, taper: 0.17f), pitch: 14),
        Arm = m => m.Arm(Armour, 0x9AA3BA, 0.6f, 0.52f).Dome(0.1f, 0, 0, 0.85f, 0.5f, 0.9f, 0xD81E36)
            .Cone(0.15f, 0.48f, 0, 0.17f, 0.42f, Gold, 5),
        Leg = m => m.Leg(Armour, 0x9AA3BA, 0.45f),
        Gun = m => m.Box(0, -0.25f, 0.2f, 0.5f, 0.5f, 0.8f, Steel, bevel: 0.08f)
            .Rod(new(-0.25f, -0.3f, 0.25f), new(0.3f, -0.3f, 0.25f), 0.3f, Gold, 8)
            .At(0, 0, 0.5f, _ => m.Around(4, _ => m.Cylinder(0.13f, 0, 0, 0.08f, 0.85f, Ink, 4))
                .Cylinder(0, 0.6f, 0, 0.25f, 0.12f, 0x9AA3BA), pitch: 90),
    })
    { Size = 1.95f, Shoulders = 1.02f, HeadScale = 0.72f, Neck = new(0, 1.15f, 0.1f) };

    /// <summary>
    /// The arm's icicle is part of the shared recipe, so both shoulders bear one. On the torso the
    /// middle icicle stands outside Mirrored, or it would be doubled on the same spot.
    /// </summary>
    public static Figure Colossus { get; } = new(nameof(Colossus), Stance.Undead, 1.3f, 1.9f, new Costume
    {
        Head = m => m.UndeadFace(0x7FC0F0, 0xE8FFFF).Tusks()
            .At(0, 1, 0, _ => m.Around(5, _ => m.Icicle(new(0, 0, 0.35f), new(0, 0.85f, 0.6f), 0.24f))),
        Torso = m => m.Hulk(Frost, 0x27356E).Glowing(_ => m.Spot(0, 0.6f, 0.56f, 0.28f, 0x9DFFFF, 4))
            .Icicle(new(0, 0.9f, -0.35f), new(0, 2.3f, -1), 0.36f)
            .Mirrored(_ => m.Icicle(new(0.45f, 0.9f, -0.3f), new(0.95f, 1.95f, -0.75f), 0.3f)
                .Icicle(new(0.3f, 0.5f, -0.45f), new(0.6f, 0.95f, -1.3f), 0.25f)),
        Arm = m => m.Club(Frost, Ice).Icicle(new(0.1f, 0.1f, 0), new(0.7f, 0.7f, -0.1f), 0.26f),
        Leg = m => m.Leg(0x27356E, Ice, 0.42f),
    })
    { Size = 2.45f, Shoulders = 1.1f, HeadScale = 0.68f, Neck = new(0, 1.08f, 0.3f) };

    /// <summary>
    /// A rod of five sides whose end radius of 0 brings it to a point at the tip. Swapping root and
    /// tip turns it round.
    /// </summary>
    static Model Icicle(this Model model, Vector3 root, Vector3 tip, float radius) =>
        model.Glowing(_ => model.Rod(root, tip, radius, Ice, 5, 0), 0.35f);
}
