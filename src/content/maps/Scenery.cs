/*
 * Builds one sector of a map from its painted ground and its placed elements. The constructor does
 * the shared work once: it paints the ground, builds a Site for each placement and gathers their
 * solids. Those solids then shape everything else: they keep litter off occupied ground, darken
 * the ground around them and become obstacles in the plan. The meshes and solids are measured from
 * the sector's centre, and Show and Plan add Centre to reach the map's space.
 */
using Torvalline.Catalog.Maps;
using Torvalline.Content.Modelling;
using Torvalline.Host.Navigation;

namespace Torvalline.Content.Maps;

/// <summary>One sector, built: its ground and all that stands on it, measured from its centre.</summary>
public sealed class Scenery
{
    public const float SlabDepth = 5;

    const float CloudHeight = 10;
    const float ShadeReach = 2.4f;
    const float DeepestShade = 0.3f;
    const float FootShade = 0.2f;
    const float FootShadeHeight = 2;

    static readonly Colour SnowCover = 0xEDF3FB, Plinth = 0x4C5880;

    readonly Atmosphere atmosphere;
    readonly Ground ground;
    readonly Site[] sites;

    public Scenery(Map map, int sector)
    {
        Centre = map.CentreOf(sector);
        atmosphere = Atmosphere.Of(map.Climate);
        ground = GroundPainter.Paint(map.Sectors[sector], map.SectorSize, detailed: true);
        // The spread builds every site at once and only once. Solids, gathered on the next line,
        // depends on that, because building is what fills each site's list.
        sites = [.. map.Sectors[sector].Placements.Select(placement => Kit.Build(placement, atmosphere))];
        Solids = [.. sites.SelectMany(site => site.Solids)];
    }

    /// <summary>Where the sector lies on its map.</summary>
    public Vector3 Centre { get; }

    internal Solid[] Solids { get; }

    /// <summary>Puts the sector under an object whose space is the map's.</summary>
    public void Show(SceneObject terrain)
    {
        terrain.Child("Ground", GroundMesh(), Centre).Get<MeshRenderer>()!.Shadows = ShadowMode.Off;
        terrain.Child("Elements", ElementsMesh(), Centre);
        // Climates without a drift, such as Temperate, get no weather object at all, since the
        // argument is not evaluated when Drift is null.
        atmosphere.Drift?.Invoke(terrain.Child("Weather", Centre + Vector3.UnitY * CloudHeight));
        foreach (var (position, yaw, furnish) in sites.SelectMany(site => site.Motions))
        {
            var holder = terrain.Child("Motion", Centre + position);
            holder.Transform.LocalEulerAngles = new(0, yaw, 0);
            furnish(holder);
        }
    }

    /// <summary>Where one can walk, in the map's space.</summary>
    public NavPlan Plan()
    {
        var plan = new NavPlan(new(Centre.X, Centre.Z), ground.Size);
        // Solids of any height count here, as do the waters. Their centres are relative to the
        // sector, so each is moved by the plan's centre.
        plan.Obstacles.AddRange(Solids.Select(solid => solid.Footprint).Concat(ground.Waters())
            .Select(obstacle => obstacle with { Centre = obstacle.Centre + plan.Centre }));
        return plan;
    }

    /// <summary>The ground, what is strewn on it and the slab under it: all that need not cast a shadow.</summary>
    public Mesh GroundMesh()
    {
        // A fixed seed makes each build of the same sector come out alike. Strewing and the slab
        // draw from the same sequence in turn, so a change to the first also moves the stones of
        // the second.
        var random = new Random(sites.Length);
        var model = new Model();
        Strewing.Strew(model, ground, point => Array.TrueForAll(Solids, solid => Distance(solid.Footprint, point) > 0), random);
        AddSlab(model, random);
        return SeenFromAbove(model.Add(ground.ToMesh(Shade)).ToMesh());
    }

    public Mesh ElementsMesh()
    {
        var model = new Model();
        foreach (var site in sites)
            model.Add(site.Model.ToMesh(), site.Pose);

        // Weather runs after the merge because it needs heights and normals as they are once each
        // site's pose has been applied.
        var mesh = SeenFromAbove(model.ToMesh());
        return new Mesh(Array.ConvertAll(mesh.Vertices, Weather), mesh.Indices);
    }

    /// <summary>Leaves out the undersides, which a helicopter never sees.</summary>
    static Mesh SeenFromAbove(Mesh mesh) =>
        Trimming.Keep(mesh, corner => mesh.Vertices[corner].Normal.Y > -0.9f);

