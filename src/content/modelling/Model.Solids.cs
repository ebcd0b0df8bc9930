using static System.MathF;

namespace Torvalline.Content.Modelling;

public sealed partial class Model
{
    /// <summary>A rectangle that faces up, centred on (x, y, z).</summary>
    public Model Tile(float x, float y, float z, float w, float d, Colour colour) =>
        Face(colour, new(x - w / 2, y, z - d / 2), new(x - w / 2, y, z + d / 2), new(x + w / 2, y, z + d / 2), new(x + w / 2, y, z - d / 2));

    /// <summary>An upright rectangle that faces +z, standing on (x, y, z).</summary>
    public Model Pane(float x, float y, float z, float w, float h, Colour colour) =>
        Face(colour, new(x - w / 2, y, z), new(x + w / 2, y, z), new(x + w / 2, y + h, z), new(x - w / 2, y + h, z));

    /// <summary>A circle that faces up.</summary>
    public Model Disc(float x, float y, float z, float radius, Colour colour, int sides = 12) => Face(colour, Circle(new(x, y, z), radius, sides));

    /// <summary>A box standing on (x, y, z), optionally with chamfered edges or a narrower top.</summary>
    public Model Box(float x, float y, float z, float w, float h, float d, Colour colour, float bevel = 0, float taper = 0)
    {
        return Loft(colour, bevel == 0 ? [Ring(0, 0), Ring(h, taper)] : [Ring(0, 0), Ring(h - bevel, taper), Ring(h, taper + bevel)]);

        Vector3[] Ring(float height, float inset)
        {
            float a = w / 2 - inset, b = d / 2 - inset, c = Min(bevel, Min(a, b));
            (float X, float Z)[] outline = bevel == 0
                ? [(-a, -b), (-a, b), (a, b), (a, -b)]
                : [(c - a, -b), (-a, c - b), (-a, b - c), (c - a, b), (a - c, b), (a, b - c), (a, c - b), (a - c, -b)];
            return Array.ConvertAll(outline, corner => new Vector3(x + corner.X, y + height, z + corner.Z));
        }
    }

    /// <summary>A pitched roof standing on (x, y, z), its ridge along x. A hip draws the ridge's ends in.</summary>
    public Model Gable(float x, float y, float z, float w, float h, float d, Colour colour, float hip = 0) => At(x, y, z, model => model.Loft(colour,
        [new(-w / 2, 0, -d / 2), new(-w / 2, 0, d / 2), new(w / 2, 0, d / 2), new(w / 2, 0, -d / 2)],
        [new(hip - w / 2, h, 0), new(hip - w / 2, h, 0), new(w / 2 - hip, h, 0), new(w / 2 - hip, h, 0)]));

    /// <summary>A profile, from the bottom up, turned about the vertical through (x, y, z).</summary>
    public Model Lathe(float x, float y, float z, int sides, Colour colour, params (float Radius, float Height)[] profile) =>
        Loft(colour, Array.ConvertAll(profile, step => Circle(new(x, y + step.Height, z), step.Radius, sides)));

    public Model Cylinder(float x, float y, float z, float radius, float h, Colour colour, int sides = 8) =>
        Lathe(x, y, z, sides, colour, (radius, 0), (radius, h));

    public Model Cone(float x, float y, float z, float radius, float h, Colour colour, int sides = 8) =>
        Lathe(x, y, z, sides, colour, (radius, 0), (0, h));

    /// <summary>A cylinder between two points, narrowing to <paramref name="endRadius"/> when one is given.</summary>
    public Model Rod(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 6, float? endRadius = null)
    {
        var pose = Matrix4x4.CreateRotationX(PI / 2) * Matrix4x4.CreateFromQuaternion(Mathx.LookRotation(to - from)) with { Translation = from };
        return At(pose, model => model.Lathe(0, 0, 0, sides, colour, (radius, 0), (endRadius ?? radius, Vector3.Distance(from, to))));
    }

    /// <summary>A sphere centred on (x, y, z).</summary>
    public Model Ball(float x, float y, float z, float radius, Colour colour, int sides = 8) => Egg(x, y, z, new Vector3(radius), colour, sides);

    /// <summary>An ellipsoid centred on (x, y, z).</summary>
    public Model Egg(float x, float y, float z, Vector3 radii, Colour colour, int sides = 8)
    {
        int bands = Math.Max(sides / 2, 2);
        var profile = Enumerable.Range(0, bands + 1).Select(i => (i % bands == 0 ? 0 : Sin(PI * i / bands), -Cos(PI * i / bands))).ToArray();
        return At(Matrix4x4.CreateScale(radii) with { Translation = new(x, y, z) }, model => model.Lathe(0, 0, 0, sides, colour, profile));
    }

    /// <summary>A rough, faceted ball, for foliage, rocks and smoke.</summary>
    public Model Blob(float x, float y, float z, float radius, Colour colour, int sides = 7)
    {
        float[] latitudes = [-1.2f, -0.5f, 0.15f, 0.8f, 1.35f];
        return Loft(colour, [.. latitudes.Select((latitude, i) =>
            Circle(new(x, y + Sin(latitude) * radius, z), Cos(latitude) * radius, sides, x + z - i * PI / sides))]);
    }

    /// <summary>A ring lying flat, centred on (x, y, z).</summary>
    public Model Torus(float x, float y, float z, float radius, float thickness, Colour colour, int sides = 12, int roundness = 4) =>
        Skin(colour, [.. Enumerable.Range(0, roundness + 1).Select(i => Tau * i / roundness)
            .Select(angle => Circle(new(x, y + Sin(angle) * thickness, z), radius + Cos(angle) * thickness, sides))]);

    /// <summary>A convex side view of (z, y) points, given a thickness across x.</summary>
    public Model Slab(float x, float thickness, Colour colour, params (float Z, float Y)[] outline)
    {
        float area = outline.Select((a, i) => a.Y * outline[(i + 1) % outline.Length].Z - a.Z * outline[(i + 1) % outline.Length].Y).Sum();
        float half = CopySign(thickness / 2, area);
        return Loft(colour, Side(x - half), Side(x + half));

        Vector3[] Side(float across) => Array.ConvertAll(outline, corner => new Vector3(across, corner.Y, corner.Z));
    }

    /// <summary>A closed solid through rings of equal length. Each ring, taken as a face, must look toward the next.</summary>
    public Model Loft(Colour colour, params Vector3[][] rings) =>
        Skin(colour, rings).Face(colour, rings[^1]).Face(colour, [.. Enumerable.Reverse(rings[0])]);

    /// <summary>A <see cref="Loft"/> with open ends.</summary>
    public Model Skin(Colour colour, params Vector3[][] rings)
    {
        int count = rings[0].Length;
        for (int ring = 1; ring < rings.Length; ring++)
        {
            for (int i = 0; i < count; i++)
                Face(colour, rings[ring - 1][i], rings[ring - 1][(i + 1) % count], rings[ring][(i + 1) % count], rings[ring][i]);
        }
        return this;
    }

    /// <summary>A level ring that looks up.</summary>
    public static Vector3[] Circle(Vector3 centre, float radius, int sides, float turn = 0) =>
        [.. Enumerable.Range(0, sides).Select(i => centre + radius * new Vector3(Sin(turn + Tau * i / sides), 0, Cos(turn + Tau * i / sides)))];
}
