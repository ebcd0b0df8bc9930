/*
 * Poses figures for shots, blows, throws, hits and falls. Each clip method takes the clip's
 * progress t from 0 to 1, usually sets the basic bearing with Bear, and adds its own turns and
 * moves on top, so turns on one joint have to sum. Melee clips share the timing of Blow and shots
 * that of Recoil, which keeps the visible impact at BlowTime and ShotTime. Sprawl is the lying
 * pose in which both falls end.
 */
namespace Torvalline.Content.Actors;

// Giving blows and taking them.
sealed partial class Choreography
{
    /// <summary>Draws back to -1, snaps through to 1 as the blow lands, and recovers.</summary>
    static float Blow(float t) => Curve.Keys(t, (0, 0), (0.36f, -1), (BlowTime / BlowSeconds, 1), (0.66f, 0.85f), (1, 0));

    /// <summary>
    /// Works in seconds from the shot: the kick peaks at 0.38 s, about t = 0.51, and is gone at
    /// 0.59 s. Before the shot the time is negative, which relies on Keys holding its first value.
    /// </summary>
    static float Recoil(float t) => Curve.Keys(t * ShotSeconds - ShotTime, (0, 0), (0.04f, 1), (0.25f, 0));

    /// <summary>
    /// Blends from standing at 0 to flat on the back at 1. The Down clip holds it at 1, so a change
    /// here also moves the end of both falls.
    /// </summary>
    static void Sprawl(Pose pose, float down)
    {
        pose.Turn(Root, -90 * down);
        pose.Move(Root, 0, 0.5f * down, 0.6f * down);
        pose.Turn(Head, 0, 28 * down);
        pose.Turn(LeftArm, 0, 0, -115 * down);
        pose.Turn(RightArm, 0, 0, 70 * down);
        pose.Turn(LeftLeg, 0, 0, -24 * down);
        pose.Turn(RightLeg, 0, 0, 16 * down);
        pose.Move(Gun, 1.3f * down, 0, -0.9f * down);
        pose.Turn(Gun, -90 * down);
        pose.Scale(Load, 1 - 0.5f * down);
    }

    /// <summary>
    /// Bear fades out exactly as the aim comes in: at the start aim is 0.6 and Bear's weight 0.4.
    /// The aim is full from 0.3 to 0.8, so the whole kick falls within it.
    /// </summary>
    void AimedShot(Pose pose, float t)
    {
        float aim = Curve.Keys(t, (0, 0.6f), (0.3f, 1), (0.8f, 1), (1, 0.5f)), kick = Recoil(t);
        Bear(pose, 1 - aim);
        pose.Turn(Torso, -8 * kick);
        pose.Turn(Head, -6 * kick, 0, -7 * aim);
        pose.Move(Gun, -0.08f * aim, 0.22f * aim, 0.1f * aim - 0.28f * kick);
        pose.Turn(Gun, -9 * kick);
        pose.Turn(RightArm, -76 * aim, -32 * aim);
        pose.Turn(LeftArm, -84 * aim, 42 * aim);
        pose.Turn(LeftLeg, -16 * aim);
        pose.Turn(RightLeg, 16 * aim);
    }

    /// <summary>
    /// Leaves Bear out, so these angles are the whole arm pose. The kick takes the right arm from
    /// -62 to -87.
    /// </summary>
    void HipShot(Pose pose, float t)
    {
        float kick = Recoil(t);
        pose.Turn(Torso, -6 * kick);
        pose.Turn(RightArm, -62 - 25 * kick, -20);
        pose.Turn(LeftArm, 15, 0, -25);
        pose.Move(Gun, 0.12f, 0.2f * kick, -0.15f * kick);
        pose.Turn(Gun, -25 * kick);
    }

    /// <summary>
    /// The arm and side must match: RightArm with 1, LeftArm with -1. The side flips the yaws, so
    /// one set of numbers serves both hands.
    /// </summary>
    void Swipe(Pose pose, float t, int arm, int side)
    {
        // Splits the blow so that only one part is above zero at a time: -1 gives a windUp of 1
        // and a through of 0, and 1 the reverse.
        float blow = Blow(t), windUp = MathF.Max(-blow, 0), through = MathF.Max(blow, 0);
        Bear(pose);
        pose.Move(Root, 0, 0, 0.5f * through - 0.15f * windUp);
        pose.Turn(Torso, 16 * blow, -42 * side * blow);
        pose.Turn(Head, 0, 25 * side * blow);
        pose.Turn(arm, -85 * windUp + 15 * through, side * (35 * windUp - 30 * through));
        pose.Turn(side > 0 ? RightLeg : LeftLeg, -28 * through);
    }

    void Slam(Pose pose, float t)
    {
        float blow = Blow(t), windUp = MathF.Max(-blow, 0), through = MathF.Max(blow, 0);
        Bear(pose);
        // The figure stretches by 0.12 while drawing back and squashes by as much when the blow
        // lands.
        Stretch(pose, -0.12f * blow);
        pose.Move(Root, 0, 0.25f * windUp, 0.4f * through);
        pose.Turn(Torso, 34 * through - 26 * windUp);
        Arms(pose, 85 * windUp, 0);
    }

