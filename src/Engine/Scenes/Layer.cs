namespace BranchLine.Engine;

/// <summary>One of 32 groups by which rays and overlaps choose what they see.</summary>
/// <param name="SeenByPlainRays">Whether a ray without a mask hits it.</param>
public sealed record Layer(int Index, string Name, bool SeenByPlainRays = true)
{
    public static readonly Layer Default = new(0, "Default");
    public static readonly Layer IgnoreRays = new(1, "IgnoreRays", SeenByPlainRays: false);
}
