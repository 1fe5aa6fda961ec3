namespace BranchLine.Content;

/// <summary>The station as it always stands. It is modelled once, and shared by every scene that shows it.</summary>
public static class StationSite
{
    // From the south-east, the sun lights what the player mostly faces: the front, the trains and the fields beyond them.
    static readonly Daylight Morning = new()
    {
        ToSun = new(0.46f, 0.7f, -0.52f),
        Sun = new(0.37f, 0.325f, 0.2f),
        FromSky = new(0.89f, 0.89f, 0.93f),
        FromGround = new(0.88f, 0.81f, 0.7f),
    };

    static readonly Lazy<(Scenery Scenery, IReadOnlyList<Block> Blocks, IReadOnlyList<Dial> Dials)> Built = new(() =>
    {
        var site = new Site();
        site.Scenery.Daylight = Morning;
        StationBuilding.Build(site);
        Grounds.Build(site);
        ContractDesk.Build(site);
        CashMachine.Build(site);
        Billboard.Build(site);
        CargoFittings.Build(site);
        PaintPoint.Build(site);
        return (site.Scenery.Build(), site.Blocks, site.Dials);
    });

    public static Scenery Scenery => Built.Value.Scenery;

    /// <summary>Does the slow work ahead of a scene that needs it.</summary>
    public static void Prepare() => _ = Built.Value;

    /// <summary>The sight alone, for a backdrop.</summary>
    public static SceneryRenderer AddScenery(SceneObject root)
    {
        ClockHands.AddTo(root, Built.Value.Dials);
        return root.AddChild("Scenery").Add(new SceneryRenderer(Scenery));
    }

    /// <summary>Makes the scenery solid.</summary>
    public static void AddColliders(SceneObject root) => Site.AddColliders(root, Built.Value.Blocks);
}
