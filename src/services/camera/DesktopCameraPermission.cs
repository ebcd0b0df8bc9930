namespace Torvalline.Services;

/// <summary>A desktop's camera picture is painted by the game, so leave to use it is given for the asking.</summary>
public sealed class DesktopCameraPermission : ICameraPermission
{
    public bool IsGranted { get; set; } = true;

    public void Request() => IsGranted = true;
}
