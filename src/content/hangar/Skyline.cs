/*
 * Builds the sky dome, a ring of clouds and three rings of towers as meshes, each made on first
 * use and then shared. Towers and clouds are first modelled, then passed through Recoloured, which
 * paints the finished vertices from their normals or positions. The haze on the towers uses the
 * same colours and elevations as the sky bands, so the two must be changed together. Fixed random
 * seeds make the shapes repeat from run to run, and an added or moved draw changes what follows
 * it.
 */
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Hangar;

/// <summary>The evening sky and the city under it, in rings about the origin. The city's feet are lost in haze.</summary>
public static class Skyline
{
    public const float SkyRadius = 230;

    const float CityFloor = -60;

    static readonly Colour Haze = 0xF7A58F, Depths = 0x8A6BB8, LitWindow = 0xFFE9A8;
    static readonly Colour[] Walls = [0x5A56A8, 0x6F5CB5, 0x46559E, 0x8A62AE, 0x4F6FB8];

    /// <summary>
    /// Elevations are in degrees and must ascend, because BuildSky joins each band to the one
    /// before it. Giving -90 and -17 the same colour keeps that stretch plain; elsewhere neighbours
    /// blend.
    /// </summary>
    static readonly (float Elevation, Colour Colour)[] SkyBands =
    [
        (-90, Depths), (-17, Depths), (-6, Haze), (0, 0xFFD08A), (4, 0xFFB48A), (9, 0xE595B4), (16, 0x8F8FE0), (28, 0x4F74D8), (90, 0x2A46A8),
    ];

    static readonly Lazy<Mesh> Dome = new(BuildSky), CloudRing = new(BuildClouds);
    static readonly Lazy<Mesh[]> CityRings = new(() => [Towers(85, 30, -24, 0.08f), Towers(125, 48, -14, 0.36f), Towers(175, 70, -4, 0.64f)]);

    public static Mesh Sky => Dome.Value;
    public static Mesh Clouds => CloudRing.Value;

    /// <summary>From the nearest to the farthest.</summary>
    public static IReadOnlyList<Mesh> City => CityRings.Value;

    /// <summary>Adds a child that is too far away to throw a shadow on anything that matters.</summary>
    public static SceneObject Distant(this SceneObject parent, string name, Mesh mesh, Vector3 at = default)
    {
        var child = parent.Child(name, mesh, at);
        child.Get<MeshRenderer>()!.Shadows = ShadowMode.Off;
        return child;
    }

