namespace Halvorine.Engine.Navigation;

/// <summary>The level's walkable surface with its cuts and links, and the agents that walk on it.</summary>
public sealed class NavWorld
{
    /// <summary>A crowd that is alerted at once gets its paths over a few frames.</summary>
    const int SearchesPerFrame = 3;

    /// <summary>Cells that an agent's search may visit, so that a goal out of reach cannot stall a frame.</summary>
    const int AgentBudget = 2500;

    internal const float SnapRange = 4;

    PathFinder finder;
    int nextToSearch;
    readonly List<PathCorner> found = [];

    public NavWorld()
    {
        Instance = this;
        finder = new PathFinder(Surface, Links);
    }

    public static NavWorld Instance { get; private set; } = null!;

    internal NavSurface Surface { get; private set; } = NavSurface.Empty;

    internal List<NavCut> Cuts { get; } = [];

    /// <summary>Counts the cuts lifted: a walker who found no way may look again once a way has opened.</summary>
    public int Openings { get; internal set; }

    internal List<NavLink> Links { get; } = [];

    internal List<NavObstacle> Obstacles { get; } = [];

    internal List<NavAgent> Agents { get; } = [];

    /// <summary>Replaces the surface with the tops of the walkable colliders that have room above them.</summary>
    public void Bake(Box bounds, LayerSet walkable, LayerSet blockedBy)
    {
        Surface = new NavBaker(bounds, walkable, blockedBy).Bake();
        finder = new PathFinder(Surface, Links);
        foreach (var link in Links)
            link.Attach(Surface);
        ApplyCuts();
        foreach (var agent in Agents)
            agent.Place(agent.Node.Position);
    }

    public bool TrySnap(Vector3 point, float range, out Vector3 onSurface)
    {
        var cell = Surface.Nearest(point, range);
        onSurface = cell == NavCell.None ? point : Surface.Within(cell, point);
        return cell != NavCell.None;
    }

    /// <summary>Lists the corners of the way on foot, and answers whether it arrives or only comes near.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners) => FindPath(from, to, int.MaxValue, corners);

    /// <summary>
    /// The same within a budget of cells, for a walker who asks while he moves: a goal out of reach then costs little.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, int budget, List<Vector3> corners)
    {
        ApplyCuts();
        finder.MayLeap = false;
        var start = Surface.Nearest(from, SnapRange);
        var arrives = start != NavCell.None && Search(start, Surface.Within(start, from), to, budget, found);
        corners.Clear();
        if (start != NavCell.None)
            foreach (var corner in found)
                corners.Add(corner.Position);
        return arrives;
    }

    /// <summary>Advances by one frame of scaled time.</summary>
    public void Step(float seconds)
    {
        if (seconds <= 0)
            return;

        ApplyCuts();
        ServeSearches();
        foreach (var agent in Agents)
            agent.Step(seconds);
    }

    void ApplyCuts()
    {
        foreach (var cut in Cuts)
            cut.Apply(Surface);
    }

    void ServeSearches()
    {
        finder.MayLeap = true;
        for (int asked = 0, served = 0; asked < Agents.Count && served < SearchesPerFrame; asked++)
        {
            nextToSearch = (nextToSearch + 1) % Agents.Count;
            var agent = Agents[nextToSearch];
            if (!agent.TakeSearch())
                continue;
            Search(agent.Cell, agent.Footing, agent.Destination, AgentBudget, agent.Path);
            served++;
        }
    }

    bool Search(int start, Vector3 from, Vector3 to, int budget, List<PathCorner> path)
    {
        var goal = Surface.Nearest(to, SnapRange);
        return finder.Find(start, from, goal, goal == NavCell.None ? to : Surface.Within(goal, to), budget, path);
    }
}
