/*
 * Each frame compares whether the doors are open with whether they should be, and plays the sound
 * when the two differ. A fraction then moves towards the goal and places both leaves as mirror
 * images. Locking the doors while they are apart therefore shuts them without any further call.
 */
namespace BranchLine.Game;

/// <summary>A pair of doors that part while the player is near, unless they are locked.</summary>
public sealed class DemoSlidingDoorScript : DravGenericSaveableGameObject
{
    public required AudioClip SlideSound;
    public float SensingDistance = 1.9f;
    public float SlideDistance = 0.56f, SlideTime = 0.45f;

    /// <summary>
    /// Runs from 0 (shut) to 1 (fully apart), and is saved so that a loaded door goes on from where
    /// it was.
    /// </summary>
    float parted;

    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            Owner.RequireChild("DoorCardScanner").Require<DemoDoorCardScannerScript>().ShowLock(value);
        }
    } = true;

    public bool IsOpen { get; private set; }

    SceneObject DoorA => field ??= Owner.RequireChild("doubleSlidingDoor/DoorA");
    SceneObject DoorB => field ??= Owner.RequireChild("doubleSlidingDoor/DoorB");

    bool PlayerIsNear => DravPlayer.Instance is { } player
        && (player.Owner.Position - Owner.Position).Flat().Length() < SensingDistance;

    public override DravGenericObjectSaveData getSaveGameData() => new(Owner.Name, 0, parted, IsLocked);

    public override void restoreSaveGameData(DravGenericObjectSaveData data) =>
        (parted, IsLocked) = (Maths.Clamp01(data.objFloat), data.objBool);

    /// <summary>
    /// The initializer fills the backing field without running the setter, so this assignment is
    /// what makes the scanner show the starting lock.
    /// </summary>
    protected override void OnCreated() => IsLocked = IsLocked;

    protected override void OnFrame()
    {
        if (IsOpen != (!IsLocked && PlayerIsNear))
        {
            IsOpen = !IsOpen;
            Owner.Require<AudioSource>().Play(SlideSound);
        }

        // A full slide lasts SlideTime, 0.45 seconds. If the goal changes midway, the leaves turn
        // back from where they are.
        parted = Maths.Approach(parted, IsOpen ? 1 : 0, Time.Delta / SlideTime);
        DoorA.LocalPosition = Vector3.UnitX * SlideDistance * Maths.Smooth(parted);
        DoorB.LocalPosition = -DoorA.LocalPosition;
    }
}
