namespace Torvalline.Host.Effects;

/// <summary>A flat picture in its object's xy plane, seen from both sides.</summary>
public abstract class FlatEffect : Effect
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Ignores the object's rotation and lies parallel to the screen.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>The object's x and y axes in world space, as long as one of its units.</summary>
    internal (Vector3 Right, Vector3 Up) Axes(EffectDrawList list)
    {
        var scale = Transform.WorldScale;
        return FacesCamera ? (list.Right * scale.X, list.Up * scale.Y) : (Transform.Right * scale.X, Transform.Up * scale.Y);
    }
}
