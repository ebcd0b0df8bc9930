/*
 * Checks when routines wait, resume and end. A Runner component owns the routines, and Yield turns
 * any awaited thing into a routine with a single wait. Tests start such routines, pass frames of
 * 0.1 s with Step and look at IsRunning.
 */
namespace Torvalline.Host.Tests.Core;

public class RoutineTests : HostTest
{
    readonly Runner runner;

    public RoutineTests() => runner = new SceneObject().Add<Runner>();

    [Fact]
    public void WaitsFollowTheirOwnClocksAndAStallIsNotALeap()
    {
        Clock.TimeScale = 0;
        var (scaled, unscaled) = (runner.StartRoutine(Yield(Wait.Seconds(0.25f))), runner.StartRoutine(Yield(Wait.UnscaledSeconds(0.25f))));

        // One frame of 60 s must not use up a wait of 0.25 s, so a long frame counts for less than
        // its length. Two frames more then end the unscaled wait, while the scaled one stands
        // still at time scale 0.
        Engine.Step(60);
        Assert.True(unscaled.IsRunning);
        Step(2);
        Assert.Equal((true, false), (scaled.IsRunning, unscaled.IsRunning));

        Clock.TimeScale = 1;
        Step(3);
        Assert.False(scaled.IsRunning);
    }

    [Fact]
    public void AWaiterGoesOnInTheFrameItsRoutineEndsAndAtOnceIfThatIsOver()
    {
        var outer = runner.StartRoutine(Outer());
        Step(1);
        Assert.False(outer.IsRunning);
        // No step lies between start and check: waiting for a finished routine costs no frame.
        Assert.False(runner.StartRoutine(Yield(outer)).IsRunning);

        IEnumerator Outer()
        {
            // Three levels wait for one another here, and a single step must end them all.
            yield return runner.StartRoutine(Yield(Yield(null)));
        }
    }

    [Fact]
    public void AStoppedOrFailedRoutineLetsItsWaitersThrough()
    {
        var endless = runner.StartRoutine(Yield(Wait.Until(() => false)));
        var failing = runner.StartRoutine(Yield(Wait.Until(() => throw new InvalidOperationException("boom"))));
        Routine[] waiters = [runner.StartRoutine(Yield(endless)), runner.StartRoutine(Yield(failing))];

        // The waiters are already waiting when their routine is stopped or throws, so both ways of
        // ending must wake them.
        runner.StopRoutine(endless);
        Step(1);

        Assert.DoesNotContain(waiters, waiter => waiter.IsRunning);
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains("boom")));
    }

    [Fact]
    public void DisablingTheComponentSparesARoutineButDeactivatingAnAncestorEndsIt()
    {
        var parent = new SceneObject();
        runner.Transform.SetParent(parent.Transform);
        var routine = runner.StartRoutine(Yield(Wait.Until(() => false)));

        runner.Enabled = false;
        Assert.True(routine.IsRunning);
        parent.Active = false;
        parent.Active = true;
        // The ancestor is active again by now, which must not revive the routine.
        Assert.False(routine.IsRunning);
    }

    static IEnumerator Yield(object? awaited)
    {
        yield return awaited;
    }

    static void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            Engine.Step(0.1f);
    }

    sealed class Runner : Component;
}
