namespace Torvalline.Game.Battle;

/// <summary>The back camera's picture behind a view.</summary>
public class CameraPicture : Component
{
    public Camera view = null!;

    ICameraFeed? feed;

    /// <summary>The picture's width over its height.</summary>
    public float AspectRatio { get; private set; } = 1;

    /// <summary>Starts the first camera that faces away from the player, and tells whether there is one.</summary>
    public bool Open(int width, int height)
    {
        var cameras = PlatformServices.BackCamera;
        if (cameras.Devices.FirstOrDefault(device => !device.IsFrontFacing) is not { } back)
            return false;

        feed = cameras.Open(back, width, height);
        feed.Play(view);
        view.Background = null;
        return true;
    }

    /// <summary>A feed may change its shape and its way up at any time.</summary>
    protected override void OnFrame()
    {
        if (feed is not null)
        {
            AspectRatio = (float)feed.Width / feed.Height;
            Transform.LocalScale = new Vector3(1, feed.IsMirroredVertically ? -1 : 1, 1);
            Transform.LocalEulerAngles = new Vector3(0, 0, -feed.RotationAngle);
        }
    }

    protected override void OnDestroy() => feed?.Dispose();
}
