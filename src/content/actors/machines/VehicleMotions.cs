/*
 * Supplies one animation controller, with the hull as its only joint, in which steady states loop
 * Rumble and sudden ones play Rock once.
 */
namespace Torvalline.Content.Actors;

/// <summary>A vehicle answers to every state that a figure has, by rocking its hull.</summary>
static class VehicleMotions
{
    /// <summary>
    /// The hull's index in the Controller's joint list.
    /// </summary>
    const int Hull = 0;

    static readonly string[] Steady = ["Idle", "Walk", "Run", "LookAround", "Victory", "Down"];

    static readonly string[] Jolts =
    [
        "Hit", "HeadshotHit", "Beckon", "ThrowRock", "RevolverShot", "RifleShot", "Attack", "Attack1", "Attack2", "Attack3", "Attack4",
        "Attack5",
    ];

    /// <summary>
    /// Must stay below Steady and Jolts, which it reads while initialising.
    /// </summary>
    public static AnimatorController Controller { get; } = new([Vehicle.HullJoint],
    [
        .. Steady.Select(name => new AnimationClip(name, 0.6f, Rumble) { Loops = true }),
        .. Jolts.Select(name => new AnimationClip(name, 0.8f, Rock) { Next = "Idle" }),
        new AnimationClip("KnockDown", 0.8f, Rock) { Next = "Down" },
        new AnimationClip("Dead", 0.8f, Rock),
    ]);

    /// <summary>
    /// Three bobs and one sway fit into a cycle exactly, so the loop has no jump.
    /// </summary>
    static void Rumble(Pose pose, float t)
    {
        pose.Move(Hull, 0, 0.025f * MathF.Sin(3 * t * MathF.Tau), 0);
        pose.Turn(Hull, 0, 0, 0.8f * MathF.Sin(t * MathF.Tau));
    }

    /// <summary>
    /// Starts and ends level: the sine is 0 at t 0, and 1 - t is 0 at the end. At t 0.1 the nose is
    /// up by 8.1 degrees.
    /// </summary>
    static void Rock(Pose pose, float t) => pose.Turn(Hull, -9 * (1 - t) * MathF.Sin(2.5f * t * MathF.Tau));
}
