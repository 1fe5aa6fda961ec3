namespace BranchLine.Engine;

/// <summary>A way over the ground. Keep one and have it filled again and again: that allocates nothing.</summary>
public sealed class NavPath
{
    /// <summary>From the point of the surface nearest the start, round every bend, to the end. Empty without a surface.</summary>
    public List<Vector3> Corners { get; } = [];

    /// <summary>False if it only leads as near to the target as one can get.</summary>
    public bool IsComplete { get; internal set; }

    public float Length => LengthFrom(0);

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < Corners.Count; i++)
            length += Vector3.Distance(Corners[i - 1], Corners[i]);
        return length;
    }
}
