namespace Torvalline.Host.UI;

/// <summary>One corner of a quad.</summary>
public record struct UIVertex(Vector2 Position, Vector2 Uv, Colour Colour);

/// <summary>A component that alters the corners of the graphic on its own object, in that object's space, before they are drawn.</summary>
public interface IVertexEffect
{
    void Modify(Span<UIVertex> vertices);
}
