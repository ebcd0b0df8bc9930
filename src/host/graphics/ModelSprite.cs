namespace Torvalline.Host.Graphics;

/// <summary>A mesh at a pose.</summary>
public readonly record struct PlacedMesh(Mesh Mesh, Matrix4x4 Pose);

/// <summary>A photograph of meshes. They are only built when it is first drawn.</summary>
public sealed class ModelSprite(float width, float height, Func<IEnumerable<PlacedMesh>> subject) : Sprite(width, height)
{
    public Func<IEnumerable<PlacedMesh>> Subject { get; } = subject;
    public Vector3 Eye { get; init; } = new(4, 3, 6);
    public Vector3 Target { get; init; }
    public float FieldOfView { get; init; } = 30;
    public Colour Background { get; init; } = Colour.Clear;
    public float Gloss { get; init; }

    /// <summary>Where the light comes from. Left out, it comes over the photographer's left shoulder.</summary>
    public Vector3? ToSun { get; init; }

    /// <summary>A drawing stretched behind the subject.</summary>
    public VectorSprite? Backdrop { get; init; }

    /// <summary>Shows the subject in light greys, to be tinted like an icon.</summary>
    public bool Whitened { get; init; }
}
