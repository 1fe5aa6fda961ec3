/*
 * Builds the porter's trolley and, as a model of its own, the pair of arms that push it. Both are
 * laid out from Handle in the same axes, so they must share one origin for the fists to close on
 * the bar. Each is built once, at first use.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>A porter's trolley, pushed towards +z. Its deck is high, so that the load is seen with a level gaze.</summary>
static class TrolleyModel
{
    /// <summary>
    /// The top of the planks. The frame and its struts follow it, but the wheels, the push bar and
    /// the front rails keep their own heights.
    /// </summary>
    public const float DeckHeight = 0.7f;

    /// <summary>The middle of the bar by which it is pushed.</summary>
    public static readonly Vector3 Handle = new(0, 1.3f, -0.92f);

    /// <summary>
    /// From the middle of the bar to either fist, so the hands are 0.48 apart.
    /// </summary>
    const float HandSpread = 0.24f;

    /// <summary>
    /// The five planks leave gaps of 1 cm, and the walnut sheet beneath closes them to the eye.
    /// </summary>
    public static Model Body => field ??= new ModelBuilder()
        .Repeat(5, new(0.19f, 0, 0), plank => plank.Box(new(0.18f, 0.04f, 1.5f), new(-0.38f, DeckHeight - 0.02f, 0), Timber.Oak))
        .Box(new(0.94f, 0.02f, 1.5f), new(0, DeckHeight - 0.04f, 0), Walnut)
        .MirrorZ(end => end
            .Box(new(0.96f, 0.09f, 0.05f), new(0, DeckHeight - 0.03f, 0.77f), TrainRed)
            .Cylinder(0.02f, 1.1f, new(0, 0.27f, 0.48f), Iron, Lying.AlongX, sides: 6))
        .MirrorX(side => side
            .Box(new(0.05f, 0.11f, 1.59f), new(0.495f, DeckHeight - 0.03f, 0), TrainRed)
            .MirrorZ(corner => corner
                .Group(new(0.55f, 0.27f, 0.48f), Lying.AlongX, Wheel)
                .Beam(new(0.44f, 0.27f, 0.48f), new(0.44f, DeckHeight - 0.04f, 0.68f), new(0.035f), Iron)
                .Beam(new(0.44f, 0.27f, 0.48f), new(0.44f, DeckHeight - 0.04f, 0.22f), new(0.035f), Iron))
            .Tube([new(0.48f, DeckHeight, -0.77f), new(0.48f, 1.1f, -0.79f), Handle with { X = 0.48f }], 0.018f, TrainRed)
            .Sphere(0.03f, Handle with { X = 0.48f }, Brass, sides: 8)
            .Tube(new(0.48f, DeckHeight, 0.77f), new(0.48f, 1.14f, 0.8f), 0.018f, TrainRed)
            .Sphere(0.03f, new(0.48f, 1.16f, 0.8f), Brass, sides: 8))
        .Cylinder(0.017f, 0.96f, Handle, Walnut, Lying.AlongX)
        .Repeat(2, new(0, 0.22f, 0.015f),
            rail => rail.Cylinder(0.012f, 0.96f, new(0, 0.88f, 0.78f), TrainRed, Lying.AlongX, sides: 6))
        .Group(new(0, 0.99f, 0.787f), default, board => board
            .Around(2, face => face.Plate(Signs.Enamel("PARCELS"), new(0.6f, 0.15f), new(0, 0, 0.016f))))
        .Build();

    /// <summary>The stationmaster's two arms, with their fists round the bar.</summary>
    public static Model Arms => field ??= new ModelBuilder()
        .MirrorX(side => side.Group(Handle with { X = HandSpread }, new(-12, -4, 90), arm => arm
            .Add(ArmModels.RightHand, -ArmModels.Grip)
            .Add(ArmModels.Forearm, -ArmModels.Grip - Vector3.UnitZ * ArmModels.LimbLength)
            .Add(ArmModels.UpperArm, -ArmModels.Grip - Vector3.UnitZ * 2 * ArmModels.LimbLength)))
        .Build();

    /// <summary>
    /// Modelled lying flat, round the y axis, and turned upright where it is mounted. The ring
    /// reaches 0.245 + 0.025 = 0.27 from the hub, which is the height of the axle, so the wheel
    /// just touches the ground.
    /// </summary>
    static void Wheel(ModelBuilder wheel) => wheel
        .Torus(0.245f, 0.025f, default, Iron)
        .Cylinder(0.045f, 0.07f, default, Brass, sides: 8)
        .Around(8, spoke => spoke.Box(new(0.025f, 0.02f, 0.22f), new(0, 0, 0.13f), TrainRed));
}
