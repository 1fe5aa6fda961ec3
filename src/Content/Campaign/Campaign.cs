namespace BranchLine.Content;

/// <summary>
/// The story. To add an activity, define it in its chapter's file and give it a line in <see cref="InStoryOrder"/>.
/// Its name is a save key, and must never change.
/// </summary>
public sealed partial class Campaign(StationFeatures station)
{
    public void AddTo(SceneObject root) =>
        Story.Tell(root, station.Hud, station.Guide, station.FreePlayer.Invoke, InStoryOrder());

    Activity[] InStoryOrder() =>
    [
        // Arriving
        SignContract(),
        WithdrawCash(),

        // Cleaning up
        CollectLitter(),
        MopFloor(),
        ScrubWalls(),

        // Getting the power back
        PickLock(),
        RestorePower(),

        // Selling tickets
        LoadPaper(),
        SellTickets(),

        // The washroom
        OpenWashroom(),

        // The cargo office
        OpenCargo(),
        ShelveParcels(),
        RunTrolley(),
        HandOverParcel(),

        // Doing the place up
        PaintWalls(),
        OpenLounge(),
        LayTiles(),
        FurnishLounge(),

        NameStation(),
    ];
}
