namespace Torvalline.Host.UI;

/// <summary>One of the nine places in a rectangle, in reading order.</summary>
public enum Alignment
{
    UpperLeft,
    UpperCentre,
    UpperRight,
    MiddleLeft,
    MiddleCentre,
    MiddleRight,
    LowerLeft,
    LowerCentre,
    LowerRight,
}

/// <summary>Turns an alignment into geometry.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as fractions of a rectangle: (0, 0) is the lower left corner, (1, 1) the upper right.</summary>
    public static Vector2 ToFraction(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
