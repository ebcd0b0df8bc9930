/*
 * Draws queued surfaces with shadows and occlusion taken from two maps. Callers begin the Queue,
 * add to it, call Prepare, bind or clear their own target, and only then call DrawSolid and
 * DrawSeeThrough. Prepare brings the maps up to date, picks the shader variant and sets the values
 * that hold for the whole view; Dress sets those of each surface.
 */
using Torvalline.Desktop.Gpu;

namespace Torvalline.Desktop.Rendering;

/// <summary>Draws lit, shadowed meshes: fill the <see cref="Queue"/>, prepare, then draw the solid and the see-through ones.</summary>
public sealed class SurfaceRenderer
{
    const float OcclusionPerUnit = 0.45f;

    static readonly Material Plain = new();

    readonly Dictionary<(bool Shadows, bool Occlusion), ShaderProgram> shaders = [];
    readonly Scenery scenery = new();
    readonly MeshCache meshes = new();
    /// <summary>
    /// Made on first use, so a renderer whose lights cast no shadows never allocates the maps.
    /// </summary>
    readonly Lazy<ShadowMap> shadowMap;
    readonly Lazy<HeightMap> heightMap;
    readonly bool forStills;
    /// <summary>
    /// Null until the first Prepare, which therefore has to come before drawing.
    /// </summary>
    ShaderProgram shader = null!;

    /// <param name="forStills">Spends more time on each picture, and assumes that nothing moves.</param>
    public SurfaceRenderer(Filters filters, bool forStills = false)
    {
        this.forStills = forStills;
        shadowMap = new(() => new ShadowMap(meshes));
        heightMap = new(() => new HeightMap(meshes, filters));
    }

    public DrawQueue Queue { get; } = new();

    /// <summary>Draws what the picture needs beforehand, and so leaves another target bound.</summary>
    public void Prepare(in View view, in Sunlight light)
    {
        Queue.End();
        // The scenery goes first, since both maps compare its Version and ask it which casters are
        // members.
        if (light.CastsShadows)
            scenery.Update(Queue.Casters, forStills);
        bool shadows = light.CastsShadows && shadowMap.Value.Update(Queue, scenery, light.ToSun);
        // Occlusion needs shadows, as the scenery is only kept up to date for a light that casts
        // them.
        bool occlusion = shadows && heightMap.Value.Update(Queue, scenery);

        // Chosen after the maps are drawn, because drawing them puts other programs in use.
        shader = ShaderFor(shadows, occlusion).Use();
        shader.Set("viewProjection", view.ToClipSpace);
        shader.Set("eye", view.Eye);
        shader.Set("toSun", light.ToSun);
        shader.Set("sunLight", light.Sun);
        shader.Set("skyLight", light.Sky);
        shader.Set("groundLight", light.Ground);
        if (shadows)
        {
            shader.Set("shadowMap", shadowMap.Value.Texture, unit: 1);
            shader.Set("sunMatrix", shadowMap.Value.ToClipSpace);
            // The texel's width is in scene units, while the step below is its share of the map,
            // 1/2048.
            shader.Set("shadowTexel", shadowMap.Value.Texel);
            shader.Set("shadowStep", 1f / ShadowMap.Size);
        }
        if (occlusion)
        {
            shader.Set("heightMap", heightMap.Value.Texture, unit: 2);
            shader.Set("skyMatrix", heightMap.Value.ToClipSpace);
            // The map's values span Range, so the factor grows with it: a range of 10 gives 4.5.
            shader.Set("occlusionScale", heightMap.Value.Range * OcclusionPerUnit);
        }
    }

    public void DrawSolid()
    {
        Device.SetState(depthTest: true, depthWrite: true, cull: true);
        shader.Use();
        // Batched geometry already lies in scene space, so one identity matrix and one plain
        // material serve all of it.
        Dress(Matrix4x4.Identity, Plain, Colour.White, glow: 0);
        Queue.DrawBatchedSeen();
        foreach (ref readonly var surface in Queue.Solid)
            Draw(surface);
    }

    public void DrawSeeThrough()
    {
        // Other passes may have run since DrawSolid, such as the copy of a backdrop, and left
        // their own program in use.
        shader.Use();
        foreach (ref readonly var surface in Queue.SeeThrough)
        {
            // Set for each surface, because only the dense ones write depth.
            Device.SetState(blend: true, depthTest: true, depthWrite: DrawQueue.IsDense(surface), cull: true);
            Draw(surface);
        }
    }

    /// <summary>Lets go of the meshes not drawn since the last sweep.</summary>
    public void Sweep() => meshes.Sweep();

    /// <summary>Lets go of every mesh.</summary>
    public void Forget()
    {
        Queue.Begin(default, withShadows: false);
        scenery.Clear();
        // The first sweep spares meshes drawn since the last one but clears their marks; the
        // second then finds none marked and disposes of them all.
        meshes.Sweep();
        meshes.Sweep();
    }

    void Draw(in Surface surface)
    {
        Dress(surface.World, surface.Material, surface.Tint, surface.Glow);
        meshes.Draw(surface);
    }

    void Dress(in Matrix4x4 world, Material material, Colour tint, float glow)
    {
        shader.Set("model", world);
        shader.Set("tint", tint.Rgb());
        shader.Set("emission", material.Emission.Rgb());
        shader.Set("extraGlow", glow);
        shader.Set("gloss", material.Gloss);
        // An opaque material ignores the alpha of its tint.
        shader.Set("opacity", material.Blend == Blend.Opaque ? 1 : tint.A);
        shader.Set("covers", material.Blend == Blend.Additive ? 0 : 1);
    }

    /// <summary>
    /// Builds each variant once. The key can leave out forStills, which is fixed for the life of
    /// the renderer.
    /// </summary>
    ShaderProgram ShaderFor(bool shadows, bool occlusion)
    {
        if (shaders.TryGetValue((shadows, occlusion), out var known))
            return known;

        List<string> symbols = [];
        if (shadows)
            symbols.Add("SHADOWS");
        if (occlusion)
            symbols.Add("OCCLUSION");
        if (forStills || !Device.IsSoftware)
            symbols.Add("FINE_SHADOWS");
        return shaders[(shadows, occlusion)] = new ShaderProgram("Surface", [.. symbols]);
    }
}
