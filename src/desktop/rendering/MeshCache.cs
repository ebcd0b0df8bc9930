using Silk.NET.OpenGL;
using Torvalline.Desktop.Gpu;

namespace Torvalline.Desktop.Rendering;

/// <summary>Keeps meshes on the device for as long as they are in use.</summary>
public sealed class MeshCache
{
    public static readonly VertexField[] VertexLayout = [VertexField.Floats(3), VertexField.Floats(3), VertexField.Colour];

    readonly Dictionary<Mesh, Geometry<Vertex>> uploaded = [];
    readonly HashSet<Mesh> used = [];

    public void Draw(in Surface surface)
    {
        var mesh = surface.Mesh;
        if (!uploaded.TryGetValue(mesh, out var geometry))
        {
            uploaded[mesh] = geometry = new Geometry<Vertex>(VertexLayout);
            geometry.Upload(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        }

        used.Add(mesh);
        if (surface.IsMirrored)
            Device.Gl.FrontFace(FrontFaceDirection.Ccw);
        geometry.Draw();
        Device.Gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>Lets go of the meshes not drawn since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (mesh, geometry) in uploaded)
        {
            if (!used.Contains(mesh) && uploaded.Remove(mesh))
                geometry.Dispose();
        }
        used.Clear();
    }
}
