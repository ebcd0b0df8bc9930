namespace Torvalline.Content.Maps;

/// <summary>Turns a piece of scenery, such as a windmill's sails.</summary>
sealed class Rotor : Component
{
    /// <summary>In degrees a second about each of its own axes.</summary>
    public Vector3 Speed { get; init; }

    protected override void OnFrame()
    {
        var turn = Speed * Clock.DeltaTime;
        Transform.Rotate(turn.X, turn.Y, turn.Z);
    }
}
