namespace Torvalline.Content.Actors;

/// <summary>Turns a vehicle's axles by the ground that its character covers. An axle's height is its wheels' radius.</summary>
sealed class RollingWheels(Transform[] axles) : Component
{
    Vector3 lastPosition;

    protected override void OnLateFrame()
    {
        var position = Transform.Parent?.LocalPosition ?? lastPosition;
        float distance = Vector3.Distance(position, lastPosition);
        lastPosition = position;
        foreach (var axle in axles)
            axle.Rotate(distance / axle.LocalPosition.Y * Mathx.RadToDeg, 0, 0);
    }
}
