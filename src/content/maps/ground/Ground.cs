using Torvalline.Host.Navigation;

namespace Torvalline.Content.Maps;

/// <summary>
/// The top of a sector as a mosaic. Painting cuts a shape out of the pieces that are there, so the ground is a single layer
/// however much is painted on it: nothing flickers, and no pixel is drawn twice.
/// </summary>
sealed partial class Ground
{
    /// <summary>The side of the squares that carry the patterns and the shading.</summary>
    public const float Tile = 2;

    readonly List<Piece>[,] cells;
    readonly Vector2 cellSize;

    public Ground(Vector2 size, Finish finish, bool tiled)
    {
        Size = size;
        cellSize = tiled ? new Vector2(Tile) : size;
        cells = new List<Piece>[(int)(size.X / cellSize.X), (int)(size.Y / cellSize.Y)];
        for (int x = 0; x < cells.GetLength(0); x++)
        {
            for (int z = 0; z < cells.GetLength(1); z++)
                cells[x, z] = [new Piece(CellOutline(x, z), finish)];
        }
    }

    public Vector2 Size { get; }

    public void Paint(IEnumerable<Vector2[]> shapes, Finish finish)
    {
        foreach (var shape in shapes)
            Paint(shape, finish);
    }

    public void Paint(Vector2[] shape, Finish finish)
    {
        var (first, last) = (CellAt(shape.Aggregate(Vector2.Min)), CellAt(shape.Aggregate(Vector2.Max)));
        for (int x = first.X; x <= last.X; x++)
        {
            for (int z = first.Z; z <= last.Z; z++)
            {
                var square = CellOutline(x, z);
                cells[x, z] = Array.TrueForAll(square, corner => Polygon.Contains(shape, corner))
                    ? [new Piece(square, finish)]
                    : Overpaint(cells[x, z], shape, finish);
            }
        }
    }

    /// <summary>Null beyond the edge.</summary>
    public Finish? FinishAt(Vector2 point)
    {
        if (!Vector2.LessThanAll(Vector2.Abs(point), Size / 2))
            return null;

        var (x, z) = CellAt(point);
        return (cells[x, z].Find(piece => Polygon.Contains(piece.Outline, point)) ?? cells[x, z][0]).Finish;
    }

    /// <summary>Rectangles that cover the open water, to the nearest unit. Whatever was painted over it is a bridge.</summary>
    public IEnumerable<NavObstacle> Waters()
    {
        Dictionary<(int From, int To), int> growing = [];
        for (int z = 0; z <= Size.Y; z++)
        {
            var runs = WaterRuns(z).ToHashSet();
            foreach (var (run, start) in growing.Where(pair => !runs.Contains(pair.Key)).ToList())
            {
                growing.Remove(run);
                yield return new NavObstacle((new Vector2(run.From + run.To, start + z) - Size) / 2, new(run.To - run.From, z - start));
            }
            foreach (var run in runs)
                growing.TryAdd(run, z);
        }
    }

    IEnumerable<(int From, int To)> WaterRuns(int z)
    {
        for (int x = 0, from = 0; x <= Size.X; x++)
        {
            if (FinishAt(new Vector2(x + 0.5f, z + 0.5f) - Size / 2) is { IsWater: true })
                continue;
            if (x > from)
                yield return (from, x);
            from = x + 1;
        }
    }

    static List<Piece> Overpaint(List<Piece> pieces, Vector2[] shape, Finish finish)
    {
        List<Piece> painted = [];
        foreach (var piece in pieces)
        {
            List<Vector2[]> rest = [];
            if (piece.Finish == finish || Polygon.Cut(piece.Outline, shape, rest) is not { } covered)
                painted.Add(piece);
            else
                painted.AddRange([new Piece(covered, finish), .. rest.Select(outline => piece with { Outline = outline })]);
        }
        return painted;
    }

    Vector2[] CellOutline(int x, int z) => Polygon.Rectangle(new Vector2(x + 0.5f, z + 0.5f) * cellSize - Size / 2, cellSize);

    (int X, int Z) CellAt(Vector2 point)
    {
        var place = (point + Size / 2) / cellSize;
        return (Math.Clamp((int)place.X, 0, cells.GetLength(0) - 1), Math.Clamp((int)place.Y, 0, cells.GetLength(1) - 1));
    }

    sealed record Piece(Vector2[] Outline, Finish Finish);
}
