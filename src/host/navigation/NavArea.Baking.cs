/*
 * Bakes a plan into the borders and corners that slides and path searches use. The constructor
 * makes the outlines that block, then slightly larger skins round the obstacles and a slightly
 * smaller rim, and keeps the pieces of their edges that face open ground. FindRegions groups these
 * pieces and the corners by what can be reached, and one region becomes the walkable ground. The
 * blocking outlines must be set first, because FindRegions and JoinCorners test their lines
 * against them.
 */
namespace Torvalline.Host.Navigation;

public sealed partial class NavArea
{
    /// <summary>
    /// Leaving out shorter pieces also keeps Border.Nearest from dividing by a length of zero.
    /// </summary>
    const float ShortestBorder = 1e-3f;

    public NavArea(NavPlan plan)
    {
        var extent = new NavObstacle(plan.Centre, plan.Size);
        ground = new Outline(extent, -plan.Clearance);
        obstacles = [.. plan.Obstacles.Select(obstacle => new Outline(obstacle, plan.Clearance))];

        // With a clearance of 0.6, obstacles block up to 0.6 from their sides while their skins
        // lie at 0.62.
        var rim = new Outline(extent, -plan.Clearance - Skin);
        Outline[] skins = [.. plan.Obstacles.Select(obstacle => new Outline(obstacle, plan.Clearance + Skin))];
        Border[] allBorders = [.. skins.Append(rim).SelectMany(outline => ExposedEdges(outline, skins, rim))];
        if (allBorders.Length == 0)
            throw new ArgumentException("The plan leaves no ground to walk on.", nameof(plan));

        // A corner lies on the border of its own skin, which counts as outside, so only another
        // skin can bury it.
        Corner[] allCorners = [.. skins.SelectMany(CornersOf).Where(c => rim.Contains(c.Point) && !AnyContains(skins, c.Point))];
        // Border middles come first and corners after them, so corner i finds its region at
        // allBorders.Length + i.
        int[] regions = FindRegions([.. allBorders.Select(border => border.Middle), .. allCorners.Select(corner => corner.Point)]);
        // The region with the greatest total length of border wins, not the one with the largest
        // area.
        int main = allBorders.Index()
            .GroupBy(border => regions[border.Index], border => Vector2.Distance(border.Item.From, border.Item.To))
            .MaxBy(lengths => lengths.Sum())!.Key;

        borders = [.. allBorders.Where((_, i) => regions[i] == main)];
        pocketBorders = [.. allBorders.Where((_, i) => regions[i] != main)];
        corners = [.. allCorners.Where((_, i) => regions[allBorders.Length + i] == main)];
        cameFrom = new int[corners.Length];
        JoinCorners();

        // A search takes every corner once and then each corner's neighbours, so the queue never has to grow during a battle.
        open.EnsureCapacity(corners.Length + corners.Sum(corner => corner.Neighbours.Count));
    }

    static IEnumerable<Corner> CornersOf(Outline outline) =>
        outline.Corners.Select((point, i) => new Corner(point, outline.Corner(i - 1), outline.Corner(i + 1)));

    /// <summary>The pieces of an outline's edges that are on the ground and not buried in another outline.</summary>
    static IEnumerable<Border> ExposedEdges(Outline outline, Outline[] skins, Outline rim)
    {
        for (int i = 0; i < outline.Corners.Length; i++)
        {
            var (a, b) = (outline.Corner(i), outline.Corner(i + 1));
            var (start, end) = (0f, 1f);
            if (outline != rim && !rim.Cuts(a, b, out start, out end))
                continue;

            // The stretch past the rim is entered as buried too, so that the loop over them also
            // closes the last open piece.
            List<(float Enter, float Leave)> buried = [(end, 1)];
            foreach (var other in skins)
            {
                if (other != outline && other.Cuts(a, b, out float enter, out float leave))
                    buried.Add((enter, leave));
            }

            // In order of where they begin, overlapping stretches merge, because start only moves
            // forward: 0.2 to 0.5 and 0.4 to 0.7 leave the pieces 0 to 0.2 and 0.7 to 1.
            foreach (var (enter, leave) in buried.Order())
            {
                if ((enter - start) * Vector2.Distance(a, b) > ShortestBorder)
                    yield return new Border(Vector2.Lerp(a, b, start), Vector2.Lerp(a, b, enter));
                start = MathF.Max(start, leave);
            }
        }
    }

    /// <summary>Gives the same number to all points that a chain of clear lines joins.</summary>
    int[] FindRegions(Vector2[] points)
    {
        int[] regions = new int[points.Length];
        List<int> unreached = [.. Enumerable.Range(0, points.Length)];
        Stack<int> frontier = [];
        for (int region = 0; unreached.Count > 0; region++)
        {
            frontier.Push(unreached[^1]);
            unreached.RemoveAt(unreached.Count - 1);
            while (frontier.TryPop(out int point))
            {
                regions[point] = region;
                // Runs backwards so that removing an entry does not skip another. A point leaves
                // the list when it is reached, and so gets one number only.
                for (int i = unreached.Count - 1; i >= 0; i--)
                {
                    if (!IsClear(points[point], points[unreached[i]]))
                        continue;

                    frontier.Push(unreached[i]);
                    unreached.RemoveAt(i);
                }
            }
        }

        return regions;
    }

    void JoinCorners()
    {
        for (int i = 0; i < corners.Length; i++)
        {
            for (int j = 0; j < i; j++)
            {
                var (a, b) = (corners[i], corners[j]);
                if (!a.IsTangent(b.Point) || !b.IsTangent(a.Point) || !IsClear(a.Point, b.Point))
                    continue;

                // The loops meet each pair once, so the link is stored on both sides. It is an
                // index into corners, whose order must not change afterwards.
                a.Neighbours.Add(j);
                b.Neighbours.Add(i);
            }
        }
    }
}
