/*
 * Decides which surfaces are seen and which cast shadows, then prepares them for drawing. Begin
 * sets the view and clears the lists, Add files each surface, and End poses the batch, uploads it
 * and sorts the rest. The draw methods and the sorted spans are meant for use after End, until the
 * next Begin.
 */
using System.Runtime.InteropServices;
using Torvalline.Desktop.Gpu;

namespace Torvalline.Desktop.Rendering;

/// <summary>
/// Sorts the surfaces of one picture into passes. The limbs of every figure and all other small meshes are posed into a
/// single batch, laid out as: seen only, seen and casting, casting only. Each pass then takes one draw call for them.
/// </summary>
public sealed class DrawQueue
{
    const int MostVerticesBatched = 900;
    const float LargestBatched = 8;

    /// <summary>A see-through surface this dense hides what is behind it, and so goes first.</summary>
    public const float NearlyOpaque = 0.9f;

    readonly Batch<Vertex> batch = new(MeshCache.VertexLayout);
    readonly List<Surface> seenOnly = [], seenAndCasting = [], castingOnly = [], solid = [], seeThrough = [], casters = [];
    readonly List<float> sortKeys = [];
    View view;
    bool withShadows;
    /// <summary>
    /// Index positions in the batch. With 300 seen-only, 600 shared and 90 casting-only indices,
    /// they are 300 and 900: the seen pass draws 0 to 900, the shadow pass 300 to 990.
    /// </summary>
    int castingStart, seenEnd;

    /// <summary>Opaque surfaces outside the batch, nearest first so that hidden pixels are not shaded.</summary>
    public ReadOnlySpan<Surface> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>
    /// Dense surfaces come first, then the others from far to near, so that each blends over what
    /// lies behind it.
    /// </summary>
    public ReadOnlySpan<Surface> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    /// <summary>The shadow casters outside the batch, in view or not.</summary>
    public ReadOnlySpan<Surface> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>
    /// Encloses the batched casters, in view or not; stays Empty when shadows are off.
    /// </summary>
    public Bounds BatchedCasters { get; private set; }

    public void Begin(in View view, bool withShadows)
    {
        (this.view, this.withShadows, BatchedCasters) = (view, withShadows, Bounds.Empty);
        foreach (var list in (ReadOnlySpan<List<Surface>>)[seenOnly, seenAndCasting, castingOnly, solid, seeThrough, casters])
            list.Clear();
    }

    public void Add(in Surface surface)
    {
        bool seen = surface.Shadows != ShadowMode.ShadowsOnly && view.Sees(surface.Bounds);
        // A surface out of view can still throw a shadow into it, so it counts while within the
        // shadow map's reach of the eye.
        bool casts = surface.CastsShadow && (seen || surface.Bounds.DistanceTo(view.Eye) < ShadowMap.Reach);
        if (!CanBatch(surface))
        {
            if (seen)
                (surface.IsOpaque ? solid : seeThrough).Add(surface);
            if (casts)
                casters.Add(surface);
        }
        else if (casts && withShadows)
        {
            (seen ? seenAndCasting : castingOnly).Add(surface);
            // Without shadows a batched caster falls through to the next branch, where it is kept
            // only if seen.
            BatchedCasters = BatchedCasters.With(surface.Bounds);
        }
        else if (seen)
        {
            seenOnly.Add(surface);
        }
    }

    public void End()
    {
        batch.Clear();
        Pose(seenOnly);
        // The three groups must be posed in this order, since each pass draws one unbroken range
        // and the shared group has to lie in both.
        castingStart = batch.IndexCount;
        Pose(seenAndCasting);
        seenEnd = batch.IndexCount;
        Pose(castingOnly);
        batch.Upload();
        Sort(solid, static (surface, eye) => surface.Bounds.DistanceTo(eye));
        // Keys sort ascending, so negated distances put the farthest first: 20 and 5 become -20
        // and -5. The lowest float puts dense surfaces ahead of them all.
        Sort(seeThrough, static (surface, eye) => IsDense(surface) ? float.MinValue : -Vector3.Distance(surface.Bounds.Centre, eye));
    }

    public static bool IsDense(in Surface surface) => surface.Material.Blend == Blend.Transparent && surface.Tint.A >= NearlyOpaque;

    public void DrawBatchedSeen() => batch.Draw(0, seenEnd);

    public void DrawBatchedCasters() => batch.Draw(castingStart, batch.IndexCount - castingStart);

    /// <summary>
    /// Posed vertices carry only position, normal and colour, so gloss and emission have no place
    /// in the batch, and a tint above 1 would not fit its bytes. The size limit is on the box's
    /// diagonal. Mirroring would reverse the winding of the triangles.
    /// </summary>
    static bool CanBatch(in Surface surface) =>
        surface is { IsOpaque: true, Mesh.Vertices.Length: <= MostVerticesBatched, Material.Gloss: 0, Tint: { R: <= 1, G: <= 1, B: <= 1 } }
        && surface.Material.Emission.Rgb() == Vector3.Zero
        && surface.Bounds.Size.LengthSquared() < LargestBatched * LargestBatched
        && !surface.IsMirrored;

    void Pose(List<Surface> surfaces)
    {
        foreach (ref readonly var surface in CollectionsMarshal.AsSpan(surfaces))
        {
            var source = surface.Mesh.Vertices;
            var posed = batch.Add(source.Length, surface.Mesh.Indices);
            var world = surface.World;
            // The tint's alpha is free to carry the glow, as only opaque surfaces are batched.
            Colour32 tint = surface.Tint.WithAlpha(surface.Glow);
            // White without glow would leave each vertex colour unchanged, so the multiplication
            // is skipped.
            bool plain = tint == new Colour32(255, 255, 255, 0);
            for (int i = 0; i < source.Length; i++)
            {
                ref readonly var vertex = ref source[i];
                var colour = plain ? vertex.Colour : Tinted(vertex.Colour, tint);
                posed[i] = new Vertex(Vector3.Transform(vertex.Position, world), Vector3.TransformNormal(vertex.Normal, world), colour);
            }
        }
    }

    /// <summary>
    /// Colours multiply as fractions of 255, rounded down: 200 under a tint of 128 gives 100. Alpha
    /// holds glow, where the stronger one wins.
    /// </summary>
    static Colour32 Tinted(Colour32 own, Colour32 tint) =>
        new((byte)(own.R * tint.R / 255), (byte)(own.G * tint.G / 255), (byte)(own.B * tint.B / 255), Math.Max(own.A, tint.A));

    void Sort(List<Surface> surfaces, Func<Surface, Vector3, float> key)
    {
        sortKeys.Clear();
        foreach (var surface in surfaces)
            sortKeys.Add(key(surface, view.Eye));
        // Sorts the keys and moves the surfaces along with them, so both lists must match in
        // length and order beforehand. Surfaces with equal keys may end up in either order.
        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(surfaces));
    }
}
