/*
 * Describes a gallery room as data: its surfaces, a list that pairs exhibits with their spots, and
 * Furnish for the decoration. Room holds the Gallery in a Lazy, so it is constructed once and
 * reused by later builds. The preparation step given to Definition forces that value ahead of
 * time; Build then sets up the kit with the player's start and adds the room to the scene. Without
 * the preparation, Build would construct the Gallery itself.
 */
using static BranchLine.Content.Gallery;

namespace BranchLine.Content;

/// <summary>The first room of the kit's sample objects: doors, drawers, and things to carry, read and hear.</summary>
public static class ShowroomScene
{
    static readonly Spot Start = new(new(0, 0, -4.2f), Compass.North);

    /// <summary>
    /// Lazy lets one thread run the factory while others wait, and it keeps an exception as it
    /// keeps a value: if an exhibit throws here, later reads of Room throw again.
    /// </summary>
    static readonly Lazy<Gallery> Room = new(() => new Gallery(
        Surfaces.Parquet, Surfaces.GreenTile, new(Surfaces.Wallpaper, Color.Hex(0xFFFAF0)),
        [
            (North(-6.5f), DoorExhibits.Swinging()), (North(-3.9f), DoorExhibits.KeyLocked()),
            (North(-1.3f), DoorExhibits.Automatic()), (North(1.3f), DoorExhibits.Simple()),
            (North(3.9f), LockExhibits.Keypad()), (North(6.5f), LockExhibits.CardDoor()),
            (West(3.6f), StorageExhibits.Drawers()), (West(1.2f), StorageExhibits.Cabinet()),
            (West(-1.3f), ReadingExhibits.Journal()), (West(-3.8f), ReadingExhibits.Diaries()),
            (South(-4), ItemExhibits.Seat()), (South(0), ItemExhibits.Pickups()), (South(4), TriggerExhibits.Mats()),
            (East(0), DoorExhibits.WayTo("To the annex", "Machines, traps and tools", KitScenes.Annex)),
            (East(-3.3f), CutsceneExhibits.Stage()), (East(3.2f), CutsceneExhibits.Message()),
            (new(new(0, 0, 0.9f), Compass.South), ItemExhibits.Inventory()),
        ],
        Furnish));

    public static SceneDefinition Definition { get; } = new(KitScenes.Showroom, "Showroom", Build, () => _ = Room.Value);

    static void Build(SceneObject root)
    {
        KitCore.AddTo(root, Start, menu: GameMenu.Create);
        Room.Value.AddTo(root, KitScenes.Showroom);
    }

    static void Furnish(Site site, RoomShell room)
    {
        var glow = new Color(0.1f, 0.07f, 0.03f);
        // The sconces hang midway between the exhibits that Room lists for this wall: doors at
        // -6.5 and -3.9 give (-6.5 - 3.9) / 2 = -5.2. When an exhibit moves, the fittings beside
        // it have to follow.
        room.North.Light(LightFittings.Sconce, 2.05f, glow, -5.2f, -2.6f, 0, 2.6f, 5.2f).Clock(0.26f, 3, 0);
        room.West.Hang(WallArt.Painting(Posters.Lakes, new(1.3f, 0.8f)), 2.9f, -2.55f)
            .Hang(WallArt.Painting(Posters.Hills, new(1.3f, 0.8f)), 2.95f, 2.9f).Light(LightFittings.Sconce, 3, glow, 0);
        room.East.Hang(WallArt.Poster(Posters.Coast, 0.8f), 2.1f, 1.55f).Hang(WallArt.Poster(Posters.Night, 0.8f), 2.1f, 4.85f)
            .LongcaseClock(-1.5f);
        room.South.Stand(Furnishings.Radiator, -6, -2, 2, 6).Light(LightFittings.Sconce, 2.8f, glow, -4, 0, 4);
        site.Place(Festoons()).Place(Furnishings.Rug(new(6, 4), Surfaces.Carpet, Palette.DarkGreen), new(0, 0, 0.2f))
            .PlaceSolid(Seating.Bench, new(0, 0, 1.45f))
            .PlaceSolid(Plants.PottedBay, new(-2.3f, 0, 0.9f)).PlaceSolid(Plants.PottedBay, new(2.3f, 0, 0.9f))
            .PlaceSolid(Plants.PottedBay, new(-7.4f, 0, -5.4f)).PlaceSolid(Furnishings.CoatStand, new(7.5f, 0, -5.5f))
            .PlaceSolid(Luggage.Suitcase(Palette.TrainRed), new(-7.7f, 0, 5.1f), 80);
    }

    /// <summary>
    /// One strand runs from a corner at (7.9, 4.15, 5.9) to the middle, and mirroring it in Z and X
    /// makes four that meet at (0, 4.25, 0).
    /// </summary>
    static Model Festoons() => new ModelBuilder()
        .MirrorX(half => half.MirrorZ(corner => corner.Bunting(new(7.9f, 4.15f, 5.9f), new(0, 4.25f, 0), sag: 0.35f)))
        .Build();
}
