using System.Runtime.InteropServices;

namespace BranchLine.Engine;

/// <summary>
/// The free cells of a grid, merged into a few hundred rectangles of one area each. Any two points of a patch see each
/// other, so a search need only go from patch to patch.
/// </summary>
sealed class NavPatches(NavGrid grid)
{
    // Points are kept this far inside, so that none is ever rounded into the blocked cell next door.
    const float Inset = 0.02f;

    readonly List<Patch> patches = [];
    readonly List<Gate> gates = [];
    readonly byte[] unclaimed = new byte[grid.Cells.Length];

    public int Count => patches.Count;

    public Patch this[int index] => patches[index];

    public Gate GateAt(int index) => gates[index];

    /// <summary>The allowed patch nearest a point, or -1 if there is none.</summary>
    public int Nearest(Vector3 point, NavAreas areas)
    {
        var (best, least) = (-1, float.MaxValue);
        var all = CollectionsMarshal.AsSpan(patches);
        point.Y = 0;
        for (var i = 0; i < all.Length && least > 0; i++)
        {
            var distance = Vector3.DistanceSquared(all[i].Inside.Nearest(point), point);
            if (distance < least && areas.Contains(all[i].Area))
                (best, least) = (i, distance);
        }

        return best;
    }

    public void Rebuild()
    {
        patches.Clear();
        gates.Clear();
        grid.Cells.CopyTo(unclaimed, 0);
        for (var at = 0; unclaimed.AsSpan(at).IndexOfAnyExcept(NavGrid.Blocked) is var skipped and >= 0;)
            Claim(at += skipped);

        for (var a = 0; a < patches.Count; a++)
        {
            // Patches come in the order of their south sides, so those that can touch this one follow it closely.
            for (var b = a + 1; b < patches.Count && patches[b].Box.Min.Z < patches[a].Box.Max.Z + Inset; b++)
                Join(a, b);
        }
    }

    void Claim(int start)
    {
        var (area, west, south) = (unclaimed[start], start % grid.Width, start / grid.Width);
        var row = unclaimed.AsSpan(start, grid.Width - west);
        var width = row.IndexOfAnyExcept(area) is var end and >= 0 ? end : row.Length;
        var north = south;
        for (; north < grid.Depth; north++)
        {
            row = unclaimed.AsSpan(north * grid.Width + west, width);
            if (row.ContainsAnyExcept(area))
                break;
            row.Fill(NavGrid.Blocked);
        }

        var box = new Bounds(grid.CornerOf(west, south), grid.CornerOf(west + width, north));
        var inset = new Vector3(Inset, 0, Inset);
        patches.Add(new Patch(box, new Bounds(box.Min + inset, box.Max - inset), area, FirstGate: -1));
    }

    void Join(int a, int b)
    {
        var from = Vector3.Max(patches[a].Box.Min, patches[b].Box.Min);
        var to = Vector3.Min(patches[a].Box.Max, patches[b].Box.Max);
        var side = to - from;
        if (MathF.Min(side.X, side.Z) < -Inset || MathF.Max(side.X, side.Z) < Inset)
            return;

        var along = side.Unit();
        (from, to) = (from + along * Inset, to - along * Inset);
        var fromIsLeft = Vector3.Cross(patches[b].Box.Centre - from, along).Y > 0;
        AddGate(a, b, fromIsLeft ? from : to, fromIsLeft ? to : from);
        AddGate(b, a, fromIsLeft ? to : from, fromIsLeft ? from : to);
    }

    void AddGate(int from, int to, Vector3 left, Vector3 right)
    {
        gates.Add(new Gate(from, to, left, right, patches[from].FirstGate));
        patches[from] = patches[from] with { FirstGate = gates.Count - 1 };
    }

    public readonly record struct Patch(Bounds Box, Bounds Inside, int Area, int FirstGate);

    /// <summary>The side that two patches share, as seen on the way through. A patch's gates are chained, ending in -1.</summary>
    public readonly record struct Gate(int From, int To, Vector3 Left, Vector3 Right, int Next);
}
