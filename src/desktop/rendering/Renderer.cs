using Torvalline.Desktop.Gpu;
using Torvalline.Desktop.Painting;

namespace Torvalline.Desktop.Rendering;

/// <summary>Draws a whole frame: the scene, then the interface.</summary>
public sealed class Renderer
{
    readonly SceneRenderer scene;
    readonly InterfaceRenderer canvases;

    public Renderer(Typefaces typefaces)
    {
        var filters = new Filters();
        Pictures = new Pictures(typefaces, new Photographer(filters));
        scene = new SceneRenderer(filters, Pictures);
        canvases = new InterfaceRenderer(Pictures);
    }

    public Pictures Pictures { get; }

    public void Draw(RenderTarget target)
    {
        Device.DrawCalls = 0;
        Pictures.Trim();

        // Behind a panel that covers the screen, such as the loading panel, the scene costs as much as ever and shows nothing.
        if (!canvases.Gather())
            scene.Draw(target);
        canvases.Draw(target);
    }
}
