namespace Torvalline.Host.Effects;

/// <summary>A sprite, or a plain rectangle, that stands in the world.</summary>
public sealed class WorldSprite : FlatEffect
{
    public Sprite? Sprite { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point that sits on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    internal override void Draw(EffectDrawList list)
    {
        var (right, up) = Axes(list);
        var (across, down) = (right * Size.X, -up * Size.Y);
        var quad = new EffectQuad { Kind = Sprite is null ? EffectQuadKind.Solid : EffectQuadKind.Sprite, Sprite = Sprite, Colour = Colour };
        list.Add(quad, Transform.Position - across * Pivot.X - down * (1 - Pivot.Y), across, down);
    }
}