    static Mesh BuildSky()
    {
        const int Sides = 24;
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (elevation, colour) in SkyBands)
        {
            var (sin, cos) = MathF.SinCos(elevation * Mathx.DegToRad);
            int ring = vertices.Count;
            vertices.AddRange(Model.Circle(Vector3.UnitY * sin * SkyRadius, cos * SkyRadius, Sides).Select(at => new Vertex(at, Vector3.UnitY, colour)));
            // The first ring has nothing below it to join. Each later one makes two triangles per
            // side with the ring Sides vertices earlier; on the second ring, side 23 wraps round
            // to vertices 24 and 0.
            for (int i = 0; i < Sides && ring > 0; i++)
            {
                int next = (i + 1) % Sides;
                indices.AddRange([ring - Sides + i, ring + i, ring + next, ring - Sides + i, ring + next, ring - Sides + next]);
            }
        }
        // The sun is about 218 from the centre, inside the dome's 230, or the sky would cover it.
        return new Model().Add(new Mesh([.. vertices], [.. indices]))
            .Glowing(m => m.At(-30, 9, SkyRadius - 14, sun => sun.Disc(0, 0, 0, 15, 0xFFD9A0, 32).Disc(0, 1, 0, 11, 0xFFF6D8, 32), pitch: -90))
            .ToMesh();
    }

    static Mesh BuildClouds()
    {
        var random = new Random(7);
        var clouds = new Model().Around(13, ring => ring.At(random.Next(-20, 20), random.Next(20, 62), 195, cloud => cloud.Smooth(m =>
        {
            for (int puff = -2; puff <= 2; puff++)
            {
                // The middle puff measures 6.5 to 8 and the end ones 3.5 to 5, so a cloud tapers
                // to both sides.
                float size = 6.5f - Math.Abs(puff) * 1.5f + random.NextSingle() * 1.5f;
                m.Egg(puff * 7.5f, size * 0.45f, random.Next(-3, 3), new Vector3(1.5f, 0.72f, 1) * size, Colour.White, 10);
            }
        }, crease: 80), scale: 0.6f + random.NextSingle() * 0.6f));
        return Recoloured(clouds.ToMesh(), vertex => Colour.Lerp(0xFFB9A8, 0xFFF0EC, vertex.Normal.Y * 0.6f + 0.5f));
    }

    static Mesh Towers(float radius, int count, float roofline, float haziness)
    {
        var random = new Random(count);
        // A yaw near 180 turns the windowed +z side toward the centre. In the nearest ring heights
        // run from 27 (-24 - 9 + 60) to 51; the farthest ring, with a haziness of 0.64, gets no
        // windows.
        var towers = new Model().Around(count, ring => ring.At(
            random.Next(-3, 3), CityFloor, radius + random.Next(-12, 12),
            m => Tower(m, random, roofline + random.Next(-9, 16) - CityFloor, withWindows: haziness < 0.5f), yaw: 180 + random.Next(-35, 35)));

        // The evening light is painted on, so that the city looks the same whatever lights the foreground.
        return Recoloured(towers.ToMesh(), vertex =>
        {
            // Measures how far a face looks along the ring rather than outward, so the painted
            // light keeps its side when the ring is turned.
            float facing = Vector3.Dot(vertex.Normal, Vector3.Cross(Vector3.UnitY, vertex.Position.Flat().Normalized()));
            var lit = Colour.Lerp(((Colour)vertex.Colour).WithAlpha(1), 0xFFB890, MathF.Max(-facing, vertex.Normal.Y) * 0.5f);
            // Height over radius approximates the elevation seen from the centre; -6 and -17
            // degrees are the sky's own limits for these two colours.
            var haze = Colour.Lerp(Haze, Depths, Mathx.InverseLerp(-6, -17, vertex.Position.Y / radius * Mathx.RadToDeg));
            // Haze grows from haziness at the roofline to full at the floor: halfway down the
            // nearest ring, at -42, it is 0.08 + 0.5 * 0.92 = 0.54.
            return Colour.Lerp(lit, haze, haziness + Mathx.InverseLerp(roofline, CityFloor, vertex.Position.Y) * (1 - haziness));
        });
    }

    static void Tower(Model model, Random random, float height, bool withWindows)
    {
        const float Storey = 2.6f, Bay = 2.2f;
        int bays = random.Next(3, 6);
        float width = bays * Bay + 1.2f;
        var wall = Walls[random.Next(Walls.Length)];
        // Two stacked halves give the walls vertices at mid-height, where the painted haze gets a
        // further sample.
        model.Box(0, 0, 0, width, height / 2, width, wall).Box(0, height / 2, 0, width, height / 2, width, wall);
        _ = random.Next(4) switch
        {
            0 => model.Box(0, height, 0, width * 0.6f, 4, width * 0.6f, wall).Cone(0, height + 4, 0, 0.5f, 8, wall, 4),
            1 => model.Box(0, height, 0, width, 4, width, wall, taper: width * 0.42f),
            2 => model.Cylinder(2, height, 0, 1.5f, 2.6f, wall).Cone(2, height + 2.6f, 0, 1.8f, 1.2f, wall),
            _ => model.Box(-1, height, 0, width * 0.5f, 1.8f, width * 0.5f, wall),
        };
        // Windows fill nine storeys downward from the roof, 23.4 in all, which fits the lowest
        // windowed tower of 27. With four bays, i = 5 is the second column, at x = -1.1, in the
        // second storey.
        for (int i = 0; withWindows && i < bays * 9; i++)
        {
            if (random.Next(5) < 3)
                model.Pane((i % bays - (bays - 1) / 2f) * Bay, height - (i / bays + 1) * Storey, width / 2 + 0.1f, 1.2f, 1.4f, random.Next(3) > 0 ? LitWindow : wall.Darker(0.25f));
        }
    }

    static Mesh Recoloured(Mesh mesh, Func<Vertex, Colour> paint) =>
        new(Array.ConvertAll(mesh.Vertices, vertex => vertex with { Colour = paint(vertex) }), mesh.Indices);
}
