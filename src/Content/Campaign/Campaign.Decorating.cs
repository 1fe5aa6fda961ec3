/*
 * Defines the painting, tiling and furnishing of the station. Each activity takes its job from the
 * station and offers it from the start, then watches the job's state to tick the steps. Detours
 * send the player back for whatever has run out or been put away, without undoing a ticked step.
 * On completion the job is brought to its finished state, whether the player did all of it or not.
 */
namespace BranchLine.Content;

public sealed partial class Campaign
{
    /// <summary>
    /// Only the player's own share: LayTheRest covers the remaining floor on completion. A larger
    /// number means more work by hand, and must not exceed what the floor can take.
    /// </summary>
    const int TilesToLay = 8;
    const string TakeTheBrushAgain = "Take the brush again (Tab)";
    const string TakeTheTilesAgain = "Take the tile tool again (Tab)";

    /// <summary>
    /// IsFinished stands beside the conditions for buying and filling, so finished walls never
    /// leave the player stuck at a step that asks for more paint. In the last step an empty stock
    /// leads to the computer, and a dry brush to the paint table.
    /// </summary>
    Activity PaintWalls()
    {
        var (job, computer) = (station.Paint, station.Computer);
        // Looked up when the activity is defined, not when it completes. Single throws unless
        // exactly one paint bears this name, so renaming or duplicating it in the shop stops the
        // whole story from being built.
        var houseColour = computer.Shop.Paints.Single(paint => paint.itemName == "Sage").paintColor;
        return new()
        {
            activityName = "PaintWalls",
            Title = "Paint the hall",
            activityInstruction = "The hall's plaster has seen better days. Pick a colour on the office computer, " +
                "then press Tab for the brush.",
            showProgressionPopup = true,
            enableSkipOnAd = true,
            Steps =
            [
                Step.Buy("Buy a tin of paint", computer, () => job.HasPaint || job.IsFinished),
                Step.TakeTool("Take the brush (Tab)", ToolType.Paint),
                Step.Until("Fill it at the paint table", job.Table, () => job.Brush.canPaint() || job.IsFinished)
                    .Needs(ToolType.Paint, TakeTheBrushAgain),
                Step.Count("Paint the shabby walls", job.Walls, wall => wall.IsPainted)
                    .Via(() => !job.HasPaint, computer.Place, "Buy more paint")
                    .Needs(ToolType.Paint, TakeTheBrushAgain)
                    .Via(() => !job.Brush.canPaint(), job.Table, "Fill the brush again"),
            ],
            Reporters = { it => job.Controller.paintingActivity = it },
            FromStart = { computer.Shop.OfferPaint, job.Offer },
            AfterCompleteAction = { () => job.Finish(houseColour), station.Trimmings.InHall.Show },
        };
    }

    /// <summary>
    /// A design counts as chosen once the tool can paint. If it no longer can while tiles are being
    /// laid, the player is led back to the stands, and the tiles already laid still count towards
    /// the eight.
    /// </summary>
    Activity LayTiles()
    {
        var job = station.Tiles;
        return new()
        {
            activityName = "LayTiles",
            Title = "Tile the lounge",
            activityInstruction = "The lounge deserves better than bare screed. Press Tab for the tiles and choose a design. " +
                "Lay the first few, and the rest will follow.",
            enableSkipOnAd = true,
            Steps =
            [
                Step.TakeTool("Take the tile tool (Tab)", ToolType.Tile),
                Step.Until("Choose a design", job.Stands, job.Tool.canPaint).Needs(ToolType.Tile, TakeTheTilesAgain),
                Step.Count("Lay the first tiles", job.Floor.Owner, TilesToLay, () => job.Floor.Laid)
                    .Needs(ToolType.Tile, TakeTheTilesAgain)
                    .Via(() => !job.Tool.canPaint(), job.Stands, "Take more tiles"),
            ],
            FromStart = { job.Offer },
            AfterCompleteAction = { job.LayTheRest },
        };
    }

    /// <summary>
    /// A piece counts while it stands in the lounge, and while one is being moved the guide leads
    /// to the lounge floor instead of to the next piece. The activity is kept in a local because
    /// its last listener reads it, which the initialiser cannot do.
    /// </summary>
    Activity FurnishLounge()
    {
        var furniture = station.Furniture;
        var activity = new Activity
        {
            activityName = "FurnishLounge",
            Title = "Furnish the lounge",
            activityInstruction = "The furniture has come, and is waiting on the platform. Press Tab for the move tool " +
                "and bring it in. Q and E turn a piece.",
            enableSkipOnAd = true,
            Steps =
            [
                Step.TakeTool("Take the move tool (Tab)", ToolType.Move),
                Step.Count("Bring the furniture in", furniture.Handles, LoungeFurniture.StandsInLounge)
                    .Via(() => station.Placer.isMoving, station.Tiles.Floor.Owner, "Set it down in the lounge")
                    .Needs(ToolType.Move, "Take the move tool again (Tab)"),
            ],
            FromStart = { furniture.Offer },
            AfterCompleteAction = { station.Trimmings.InLounge.Show, station.Trimmings.Outside.Show },
        };

        // Where the player put things is not saved, but it is respected for as long as the scene lasts.
        activity.AfterCompleteAction.Add(() =>
        {
            // A skip, or a completion without a start, puts the furniture in its set arrangement.
            // When the player has finished the steps, activitySkip is false and activityStarted is
            // true, so the pieces stay where they were put.
            if (activity.activitySkip || !activity.activityStarted)
                furniture.Arrange();
        });
        return activity;
    }
}
