namespace Torvalline.Content.Battle;

/// <summary>The streak that races from a gun's muzzle to where its bullet struck.</summary>
public sealed class Tracer : Component
{
    const float FlightsPerSecond = 11;

    /// <summary>The share of the whole way that the streak covers.</summary>
    const float Length = 0.55f;

    Vector3 target;
    float progress;

    public Line Streak { get; init; } = null!;

    public void OnShot(float reloadTime)
    {
        var eye = Playground.Instance.MainCamera.Transform;
        Streak.Enabled = Physics.Raycast(eye.Position, eye.Forward, out var hit);
        (target, progress) = (hit.Point, 0);
    }

    protected override void OnLateFrame()
    {
        if (!Streak.Enabled)
            return;

        // Squared, because in perspective the first few units take up most of the screen.
        float tail = progress * progress;
        Streak.Points.Clear();
        Streak.Points.Add(Mathx.Lerp(Transform.Position, target, tail * Length));
        Streak.Points.Add(Mathx.Lerp(Transform.Position, target, tail + Length));
        Streak.Enabled = progress < 1;
        progress += FlightsPerSecond * Clock.DeltaTime;
    }

    protected override void OnDisable() => Streak.Enabled = false;
}
