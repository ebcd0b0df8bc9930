/*
 * Does whole-number arithmetic on a pair and stores it as two 32-bit integers, x before y, an
 * order that Load and Save must share.
 */
namespace Torvalline.Game.Frame;

/// <summary>A pair of integers.</summary>
public record struct IntVector2(int x, int y)
{
    public static readonly IntVector2 zero = new(0, 0), one = new(1, 1);
    public static readonly IntVector2 up = new(0, 1), down = new(0, -1), left = new(-1, 0), right = new(1, 0);

    /// <summary>Index 0 is x, and any other is y.</summary>
    public int this[int index]
    {
        readonly get => index == 0 ? x : y;
        set => this = index == 0 ? new(value, y) : new(x, value);
    }

    public static IntVector2 operator +(IntVector2 a, IntVector2 b) => new(a.x + b.x, a.y + b.y);

    public static IntVector2 operator *(IntVector2 a, int factor) => new(a.x * factor, a.y * factor);

    /// <summary>
    /// Each part is cut toward zero, so (-3, 3) / 2 is (-1, 1). A divisor of 0 throws.
    /// </summary>
    public static IntVector2 operator /(IntVector2 a, int divisor) => new(a.x / divisor, a.y / divisor);

    public static IntVector2 Load(BinaryReader reader) => new(reader.ReadInt32(), reader.ReadInt32());

    public readonly void Save(BinaryWriter writer)
    {
        writer.Write(x);
        writer.Write(y);
    }

    /// <summary>
    /// Different pairs can share a hash, as (1, 0) and (0, 17) both give 17; equality still
    /// compares both parts.
    /// </summary>
    public override readonly int GetHashCode() => x * 17 + y;

    public override readonly string ToString() => $"({x}, {y})";
}
