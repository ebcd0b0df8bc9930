namespace Torvalline.Game.Platform;

/// <summary>The player's consent to the use of the camera.</summary>
public interface ICameraPermission
{
    bool IsGranted { get; }

    /// <summary>Asks the player; the answer shows in <see cref="IsGranted"/>.</summary>
    void Request();
}