    void Bite(Pose pose, float t)
    {
        float blow = Blow(t), through = MathF.Max(blow, 0);
        Bear(pose);
        // Draws back by 0.25, then lunges to 0.25 + 0.4 = 0.65 as the bite lands.
        pose.Move(Root, 0, 0, 0.25f * blow + 0.4f * through);
        pose.Turn(Torso, 26 * blow);
        pose.Turn(Head, -10 * MathF.Abs(blow));
        pose.Scale(Head, 1 + 0.22f * through);
        pose.Turn(LeftArm, 0, -50 * MathF.Abs(blow));
        pose.Turn(RightArm, 0, 50 * MathF.Abs(blow));
        pose.Turn(LeftLeg, 35 * through);
    }

    void Kick(Pose pose, float t)
    {
        float blow = Blow(t), through = MathF.Max(blow, 0);
        Bear(pose);
        pose.Move(Root, 0, 0.2f * through, 0.6f * through);
        pose.Turn(Torso, -22 * blow);
        // Swings the leg back by 50 in the wind-up, then forward to -50 - 40 = -90, which is
        // level, at the hit.
        pose.Turn(RightLeg, -50 * blow - 40 * through);
    }

    void Throw(Pose pose, float t)
    {
        // The torso and the right arm are keyed in seconds to stay in step with RockGrabTime. The
        // rock leaves at RockReleaseTime, between the keys at 0.7 and 0.95 where the arm comes
        // forward. The head is keyed in t instead.
        float seconds = t * ThrowSeconds;
        Bear(pose);
        pose.Turn(Torso, Curve.Keys(seconds, (0, 0), (RockGrabTime, 40), (0.7f, -35), (0.95f, 22), (ThrowSeconds, 0)));
        pose.Turn(RightArm, Curve.Keys(seconds, (0, 0), (RockGrabTime, 35), (0.7f, -130), (0.95f, -20), (ThrowSeconds, 0)));
        pose.Turn(Head, Curve.Keys(t, (0.2f, 0), (0.5f, -15), (1, 0)));
    }

    /// <summary>
    /// The jolt is full from the first frame, with no wind-up. An armed figure doesn't spread its
    /// arms, which keeps them on the gun.
    /// </summary>
    void Flinch(Pose pose, float t)
    {
        float jolt = Curve.Keys(t, (0, 1), (0.3f, 1), (1, 0));
        Bear(pose, 1 - 0.3f * jolt);
        Stretch(pose, -0.1f * jolt);
        pose.Move(Root, 0, 0, -0.2f * jolt);
        pose.Turn(Torso, -24 * jolt, 14 * jolt);
        pose.Turn(Head, 14 * jolt);
        pose.Turn(LeftLeg, -22 * jolt);
        Arms(pose, 0, IsArmed ? 0 : 30 * jolt);
    }

    void Reel(Pose pose, float t)
    {
        float jolt = Curve.Keys(t, (0, 1), (0.35f, 1), (1, 0));
        Bear(pose, 1 - 0.4f * jolt);
        pose.Move(Root, 0, 0, -0.25f * jolt);
        pose.Turn(Torso, -20 * jolt);
        pose.Turn(Head, -28 * jolt, 35 * jolt * Wave(t, 2.5f));
        pose.Scale(Head, new Vector3(1 + 0.25f * jolt, 1 - 0.15f * jolt, 1 + 0.25f * jolt));
        Arms(pose, 0, IsArmed ? 0 : 50 * jolt);
    }

    /// <summary>Jerks upright, keels over backward, and bounces once with the feet in the air.</summary>
    void Collapse(Pose pose, float t)
    {
        // The bounce starts at 0.46, just as the hop in the root's move ends and the body is all
        // but down.
        float down = Curve.Keys(t, (0.05f, 0), (0.48f, 1)), bounce = Curve.Keys(t, (0.46f, 0), (0.62f, 1), (0.85f, 0));
        Bear(pose, 1 - down);
        Sprawl(pose, down);
        pose.Move(Root, 0, Curve.Keys(t, (0, 0), (0.22f, 0.7f), (0.46f, 0)) + 0.2f * bounce, 0);
        pose.Turn(LeftLeg, -55 * bounce);
        pose.Turn(RightLeg, -75 * bounce);
        Arms(pose, 45 * bounce, 0);
    }

    /// <summary>Flies up in a backward somersault and lands flat.</summary>
    void Tumble(Pose pose, float t)
    {
        const float Waist = 1.4f;
        // Flight and spin both finish at t = 0.68. The spin is then a full 360, so the figure lies
        // exactly as Sprawl leaves it and passes into Down without a jump.
        float flight = Mathx.Clamp01(t / 0.68f), spin = 360 * Ease.OutQuad.At(flight);
        float bounce = Curve.Keys(t, (0.68f, 0), (0.8f, 1), (0.95f, 0));
        Sprawl(pose, flight);
        Arms(pose, 0, 90 * (1 - flight));
        pose.Turn(Root, -spin);
        pose.Turn(LeftLeg, 35 * Wave(flight, 3) - 50 * bounce);
        pose.Turn(RightLeg, -35 * Wave(flight, 3) - 65 * bounce);

        // The root is at the feet, so it has to circle for the figure to turn about its waist.
        var offset = Mathx.Euler(-90 * flight, 0, 0).Rotate(Vector3.UnitY) - Mathx.Euler(-90 * flight - spin, 0, 0).Rotate(Vector3.UnitY);
        // The arc peaks at 12 / 4 = 3, divided by the size so that big figures fly no higher. The
        // offset is zero at both ends of the flight, so the circling leaves no shift behind.
        pose.Move(Root, 0, 12 / figure.Size * flight * (1 - flight) + 0.25f * bounce + Waist * offset.Y, Waist * offset.Z);
    }
}
