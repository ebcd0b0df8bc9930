namespace Torvalline.Host.Navigation;

public sealed partial class NavArea
{
    const int Unvisited = -2;
    const int Start = -1;

    readonly int[] cameFrom;
    readonly PriorityQueue<(int Corner, int From, float Walked), float> open = new();

    /// <summary>Fills a list with the bends of the shortest path between two walkable points, and then its end.</summary>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        if (IsClear(from, to))
        {
            path.Add(to);
            return true;
        }

        Array.Fill(cameFrom, Unvisited);
        open.Clear();
        for (int i = 0; i < corners.Length; i++)
            Consider(i, Start, Vector2.Distance(from, corners[i].Point), to);

        while (open.TryDequeue(out var step, out _))
        {
            // Sight from the start is tested only now, because the search ends before most corners have had their turn.
            var corner = corners[step.Corner];
            if (cameFrom[step.Corner] != Unvisited || (step.From == Start && !IsClear(from, corner.Point)))
                continue;

            cameFrom[step.Corner] = step.From;
            if (IsClear(corner.Point, to))
            {
                path.Add(to);
                for (int i = step.Corner; i != Start; i = cameFrom[i])
                    path.Add(corners[i].Point);
                path.Reverse();
                return true;
            }

            foreach (int next in corner.Neighbours)
            {
                if (cameFrom[next] == Unvisited)
                    Consider(next, step.Corner, step.Walked + Vector2.Distance(corner.Point, corners[next].Point), to);
            }
        }

        return false;
    }

    void Consider(int corner, int from, float walked, Vector2 goal) =>
        open.Enqueue((corner, from, walked), walked + Vector2.Distance(corners[corner].Point, goal));
}
