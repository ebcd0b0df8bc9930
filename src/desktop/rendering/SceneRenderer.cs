/*
 * Draws every camera in ascending Order into one target, then resolves, finishes or copies the
 * result into the window. A defocused camera draws into a small backdrop instead, which waits in
 * backdropIsDue until a later camera puts it behind its solid things. The queue in surfaces is
 * filled anew for each camera, so each is prepared and drawn before the next begins.
 */
using Silk.NET.OpenGL;
using Torvalline.Desktop.Gpu;
using Torvalline.Desktop.Painting;

namespace Torvalline.Desktop.Rendering;

/// <summary>Draws what the cameras see, in their order, and finishes the picture.</summary>
public sealed class SceneRenderer(Filters filters, Pictures pictures)
{
    const int BackdropWidth = 256, BackdropHeight = 144, FramesBetweenSweeps = 300;
    const uint Samples = 4;

    /// <summary>
    /// In shares of the picture: about 4.4 pixels of 256 across and 4.3 of 144 down, so the blur is
    /// nearly round.
    /// </summary>
    static readonly Vector2 BackdropBlur = new(0.017f, 0.03f);

    readonly SurfaceRenderer surfaces = new(filters);
    readonly EffectRenderer effects = new(pictures);
    readonly List<Camera> cameras = [];
    readonly RenderTarget sharpBackdrop = RenderTarget.Picture(BackdropWidth, BackdropHeight, withDepth: true);
    readonly RenderTarget backdrop = RenderTarget.Picture(BackdropWidth, BackdropHeight, withDepth: false);
    RenderTarget? picture, multisampled;
    bool backdropIsDue;
    int frame;

    public void Draw(RenderTarget window)
    {
        cameras.Clear();
        cameras.AddRange(Camera.All);
        cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        effects.Clear();
        var finish = FindFinish();
        var target = TargetFor(window, finish != null);
        // Clears to opaque black when there is no camera, or when the first would neither clear
        // the target nor supply a backdrop; otherwise the last frame would show through.
        if (cameras.Count == 0 || cameras[0] is { Background: null, Defocused: false })
            target.Clear(Vector4.UnitW);

        foreach (var camera in cameras)
        {
            if (camera.Defocused)
                DrawBackdrop(camera);
            else
                Draw(camera, target);
        }
        // No later camera took the backdrop up, so it fills the whole target.
        if (backdropIsDue)
            filters.Copy(backdrop, target);
        backdropIsDue = false;

        // The samples must be resolved first, since the finishing passes read from picture.
        multisampled?.CopyTo(picture!, picture!.Area, ClearBufferMask.ColorBufferBit);
        if (finish != null && multisampled == null)
            filters.FinishAndSmooth(picture!, window, finish);
        else if (finish != null)
            filters.Finish(picture!, window, finish);
        else if (target != window)
            filters.Copy(picture!, window);
        // Comes after the finish, so that grading and tilt-shift leave these effects untouched.
        effects.DrawOnTop(window);

        // A sweep spares what was drawn since the one before, so an unused mesh goes some 300 to
        // 600 frames after its last drawing.
        if (++frame % FramesBetweenSweeps == 0)
            surfaces.Sweep();
    }

    /// <summary>
    /// One camera with an enabled layer is enough to finish the whole window, with the first volume
    /// in the list.
    /// </summary>
    PostProcessVolume? FindFinish()
    {
        foreach (var camera in cameras)
        {
            if (camera.Get<PostProcessLayer>() is { Enabled: true } && PostProcessVolume.All is [var volume, ..])
                return volume;
        }
        return null;
    }

    // A graphics card multisamples; in software the finish smooths edges instead.
    RenderTarget TargetFor(RenderTarget window, bool finished)
    {
        if (Device.IsSoftware && !finished)
            return window;

        // Also true on the first call, when picture is null. Both targets are replaced together so
        // that their sizes agree for the resolve.
        if (picture?.Area.Size != window.Area.Size)
        {
            picture?.Dispose();
            multisampled?.Dispose();
            // Only in software is the scene drawn straight into picture, which then needs depth of
            // its own.
            picture = RenderTarget.Picture(window.Width, window.Height, withDepth: Device.IsSoftware);
            multisampled = Device.IsSoftware ? null : RenderTarget.Multisampled(window.Width, window.Height, Samples);
        }
        return multisampled ?? picture!;
    }

    void DrawBackdrop(Camera camera)
    {
        Prepare(camera);
        sharpBackdrop.Clear((camera.Background ?? Colour.Black).Premultiplied());
        sharpBackdrop.ClearDepth();
        surfaces.DrawSolid();
        surfaces.DrawSeeThrough();
        filters.Defocus(sharpBackdrop, backdrop, BackdropBlur);
        backdropIsDue = true;
    }

    void Draw(Camera camera, RenderTarget target)
    {
        // Such a camera shows nothing, and returning here leaves a waiting backdrop for the next
        // one.
        if (camera is { LayerMask: 0, Background: null })
            return;

        Prepare(camera);
        if (camera.Background is { } background)
            target.Clear(background.Premultiplied());
        // Each camera starts with fresh depth, so it draws over earlier cameras however near their
        // things were.
        target.ClearDepth();
        surfaces.DrawSolid();

        // Drawn after the solid things, it costs only the pixels that they leave.
        if (backdropIsDue && camera.Background == null)
            filters.CopyBehind(backdrop, target);
        // Dropped even if not copied: a camera with a background has just cleared over the place
        // it would fill.
        backdropIsDue = false;
        surfaces.DrawSeeThrough();
        if (camera == Camera.Main)
            effects.DrawInScene(target);
    }

    void Prepare(Camera camera)
    {
        var (view, light) = (View.Of(camera), Sunlight.For(camera));
        surfaces.Queue.Begin(view, light.CastsShadows);
        foreach (var renderer in MeshRenderer.All)
        {
            if (renderer.Mesh is { TriangleCount: > 0 } mesh && camera.Sees(renderer.SceneObject))
                surfaces.Queue.Add(new Surface(mesh, renderer.Transform.LocalToWorld, renderer.Material, renderer.Shadows));
        }
        // Has to precede surfaces.Prepare, which ends the queue.
        if (camera == Camera.Main && !camera.Defocused)
            effects.Gather(camera, view, surfaces.Queue);
        surfaces.Prepare(view, light);
    }
}
