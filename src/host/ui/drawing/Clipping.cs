namespace Torvalline.Host.UI;

/// <summary>What the masks above a graphic leave: the area inside them all, and the area inside all but the nearest.</summary>
readonly record struct Clipping(Rect Inside, Rect Outer)
{
    public const int Sides = 4;

    public static Clipping WholeScreen => new(new Rect(0, 0, Screen.Width, Screen.Height), new Rect(0, 0, Screen.Width, Screen.Height));

    public Clipping Within(Rect mask) => new(Inside.Intersect(mask), Inside);

    public bool Admits(Vector2 point, bool outside) => outside ? Outer.Contains(point) && !Inside.Contains(point) : Inside.Contains(point);

    /// <summary>One of the four strips that together surround the nearest mask without overlapping.</summary>
    public Rect Outside(int side) => side switch
    {
        _ when Inside.IsEmpty => side == 0 ? Outer : default,
        0 => Outer with { Height = Inside.Y - Outer.Y },
        1 => Outer with { Y = Inside.Max.Y, Height = Outer.Max.Y - Inside.Max.Y },
        2 => Inside with { X = Outer.X, Width = Inside.X - Outer.X },
        _ => Inside with { X = Inside.Max.X, Width = Outer.Max.X - Inside.Max.X },
    };
}
