/*
 * Turns a camera's pose and lens into one clip-space matrix and tests boxes against the six planes
 * read from it. The constructor does the matrix work once, so Sees costs only dot products. A View
 * is a snapshot: after the camera moves, a new one is needed.
 */
namespace Torvalline.Desktop.Rendering;

/// <summary>A perspective view of the left-handed scene.</summary>
public readonly struct View
{
    readonly Matrix4x4 columns;

    public View(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        float focal = 1 / MathF.Tan(fieldOfView * Mathx.DegToRad / 2);
        // After division by w, depth runs from -1 at near to 1 at far: with near 1 and far 3, M33
        // is 2 and M43 is -3, so z = 3 gives 3 / 3.
        var projection = new Matrix4x4
        {
            M11 = focal / aspect,
            M22 = focal,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = 2 * far * near / (near - far),
        };
        Eye = eye;
        ToClipSpace = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
        columns = Matrix4x4.Transpose(ToClipSpace);
    }

    public Vector3 Eye { get; }
    public Matrix4x4 ToClipSpace { get; }

    public static View Of(Camera camera) =>
        new(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView, Screen.Aspect, camera.Near, camera.Far);

    public bool Sees(in Bounds bounds)
    {
        var (centre, extent) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Size / 2, 0));
        Vector4 x = columns.X, y = columns.Y, z = columns.Z, w = columns.W;
        return Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y) && Reaches(w + z) && Reaches(w - z);

        // The second term reaches the corner furthest along the plane, so a box is rejected only
        // when it lies wholly behind one plane.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extent) >= 0;
    }
}
