/*
 * Photographs the forecourt, the platform and the train's arrival from fixed camera places in a
 * freshly started station. The forecourt views need no time to pass, but the train views follow
 * one moving train, so their waits and shots must stay in order.
 */
namespace BranchLine.Tools;

static class GroundsLegs
{
    /// <summary>
    /// Camera height for the views from the ground; the shot from the fields uses 3 instead.
    /// </summary>
    const float Eye = 1.62f;

    [Leg]
    public static void Forecourt(Tour tour)
    {
        tour.Start("Station");
        tour.Shot("forecourt", from: new(0, Eye, -13), towards: new(0, 3, 0));
        tour.Shot("forecourt-west", from: new(-3, Eye, -7), towards: new(-20, 1.5f, -8));
        tour.Shot("forecourt-east", from: new(3, Eye, -14), towards: new(18, 1.5f, -5));
        tour.Shot("forecourt-village", from: new(0.8f, Eye, -12.8f), towards: new(1, 4, -30));
    }

    [Leg]
    public static void PlatformAndTrain(Tour tour)
    {
        var game = tour.Start("Station");
        var train = game.Find<Train>();
        tour.Shot("platform-view", from: new(0, Eye, 15), towards: new(-3, 3, 40));
        tour.Shot("platform-east", from: new(-2, Eye, 17), towards: new(30, 2, 24));

        // The train's X has to pass -50, then -6, before it waits at the platform. Swapping these
        // waits would let the tunnel shot come too late.
        game.Until(() => train.Owner.Position.X > -50, seconds: 60);
        tour.Shot("train-tunnel", from: new(-23, Eye, 19.5f), towards: new(-60, 3, 28));
        game.Until(() => train.Owner.Position.X > -6);
        tour.Shot("train-arriving", from: new(2, Eye, 17), towards: new(-12, 2, 20));
        game.Until(() => train.IsWaiting);
        game.Run(1);
        tour.Shot("train-engine", from: new(20.5f, Eye, 16.8f), towards: new(13, 1.5f, 21.5f));
        tour.Shot("train-carriages", from: new(2.5f, Eye, 16), towards: new(-10, 1.6f, 20));
        tour.Shot("train-from-the-fields", from: new(20, 3, 32), towards: new(6, 2, 18));
    }
}
