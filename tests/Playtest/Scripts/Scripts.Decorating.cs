/*
 * Plays the painting, tiling and furnishing of the lounge. Each loop asks the game what is still
 * undone, and refills the brush or the tiles only when the game says that it cannot paint. WorkOn
 * waits for each stroke to end before the next surface is chosen.
 */
namespace BranchLine.Playtest;

public static partial class Scripts
{
    static readonly string[] FurniturePieces = ["Sofa", "Armchair", "Table"];

    public static void PaintWalls(Pilot pilot)
    {
        if (pilot.Step == 0)
            pilot.FillBrush();
        pilot.ChooseTool(ToolType.Paint);
        // The walls are searched again on each pass, so the loop ends once no wall is unpainted.
        // FillBrush costs little here while the brush still has paint.
        while (pilot.World.Scenes.FindAll<ShabbyWall>().FirstOrDefault(wall => !wall.IsPainted) is { } wall)
            pilot.FillBrush().WorkOn(wall);
    }

    public static void LayTiles(Pilot pilot)
    {
        var floor = pilot.World.Scenes.Find<LoungeFloor>()!;
        var middle = floor.Owner.Position;
        pilot.ChooseTool(ToolType.Tile);
        while (Pilot.CurrentActivity is Activity { OpenStep: not null })
        {
            // Goes to the stand with the most tiles.
            if (!TilePaint.instance!.canPaint())
                pilot.Use(pilot.World.Scenes.FindAll<TileSelector>().MaxBy(stand => stand.tileAmount)!);
            // Works outwards from the middle of the floor.
            pilot.WorkOn(floor.BareTiles.MinBy(tile => Vector3.Distance(tile.Owner.Position, middle))!);
        }
    }

    public static void FurnishLounge(Pilot pilot)
    {
        var inside = StationPlan.Lounge.Floor.At(0, 0, 1.5f);
        // No door can be opened with a piece in hand.
        pilot.WalkTo(inside);
        foreach (var (piece, spot) in FurniturePieces.Zip(StationPlan.Lounge.FurniturePlaced))
        {
            // Pieces that already stand in the lounge are left alone, so the script can resume
            // partway.
            if (!LoungeFurniture.StandsInLounge(pilot.World.Scenes.Find(piece)!.Require<ObjectPlaceHandler>()))
                pilot.Place(piece, spot.Position, inside, spot.Yaw);
        }
    }

    /// <summary>Ends with paint on the brush, having bought a tin if there was none.</summary>
    public static Pilot FillBrush(this Pilot pilot, string paint = "Sage")
    {
        var brush = PaintBrush.instance!;
        // Even with paint left, the tool is chosen, as callers go straight on to a wall.
        if (brush.canPaint())
            return pilot.ChooseTool(ToolType.Paint);
        if (pilot.World.Scenes.Find<ColorSelection>() is null)
            pilot.Buy(paint);
        return pilot.ChooseTool(ToolType.Paint).Use("PaintTin").Until(brush.canPaint);
    }

    /// <summary>Uses the tool in hand on a wall or a tile, and sees the work through.</summary>
    public static Pilot WorkOn(this Pilot pilot, Target surface) =>
        pilot.Use(surface).FinishStroke().Wait(0.1f);
}
