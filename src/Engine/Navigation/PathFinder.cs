namespace BranchLine.Engine;

/// <summary>Finds the patches that lead to a target, best first, and then pulls the way through their gates straight.</summary>
sealed class PathFinder(NavGrid grid, NavPatches patches)
{
    // A target on a counter is as good as reached from either side of it. Less than the gap that a wall leaves.
    const float AsGoodAsThere = 0.4f;

    readonly PriorityQueue<int, float> open = new();
    readonly List<(Vector3 Left, Vector3 Right)> corridor = [];
    Visit[] visits = [];

    public void Find(Vector3 from, Vector3 to, NavAreas areas, NavPath path)
    {
        var (first, goal) = (patches.Nearest(from, areas), patches.Nearest(to, areas));
        if (first < 0)
            return;

        var (start, target) = (patches[first].Inside.Nearest(from), patches[goal].Inside.Nearest(to));
        var last = Search(first, start, goal, target, areas) ? goal : NearestVisited(to);
        var end = patches[last].Inside.Nearest(to);
        path.IsComplete = Vector3.Distance(end, to) <= Vector3.Distance(target, to) + AsGoodAsThere;

        corridor.Clear();
        corridor.Add((end, end));
        for (var at = last; at != first;)
        {
            var gate = patches.GateAt(visits[at].Gate);
            corridor.Add((gate.Left, gate.Right));
            at = gate.From;
        }

        corridor.Reverse();
        PullStraight(start, path.Corners);
        CutCorners(path.Corners, areas);
    }

    /// <summary>Positive when <paramref name="b"/> lies to the right of the line from the apex to <paramref name="a"/>.</summary>
    static float Turn(Vector3 apex, Vector3 a, Vector3 b) => Vector3.Cross(a - apex, b - apex).Y;

    /// <summary>The point of a gate that makes the shortest way from one point to another.</summary>
    static Vector3 BestCrossing(NavPatches.Gate gate, Vector3 from, Vector3 to)
    {
        var (before, after) = (MathF.Abs(Turn(gate.Left, gate.Right, from)), MathF.Abs(Turn(gate.Left, gate.Right, to)));
        var crossing = before + after > 0 ? Vector3.Lerp(from, to, before / (before + after)) : from;
        return Bounds.Empty.Including(gate.Left).Including(gate.Right).Nearest(crossing);
    }

    bool Search(int first, Vector3 start, int goal, Vector3 target, NavAreas areas)
    {
        if (visits.Length < patches.Count)
            visits = new Visit[2 * patches.Count];
        Array.Fill(visits, new Visit(float.MaxValue), 0, patches.Count);
        visits[first] = new Visit(0, start);
        open.Clear();
        open.Enqueue(first, 0);
        while (open.TryDequeue(out var at, out _))
        {
            if (at == goal)
                return true;
            if (visits[at].IsClosed)
                continue;
            var here = visits[at] = visits[at] with { IsClosed = true };
            for (var i = patches[at].FirstGate; i >= 0; i = patches.GateAt(i).Next)
            {
                var gate = patches.GateAt(i);
                var known = visits[gate.To];
                if (known.IsClosed || !areas.Contains(patches[gate.To].Area))
                    continue;
                var entry = BestCrossing(gate, here.Entry, target);
                var walked = here.Walked + Vector3.Distance(here.Entry, entry);
                var estimate = walked + Vector3.Distance(entry, target);
                if (estimate >= known.Walked + Vector3.Distance(known.Entry, target))
                    continue;
                visits[gate.To] = new Visit(walked, entry, i);
                open.Enqueue(gate.To, estimate);
            }
        }

        return false;
    }

    int NearestVisited(Vector3 point)
    {
        var (best, least) = (0, float.MaxValue);
        for (var i = 0; i < patches.Count; i++)
        {
            var distance = Vector3.Distance(patches[i].Inside.Nearest(point), point);
            if (visits[i].IsClosed && distance < least)
                (best, least) = (i, distance);
        }

        return best;
    }

    // Look down the corridor through a funnel that each gate narrows. Where one side crosses the other, the way bends.
    void PullStraight(Vector3 start, List<Vector3> corners)
    {
        corners.Add(start);
        var (apex, left, right, leftAt, rightAt) = (start, start, start, 0, 0);
        for (var i = 0; i < corridor.Count; i++)
        {
            var (nextLeft, nextRight) = corridor[i];
            var bendsLeft = Turn(apex, left, nextRight) < 0 && Turn(apex, right, nextRight) <= 0;
            if (!bendsLeft && Turn(apex, right, nextRight) <= 0)
                (right, rightAt) = (nextRight, i);
            var bendsRight = !bendsLeft && Turn(apex, right, nextLeft) > 0 && Turn(apex, left, nextLeft) >= 0;
            if (bendsLeft || bendsRight)
            {
                (apex, i) = bendsLeft ? (left, leftAt) : (right, rightAt);
                (left, right) = (apex, apex);
                corners.Add(apex);
            }
            else if (Turn(apex, left, nextLeft) >= 0)
            {
                (left, leftAt) = (nextLeft, i);
            }
        }

        corners.Add(corridor[^1].Left);
    }

    // The corridor can bend where only the patches do, and not the room.
    void CutCorners(List<Vector3> corners, NavAreas areas)
    {
        for (var i = 1; i < corners.Count - 1;)
        {
            if (corners[i] == corners[i + 1] || grid.IsClear(corners[i - 1], corners[i + 1], areas))
                corners.RemoveAt(i);
            else
                i++;
        }
    }

    readonly record struct Visit(float Walked, Vector3 Entry = default, int Gate = -1, bool IsClosed = false);
}
