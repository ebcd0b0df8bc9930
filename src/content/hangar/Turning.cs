namespace Torvalline.Content.Hangar;

/// <summary>Keeps its object turning about its own axes.</summary>
public sealed class Turning : Component
{
    public Vector3 DegreesPerSecond { get; init; }

    protected override void OnFrame()
    {
        var turn = DegreesPerSecond * Clock.DeltaTime;
        Transform.Rotate(turn.X, turn.Y, turn.Z);
    }
}
