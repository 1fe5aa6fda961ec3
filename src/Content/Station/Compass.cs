namespace BranchLine.Content;

/// <summary>Yaws in degrees. North is +z, towards the track; east is +x.</summary>
public static class Compass
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;
}
