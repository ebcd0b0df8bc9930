/*
 * Turns the painted cells of a sector into one mesh. ToMesh goes through each cell's pieces, cuts
 * those with a fine pattern in Split, colours the parts through ColourOf and lays them flat at
 * their finish's level. It then follows each piece's outline and adds a wall wherever the ground
 * beside it is lower.
 */
namespace Torvalline.Content.Maps;

sealed partial class Ground
{
    /// <summary>How far down the ground's own sides reach before the slab's soil begins.</summary>
    public const float Thickness = 1.1f;

    const float WaterGlow = 0.25f;
    const float Probe = 0.02f;

    static readonly Colour Shadow = 0x3A3560;

    /// <param name="shade">How much of the sky a point cannot see, from 0 to 1.</param>
    public Mesh ToMesh(Func<Vector2, float> shade)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (outline, finish) in cells.Cast<List<Piece>>().SelectMany(cell => cell))
        {
            foreach (var part in Split(outline, finish.Pattern))
            {
                var middle = Polygon.Middle(part);
                // Outlines run from x toward z, which would make a face look down, so their
                // corners are reversed to look up.
                AddFace([.. Enumerable.Reverse(part).Select(corner => new Vertex(
                    Lift(corner, finish.Level),
                    Vector3.UnitY,
                    Colour.Lerp(ColourOf(finish, middle, corner), Shadow, shade(corner)).WithAlpha(finish.IsWater ? WaterGlow : 0)))]);
            }

            foreach (var (a, b) in outline.Zip([.. outline[1..], outline[0]]))
                AddStep(a, b, finish);
        }
        return new Mesh([.. vertices], [.. indices]);

        // Kerbs, banks and the sector's rim are all the same thing: a wall down to a lower neighbour.
        void AddStep(Vector2 a, Vector2 b, Finish finish)
        {
            // Points out of the piece for that same direction of outline; an edge along +x has its
            // outside at -z.
            var outward = new Vector2(b.Y - a.Y, a.X - b.X).Normalized();
            // One edge may border several pieces, so three spots along it are probed and the
            // lowest decides. Beyond the sector nothing is found, and the wall goes down to -1.1.
            float foot = MathF.Min(LevelBeside(0.1f), MathF.Min(LevelBeside(0.5f), LevelBeside(0.9f)));
            // Only the higher side draws the wall, so a kerb is never made twice.
            if (foot >= finish.Level)
                return;

            var (normal, colour) = (Lift(outward, 0), finish.Colour.Darker(0.12f).WithAlpha(finish.IsWater ? WaterGlow : 0));
            Vector3[] corners = [Lift(a, foot), Lift(a, finish.Level), Lift(b, finish.Level), Lift(b, foot)];
            AddFace(Array.ConvertAll(corners, corner => new Vertex(corner, normal, colour)));

            float LevelBeside(float along) => FinishAt(Vector2.Lerp(a, b, along) + outward * Probe)?.Level ?? -Thickness;
        }

        void AddFace(Vertex[] corners)
        {
            // Fans out from the first corner, which suits convex outlines only. The indices come
            // first because they count from the vertices already there.
            for (int i = 2; i < corners.Length; i++)
                indices.AddRange([vertices.Count, vertices.Count + i - 1, vertices.Count + i]);
            vertices.AddRange(corners);
        }
    }

    static Vector3 Lift(Vector2 point, float level) => new(point.X, level, point.Y);

    /// <summary>Cuts a piece along the lines of a pattern that is finer than the tiles.</summary>
    IEnumerable<Vector2[]> Split(Vector2[] outline, Pattern pattern)
    {
        if (cellSize.X > Tile || pattern is not (Pattern.Planks or Pattern.Setts))
            return [outline];

        // Cuts pass through the middle of the cell, not of the piece, so that they line up across
        // pieces that share a cell.
        var (x, z) = CellAt(Polygon.Middle(outline));
        var centre = Polygon.Middle(CellOutline(x, z));
        var halves = Halve(outline, centre, Vector2.UnitX);
        return pattern == Pattern.Planks ? halves : halves.SelectMany(half => Halve(half, centre, Vector2.UnitY));

        static IEnumerable<Vector2[]> Halve(Vector2[] whole, Vector2 through, Vector2 along) =>
            new[] { Polygon.Clip(whole, through, through + along), Polygon.Clip(whole, through, through - along) }.OfType<Vector2[]>();
    }

    Colour ColourOf(Finish finish, Vector2 middle, Vector2 corner)
    {
        // Measuring from the sector's corner keeps the numbers positive. Otherwise the cast would
        // round toward zero from both sides and make the row at the centre twice as wide.
        var place = middle + Size / 2;
        var (x, z) = ((int)place.X, (int)place.Y);
        // Mottled takes its noise at the corner, so colours flow on across pieces, while tiles and
        // planks use the middle and stay even. In Planks, (x / 2 + z) / 2 changes at x = 4 and 8
        // in row 0 but at 2 and 6 in row 1, which staggers the joints.
        return Colour.Lerp(finish.Colour, finish.Other, finish.Pattern switch
        {
            Pattern.Mottled => 0.65f * Noise.Smooth(corner / 6) + 0.35f * Noise.Smooth(corner / Tile),
            Pattern.Tiles => (x / 2 + z / 2) % 2 * 0.7f + 0.3f * Noise.At(x / 2, z / 2),
            Pattern.Slabs => (x / 4 + z / 4) % 2 * 0.45f + 0.55f * Noise.At(x / 4, z / 4),
            Pattern.Stripes => x / 2 % 2 * 0.7f + 0.3f * Noise.Smooth(corner / 5),
            Pattern.Planks => z % 2 * 0.65f + 0.35f * Noise.At((x / 2 + z) / 2, z),
            Pattern.Setts => Noise.At(x, z),
            _ => 0,
        });
    }
}
