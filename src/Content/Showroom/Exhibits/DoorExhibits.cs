/*
 * Builds the showroom's door exhibits: four booths with a working door each, and a doorway that
 * leads to another scene. The door methods differ in the door they hang; each passes a callback to
 * Booth, whose own callback runs it and then puts a collectible at the back of the bay.
 * LockExhibits calls Booth too, so a change there also reaches the keypad and card doors. WayTo
 * makes its exhibit without Booth, since it needs a walk-in zone in place of a door and a prize.
 */
using static BranchLine.Content.Gallery;
using static BranchLine.Content.Staging;

namespace BranchLine.Content;

/// <summary>One door of each kind, each with a medal to be had behind it, and the way from room to room.</summary>
static class DoorExhibits
{
    /// <summary>Any further, and the leaf would be in the wall.</summary>
    public const float Swing = 88;

    const float Slide = 1.08f;

    public static Exhibit Swinging() => Booth("Swinging door",
        ["It opens one way, and walks you clear.", "It stops for anything in its path."],
        bay => bay.AddChild(
            DoorKit.Swinging("SwingingDoor", new() { swingAngle = Swing, stopIfDoorHitsSomething = true }, BoothDoor).Owner));

    public static Exhibit KeyLocked() => Booth("Swing-out door",
        ["It always swings the same way,", "once you have brought the brass key."],
        bay => bay.AddChild(
            DoorKit.SwingOut("SwingOutDoor", new() { swingAngle = Swing, startInternallyLocked = true }, BoothDoor).Owner));

    public static Exhibit Automatic() => Booth("Sliding door",
        ["A sensor opens it as you come near.", "It closes again by itself."], bay =>
    {
        // The same door goes to the bay and to the sensor, so it is kept in a local; the sensor
        // must be given the very door it is to open.
        var door = DoorKit.Sliding("SlidingDoor",
            new() { slideDistance = Slide, slideOpenTimeInSeconds = 0.6f, closeAutomatically = true }, BoothDoor);
        bay.AddChild(door.Owner);
        bay.AddChild(DoorKit.Sensor(BoothDoor, reach: 1.3f, door));
    });

    public static Exhibit Simple() => Booth("Simple door", ["Click to slide it open.", "Click its edge to slide it shut."],
        bay => bay.AddChild(DoorKit.Simple("SimpleDoor", new() { slidingDistance = Slide }, BoothDoor).Owner));

    /// <summary>
    /// The zone is scaled to 2.2 by 2 by 1, but the entrance marker hangs from the bay, so that
    /// scale leaves its place at z 1 alone. The walnut leaf is dressing and has no door script: the
    /// zone at z -1.1 carries the scene index.
    /// </summary>
    public static Exhibit WayTo(string title, string whatIsThere, int sceneIndex) =>
        new(title, [whatIsThere, "Walk through. What you carry comes along."], bay =>
            bay.AddZone("Doorway", new(0, 0, -1.1f)).Add(new DravDoorway
            {
                connectedSceneIndex = sceneIndex,
                doorwayEntranceTransform = bay.AddChild("Entrance", new(0, PlayerRig.CentreHeight, 1)),
            }).Owner.LocalScale = new(2.2f, 2, 1))
        {
            HasBooth = true,
            Dressing = new ModelBuilder()
                .Add(Furnishings.Rug(new(1.1f, 2.8f), Surfaces.Carpet, Palette.DarkGreen), new(0, 0, -1.9f))
                .Add(Joinery.DoorFrame(BoothDoor.Size, Palette.Green), new(0, 0, -BoothDepth - 0.55f))
                .Add(DoorLeaves.Walnut, new(0, 0, -BoothDepth - 0.35f))
                .Build(),
        };

    public static Exhibit Booth(string title, string[] words, Action<SceneObject> hangDoor) => new(title, words, bay =>
    {
        hangDoor(bay);
        bay.Display(ShowroomItems.Create(eInventoryItems.COLLECTIBLE), new(0, Top, Back));
    })
    {
        HasBooth = true,
        Stand = BoothPedestal,
        Dressing = new ModelBuilder()
            .Add(WallArt.Sign("WELL DONE", 1.1f, 0.28f), new(0, 1.75f, -BoothDepth - StationPlan.WallThickness)).Build(),
    };
}
