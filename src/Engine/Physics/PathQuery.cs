namespace Fernhallow.Engine;

/// <summary>Finds ways over level ground round whatever does not give way: static colliders and kinematic bodies.</summary>
public static class PathQuery
{
    private const float CellSize = 0.5f;
    private const int MostCells = 120_000;

    // What lies below a walker's ankle is walked over, and what hangs above the crown is walked under.
    private const float Ankle = 0.15f, Crown = 1.8f;

    private const Layers Obstacles = Layers.All & ~(Layers.Player | Layers.Bones);

    private static readonly (int X, int Z)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];
    private static readonly Dictionary<(int X, int Z), Cell> Cells = [];
    private static readonly PriorityQueue<(int X, int Z), float> Frontier = new();

    /// <summary>
    /// The corners of a way, the start first, or none if there is no way. Where the goal itself is blocked, the way ends at
    /// the first free spot within <paramref name="reach"/> of it. A list passed as <paramref name="into"/> is cleared and reused.
    /// </summary>
    public static List<Vector3> Find(Vector3 from, Vector3 to, float radius = 0.55f, float reach = 2, List<Vector3>? into = null)
    {
        (into ??= []).Clear();
        if (IsClear(from, to, radius))
        {
            into.Add(from);
            into.Add(to);
            return into;
        }

        bool goalIsFree = IsFree(to, radius);
        var end = goalIsFree ? Search(from, to, radius, CellSize * 1.5f) : null;

        // Free ground may still be walled in, like the floor of a crate.
        goalIsFree = end is not null;
        if ((end ?? Search(from, to, radius, reach)) is not { } cell)
            return into;
        if (goalIsFree)
            into.Add(to);
        for (; Cells[cell].CameFrom != cell; cell = Cells[cell].CameFrom)
            into.Add(CenterOf(cell, from.Y));
        into.Add(from);
        into.Reverse();
        Straighten(into, radius);
        return into;
    }

    /// <summary>Whether a walker of this radius can stand at a spot.</summary>
    public static bool IsFree(Vector3 spot, float radius = 0.55f) =>
        !Blocks(new Solid(spot with { Y = Waist(radius) }, Quaternion.Identity, new(0, Trunk(radius), 0), radius));

    private static float Trunk(float radius) => MathF.Max((Crown - Ankle) / 2 - radius, 0);

    private static float Waist(float radius) => Ankle + radius + Trunk(radius);

    private static bool Blocks(in Solid walker)
    {
        foreach (var proxy in Simulation.Current.Near(walker.Box()))
        {
            if (!proxy.Collider.IsTrigger && (proxy.Object.Layer & Obstacles) != 0
                && LayerRules.Meet(Layers.Player, proxy.Object.Layer)
                && proxy.Collider.Body is null or { IsKinematic: true } && proxy.InWorld.Overlaps(walker))
                return true;
        }
        return false;
    }

    private static bool IsClear(Vector3 from, Vector3 to, float radius)
    {
        var way = (to - from).Flat;
        var half = new Vector3(0, Trunk(radius), way.Length() / 2);
        return !Blocks(new Solid((from + way / 2) with { Y = Waist(radius) }, Quaternion.Look(way), half, radius));
    }

    private static (int X, int Z)? Search(Vector3 from, Vector3 to, float radius, float closeEnough)
    {
        Cells.Clear();
        Frontier.Clear();
        var start = (Maths.Round(from.X / CellSize), Maths.Round(from.Z / CellSize));
        Cells[start] = new Cell(0, start);
        Frontier.Enqueue(start, 0);
        while (Cells.Count < MostCells && Frontier.TryDequeue(out var here, out _))
        {
            if ((CenterOf(here, 0) - to.Flat).Length() <= closeEnough)
                return here;
            float walked = Cells[here].Walked;
            foreach (var (x, z) in Neighbours)
            {
                var next = (here.X + x, here.Z + z);
                float cost = walked + CellSize * MathF.Sqrt(x * x + z * z);
                bool known = Cells.TryGetValue(next, out var cell);
                if (known && cell.Walked <= cost + 1e-3f)
                    continue;
                bool free = known || IsFree(CenterOf(next, 0), radius);
                Cells[next] = free ? new Cell(cost, here) : Cell.Blocked;
                if (free)
                    Frontier.Enqueue(next, cost + (CenterOf(next, 0) - to.Flat).Length());
            }
        }
        return null;
    }

    private static void Straighten(List<Vector3> corners, float radius)
    {
        int kept = 1;
        for (int i = 1; i < corners.Count; i++)
        {
            if (i == corners.Count - 1 || !IsClear(corners[kept - 1], corners[i + 1], radius))
                corners[kept++] = corners[i];
        }
        corners.RemoveRange(kept, corners.Count - kept);
    }

    private static Vector3 CenterOf((int X, int Z) cell, float height) => new(cell.X * CellSize, height, cell.Z * CellSize);

    private readonly record struct Cell(float Walked, (int X, int Z) CameFrom)
    {
        public static Cell Blocked => new(-1, default);
    }
}
