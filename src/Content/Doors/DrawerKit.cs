/*
 * Builds chests of drawers whose looks and colliders come from the same boxes. Chest works out the
 * height from the number of drawers, adds the fixed carcase, then has Fit equip one runner for
 * each drawer. The runner holds the drawer's component and sounds, while the tray, pull and
 * contents hang from a sliding part beneath it. Fit reads each drawer's settings as it builds, so
 * they must be set before the drawer is passed in.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

public static class DrawerKit
{
    const float Width = 0.8f, Depth = 0.56f, Pitch = 0.28f, Legs = 0.16f, Board = 0.02f;

    static readonly DravSimpleSoundBank Opening = DoorKit.Bank(Sounds.DrawerOpen), Closing = DoorKit.Bank(Sounds.DrawerClose);

    /// <summary>The space inside a drawer, from the middle of its floor.</summary>
    static readonly Bounds Inside = Bounds.Around(new(0, 0.11f, 0), new(Width - 0.14f, 0.2f, Depth - 0.1f));

    /// <summary>
    /// Slightly shorter than the pitch, which leaves a gap of 0.008 between one front and the next.
    /// </summary>
    static readonly Bounds Front = Bounds.Around(new(0, 0.12f, Depth / 2), new(Width - 0.07f, Pitch - 0.008f, 0.04f));

    /// <summary>
    /// Floor, two sides and back; the drawer's front closes the remaining side. The floor must stay
    /// first, as TrayModel paints entry 0 green, and the array must stay below Inside, which it
    /// reads as it is set.
    /// </summary>
    static readonly Bounds[] Tray =
    [
        Bounds.Around(default, Inside.Size with { Y = Board }),
        Bounds.Around(Inside.Centre with { X = Inside.Min.X }, new(Board, Inside.Size.Y, Depth - 0.04f)),
        Bounds.Around(Inside.Centre with { X = Inside.Max.X }, new(Board, Inside.Size.Y, Depth - 0.04f)),
        Bounds.Around(Inside.Centre with { Z = Inside.Min.Z }, Inside.Size with { Z = Board }),
    ];

    static Model FrontModel => field ??= new ModelBuilder()
        .BevelledBox(Front.Size, 0.012f, Front.Centre, Timber.Oak)
        .MirrorX(side => side.Ellipsoid(new(0.05f, 0.024f, 0.03f), Front.Centre + new Vector3(0.2f, 0, 0.02f), Brass, sides: 8))
        .Disc(0.02f, Front.Centre + new Vector3(0, 0.04f, 0.022f), Brass, sides: 10)
        .Box(new(0.006f, 0.018f, 0.004f), Front.Centre + new Vector3(0, 0.04f, 0.022f), Iron)
        .Build();

    static Model TrayModel => field ??= new ModelBuilder()
        .Each(Tray.Length, (model, i) => model.Box(Tray[i], i == 0 ? Green : Timber.Oak)).Build();

    /// <summary>
    /// A chest, 0.8 m wide, with those drawers from the top down, named "<paramref name="name"/> drawer 1" and so on. It is
    /// not yet in a scene. A loose thing that lies in a drawer rides along with it.
    /// </summary>
    public static SceneObject Chest(string name, Spot spot, params DravDrawer[] drawers)
    {
        var chest = new SceneObject(name) { LocalPosition = spot.Position, LocalRotation = spot.Rotation };
        // Three drawers give 0.16 + 3 * 0.28 = 1, with runners at 0.74, 0.46 and 0.18. The extra
        // board's thickness lifts each front clear of whatever is below it.
        var height = Legs + drawers.Length * Pitch;
        AddCarcase(chest, height);
        foreach (var (index, drawer) in drawers.Index())
            Fit(drawer, chest.AddChild($"{name} drawer {index + 1}", new(0, height - (index + 1) * Pitch + Board, 0)));
        return chest;
    }

    static void AddCarcase(SceneObject chest, float height)
    {
        // Sides, back, top and base, with the front left open. The sides' inner faces are at 0.37
        // and a drawer's front reaches 0.365, so widening either one would make them overlap.
        Bounds[] boards =
        [
            new(new(-Width / 2, Legs, -Depth / 2), new(0.03f - Width / 2, height, Depth / 2)),
            new(new(Width / 2 - 0.03f, Legs, -Depth / 2), new(Width / 2, height, Depth / 2)),
            new(new(-Width / 2, Legs, -Depth / 2 - Board), new(Width / 2, height, -Depth / 2)),
            Bounds.Around(new(0, height + Board, 0), new(Width + 0.06f, 2 * Board, Depth + 0.08f)),
            Bounds.Around(new(0, Legs - Board, 0), new(Width + 0.03f, 2 * Board, Depth + 0.05f)),
        ];
        chest.Add(new MeshRenderer(new ModelBuilder()
            .Each(boards.Length, (model, i) => model.BevelledBox(boards[i].Size, 0.008f, boards[i].Centre, Timber.Walnut))
            .MirrorX(side => side.MirrorZ(leg => leg
                .Cone(0.022f, 0.04f, Legs, new(Width / 2 - 0.06f, Legs / 2, Depth / 2 - 0.06f), Timber.Walnut, sides: 8)))
            .Build()));
        // The legs get no collider of their own.
        foreach (var board in boards)
            chest.Add(BoxCollider.Filling(board));
    }

    /// <summary>
    /// Sounds already set on the drawer are replaced, whereas DoorKit keeps those a door brings.
    /// </summary>
    static void Fit(DravDrawer drawer, SceneObject runner)
    {
        (drawer.drawerOpenSounds, drawer.drawerCloseSounds, drawer.drawerUnlockSounds) = (Opening, Closing, DoorKit.Unlocking);
        drawer.drawerBlockedSounds = drawer.drawerOpenFailureSounds = DoorKit.Rattling;
        runner.Add(new AudioSource { Range = 10 });
        runner.Add(drawer);
        // 0.55 beyond the front of the drawer when fully open, so the spot moves out with a longer
        // slide.
        runner.AddChild("SafeZone", new(0, 0, Front.Max.Z + drawer.slideDistance + 0.55f));

        // A drawer that starts open is built already slid out along +z.
        var part = runner.AddPart("SlidingPart", TrayModel, new(0, 0, drawer.startOpened ? drawer.slideDistance : 0));
        foreach (var board in Tray)
            part.Add(BoxCollider.Filling(board));
        part.AddChild(Usable.Thing("DrawerPull", FrontModel)).Activatable("", drawer.activateDrawer);
        part.AddChild("Contents").Add(BoxCollider.Filling(Inside)).Owner.Add(new DravDrawerContentsGrabber());
        // Anything that every drawer needs must be added above this return.
        if (!drawer.stopIfDrawerHitsSomething)
            return;

        // Starts 0.02 ahead of the front's face, so it reaches an obstacle before the drawer does.
        DoorKit.HitHelper(part, "OpenHitHelper", Front.Centre + new Vector3(0, 0, 0.06f), Front.Size);
        // Whatever stands proud of the drawer's rim would be caught by the top of the chest.
        DoorKit.HitHelper(part, "CloseHitHelper", Inside.Centre with { Y = Front.Max.Y }, Inside.Size with { Y = 0.01f });
    }
}
