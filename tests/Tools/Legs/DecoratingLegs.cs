/*
 * Plays the wall-painting and floor-tiling tasks in a simulated station and takes named shots
 * between the steps. Painting and Tiling each start from a saved state, let a pilot do the work
 * and photograph the result; Loved only opens the finished save and moves the camera. The pilot
 * acts on the same running game that is photographed, so the order of calls decides what a shot
 * shows. Strokes must follow directly on the Use that starts a stroke, because it catches the work
 * while it goes on.
 */
using static BranchLine.Content.StationPlan;

namespace BranchLine.Tools;

static class DecoratingLegs
{
    [Leg]
    public static void Painting(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("PaintWalls")));
        var pilot = game.Pilot.Begin("PaintWalls");
        tour.Shot("paint-1-shabby", new(-7, 1.7f, 4), new(-11.8f, 2.2f, 2));
        pilot.Buy("Cornflower", "Rose", "Primrose").ChooseTool(ToolType.Paint)
            .WalkTo(Hall.PaintPoint.Approach(1.9f)).LookAt("PaintTin").Wait(0.5f);
        tour.Shot("paint-2-tins");
        pilot.FillBrush().WalkTo(Hall.WallPanels[0].Approach(2.2f))
            .Until(() => Singleton<BasicAIController>.Required.allAI.All(IsClearOfThePanel)).Use("WallPanel0");
        Strokes(tour, pilot, "paint-3");
        pilot.Finish("PaintWalls").Wait(3).WalkTo(new Vector3(-7.5f, 0, 7.5f)).WorkOn("Frieze0");
        tour.Shot("paint-4-done", new(-3, 1.7f, 8), new(-11.8f, 3, 3));

        // Measured between positions in all three dimensions; a passenger exactly 5 units away
        // still holds the stroke back.
        static bool IsClearOfThePanel(SceneObject passenger) =>
            Vector3.Distance(passenger.Position, Hall.WallPanels[0].Position) > 5;
    }

    [Leg]
    public static void Tiling(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("LayTiles")));
        var pilot = game.Pilot.Begin("LayTiles").ChooseTool(ToolType.Tile)
            .WalkTo(Lounge.TileSelectors[1].Approach(2.1f)).LookAt("RosetteTiles").Wait(0.5f);
        tour.Shot("tiles-1-stands");
        pilot.Use("HarbourTiles").WalkTo(Lounge.Floor.At(0, 0, 2));
        // TileNear reads this captured variable, so it must be set before the first call below.
        var floor = game.Find<LoungeFloor>();
        // The chain runs left to right, so TileNear(0) searches BareTiles only after the first
        // tile has been worked on.
        pilot.WorkOn(TileNear(-0.8f)).Use("RosetteTiles").WalkTo(Lounge.Floor.At(0, 0, 2)).Use(TileNear(0));
        Strokes(tour, pilot, "tiles-2");
        Scripts.LayTiles(pilot);
        pilot.Wait(1.8f);
        tour.Shot("tiles-3-spreading", Lounge.Floor.At(-1.8f, 2, 3.3f), Lounge.Floor.At(0, 0, -1));
        pilot.Wait(4);
        game.QuitAndReturn();
        game.Run(2);
        // Same camera as tiles-3-spreading, so the floor can be compared across the restart.
        tour.Shot("tiles-4-after-a-restart", Lounge.Floor.At(-1.8f, 2, 3.3f), Lounge.Floor.At(0, 0, -1));

        // BareTiles must not be empty here: MinBy would then give null, and the ! only quiets the
        // compiler. On a tie the first tile wins.
        TileObject TileNear(float x) =>
            floor.BareTiles.MinBy(tile => Vector3.Distance(tile.Owner.Position, Lounge.Floor.At(x, 0, 0.2f)))!;
    }

    [Leg]
    public static void Loved(Tour tour)
    {
        tour.Watch(Playthrough.From(Saves.Finished)).Run(1);
        tour.Shot("loved-hall", new(8, 1.7f, 2.6f), new(-8, 3.2f, 9));
        tour.Shot("loved-lounge", Lounge.Floor.At(-0.6f, 1.62f, 3), Lounge.Floor.At(0, 0.7f, -3));
        tour.Shot("loved-hearth", Lounge.Floor.At(0.7f, 1.2f, -0.9f), Lounge.Floor.At(0.2f, 0.65f, -3.6f));
        tour.Shot("loved-platform", new(9, 1.7f, 19.4f), new(-2, 2.6f, 15));
        tour.Shot("loved-forecourt", Forecourt.PlayerStart.At(0, 1.7f, 0), new(0, 3.5f, 0));
    }

    static void Strokes(Tour tour, Pilot pilot, string name)
    {
        foreach (var moment in (string[])["a", "b", "c", "d"])
        {
            // The waits add up to 0.2, 0.65, 1.1 and 1.55 for shots a, b, c and d.
            pilot.Wait(moment == "a" ? 0.2f : 0.45f);
            tour.Shot($"{name}{moment}-stroke");
        }
    }
}
