namespace BranchLine.Content;

/// <summary>The station house, inside and out.</summary>
public static class StationBuilding
{
    public static void Build(Site site) => site.Floor(StationPlan.Footprint);
}
