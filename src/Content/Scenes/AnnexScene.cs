/*
 * Sets up the annex as a gallery: a list of exhibits with their places on four walls, and a method
 * that furnishes what is left. The gallery is created lazily and once, either by the preparation
 * step in Definition or by Build if that comes first. Build then adds the player's core and the
 * shared gallery to the root it is given. Exhibits and decoration are placed by separate numbers,
 * so moving one means checking the other.
 */
using static BranchLine.Content.Gallery;

namespace BranchLine.Content;

/// <summary>The second room of samples: machines, traps and development tools. It starts with the minimal display.</summary>
public static class AnnexScene
{
    /// <summary>
    /// At the west end, looking into the room, with the way back to the showroom behind the player.
    /// </summary>
    static readonly Spot Start = new(new(-6.5f, 0, 0), Compass.East);

    /// <summary>
    /// Lazy runs this once, even if two threads ask together, and would rethrow the same exception
    /// on later reads if it failed. The number beside each exhibit is its place along that wall.
    /// </summary>
    static readonly Lazy<Gallery> Room = new(() => new Gallery(
        Surfaces.Chequer, new(Surfaces.Boarding, Color.Hex(0x4F8471)), Surfaces.Brick,
        [
            (North(-5.2f), TriggerExhibits.Idol()), (North(-2.6f), ToolExhibits.QuitKey()),
            (North(0), TriggerExhibits.Sequence()), (North(5.2f), HouseholdExhibits.Toilet()),
            (East(4.3f), ArcadeExhibit.Create()), (East(2.1f), HouseholdExhibits.Fan()),
            (East(0), RadioExhibits.Simple()), (East(-2.1f), RadioExhibits.Valve()), (East(-4.2f), RadioExhibits.TapeDeck()),
            (South(4), HouseholdExhibits.LightSwitch()), (South(0), ToolExhibits.PageMover()), (South(-4), ToolExhibits.Sway()),
            (West(-3.2f), ToolExhibits.Debugger()), (West(3.2f), ToolExhibits.InputTester()),
            (West(0), DoorExhibits.WayTo("To the showroom", "Doors, drawers and things to carry", KitScenes.Showroom)),
        ],
        Furnish));

    public static SceneDefinition Definition { get; } = new(KitScenes.Annex, "ShowroomAnnex", Build, () => _ = Room.Value);

    /// <summary>
    /// The words rely on Build choosing KitDisplay.Minimal, so change them together.
    /// </summary>
    static Model ShortMenuNotice =>
        WallArt.Notice(0.8f, "VISITORS", "Begin here, and", "M only pauses.", "Begin next door for", "the full menu.");

    static void Build(SceneObject root)
    {
        KitCore.AddTo(root, Start, KitDisplay.Minimal);
        Room.Value.AddTo(root, KitScenes.Annex);
    }

    static void Furnish(Site site, RoomShell room)
    {
        var glow = new Color(0.1f, 0.07f, 0.03f);
        // The bookcase and the clock take the gap between the exhibits at 0 and 5.2, and the lamps
        // hang between neighbours: -4, for example, lies between -5.2 and -2.6.
        room.North.Stand(OfficeFurniture.Bookcase(seed: 6), 2.7f).Clock(0.3f, 2.95f, 2.7f)
            .Hang(WallArt.Poster(Posters.Winter, 0.8f), 2.1f, -7).Hang(WallArt.Poster(Posters.Lakes, 0.8f), 2.1f, 7)
            .Hang(Goods.LostProperty, 2.85f, -2.6f).Light(LightFittings.Sconce, 2.3f, glow, -4, -1.2f, 1.3f, 4);
        // The map is centred between the two radios at 0 and -2.1.
        room.East.Hang(WallArt.Framed(Signs.RouteMap, new(1.8f, 0.9f), Timber.Oak), 2.93f, -1.05f)
            .Light(LightFittings.Sconce, 3, glow, -3.2f, 1.1f);
        // Poster and notice hang between the door and the exhibits at 3.2 and -3.2, the paintings
        // higher up above those exhibits.
        room.West.Hang(WallArt.Poster(Posters.City, 0.8f), 2.1f, 1.55f)
            .Hang(ShortMenuNotice, 2, -1.55f)
            .Hang(WallArt.Painting(Posters.Hills, new(1.3f, 0.7f)), 2.95f, -3.2f)
            .Hang(WallArt.Painting(Posters.Coast, new(1.3f, 0.7f)), 2.95f, 3.2f)
            .Hang(StreetFurniture.FireBuckets, 1.9f, 5).Stand(Luggage.Stack, -5);
        // Outside the exhibits at 4 and -4.
        room.South.Stand(Furnishings.Radiator, -6, 6);
        site.Place(Baskets())
            .Place(Furnishings.Rug(new(1.3f, 9), Surfaces.Carpet, Palette.DarkGreen), new(6.2f, 0, -0.6f))
            .Place(Furnishings.Rug(new(9.4f, 3.6f), Surfaces.Parquet, Palette.DarkGreen), new(0, 0, 2.4f))
            .Place(Furnishings.Rug(new(4.4f, 3), Surfaces.Carpet, Palette.DarkGreen), new(0, 0, -2.2f))
            .PlaceSolid(LoungeModels.Sofa, new(0, 0, -3.1f)).PlaceSolid(LoungeModels.Table, new(0, 0, -1.8f))
            .PlaceSolid(Plants.PottedBay, new(-1.7f, 0, -3.2f)).PlaceSolid(Plants.PottedBay, new(1.7f, 0, -3.2f))
            .PlaceSolid(Plants.PottedBay, new(-7.4f, 0, 5.4f)).PlaceSolid(Luggage.Trunk, new(7, 0, 5.65f), 180);
    }

    /// <summary>
    /// Two baskets mirrored in x and then in z make eight, at x = 2.3 and 6.4 and z = 3.6 on either
    /// side of the middle.
    /// </summary>
    static Model Baskets() => new ModelBuilder()
        .MirrorX(half => half.MirrorZ(beam => beam
            .Add(Plants.HangingBasket, new(2.3f, 4.1f, 3.6f)).Add(Plants.HangingBasket, new(6.4f, 4.1f, 3.6f))))
        .Build();
}
