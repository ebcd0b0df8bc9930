namespace Torvalline.Game.Platform;

/// <summary>The phone's cameras, of which the battle shows the one that faces away from the player.</summary>
public interface IBackCamera
{
    IReadOnlyList<CameraDevice> Devices { get; }

    ICameraFeed Open(CameraDevice device, int width, int height);
}

/// <summary>One camera of the phone.</summary>
public sealed record CameraDevice(string Name, bool IsFrontFacing);

/// <summary>The live picture of an opened camera.</summary>
public interface ICameraFeed : IDisposable
{
    int Width { get; }

    int Height { get; }

    bool IsMirroredVertically { get; }

    /// <summary>Degrees by which the sensor is mounted clockwise of upright.</summary>
    float RotationAngle { get; }

    /// <summary>Starts the feed and shows it behind whatever <paramref name="view"/> draws.</summary>
    void Play(Camera view);
}
