namespace BranchLine.Content;

/// <summary>Everything outside the station's walls.</summary>
public static class Grounds
{
    /// <summary>The forecourt, the building and the platform, as high as anyone could ever jump.</summary>
    static readonly Bounds Premises = StationPlan.Forecourt.Bounds.Including(StationPlan.Platform.Bounds);

    static readonly Vector2[] Trees =
    [
        new(-27, -11), new(-29, 0), new(-27, 10), new(-37, 7), new(-38, -9), new(-31, -28),
        new(27, -10), new(28, 3), new(35, 11), new(38, -5), new(32, -28),
        new(-24, 38), new(-35, 40), new(-3, 46), new(14, 39), new(33, 38),
    ];

    static readonly Vector2[] Bushes =
    [
        new(-24, 16), new(-26, 17.5f), new(24.5f, 16.5f),
        new(-28, 32), new(-6, 33.5f), new(-3.5f, 33), new(17, 32.5f), new(30, 32),
    ];

    public static void Build(Site site)
    {
        ForecourtScenery.Build(site);
        PlatformScenery.Build(site);
        Enclose(site);
        site.Place(Railway.Build()).Place(Lineside.Build()).Place(Countryside.Build()).Place(Village.Build());

        var dice = new Dice(2);
        foreach (var tree in Trees)
            site.Place(Plants.Tree, Terrain.At(tree.X, tree.Y), dice.Range(0f, 360f), dice.Range(1f, 1.45f));
        foreach (var bush in Bushes)
            site.Place(Plants.Bush, Terrain.At(bush.X, bush.Y), dice.Range(0f, 360f), dice.Range(1f, 1.5f));
    }

    /// <summary>Whether the station has ground of its own at this place.</summary>
    internal static bool Covers(Vector3 place) => Premises.Contains(place.Flat());

    /// <summary>Backs the railings, hedges, fences and platform edge with walls that cannot be jumped.</summary>
    static void Enclose(Site site)
    {
        const float margin = 0.2f;
        var (inner, outer) = (Premises.Grown(-margin), Premises.Grown(1));
        var (front, back) = (StationPlan.Washroom.Bounds.Max.Z, StationPlan.Footprint.Max.Z);
        site.Barrier(new(outer.Min, outer.Max with { Z = inner.Min.Z }))
            .Barrier(new(outer.Min with { Z = inner.Max.Z }, outer.Max));

        // Between these two stretches the building's own end walls are the boundary.
        foreach (var (from, to) in new[] { (outer.Min.Z, front), (back, outer.Max.Z) })
        {
            site.Barrier(new(outer.Min with { Z = from }, new(Premises.Min.X, outer.Max.Y, to)))
                .Barrier(new(new(Premises.Max.X, outer.Min.Y, from), outer.Max with { Z = to }));
        }
    }
}
