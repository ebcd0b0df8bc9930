namespace Torvalline.Services;

/// <summary>The back camera of a computer that has none: a softly blurred living room, which turns with the view.</summary>
public sealed class RoomCamera : IBackCamera
{
    const string RoomTemplate = "AR/Room";

    public IReadOnlyList<CameraDevice> Devices { get; } = [new("Living room", IsFrontFacing: false)];

    public ICameraFeed Open(CameraDevice device, int width, int height) => new Feed(width, height);

    sealed class Feed(int width, int height) : ICameraFeed
    {
        SceneObject? room;

        public int Width => width;
        public int Height => height;
        public bool IsMirroredVertically => false;
        public float RotationAngle => 0;

        public void Play(Camera view)
        {
            room = Resources.Load<Template>(RoomTemplate)!.Instantiate();
            var lens = room.GetInChildren<Camera>()!;
            lens.Order = view.Order - 1;
            view.LayerMask &= ~lens.LayerMask;
            lens.SceneObject.Add(new Follower { View = view, Lens = lens });
        }

        public void Dispose() => room?.Destroy();
    }

    /// <summary>Both lenses are on one phone, so they turn and zoom together.</summary>
    sealed class Follower : Component
    {
        public Camera View { get; init; } = null!;
        public Camera Lens { get; init; } = null!;

        protected override void OnLateFrame()
        {
            Transform.Rotation = View.Transform.Rotation;
            Lens.FieldOfView = View.FieldOfView;
        }
    }
}
