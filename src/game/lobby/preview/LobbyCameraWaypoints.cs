namespace Torvalline.Game.Lobby;

/// <summary>The poses between which the lobby's camera flies.</summary>
public sealed class LobbyCameraWaypoints : Component
{
    public Transform start = null!;
    public Transform helicopter = null!;

    /// <summary>On the way between the hangar and the preview table.</summary>
    public Transform readyToStageSelect = null!;

    public Transform stageSelect = null!;
}
