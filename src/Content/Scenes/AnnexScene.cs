using static BranchLine.Content.Gallery;

namespace BranchLine.Content;

/// <summary>The second room of samples: machines, traps and development tools. It starts with the minimal display.</summary>
public static class AnnexScene
{
    static readonly Spot Start = new(new(-6.5f, 0, 0), Compass.East);

    static readonly Lazy<Gallery> Room = new(() => new Gallery(
        Surfaces.Chequer, new(Surfaces.Boarding, Color.Hex(0x9A5F3A)), new(Surfaces.Wallpaper, Color.Hex(0xDDEBD6)),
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

    static void Build(SceneObject root)
    {
        KitCore.AddTo(root, Start, KitDisplay.Minimal);
        Room.Value.AddTo(root, KitScenes.Annex);
    }

    static void Furnish(Site site, RoomShell room)
    {
        var glow = new Color(0.1f, 0.07f, 0.03f);
        room.North.Stand(OfficeFurniture.Bookcase(seed: 6), 2.7f).Clock(0.3f, 3.1f, 2.7f)
            .Hang(WallArt.Poster(Posters.Winter, 0.8f), 2.1f, -7, 7).Light(LightFittings.Sconce, 2.8f, glow, -2.6f);
        room.East.Hang(WallArt.Framed(Signs.RouteMap, new(2, 1), Timber.Oak), 3.2f, -1.05f)
            .Light(LightFittings.Sconce, 3, glow, -3.2f, 1.1f);
        room.West.Hang(WallArt.Poster(Posters.City, 0.8f), 2.1f, 1.55f).Hang(WallArt.Poster(Posters.Hills, 0.8f), 2.1f, -1.55f)
            .Hang(StreetFurniture.FireBuckets, 1.9f, 5).Stand(Luggage.Stack, -5);
        room.South.Stand(Furnishings.Radiator, -6, 6);
        site.Place(Furnishings.Rug(new(4.4f, 3), Surfaces.Carpet, Palette.DarkGreen), new(0, 0, -2.2f))
            .PlaceSolid(LoungeModels.Sofa, new(0, 0, -3.1f)).PlaceSolid(LoungeModels.Table, new(0, 0, -1.8f))
            .PlaceSolid(Plants.PottedBay, new(-1.7f, 0, -3.2f)).PlaceSolid(Plants.PottedBay, new(1.7f, 0, -3.2f))
            .PlaceSolid(Plants.PottedBay, new(-7.4f, 0, 5.4f)).PlaceSolid(Luggage.Trunk, new(7, 0, 5.65f), 180);
    }
}
