/*
 * Builds the decorations for hall, lounge and outdoors as three inactive children of the given
 * root. All three are made on construction and exposed as properties, so activating one reveals
 * its whole set. The models defined here are static, built on first use and shared after that. The
 * vector helpers at the end turn a frame number or an x into a fixing point, so the strings and
 * baskets follow the station's plan.
 */
using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>What a station that is cared for comes to have. Each set is hidden until an activity earns it.</summary>
public sealed class Trimmings(SceneObject root)
{
    const float PilasterDepth = 0.22f;
    const float BuntingHeight = 5.2f;

    public SceneObject InHall { get; } = root.AddChild(Hidden("HallTrimmings", Shown(HallBunting), Shown(HallFlowers)));

    public SceneObject InLounge { get; } = root.AddChild(Hidden("LoungeTrimmings",
        Shown(Fireside.Rug), Shown(Fireside.Vases), Fireside.MantelClockHands(), Fireside.Fire(), Fireside.Cat()));

    public SceneObject Outside { get; } =
        root.AddChild(Hidden("OutdoorTrimmings", Shown(ForecourtBunting), Shown(PlatformBunting)));

    /// <summary>
    /// With eight frames, the mirrored part crosses bays 0 to 2 and their reflections; the middle
    /// bay stays uncrossed if the frames lie evenly about x = 0. The two diagonals sag differently
    /// so that they don't touch where they cross.
    /// </summary>
    static Model HallBunting => field ??= new ModelBuilder()
        .MirrorX(half => half.Each(HallRoof.Frames.Length / 2 - 1, (bay, i) => bay
            .Bunting(OnPilaster(i, north: false), OnPilaster(i + 1, north: true), sag: 1.1f)
            .Bunting(OnPilaster(i, north: true), OnPilaster(i + 1, north: false), sag: 1.3f)))
        .Each(HallRoof.Frames.Length - 1, (bay, i) => bay
            .Bunting(OnPilaster(i, north: false), OnPilaster(i + 1, north: false), sag: 0.7f)
            .Bunting(OnPilaster(i, north: true), OnPilaster(i + 1, north: true), sag: 0.7f))
        .Build();

    /// <summary>
    /// The basket's arm reaches along its own +z, so each row is turned to face the opposite wall.
    /// Y replaces the bunting's height.
    /// </summary>
    static Model HallFlowers => field ??= new ModelBuilder()
        .Each(HallRoof.Frames.Length, (hall, i) => hall
            .Add(Basket, OnPilaster(i, north: false) with { Y = 4.1f }, new(0, Compass.North, 0))
            .Add(Basket, OnPilaster(i, north: true) with { Y = 4.1f }, new(0, Compass.South, 0)))
        .Build();

    static Model Basket => field ??= new ModelBuilder()
        .Tube([new(0, -0.4f, 0), new(0, -0.1f, 0.16f), new(0, 0.02f, 0.5f), new(0, 0.02f, 0)],
            0.018f, Palette.DarkGreen, sides: 4)
        .Add(Plants.HangingBasket, new(0, 0, 0.48f))
        .Build();

    static Model ForecourtBunting => field ??= new ModelBuilder()
        .MirrorX(half => half
            .Bunting(LampTop, OnFacade(5.1f), sag: 0.7f).Bunting(LampTop, OnFacade(12), sag: 0.7f)
            .Bunting(OnFacade(5.1f), OnFacade(8.5f), sag: 0.5f).Bunting(OnFacade(8.5f), OnFacade(12), sag: 0.5f))
        .Build();

    /// <summary>
    /// Frames 3 and 5 are tied to the canopy's corner by number, so the hall needs at least six
    /// frames.
    /// </summary>
    static Model PlatformBunting => field ??= new ModelBuilder()
        .Each(HallRoof.Frames.Length - 1, (bay, i) => bay.Bunting(OverPlatform(i), OverPlatform(i + 1), sag: 0.5f))
        .MirrorX(half => half
            .Bunting(OverPlatform(3), Canopy.Corner, sag: 0.35f).Bunting(OverPlatform(5), Canopy.Corner, sag: 0.5f))
        .Bunting(Canopy.Corner, Canopy.Corner with { X = -Canopy.Corner.X }, sag: 0.5f)
        .Build();

    static Vector3 LampTop => ForecourtScenery.PathLamp + Vector3.UnitY * 3.6f;

    static Vector3 OnFacade(float x) => new(x, 6.6f, Footprint.Min.Z - 0.3f);

    static Vector3 OverPlatform(int frame) => new(HallRoof.Frames[frame], 4.4f, Footprint.Max.Z + 0.18f);

    /// <summary>
    /// The depth is taken off inwards from either wall, which keeps the fixing point out of the
    /// pilaster.
    /// </summary>
    static Vector3 OnPilaster(int frame, bool north) =>
        new(HallRoof.Frames[frame], BuntingHeight, north ? Hall.Bounds.Max.Z - PilasterDepth : Hall.Bounds.Min.Z + PilasterDepth);

    static SceneObject Hidden(string name, params SceneObject[] parts) => new(name) { Active = false, Children = parts };

    static SceneObject Shown(Model model) => new("Trimming") { Components = [new MeshRenderer(model)] };
}
