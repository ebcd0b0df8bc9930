using Torvalline.Content.Maps;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Battle;

/// <summary>The two camera rigs of a battle, and the room that stands in for the back camera's picture.</summary>
static class Views
{
    public static void Register()
    {
        Resources.RegisterTemplate("AR/GameAR_GyroAR", GyroRig);
        Resources.RegisterTemplate("AR/GameAR_ARCore", TrackedRig);
        // Every copy of the room shares one mesh, which is large and made only when a room is first wanted.
        var room = new Lazy<Mesh>(Room.Build);
        Resources.RegisterTemplate("AR/Room", root => LivingRoom(root, room.Value));
    }

    static void GyroRig(SceneObject root)
    {
        var container = root.Child("CameraContainer");
        var camera = Rig<GameAR_Editor>(root, container).camera;
        var background = root.Child("Background");
        camera.SceneObject.Add(new GyroAR
        {
            cameraContainer = container.Transform,
            backgroundSet = background,
            backgroundImage = background.Add(new CameraPicture { view = camera }),
        });
    }

    static void TrackedRig(SceneObject root)
    {
        var rig = Rig<GameAR_ARCore>(root, root);
        rig.camera.SceneObject.Add(new TrackedCamera { arScaler = rig.arScaler });
        root.Child("Background").Add(new TrackedCameraBackground { view = rig.camera });
    }

    /// <summary>The camera stays out of the scaler, or the weapons that hang from it would grow with every sector's height.</summary>
    static T Rig<T>(SceneObject root, SceneObject cameraParent) where T : GameARPlayable, new()
    {
        var eye = cameraParent.Child("Camera");
        var camera = eye.Add(new Camera { FieldOfView = UIWinGameHUDFoundation.ZOOM_FOVS[0] });
        eye.Add<CameraCollider>();

        var rig = root.Add(new T { camera = camera, arScaler = root.Child("Scaler").Transform, Scale = GameARFoundation.MIN_SCALE });
        rig.mobileTouch = root.Add(new MobileTouch { ar = rig });
        rig.ppSwitch = eye.Add(new PostProcessingSwitch
        {
            camera = camera,
            cameraOnOff = false,
            layer = eye.Add<PostProcessLayer>(),
            volume = eye.Add<PostProcessVolume>(),
        });
        return rig;
    }

    static void LivingRoom(SceneObject root, Mesh room)
    {
        var walls = root.Child("Walls");
        walls.Layer = Layers.Named("Room");
        walls.Add(new MeshRenderer { Mesh = room, Shadows = ShadowMode.Off });
        root.Child("Lens").Add(new Camera { IsMain = false, Defocused = true, LayerMask = 1 << walls.Layer, Near = 5, Far = 1500 });
    }
}
