namespace Torvalline.Game.Frame;

/// <summary>A wait in game time that is made once and yielded again and again. Each period is measured from the end of the last.</summary>
public class WaitForSecondsRepeat : Wait
{
    readonly float duration;
    float destTime;

    public WaitForSecondsRepeat(float duration)
    {
        this.duration = duration;
        SetWaitTime();
    }

    public override bool keepWaiting
    {
        get
        {
            if (Now < destTime)
                return true;

            SetWaitTime();
            return false;
        }
    }

    protected virtual float Now => Clock.Time;

    public void SetWaitTime() => destTime = Now + duration;
}

/// <summary>A <see cref="WaitForSecondsRepeat"/> that goes on while the time scale is 0.</summary>
public sealed class WaitForSecondsRealtimeRepeat(float duration) : WaitForSecondsRepeat(duration)
{
    protected override float Now => Clock.UnscaledTime;
}

/// <summary>A wait in game time that is armed again by setting <see cref="WaitTime"/>.</summary>
public class ReusableWaitForSeconds : Wait
{
    float destTime;

    public ReusableWaitForSeconds(float duration) => WaitTime = duration;

    public float WaitTime
    {
        set => destTime = Now + value;
    }

    public override bool keepWaiting => Now < destTime;

    protected virtual float Now => Clock.Time;
}

/// <summary>A <see cref="ReusableWaitForSeconds"/> that goes on while the time scale is 0.</summary>
public sealed class ReusableWaitForSecondsRealtime(float duration) : ReusableWaitForSeconds(duration)
{
    protected override float Now => Clock.UnscaledTime;
}
