using System.Runtime.InteropServices;

namespace Torvalline.Host.Effects;

/// <summary>Turns every effect that is showing into quads and meshes for one camera.</summary>
public sealed class EffectDrawList
{
    readonly List<EffectQuad> quads = [];
    readonly List<EffectMesh> meshes = [];
    readonly List<(bool OnTop, int Order, float Nearness, int Index)> queue = [];
    Effect drawing = null!;

    /// <summary>In the order in which they are to be drawn.</summary>
    public ReadOnlySpan<EffectQuad> Quads => CollectionsMarshal.AsSpan(quads);

    public ReadOnlySpan<EffectMesh> Meshes => CollectionsMarshal.AsSpan(meshes);

    internal Vector3 Eye { get; private set; }

    internal Vector3 Right { get; private set; }

    internal Vector3 Up { get; private set; }

    public void Build(Vector3 cameraPosition, Quaternion cameraRotation)
    {
        Eye = cameraPosition;
        Right = Vector3.Transform(Vector3.UnitX, cameraRotation);
        Up = Vector3.Transform(Vector3.UnitY, cameraRotation);
        quads.Clear();
        meshes.Clear();
        queue.Clear();
        for (int i = 0; i < Effect.All.Length; i++)
        {
            var effect = Effect.All[i];
            queue.Add((effect.OnTop, effect.Order, -Vector3.DistanceSquared(effect.Transform.Position, Eye), i));
        }

        queue.Sort();
        foreach (var entry in queue)
        {
            drawing = Effect.All[entry.Index];
            drawing.Draw(this);
        }
    }

    internal void Add(EffectMesh mesh) => meshes.Add(mesh);

    /// <summary>Adds a quad of one colour, given its top-left corner and the edges that leave it.</summary>
    internal void Add(EffectQuad quad, Vector3 corner, Vector3 across, Vector3 down)
    {
        (quad.A, quad.B, quad.C, quad.D) = (corner, corner + across, corner + across + down, corner + down);
        quad.EndColour = quad.Colour;
        Add(quad);
    }

    /// <summary>Adds a band through some points, turned to face the eye all along.</summary>
    internal void AddRibbon(ReadOnlySpan<RibbonPoint> points)
    {
        var previous = Vector3.Zero;
        for (int i = 0; i < points.Length; i++)
        {
            var to = points[i];
            var tangent = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Across(tangent, to.Position) * to.Width / 2;
            if (i > 0)
            {
                var from = points[i - 1];
                Add(new EffectQuad
                {
                    A = from.Position + previous,
                    B = to.Position + side,
                    C = to.Position - side,
                    D = from.Position - previous,
                    Colour = from.Colour,
                    EndColour = to.Colour,
                });
            }

            previous = side;
        }
    }

    /// <summary>The unit vector that crosses a direction at right angles as the eye sees it.</summary>
    internal Vector3 Across(Vector3 direction, Vector3 position)
    {
        var across = Vector3.Cross(direction, Eye - position);
        return across.LengthSquared() > 1e-12f ? Vector3.Normalize(across) : Right;
    }

    void Add(EffectQuad quad)
    {
        (quad.Additive, quad.OnTop) = (drawing.Additive, drawing.OnTop);
        quads.Add(quad);
    }
}

/// <summary>A place that a ribbon passes through, in world space.</summary>
internal readonly record struct RibbonPoint(Vector3 Position, float Width, Colour Colour);
