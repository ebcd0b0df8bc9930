namespace Torvalline.Catalog.Maps;

/// <summary>The colours that a map can ask an element to be painted in.</summary>
public enum Hue { Red, Coral, Orange, Yellow, Cream, Green, Mint, Teal, Sky, Blue, Lilac, Pink, White, Grey, Olive, Khaki, Brown }

/// <summary>A building or prop of the kit, written as its name and perhaps a paint: "Shop" or "Shop Coral".</summary>
public readonly record struct Element(string Name, Hue? Paint = null)
{
    internal static Element Parse(string text) => text.Split(' ') switch
    {
        [var name] => new(name),
        [var name, var paint] => new(name, ShortForms.Kind<Hue>(paint)),
        _ => throw new FormatException("An element is a name and perhaps a paint."),
    };
}

/// <summary>Where something stands and the yaw at which it faces, written [x, z] or [x, z, degrees].</summary>
public readonly record struct Spot(float X, float Z, float Turn = 0)
{
    public Vector3 Position => new(X, 0, Z);

    internal static Spot From(List<float> numbers) => numbers switch
    {
        [var x, var z] => new(x, z),
        [var x, var z, var turn] => new(x, z, turn),
        _ => throw new FormatException("A spot is [x, z] or [x, z, degrees]."),
    };
}

/// <summary>An element at its spot. One that is part of a row knows the length of its share of it.</summary>
public readonly record struct Placement(Element Element, Spot Spot, float Span = Row.UsualSpan);

/// <summary>An element repeated along straight lines, such as a fence or a line of lamps, with its x axis along them.</summary>
public sealed class Row
{
    public const float UsualSpan = 3;

    public required Element Of { get; init; }

    public required Point[] Along { get; init; }

    /// <summary>The spacing, which is stretched a little so that each line is filled exactly.</summary>
    public float Every { get; init; } = UsualSpan;

    /// <summary>How many such rows lie side by side, each <see cref="Step"/> on from the one before.</summary>
    public int Times { get; init; } = 1;

    public Point Step { get; init; }

    public IEnumerable<Placement> Place()
    {
        foreach (var (from, to) in Along.Zip(Along.Skip(1)))
        {
            var line = to.AtHeight() - from.AtHeight();
            int count = Math.Max(1, (int)MathF.Round(line.Length() / Every));
            float turn = float.RadiansToDegrees(MathF.Atan2(-line.Z, line.X));
            for (int i = 0; i < count * Times; i++)
            {
                var at = from.AtHeight() + line * (i % count + 0.5f) / count + Step.AtHeight() * (i / count);
                yield return new Placement(Of, new Spot(at.X, at.Z, turn), line.Length() / count);
            }
        }
    }
}
