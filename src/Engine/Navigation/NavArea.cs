namespace BranchLine.Engine;

/// <summary>One of 32 kinds of ground, by which an agent is told where it may walk.</summary>
public sealed record NavArea(int Index, string Name)
{
    public static readonly NavArea Walkable = new(0, "Walkable");
}

/// <summary>A set of areas.</summary>
public readonly record struct NavAreas(uint Bits)
{
    public static NavAreas All => new(uint.MaxValue);

    public NavAreas Without(NavArea area) => new(Bits & ~(1u << area.Index));

    internal bool Contains(int index) => (Bits & (1u << index)) != 0;
}
