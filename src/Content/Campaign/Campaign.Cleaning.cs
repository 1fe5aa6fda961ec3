/*
 * Defines the three cleaning chores, each of which asks for a tool and then counts the pieces that
 * are dealt with. The count reads the chore's own state: litter and stains are done once their
 * owners have left the chore's list, and grime once its object is inactive. FromStart opens a
 * chore for good, and the completion listeners finish it and clear the matching dirt elsewhere in
 * the station.
 */
namespace BranchLine.Content;

public sealed partial class Campaign
{
    LitterChore Litter => station.Cleaning.Litter;
    MopChore Floor => station.Cleaning.Floor;
    ScrubChore Walls => station.Cleaning.Walls;

    /// <summary>
    /// Activity adds its own Begin listener first, so the chore is already open when
    /// StartInitialGarbageCollection runs, and ShowIfToolIsOut follows that. Polling ticks no step
    /// until the instruction has been read, which is after both. The tool is not insisted on when
    /// no litter is left to collect. A step inserted before the last two would shift the indices
    /// that are reported for them.
    /// </summary>
    Activity CollectLitter() => new()
    {
        activityName = "CollectLitter",
        Title = "Clear the litter",
        activityInstruction = "What a mess! Press Tab and take the garbage tool, then click each piece of litter to bag it.",
        showProgressionPopup = true,
        enableSkipOnAd = true,
        // The collection and the bin report the second and third steps by their places in this list.
        Steps =
        [
            Step.TakeTool("Take the garbage tool (Tab)", ToolType.Garbage)
                .Or(() => Litter.Collection.GarbageToCollect.Count == 0),
            Step.Count("Pick up the litter", Litter.Pieces, piece => !Litter.Collection.GarbageToCollect.Contains(piece.Owner))
                .Uncounted()
                .Needs(ToolType.Garbage, "Take the garbage tool again (Tab)"),
            Step.Reported("Drop the bag in the bin", Litter.Bin.Owner).Unmarked(),
        ],
        Reporters = { it => Litter.Collection.myAction = it },
        FromStart = { Litter.SetOpen },
        BeforeStartAction = { Litter.Collection.StartInitialGarbageCollection, Litter.ShowIfToolIsOut },
        AfterCompleteAction =
        {
            Litter.Collection.GarbageComplete, Litter.ShowIfToolIsOut, station.Cleaning.WeedsAndLeaves.Clear,
        },
    };

    /// <summary>
    /// Stains are highlighted only in AfterStartAction, once the instruction has been read, whereas
    /// the cleaning itself starts before it. While the mop needs washing, the second step leads to
    /// the bucket instead of to a stain.
    /// </summary>
    Activity MopFloor() => new()
    {
        activityName = "MopFloor",
        Title = "Mop the hall",
        activityInstruction = "Now for those stains. Press Tab, take the mop and click each one. " +
            "A dirty mop is washed in the bucket.",
        enableSkipOnAd = true,
        Steps =
        [
            Step.TakeTool("Take the mop (Tab)", ToolType.Mop),
            Step.Count("Mop up the stains", Floor.Stains, stain => !Floor.Cleaning.AreaToClean.Contains(stain.Owner))
                .Uncounted()
                .Via(() => Floor.NeedsWashing, Floor.Cleaning.BucketObject, "Wash the mop in the bucket")
                .Needs(ToolType.Mop, "Take the mop again (Tab)"),
        ],
        Reporters = { it => Floor.Cleaning.myAction = it },
        FromStart = { Floor.SetOpen },
        BeforeStartAction = { Floor.Cleaning.StartCleaning, Floor.ShowIfMopIsOut },
        AfterStartAction = { Floor.Cleaning.HightLightDirt },
        AfterCompleteAction = { Floor.Cleaning.OnCleaningComplete, Floor.ShowIfMopIsOut, station.Cleaning.DustyFloor.Clear },
    };

    /// <summary>
    /// No reporter is set, so progress rests on polling alone: a patch counts when its owner is
    /// inactive. Scrubbing must therefore switch the object off, not merely change its looks.
    /// </summary>
    Activity ScrubWalls() => new()
    {
        activityName = "ScrubWalls",
        Title = "Scrub the walls",
        activityInstruction = "Years of grime are on these walls. " +
            "Press Tab, take the sponge and click each patch to scrub it clean.",
        showProgressionPopup = true,
        enableSkipOnAd = true,
        Steps =
        [
            Step.TakeTool("Take the sponge (Tab)", ToolType.Wall),
            Step.Count("Scrub off the grime", Walls.Patches, patch => !patch.Owner.Active)
                .Needs(ToolType.Wall, "Take the sponge again (Tab)"),
        ],
        FromStart = { Walls.SetOpen },
        AfterCompleteAction = { Walls.Clear, station.Cleaning.ShabbyWalls.Clear },
    };
}
