namespace Torvalline.Host.Navigation;

/// <summary>What a surface is built from: a rectangle of ground and the things that stand on it. Points are (x, z).</summary>
public sealed class NavPlan(Vector2 centre, Vector2 size)
{
    public Vector2 Centre { get; } = centre;

    public Vector2 Size { get; } = size;

    /// <summary>How far walkers keep from every obstacle and from the edge of the ground.</summary>
    public float Clearance { get; init; } = 0.6f;

    public List<NavObstacle> Obstacles { get; } = [];
}

/// <summary>A footprint that cannot be walked on: a rectangle turned by a yaw in degrees, or the oval inside it.</summary>
public readonly record struct NavObstacle(Vector2 Centre, Vector2 Size, float Yaw = 0, bool IsRound = false);
