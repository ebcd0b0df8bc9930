using System.Runtime.InteropServices;

namespace Torvalline.Host.Effects;

/// <summary>A band of one width and colour through a list of points.</summary>
public sealed class Line : Effect
{
    readonly List<RibbonPoint> ribbon = [];

    public List<Vector3> Points { get; } = [];

    /// <summary>Otherwise the points move with the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.1f;

    public Colour Colour { get; set; } = Colour.White;

    internal override void Draw(EffectDrawList list)
    {
        ribbon.Clear();
        foreach (var point in Points)
            ribbon.Add(new RibbonPoint(InWorldSpace ? point : Transform.TransformPoint(point), Width, Colour));
        list.AddRibbon(CollectionsMarshal.AsSpan(ribbon));
    }
}
