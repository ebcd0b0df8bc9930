namespace Torvalline.Content.Modelling;

/// <summary>
/// Builds a vertex-coloured mesh from simple solids. Every method returns the model, so a thing reads as the list of its parts.
/// Faces are flat-shaded unless made inside <see cref="Smooth"/>.
/// </summary>
public sealed partial class Model
{
    const float NoArea = 1e-12f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 frame = Matrix4x4.Identity;
    byte glow;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Scales, then turns (in degrees), then moves.</summary>
    public static Matrix4x4 Pose(Vector3 at, float yaw = 0, float scale = 1, float pitch = 0, float roll = 0) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Mathx.Euler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(at);

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>Builds parts in a space of their own.</summary>
    public Model At(Matrix4x4 pose, Action<Model> build)
    {
        var outer = frame;
        frame = pose * outer;
        build(this);
        frame = outer;
        return this;
    }

    public Model At(float x, float y, float z, Action<Model> build, float yaw = 0, float scale = 1, float pitch = 0, float roll = 0) =>
        At(Pose(new Vector3(x, y, z), yaw, scale, pitch, roll), build);

    /// <summary>Builds the parts, and again reflected across x = 0.</summary>
    public Model Mirrored(Action<Model> build) => At(Matrix4x4.Identity, build).At(Matrix4x4.CreateScale(-1, 1, 1), build);

    /// <summary>Builds the parts several times, evenly spaced about the y axis.</summary>
    public Model Around(int count, Action<Model> build)
    {
        for (int i = 0; i < count; i++)
            At(Pose(Vector3.Zero, 360f * i / count), build);
        return this;
    }

    /// <summary>Builds parts that shine by themselves.</summary>
    public Model Glowing(Action<Model> build, float strength = 1)
    {
        byte outer = glow;
        glow = (byte)(Mathx.Clamp01(strength) * byte.MaxValue);
        build(this);
        glow = outer;
        return this;
    }

    /// <summary>Builds parts whose faces blend into each other wherever they meet at less than the crease angle.</summary>
    public Model Smooth(Action<Model> build, float crease = 50)
    {
        int first = vertices.Count;
        build(this);

        float limit = MathF.Cos(crease * Mathx.DegToRad);
        var normalsAt = vertices.Skip(first).ToLookup(vertex => Snap(vertex.Position), vertex => vertex.Normal);
        for (int i = first; i < vertices.Count; i++)
        {
            var vertex = vertices[i];
            var neighbours = normalsAt[Snap(vertex.Position)].Where(normal => Vector3.Dot(normal, vertex.Normal) >= limit);
            vertices[i] = vertex with { Normal = neighbours.Aggregate(Vector3.Zero, Vector3.Add).Normalized() };
        }
        return this;

        static Vector3 Snap(Vector3 position) => Vector3.Round(position * 1000);
    }

    /// <summary>Adds a finished mesh, such as one that is used many times.</summary>
    public Model Add(Mesh mesh, Matrix4x4? pose = null)
    {
        var placement = (pose ?? Matrix4x4.Identity) * frame;
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        foreach (var (position, normal, colour) in mesh.Vertices)
            vertices.Add(new Vertex(Vector3.Transform(position, placement), Vector3.TransformNormal(normal, forNormals).Normalized(), colour));

        bool reflected = placement.GetDeterminant() < 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Join(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2], reflected);
        return this;
    }

    /// <summary>A flat, convex face. It is seen from the side that (b - a) × (c - a) points to.</summary>
    public Model Face(Colour colour, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        var normal = Vector3.Zero;
        for (int i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector3.Transform(corners[i], frame);
            if (i >= 2)
                normal += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        }
        if (normal.LengthSquared() < NoArea)
            return this;

        bool reflected = frame.GetDeterminant() < 0;
        normal = Vector3.Normalize(reflected ? -normal : normal);
        int first = vertices.Count;
        foreach (var corner in placed)
            vertices.Add(new Vertex(corner, normal, (Colour32)colour with { A = glow }));
        for (int i = 2; i < placed.Length; i++)
        {
            if (placed[i] != placed[i - 1] && placed[i] != placed[0] && placed[i - 1] != placed[0])
                Join(first, first + i - 1, first + i, reflected);
        }
        return this;
    }

    void Join(int a, int b, int c, bool reflected) => indices.AddRange([a, reflected ? c : b, reflected ? b : c]);
}
