/*
 * Makes the animation controller for one figure from methods that compute poses, with no stored
 * keyframes. Build names each clip and gives it a length and a pose method, which receives the
 * clip's progress from 0 to 1. The methods read the figure's stance, size and guard as they pose,
 * so one set of clips suits all stances. Bear lays down the common bearing and each clip adds to
 * it, or lowers its weight where it takes over the limbs.
 */
namespace Torvalline.Content.Actors;

/// <summary>
/// Every animation of one figure. A positive turn about x leans a trunk forward and swings a hanging limb backward;
/// a positive turn about z lifts the right arm outward.
/// </summary>
sealed partial class Choreography(Figure figure)
{
    /// <summary>Seconds into each attack at which it lands.</summary>
    public const float BlowTime = 0.5f, ShotTime = 0.34f;

    /// <summary>Seconds into the throw at which the rock is picked up, and let go.</summary>
    public const float RockGrabTime = 0.3f, RockReleaseTime = 0.85f;

    /// <summary>
    /// Pose takes joints as numbers, so the enum is cast once here.
    /// </summary>
    const int Root = (int)Joint.Root, Torso = (int)Joint.Torso, Head = (int)Joint.Head, Gun = (int)Joint.Gun, Load = (int)Joint.Load;
    const int LeftArm = (int)Joint.LeftArm, RightArm = (int)Joint.RightArm, LeftLeg = (int)Joint.LeftLeg, RightLeg = (int)Joint.RightLeg;

    // The ground that two steps cover at size 1, so that the feet keep pace with the agent.
    const float WalkStride = 2.1f, RunStride = 2.9f;
    /// <summary>
    /// Lengths of the clips. Blow, Recoil and Throw use them to turn seconds into progress and
    /// back, so a changed length still lands its hit on time.
    /// </summary>
    const float BlowSeconds = 1, ShotSeconds = 0.75f, ThrowSeconds = 1.4f;

    bool IsArmed => figure.Stance == Stance.Armed;
    bool IsUndead => figure.Stance == Stance.Undead;

    /// <summary>
    /// Stride lengths grow with size and shrink with speed: size 2 at a walking speed of 1.4 gives
    /// 2.1 * 2 / 1.4 = 3 s a cycle. WalkSpeed must be above zero, and it also stands in for a lower
    /// RunSpeed. The plain Attack is chosen once, here, from the stance, while the poses look at
    /// the stance each time they run.
    /// </summary>
    public AnimatorController Build() => new(Enum.GetNames<Joint>(),
        Loop("Idle", 2.4f, Idle),
        Loop("Walk", WalkStride * figure.Size / figure.WalkSpeed, (pose, t) => Stride(pose, t, effort: 0.55f)),
        Loop("Run", RunStride * figure.Size / MathF.Max(figure.RunSpeed, figure.WalkSpeed), (pose, t) => Stride(pose, t, effort: 1)),
        Loop("LookAround", 3, LookAround),
        Loop("Victory", 0.7f, Victory),
        Once("Beckon", 1.3f, Beckon),
        Once("RevolverShot", ShotSeconds, HipShot),
        Once("RifleShot", ShotSeconds, AimedShot),
        IsArmed ? Once("Attack", ShotSeconds, AimedShot) : Once("Attack", BlowSeconds, Slam),
        Once("Attack1", BlowSeconds, (pose, t) => Swipe(pose, t, RightArm, side: 1)),
        Once("Attack2", BlowSeconds, Bite),
        Once("Attack3", BlowSeconds, Kick),
        Once("Attack4", BlowSeconds, Slam),
        Once("Attack5", BlowSeconds, (pose, t) => Swipe(pose, t, LeftArm, side: -1)),
        Once("ThrowRock", ThrowSeconds, Throw),
        Once("Hit", 0.4f, Flinch),
        Once("HeadshotHit", 0.5f, Reel),
        new AnimationClip("Dead", 0.9f, Collapse),
        new AnimationClip("KnockDown", 1.05f, Tumble) { Next = "Down" },
        Loop("Down", 1, (pose, _) => Sprawl(pose, 1)));

    /// <summary>
    /// The pose at t = 1 has to equal that at 0, or the loop jerks where it joins.
    /// </summary>
    static AnimationClip Loop(string name, float seconds, Action<Pose, float> animate) => new(name, seconds, animate) { Loops = true };

    /// <summary>
    /// Goes back to Idle at the end, so these clips should finish close to the plain bearing.
    /// </summary>
    static AnimationClip Once(string name, float seconds, Action<Pose, float> animate) => new(name, seconds, animate) { Next = "Idle" };

    /// <summary>
    /// Both cycles and phase count whole turns, so a phase of 0.25 makes a cosine. Looping clips
    /// need a whole number of cycles to join up.
    /// </summary>
    static float Wave(float t, float cycles = 1, float phase = 0) => MathF.Sin((t * cycles + phase) * MathF.Tau);

    /// <summary>
    /// Raises both arms forward and spreads them outward. The spread changes sign on the left, as a
    /// turn about z lifts only the right arm outward when positive.
    /// </summary>
    static void Arms(Pose pose, float raise, float spread)
    {
        pose.Turn(LeftArm, -raise, 0, -spread);
        pose.Turn(RightArm, -raise, 0, spread);
    }

    /// <summary>Squashes (below 0) or stretches the whole figure without changing its bulk much.</summary>
    static void Stretch(Pose pose, float amount) => pose.Scale(Root, new Vector3(1 - amount / 2, 1 + amount, 1 - amount / 2));

