namespace Torvalline.Host.Graphics;

/// <summary>A perspective view along its object's z axis.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The enabled camera that the player looks through.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.IsMain)
                    return camera;
            }
            return null;
        }
    }

    public bool IsMain { get; set; } = true;

    /// <summary>Cameras draw in rising order.</summary>
    public int Order { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 600;
    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>Null keeps what earlier cameras drew.</summary>
    public Colour? Background { get; set; } = Colour.Black;

    /// <summary>Draws a small, soft picture, as of something far out of focus.</summary>
    public bool Defocused { get; set; }

    /// <summary>The logical pixels that a thing spans when it is as large as it is far away.</summary>
    float FocalLength => Screen.Height / 2f / MathF.Tan(FieldOfView * Mathx.DegToRad / 2);

    public bool Sees(SceneObject sceneObject) => (LayerMask >> sceneObject.Layer & 1) != 0;

    /// <summary>Logical pixels from the bottom left, and in z the distance ahead, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        return new Vector3(Screen.Size / 2 + new Vector2(local.X, local.Y) * (local.Z == 0 ? 0 : FocalLength / local.Z), local.Z);
    }

    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 point) =>
        (Transform.Position, Transform.TransformDirection(Vector3.Normalize(new Vector3(point - Screen.Size / 2, FocalLength))));
}
