namespace BranchLine.Content;

/// <summary>The turns that lay an upright shape, such as a cylinder, along another axis.</summary>
public static class Lying
{
    public static readonly Vector3 AlongX = new(0, 0, 90);
    public static readonly Vector3 AlongZ = new(90, 0, 0);
}
