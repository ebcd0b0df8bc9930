/*
 * Checks fades, follow-on clips and end poses by the height of one arm. The constructor builds a
 * body with an arm two levels down and three clips of one second: one that leaves the pose alone,
 * one that lifts by 10 and one that sinks with time. Tests start a clip, let frames of 0.01 s go
 * by in Pass and read Lift.
 */
using Torvalline.Host.Animation;

namespace Torvalline.Host.Tests.Animation;

public sealed class AnimatorTests : HostTest
{
    const float RestHeight = 2;

    readonly Animator animator;
    readonly Transform arm;

    public AnimatorTests()
    {
        var body = new SceneObject();
        arm = new SceneObject("Arm", new SceneObject("Chest", body.Transform).Transform).Transform;
        arm.LocalPosition = new(0, RestHeight, 0);
        animator = body.Add(new Animator
        {
            Controller = new(
                ["Tail", "Arm"],
                new AnimationClip("Idle", 1, (_, _) => { }) { Loops = true },
                new AnimationClip("Raise", 1, (pose, _) => pose.Move(1, 0, 10, 0)) { Next = "Idle", ExitFade = 0.2f },
                new AnimationClip("Fall", 1, (pose, t) => pose.Move(1, 0, -2 * t, 0))),
        });
    }

    /// <summary>
    /// Clips move the arm relative to its rest height, so Lift is the clip's share alone: 0 at
    /// rest, 10 in a full Raise.
    /// </summary>
    float Lift => arm.LocalPosition.Y - RestHeight;

    [Fact]
    public void AOneShotFadesInPlaysAndLeadsOnByItself()
    {
        animator.CrossFade("Raise", 0.4f);
        Assert.True(animator.IsInTransition);
        Assert.Equal(Animator.Hash("Raise"), animator.NextState.Hash);

        Pass(0.2f);
        Assert.Equal(5, Lift, 0.01f);

        Pass(0.3f);
        Assert.False(animator.IsInTransition);
        Assert.Equal(0.5f, animator.CurrentState.NormalizedTime, 0.01f);

        // Now 1.1 s into Raise. Lift is exactly 0, so the exit fade of 0.2 s must start before the
        // clip's end at 1 s.
        Pass(0.6f);
        Assert.Equal(Animator.Hash("Idle"), animator.CurrentState.Hash);
        Assert.Equal(0, Lift);
    }

    [Fact]
    public void AFadeThatIsCutShortGoesOnFromThePoseShown()
    {
        animator.CrossFade("Raise", 0.4f);
        Pass(0.2f);

        animator.CrossFade("Fall", 0.4f);
        Pass(0.01f);

        // Starting the new fade from Raise's full pose would show about 10, and from rest about 0.
        Assert.Equal(5, Lift, 0.1f);
    }

    [Fact]
    public void AnEndStateHoldsItsPoseUntilTheBodyIsUsedAgain()
    {
        animator.Play("Fall");
        Pass(1.5f);
        // The clip's time stops at 1, or the height would be -2 * 1.5 = -3, while NormalizedTime
        // runs on.
        Assert.Equal(-2, Lift, 0.01f);
        Assert.True(animator.CurrentState.NormalizedTime > 1);

        animator.SceneObject.Active = false;
        animator.SceneObject.Active = true;
        Pass(0.01f);
        Assert.Equal(0, Lift);
    }

    static void Pass(float seconds)
    {
        // A product a hair above a whole number would add a frame without the rounding.
        for (int frame = 0; frame < MathF.Round(seconds * 100); frame++)
            Engine.Step(0.01f);
    }
}
