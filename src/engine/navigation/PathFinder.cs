/*
 * Find tries a straight walk first, and otherwise searches the cells, traces the visits back from
 * the best one and pulls that trail into few corners. Search, Expand and Reach share one visit per
 * cell, stamped with the search's number, so the visits need no clearing in between. They are
 * sized for one surface, so a new surface needs a new finder.
 */
namespace Halvorine.Engine.Navigation;

/// <summary>A* over the cells and links, pulled straight afterwards. It allocates nothing once warm.</summary>
sealed class PathFinder(NavSurface surface, List<NavLink> links)
{
    /// <summary>Walking along a border costs more, which keeps paths off walls and brinks.</summary>
    const float EdgeCost = 1.8f;

    /// <summary>Overrating the distance left visits far fewer cells, for a path that straightening mends.</summary>
    const float Haste = 1.25f;

    /// <summary>
    /// Cells that one straight stretch may span, which bounds the line tests made from each corner.
    /// </summary>
    const int MaxLookAhead = 48;

    readonly Visit[] visits = new Visit[surface.Cells.Length];
    readonly PriorityQueue<int, float> frontier = new(1024);
    readonly List<int> trail = new(256);
    int search;
    Vector3 aim;

    /// <summary>Whether searches take the links.</summary>
    public bool MayLeap { get; set; }

    /// <summary>Fills in the way to the goal, or to the nearest place found within the budget of cells.</summary>
    public bool Find(int start, Vector3 from, int goal, Vector3 to, int budget, List<PathCorner> path)
    {
        path.Clear();
        if (goal != NavCell.None && surface.IsClear(start, from, goal, to))
        {
            path.Add(new PathCorner(to, goal, IsLeap: false));
            return true;
        }

        var end = Search(start, goal, to, budget);
        trail.Clear();
        // Only the start has no cell before it, which ends the walk back. With no goal, or one out
        // of reach, this begins at the nearest cell found.
        for (var cell = end; cell != NavCell.None; cell = visits[cell].From)
            trail.Add(cell);
        trail.Reverse();
        Straighten(from, path);
        if (end == goal)
            path.Add(new PathCorner(to, goal, IsLeap: false));
        return end == goal;
    }

    int Search(int start, int goal, Vector3 to, int budget)
    {
        (search, aim) = (search + 1, to);
        frontier.Clear();
        Reach(start, NavCell.None, 0, isLeap: false);

        var (nearest, nearestDistance) = (start, float.MaxValue);
        while (budget > 0 && nearest != goal && frontier.TryDequeue(out var cell, out _))
        {
            // A cell reached again more cheaply is queued again while its older entry remains.
            // Such leftovers are skipped without spending budget.
            if (visits[cell].IsDone)
                continue;
            visits[cell].IsDone = true;
            budget--;

            var distance = Vector3.DistanceSquared(surface.Cells[cell].Position, to);
            // The goal wins whatever its distance, since becoming the nearest is what stops the
            // loop.
            if (distance < nearestDistance || cell == goal)
                (nearest, nearestDistance) = (cell, distance);
            Expand(cell);
        }
        return nearest;
    }

    void Expand(int cell)
    {
        var cost = visits[cell].Cost;
        var stride = NavSurface.CellSize * (surface.Cells[cell].IsEdge ? EdgeCost : 1);
        for (var side = 0; side < 4; side++)
        {
            var beside = surface.Open(cell, side);
            if (beside == NavCell.None)
                continue;
            Reach(beside, cell, cost + stride, isLeap: false);

            // A diagonal needs the cells on both sides of it open, so that paths do not cut across
            // a closed corner. It costs about 0.71, or 1.27 when leaving an edge cell.
            var turn = (side + 1) % 4;
            var diagonal = surface.Open(beside, turn);
            if (diagonal != NavCell.None && surface.Open(cell, turn) != NavCell.None)
                Reach(diagonal, cell, cost + stride * MathF.Sqrt(2), isLeap: false);
        }

        if (!MayLeap || !surface.Cells[cell].HasLink)
            return;
        foreach (var link in links)
        {
            var across = link.Across(cell);
            if (across != NavCell.None && surface.Cells[across].Cuts == 0)
                Reach(across, cell, cost + link.End.Length(), isLeap: true);
        }
    }

    void Reach(int cell, int from, float cost, bool isLeap)
    {
        ref var visit = ref visits[cell];
        // A visit from an earlier search counts as none. The number is raised before its first
        // use, so untouched entries, at 0, are stale too.
        if (visit.Search == search && (visit.IsDone || visit.Cost <= cost))
            return;
        visit = new Visit
        {
            Search = search,
            From = from,
            Cost = cost,
            IsLeap = isLeap,
        };
        // At cost 3 with 4 to go the rank is 3 + 5 = 8, ahead of cost 1 with 6 to go at 8.5,
        // though both add up to 7 unweighted.
        frontier.Enqueue(cell, cost + Haste * Vector3.Distance(surface.Cells[cell].Position, aim));
    }

    /// <summary>
    /// From each corner it goes on until the first cell that a straight walk fails to reach. A leap
    /// is a corner by itself, and as CanWalk refuses leapt cells, a take-off further on becomes one
    /// too. A trail of only the start adds nothing.
    /// </summary>
    void Straighten(Vector3 from, List<PathCorner> path)
    {
        for (var corner = 0; corner < trail.Count - 1; )
        {
            var next = corner + 1;
            var isLeap = visits[trail[next]].IsLeap;
            var last = Math.Min(corner + MaxLookAhead, trail.Count - 1);
            while (!isLeap && next < last && CanWalk(trail[corner], from, trail[next + 1]))
                next++;

            (corner, from) = (next, surface.Cells[trail[next]].Position);
            path.Add(new PathCorner(from, trail[corner], isLeap));
        }
    }

    bool CanWalk(int cell, Vector3 from, int goal) =>
        !visits[goal].IsLeap && surface.IsClear(cell, from, goal, surface.Cells[goal].Position);

    struct Visit
    {
        public int Search;
        public int From;
        public float Cost;
        public bool IsLeap;
        public bool IsDone;
    }
}
