using Torvalline.Catalog.Maps;
using Torvalline.Content.Modelling;
using Torvalline.Host.Navigation;

namespace Torvalline.Content.Maps;

/// <summary>Something that stands in the way: of walkers always, and of shots up to its height.</summary>
readonly record struct Solid(NavObstacle Footprint, float Height);

/// <summary>Something that moves, and so cannot be merged into the scenery. It is given an object at its pose to furnish.</summary>
readonly record struct Motion(Vector3 Position, float Yaw, Action<SceneObject> Furnish);

/// <summary>The plot on which one element is built. Elements stand on the origin and face +z.</summary>
sealed class Site(Placement placement, Atmosphere atmosphere)
{
    readonly Random random = new((int)(Noise.At((int)(placement.Spot.X * 8), (int)(placement.Spot.Z * 8)) * int.MaxValue));

    public Model Model { get; } = new();

    public List<Solid> Solids { get; } = [];

    public List<Motion> Motions { get; } = [];

    public Matrix4x4 Pose => Model.Pose(placement.Spot.Position, placement.Spot.Turn);

    /// <summary>The length that a piece of a row has to fill.</summary>
    public float Span => placement.Span;

    public Colour[] Leaves => atmosphere.Leaves;

    public Colour Rock => atmosphere.Rock;

    /// <summary>The paint that the map asks for, or else one of the element's usual colours.</summary>
    public Colour Paint(params Colour[] usual) => placement.Element.Paint is { } paint ? Hues.Of(paint) : Pick(usual);

    public Colour Pick(params Colour[] colours) => colours[random.Next(colours.Length)];

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    public bool OneIn(int count) => random.Next(count) == 0;

    /// <summary>Declares a box that cannot be walked through. One of no height lets shots pass.</summary>
    public Model Block(float width, float height, float depth, float x = 0, float z = 0) => Occupy(x, z, new(width, depth), height, false);

    public Model Round(float radius, float height, float x = 0, float z = 0) => Occupy(x, z, new(2 * radius), height, radius > 1);

    /// <summary>Builds with a turn and a size of its own, so that no two plants or stones are alike.</summary>
    public void Natural(Action<Model> build) => Model.At(0, 0, 0, build, yaw: Between(0, 360), scale: Between(0.88f, 1.15f));

    public void Animate(float x, float y, float z, Action<SceneObject> furnish) =>
        Motions.Add(new Motion(Vector3.Transform(new Vector3(x, y, z), Pose), placement.Spot.Turn, furnish));

    /// <summary>Adds a part that turns for ever, at so many degrees a second about each axis.</summary>
    public void Spin(float x, float y, float z, Vector3 speed, Model part) => Animate(x, y, z, holder =>
    {
        holder.Add(new MeshRenderer { Mesh = part.ToMesh(), Shadows = ShadowMode.Off });
        holder.Add(new Rotor { Speed = speed });
    });

    Model Occupy(float x, float z, Vector2 size, float height, bool isRound)
    {
        var centre = Vector3.Transform(new Vector3(x, 0, z), Pose);
        Solids.Add(new Solid(new NavObstacle(new(centre.X, centre.Z), size, placement.Spot.Turn, isRound), height));
        return Model;
    }
}
