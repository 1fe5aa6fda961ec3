/*
 * Builds two booths whose doors are released by a device beside them: a keypad that takes DoorCode
 * and a scanner that takes the key card. Both go through DoorExhibits.Booth, which supplies the
 * booth and the prize. Keypad joins ten keys, a display and a lamp to one DemoSecuritySystem,
 * which is given the door; CardDoor puts together its own pair of leaves and adds a scanner script
 * and a sliding script. ReadingExhibits prints DoorCode in the journal, so the clue follows the
 * constant.
 */
using static BranchLine.Content.Palette;
using static BranchLine.Content.Staging;

namespace BranchLine.Content;

/// <summary>Doors that something else unlocks.</summary>
static class LockExhibits
{
    /// <summary>The hour of the first train, as the journal tells.</summary>
    public const string DoorCode = "0615";

    static readonly Vector3 BesideDoor = new(-1.12f, 1.45f, 0);

    static Model KeypadCase => field ??= Case(new(0.36f, 0.62f, 0.06f))
        .Box(new(0.24f, 0.09f, 0.006f), new(0.025f, 0.22f, 0.061f), Theme.Well).Build();

    static Model[] Keys => field ??= [.. Enumerable.Range(0, 10).Select(digit => new ModelBuilder()
        .BevelledBox(new(0.088f, 0.088f, 0.04f), 0.008f, default, Cream)
        .Picture(new(0.07f), new(0, 0, 0.021f), Prints.Of(new Texture(64, 64, canvas => canvas
            .Box(0, 0, 64, 64, Cream).Words($"{digit}", 32, 32, 50, DarkGreen))))
        .Build())];

    static Model Scanner => field ??= Case(new(0.24f, 0.36f, 0.06f))
        .MirrorX(side => side.BevelledBox(new(0.04f, 0.2f, 0.05f), 0.008f, new(0.03f, -0.04f, 0.075f), Iron))
        .Build();

    /// <summary>
    /// The red and iron bands are 0.066 thick against the leaf's 0.06, so they stand 0.003 proud on
    /// both faces. At equal thickness the surfaces would coincide and flicker.
    /// </summary>
    static Model SteelLeaf => field ??= new ModelBuilder()
        .BevelledBox(new(0.6f, 2.3f, 0.06f), 0.008f, new(0, 1.15f, 0), Steel)
        .Box(new(0.59f, 0.22f, 0.066f), new(0, 1, 0), TrainRed)
        .Box(new(0.59f, 0.25f, 0.066f), new(0, 0.13f, 0), Iron)
        .Cylinder(0.15f, 0.07f, new(0, 1.65f, 0), Sky, new(90, 0, 0), sides: 16)
        .MirrorZ(face => face.Torus(0.155f, 0.02f, new(0, 1.65f, 0.035f), Brass, new(90, 0, 0)))
        .Build();

    public static Exhibit Keypad() => DoorExhibits.Booth("Keypad",
        ["Four digits lift this door's outside lock.", "The journal knows which."], bay =>
    {
        var door = DoorKit.Swinging("KeypadDoor", new() { swingAngle = DoorExhibits.Swing, startExternallyLocked = true },
            Gallery.BoothDoor, DoorLeaves.Boards);
        bay.AddChild(door.Owner);

        var pad = bay.AddPart("SecuritySystem", KeypadCase, BesideDoor);
        // One text object is shared: the screen shows it and the security system writes to it as
        // DisplayText. The screen lies at z 0.066, just in front of the well in KeypadCase, whose
        // face is at 0.064.
        var display = Ui.Text("", 60, Done, bold: true).Centred().Filling();
        pad.AddScreen(new(0.025f, 0.22f, 0.066f), new(240, 90), 0.24f, display);
        pad.Add(Speaker());
        var system = pad.Add(new DemoSecuritySystem
        {
            DoorCode = DoorCode,
            Doors = [door],
            DisplayText = display,
            StatusLight = pad.AddLamp("StatusLight", new(-0.13f, 0.22f, 0.06f), 0.02f),
            AcceptedSound = Sounds.StepDone,
            RefusedSound = Sounds.Refusal,
        });
        foreach (var (digit, key) in Keys.Index())
        {
            // Lays out 1 to 9 in rows of three, with 0 under the middle. For 5, DivRem(4, 3) gives
            // row 1, column 1, so the key goes to x 0, y -0.01; 0 takes row 3, column 1, at y
            // -0.21. Column 0 is at positive x, the visitor's left.
            var (row, column) = digit == 0 ? (3, 1) : Math.DivRem(digit - 1, 3);
            pad.AddThing($"Key{digit}", key, new(0.1f - column * 0.1f, 0.09f - row * 0.1f, 0.06f))
                .Pressable("", () => system.EnterDigit(digit));
        }
    });

    public static Exhibit CardDoor() => DoorExhibits.Booth("Card scanner",
        ["Show it the key card, held or pocketed,", "and the doors part as you come."], bay =>
    {
        var doors = bay.AddChild("CardDoor", Gallery.BoothDoor.Position);
        var pair = doors.AddChild("doubleSlidingDoor");
        // Each leaf is 0.6 wide and set 0.3 off inside its own parent, so the two meet at x 0 and
        // a parent can slide without touching that offset.
        pair.AddChild("DoorA").AddThing("Leaf", SteelLeaf, new(0.3f, 0, 0));
        pair.AddChild("DoorB").AddThing("Leaf", SteelLeaf, new(-0.3f, 0, 0));

        // BesideDoor is measured from the bay, but the scanner is a child of doors, so their
        // position is taken off first or it would count twice.
        var scanner = doors.AddThing("DoorCardScanner", Scanner, BesideDoor - doors.LocalPosition);
        scanner.Add(Speaker());
        scanner.Offering("", new DemoDoorCardScannerScript
        {
            StatusLight = scanner.AddLamp("StatusLight", new(0, 0.115f, 0.06f), 0.028f),
            ErrorSound = Sounds.Refusal,
            ScanSound = Sounds.AtmCardInsert,
            UnlockSound = Sounds.Unlock,
        });
        doors.Add(Speaker());
        doors.Add(new DemoSlidingDoorScript { SlideSound = Sounds.DrawerOpen });
    });

    /// <summary>
    /// Returns the builder unbuilt, so that callers can add to it. The brass plate shows as a
    /// border 0.02 wide. Its centre is fixed at z 0.015, so its back is flush with the case's only
    /// at a depth of 0.06, which both callers use.
    /// </summary>
    static ModelBuilder Case(Vector3 size) => new ModelBuilder()
        .BevelledBox(size + new Vector3(0.04f, 0.04f, -0.03f), 0.008f, new(0, 0, 0.015f), Brass)
        .BevelledBox(size, 0.012f, new(0, 0, size.Z / 2), Green);
}
