namespace Torvalline.Host.Graphics;

/// <summary>The margins of a sprite that keep their size when it is stretched.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all) : this(all, all, all, all)
    {
    }
}

/// <summary>A picture, held as a description so that it can be drawn sharp at any size. Its size is in its own units.</summary>
public abstract class Sprite(float width, float height)
{
    public Vector2 Size { get; } = new(width, height);
    public Border Border { get; init; }
}
