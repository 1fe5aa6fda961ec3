namespace BranchLine.Content;

/// <summary>The station as it always stands. It is modelled once, and shared by every scene that shows it.</summary>
public static class StationSite
{
    static readonly Lazy<(Scenery Scenery, IReadOnlyList<Block> Blocks)> Built = new(() =>
    {
        var site = new Site();
        StationBuilding.Build(site);
        Grounds.Build(site);
        ContractDesk.Build(site);
        CashMachine.Build(site);
        Billboard.Build(site);
        CargoFittings.Build(site);
        PaintPoint.Build(site);
        return (site.Scenery.Build(), site.Blocks);
    });

    public static Scenery Scenery => Built.Value.Scenery;

    /// <summary>Does the slow work ahead of a scene that needs it.</summary>
    public static void Prepare() => _ = Built.Value;

    /// <summary>The sight alone, for a backdrop.</summary>
    public static SceneryRenderer AddScenery(SceneObject root) => root.AddChild("Scenery").Add(new SceneryRenderer(Scenery));

    /// <summary>Makes the scenery solid.</summary>
    public static void AddColliders(SceneObject root) => Site.AddColliders(root, Built.Value.Blocks);
}
