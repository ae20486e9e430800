namespace Brenvik.Engine.Navigation;

// A* over the cells, then pulled taut. The scratch space makes a grid the property of one run.
public sealed partial class NavGrid
{
    private const float SnapDistance = 2;
    private const float Diagonal = 1.41421356f;

    private readonly Visit[] visits;
    private readonly PriorityQueue<int, float> frontier = new();
    private int search;

    /// <summary>Fills <paramref name="path"/> and says whether there is one, be it only partial. Heights are ignored.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (Nearest(from, SnapDistance, Blocked) is not { } start)
            return false;

        var wanted = Nearest(to, SnapDistance, Blocked);
        var isReachable = wanted is { } point && RegionAt(point) == RegionAt(start);
        var end = (isReachable ? wanted : Nearest(to, (to - start).Flat.Length(), RegionAt(start))) ?? start;

        path.Status = isReachable ? NavPathStatus.Complete : NavPathStatus.Partial;
        path.Corners.Add(start);
        if (!IsClear(start, end))
            AddTurns(CellAt(start), CellAt(end), path.Corners);
        path.Corners.Add(end);
        return true;
    }

    private void AddTurns(int start, int end, List<Vector3> corners)
    {
        // Searching from the end leaves each cell pointing the way there.
        Search(end, start);
        for (var cell = start; cell != end; cell = visits[cell].CameFrom)
        {
            if (!IsClear(corners[^1], CentreOf(visits[cell].CameFrom)))
                corners.Add(CentreOf(cell));
        }
    }

    private void Search(int from, int goal)
    {
        search++;
        frontier.Clear();
        Reach(from, from, 0, goal);
        while (frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            if (visits[cell].IsSettled)
                continue;

            visits[cell].IsSettled = true;
            for (var z = -width; z <= width; z += width)
            {
                for (var x = -1; x <= 1; x++)
                {
                    // A diagonal step may not cut a corner.
                    if (regions[cell + x + z] != Blocked && regions[cell + x] != Blocked && regions[cell + z] != Blocked)
                        Reach(cell + x + z, cell, visits[cell].Cost + (x != 0 && z != 0 ? Diagonal : 1), goal);
                }
            }
        }
    }

    private void Reach(int cell, int cameFrom, float cost, int goal)
    {
        ref var visit = ref visits[cell];
        if (visit.Search == search && (visit.IsSettled || visit.Cost <= cost))
            return;

        visit = new Visit { Search = search, CameFrom = cameFrom, Cost = cost };
        var (across, along) = (Math.Abs(cell % width - goal % width), Math.Abs(cell / width - goal / width));

        // Overrating the rest of the way a little breaks the many ties of an open floor.
        frontier.Enqueue(cell, cost + 1.05f * (Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along)));
    }

    private struct Visit
    {
        public int Search;
        public int CameFrom;
        public float Cost;
        public bool IsSettled;
    }
}