    /// <summary>The bearing that most clips start from, by a weight from 0 to 1.</summary>
    void Bear(Pose pose, float weight = 1)
    {
        // At weight 0 nothing is turned, so a clip can fade the bearing out with 1 minus its own
        // strength. Armed figures turn the gun across the body and bring both arms to it.
        if (IsArmed)
        {
            pose.Turn(Gun, 12 * weight, -38 * weight);
            pose.Turn(RightArm, -52 * weight, -28 * weight);
            pose.Turn(LeftArm, -62 * weight, 24 * weight);
        }
        else if (IsUndead)
        {
            pose.Turn(Torso, 9 * weight);
            pose.Turn(Head, -20 * weight, 0, 9 * weight);
            // A figure that guards holds its left arm lower and turned the other way.
            pose.Turn(LeftArm, (figure.Guards ? -70 : -92) * weight, (figure.Guards ? 22 : -4) * weight);
            pose.Turn(RightArm, -76 * weight, 6 * weight);
        }
        else
        {
            Arms(pose, 0, 9 * weight);
        }

        // The player looks down from the air, and faces are worth seeing.
        pose.Turn(Head, -7 * weight);
    }

    void Idle(Pose pose, float t)
    {
        float sway = IsUndead ? 3 : 1;
        Bear(pose);
        Stretch(pose, 0.018f * Wave(t, 2));
        pose.Turn(Torso, 0, 2 * sway * Wave(t, 1, 0.2f), 1.5f * sway * Wave(t));
        pose.Turn(Head, 2 * Wave(t, 2, 0.3f), 5 * Wave(t), 2 * sway * Wave(t, 1, -0.15f));
        Arms(pose, IsArmed ? 0 : 2 * sway * Wave(t, 2, 0.1f), 0);
    }

    void Stride(Pose pose, float t, float effort)
    {
        // The step is a sine and the bounce the size of a cosine, so the body is highest as the
        // legs pass at t = 0 and 0.5, and lowest when they are furthest apart at 0.25 and 0.75.
        // That gives two bounces for the two steps of a cycle.
        float step = Wave(t), bounce = MathF.Abs(Wave(t, 1, 0.25f)), lurch = IsUndead ? 9 : 3;
        Bear(pose);
        // Squaring the effort keeps a walk low: 0.3 * 0.55 * 0.55 is about 0.09, against 0.3 in a
        // run.
        pose.Move(Root, 0, 0.3f * effort * effort * bounce, 0);
        // The roll goes the other way, with a factor of 0.75 at a walk and 0.3 at a run.
        pose.Turn(Root, 0, 0, lurch * Wave(t, 1, 0.25f) * (1.3f - effort));
        Stretch(pose, 0.07f * effort * (bounce - 0.6f));
        pose.Turn(LeftLeg, 58 * effort * step);
        pose.Turn(RightLeg, -58 * effort * step);
        pose.Turn(Torso, 16 * effort * effort, 9 * step);
        pose.Turn(Head, -12 * effort * effort + 3 * bounce, -7 * step, lurch * Wave(t, 1, 0.1f));
        pose.Turn(Load, 0, 0, 7 * Wave(t, 1, 0.1f));

        // Each arm swings with the opposite leg. Armed figures get 0, so that their hands stay on
        // the gun, and guarding ones keep the left arm still.
        float swing = figure.Stance switch { Stance.Unarmed => 72, Stance.Undead => 18, _ => 0 } * effort * step;
        pose.Turn(LeftArm, figure.Guards ? 0 : -swing);
        pose.Turn(RightArm, swing);
    }

    void LookAround(Pose pose, float t)
    {
        float glance = Curve.Keys(t, (0, 0), (0.15f, 1), (0.35f, 1), (0.6f, -1), (0.82f, -1), (1, 0));
        Bear(pose);
        Stretch(pose, 0.018f * Wave(t, 3));
        pose.Turn(Torso, 4, 30 * glance);
        pose.Turn(Head, -5, 35 * glance);
    }

    void Victory(Pose pose, float t)
    {
        // Stays on the ground for the first quarter, then follows a parabola that peaks at 1 when
        // t = 0.625 and is back at 0 for the loop.
        float air = Mathx.Clamp01((t - 0.25f) / 0.75f), height = 4 * air * (1 - air);
        pose.Move(Root, 0, 0.9f * height, 0);
        // Squashes most at 0.14, before take-off, and ends on the value it began with.
        Stretch(pose, Curve.Keys(t, (0, -0.05f), (0.14f, -0.16f), (0.36f, 0.1f), (0.7f, 0), (1, -0.05f)));
        pose.Turn(Head, -18);
        pose.Turn(LeftLeg, 0, 0, -18 * height);
        pose.Turn(RightLeg, 0, 0, 18 * height);
        Arms(pose, 0, 105 + 35 * height);
        // Without Bear nothing else places the gun, so the clip sets it in full.
        pose.Move(Gun, 0.85f - 0.2f * height, 0.5f + 0.4f * height, -0.6f);
        pose.Turn(Gun, -80);
    }

    void Beckon(Pose pose, float t)
    {
        // Half of the bearing stays while turned. The left arm waves about -105, between -133 and
        // -77, and returns as the turn fades.
        float turned = Curve.Keys(t, (0, 0), (0.2f, 1), (0.8f, 1), (1, 0));
        Bear(pose, 1 - turned / 2);
        pose.Turn(Torso, 0, -35 * turned);
        pose.Turn(Head, 0, -45 * turned);
        pose.Turn(LeftArm, 0, 0, (-105 + 28 * Wave(t, 3)) * turned);
    }
}
