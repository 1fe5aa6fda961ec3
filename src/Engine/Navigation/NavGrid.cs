/*
 * Turns scenery colliders into a flat array of cells that the path search reads. Bake rewrites the
 * whole array through Stamp and Name, which both get their range of cells from CellsUnder; Allows
 * and IsClear then look points up in it. Before the first Bake each cell holds 0, the index of
 * Walkable, so a bake has to come before any query.
 */
namespace BranchLine.Engine;

/// <summary>The ground in small squares, each holding its area if a walker's middle may be there.</summary>
sealed class NavGrid
{
    public const float CellSize = 0.125f;
    public const byte Blocked = byte.MaxValue;

    const float Clearance = 0.35f;
    const float LowestFloor = -0.15f;
    /// <summary>
    /// Scenery whose top is no higher than this is floor to walk on; anything higher blocks.
    /// </summary>
    const float HighestStep = 0.3f;
    const float HeadRoom = 1.8f;
    const float Square = 0.9999f;

    readonly NavSurface surface;
    readonly Vector3 origin;

    public NavGrid(NavSurface surface)
    {
        this.surface = surface;
        origin = surface.Extent.Min.Flat();
        Width = (int)MathF.Ceiling(surface.Extent.Size.X / CellSize);
        Depth = (int)MathF.Ceiling(surface.Extent.Size.Z / CellSize);
        Cells = new byte[Width * Depth];
    }

    public int Width { get; }
    public int Depth { get; }

    /// <summary>Row by row, from south to north.</summary>
    public byte[] Cells { get; }

    public static bool Matters(Bounds box) => box.Max.Y > LowestFloor && box.Min.Y < HeadRoom;

    public Vector3 CornerOf(int x, int z) => origin + new Vector3(x, 0, z) * CellSize;

    public bool Allows(Vector3 point, NavAreas areas)
    {
        var at = (point - origin) / CellSize;
        // The range is checked before the casts, which cut towards zero and would put -0.5 in cell
        // 0.
        return at is { X: >= 0, Z: >= 0 } && at.X < Width && at.Z < Depth
            && Cells[(int)at.Z * Width + (int)at.X] is var cell and not Blocked && areas.Contains(cell);
    }

    /// <summary>Whether one can walk straight from one point to the other.</summary>
    public bool IsClear(Vector3 from, Vector3 to, NavAreas areas)
    {
        // A distance of 1 gives 9 samples, so they lie less than a cell apart. The start itself is
        // not tested.
        var samples = (int)(Vector3.Distance(from, to) / CellSize) + 1;
        for (var i = 1; i <= samples; i++)
        {
            if (!Allows(Vector3.Lerp(from, to, (float)i / samples), areas))
                return false;
        }

        return true;
    }

    public void Bake(HashSet<Collider> scenery, ColliderIndex index)
    {
        Array.Fill(Cells, Blocked);
        foreach (var collider in scenery)
        {
            if (index.BoxOf(collider).Max.Y <= HighestStep)
                Stamp(collider.Shape, index.BoxOf(collider), CellSize / 2, (byte)NavArea.Walkable.Index);
        }

        // Zones must follow the floors, as Name leaves blocked cells alone. Obstacles come last,
        // so that no floor reopens their cells.
        foreach (var zone in surface.Zones)
            Name(zone);
        foreach (var collider in scenery)
        {
            if (index.BoxOf(collider).Max.Y > HighestStep)
                Stamp(collider.Shape, index.BoxOf(collider), Clearance, Blocked);
        }
    }

    void Name(NavZone zone)
    {
        var (west, south, east, north) = CellsUnder(zone.Box);
        for (var z = south; z < north; z++)
        {
            foreach (ref var cell in Cells.AsSpan(z * Width + west, east - west))
                cell = cell == Blocked ? Blocked : (byte)zone.Area.Index;
        }
    }

    // Margins are square, not round: that costs a little room at corners, and leaves far fewer patches to search.
    // A blocking margin takes every cell that it touches, so that a walker's middle never comes nearer than the margin.
    void Stamp(in Convex shape, Bounds box, float margin, byte value)
    {
        var blocks = value == Blocked;
        var (west, south, east, north) = CellsUnder(box.Grown(margin), blocks);
        // Cells are tested at their middles, so half a cell is added to block those merely
        // touched: 0.35 becomes 0.4125.
        var reach = blocks ? margin + CellSize / 2 : margin;
        var back = Quaternion.Conjugate(shape.Rotation);
        // Only an upright box turned off the grid's axes is tested cell by cell. Other shapes,
        // such as capsules or tilted boxes, fill the whole rectangle of their bounds.
        var isTurned = shape is { Corners: null, Radius: 0 } && back.Rotate(Vector3.UnitY).Y > Square
            && Vector3.Abs(back.Rotate(Vector3.UnitX)) is { X: < Square, Z: < Square };
        for (var z = south; z < north; z++)
        {
            if (!isTurned)
            {
                Cells.AsSpan(z * Width + west, east - west).Fill(value);
                continue;
            }

            for (var x = west; x < east; x++)
            {
                var beyond = Vector3.Abs(back.Rotate(CornerOf(x, z) + new Vector3(CellSize / 2) - shape.Centre)) - shape.Extents;
                if (beyond.X < reach && beyond.Z < reach)
                    Cells[z * Width + x] = value;
            }
        }
    }

    (int West, int South, int East, int North) CellsUnder(Bounds box, bool touched = false)
    {
        var limit = new Vector3(Width, 0, Depth);
        var (from, to) = ((box.Min - origin) / CellSize, (box.Max - origin) / CellSize);
        // Rounding goes by the middles of cells: a west edge at 2.4 starts at cell 2, one at 2.6
        // at cell 3. With touched, both start at 2.
        var low = Vector3.Clamp(touched ? new(MathF.Floor(from.X), 0, MathF.Floor(from.Z)) : Vector3.Round(from), default, limit);
        // With low as the lower limit, a box off the grid gives an empty range, never a negative
        // length.
        var high = Vector3.Clamp(touched ? new(MathF.Ceiling(to.X), 0, MathF.Ceiling(to.Z)) : Vector3.Round(to), low, limit);
        return ((int)low.X, (int)low.Z, (int)high.X, (int)high.Z);
    }
}
