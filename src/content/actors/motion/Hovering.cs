namespace Torvalline.Content.Actors;

/// <summary>Bobs and sways an object about the place where it was put.</summary>
sealed class Hovering : Component
{
    const float Lift = 0.16f, SwayDegrees = 5, BobRate = 3.4f, SwayRate = 2.1f;

    readonly float phase = Rng.Range(0, MathF.Tau);
    Vector3 rest;

    protected override void OnCreate() => rest = Transform.LocalPosition;

    protected override void OnFrame()
    {
        float time = Clock.Time + phase;
        Transform.LocalPosition = rest + Vector3.UnitY * (Lift * MathF.Sin(BobRate * time));
        Transform.LocalRotation = Mathx.Euler(0, 0, SwayDegrees * MathF.Sin(SwayRate * time));
    }
}