    /// <summary>
    /// How far a point lies outside a footprint. Inside a box it is 0 and inside a round it is
    /// negative, so callers test for more than 0. A point 5 from the centre of a round of size 4 is
    /// 3 away.
    /// </summary>
    static float Distance(NavObstacle footprint, Vector2 point)
    {
        var offset = point - footprint.Centre;
        if (footprint.IsRound)
            return offset.Length() - footprint.Size.X / 2;

        // Turning by plus yaw brings the offset into the box's own axes, as a yaw about y runs the
        // opposite way to a plane rotation of (x, z).
        var local = Vector2.Transform(offset, Matrix3x2.CreateRotation(footprint.Yaw * Mathx.DegToRad));
        return Vector2.Max(Vector2.Abs(local) - footprint.Size / 2, Vector2.Zero).Length();
    }

    /// <summary>The ground darkens toward the foot of whatever stands on it, which makes things sit instead of float.</summary>
    float Shade(Vector2 point)
    {
        float shade = 0;
        foreach (var (footprint, height) in Solids)
        {
            // The circle around the footprint is a cheap first test that spares most of the exact
            // distances. Taking the largest shade instead of the sum keeps close neighbours from
            // adding up. A solid 2 high at a distance of 1.2 gives 0.5 * 0.5 = 0.25, and so a
            // final shade of 0.075.
            if (height > 0 && Vector2.Distance(point, footprint.Centre) < footprint.Size.Length() / 2 + ShadeReach)
                shade = MathF.Max(shade, Mathx.Clamp01(height / 4) * Mathx.InverseLerp(ShadeReach, 0, Distance(footprint, point)));
        }
        return shade * DeepestShade;
    }

    Vertex Weather(Vertex vertex)
    {
        Colour colour = vertex.Colour;
        bool isTop = vertex.Normal.Y > 0.62f;
        // Alpha above 0 marks a glowing colour, which neither foot shade nor snow may alter.
        if (colour.A > 0)
            return vertex;
        // Sides darken toward the ground: by 0.2 at height 0, by 0.1 at height 1 and not at all at
        // 2.
        if (!isTop)
            return vertex with { Colour = colour.Darker(FootShade * Mathx.InverseLerp(FootShadeHeight, 0, vertex.Position.Y)) };
        // Snow settles on faces tilted up to about 52 degrees from level, and only above 0.4, so
        // that low things keep their colour.
        return atmosphere.IsSnowy && vertex.Position.Y > 0.4f ? vertex with { Colour = Colour.Lerp(colour, SnowCover, 0.86f).WithAlpha(0) } : vertex;
    }

    void AddSlab(Model model, Random random)
    {
        var (width, depth) = (ground.Size.X, ground.Size.Y);
        (float Top, float Bottom, Colour Colour)[] strata =
        [
            (Ground.Thickness, 2.3f, atmosphere.Topsoil), (2.3f, 2.7f, atmosphere.Topsoil.Lighter(0.2f)), (2.7f, 4.1f, atmosphere.Bedrock),
        ];
        // The strata meet without gaps, from the foot of the ground's own sides at 1.1 down to
        // 4.1, where the plinth's ledge begins.
        foreach (var (top, bottom, colour) in strata)
            model.Skin(colour, Ring(-bottom, 0), Ring(-top, 0));
        model.Skin(Plinth, Ring(-SlabDepth, 0.5f), Ring(-4.35f, 0.5f), Ring(-4.1f, 0.25f), Ring(-4.1f, 0));

        // The stones' centres lie 0.12 inside the wall, so with radii from 0.3 to 0.55 they stick
        // out only in part. There is about one per unit of width, dealt to the four sides in turn.
        var rim = Ring(0, -0.12f);
        for (int stone = 0; stone < width; stone++)
        {
            var at = Vector3.Lerp(rim[stone % 4], rim[(stone + 1) % 4], 0.02f + random.NextSingle() * 0.96f);
            model.Ball(at.X, -1.6f - random.NextSingle() * 2, at.Z, 0.3f + random.NextSingle() * 0.25f, atmosphere.Topsoil.Lighter(0.35f), 4);
        }

        Vector3[] Ring(float y, float outset)
        {
            var (x, z) = (width / 2 + outset, depth / 2 + outset);
            return [new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)];
        }
    }
}
