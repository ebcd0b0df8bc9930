namespace Torvalline.Game.Platform;

/// <summary>Tells where the phone is and which way it points, in all six degrees of freedom.</summary>
public interface ITrackingService
{
    /// <summary>The phone's place in metres, measured from where the session began.</summary>
    Vector3 Position { get; }

    Quaternion Rotation { get; }

    /// <summary>Finds out whether this device can track at all.</summary>
    Task<bool> CheckSupportAsync();

    void StartSession();

    void StopSession();
}
