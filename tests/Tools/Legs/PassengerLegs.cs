/*
 * Photographs the passengers, first going about the station by themselves and then posed as a
 * cast. Crowd lets the game run and waits for a ticket queue to form. Portraits stops the
 * passengers' routines, lines them up, then seats some, sets others talking and sends one walking
 * before the last shots.
 */
namespace BranchLine.Tools;

static class PassengerLegs
{
    /// <summary>
    /// Looked up at each use, so it follows the game that is running at the time.
    /// </summary>
    static BasicAIController Controller => Singleton<BasicAIController>.Required;

    [Leg]
    public static void Crowd(Tour tour)
    {
        var game = tour.Start("Station");
        game.Run(21);
        tour.Shot("crowd-hall", from: new(2, 1.62f, 1.5f), towards: new(-3, 1.3f, 10));
        tour.Shot("crowd-platform", from: new(3, 1.62f, 18.5f), towards: new(-8, 1.2f, 15.5f));

        Controller.setCharacterToTicketing();
        // Waits for exactly five in the queue, with 90 passed as the limit.
        game.Until(() => Singleton<TicketingQueueManager>.Required.aiQueue.Count == 5, 90);
        game.Run(2);
        tour.Shot("crowd-queue", from: new(-8, 1.62f, 7), towards: new(-9, 1.1f, 10.8f));
    }

    [Leg]
    public static void Portraits(Tour tour)
    {
        var game = tour.Start("Station");
        var cast = Controller.allAI;
        // Without this the passengers' own routines could move them out of the poses set below.
        foreach (var passenger in cast)
            passenger.Require<BasicAI>().StopRoutines();

        // Indexes 0 to 7 stand at z 3 from x -3 to 2.95; index 8 starts again at x -3 in the row
        // at z 8, turned to 170.
        for (var i = 0; i < cast.Count; i++)
            cast[i].SetWorldPose(new(-3 + i % 8 * 0.85f, 0, i < 8 ? 3 : 8), Rotations.Yaw(i < 8 ? 10 : 170));
        game.Run(1);
        tour.Shot("cast-first", from: new(0, 1.4f, 7.5f), towards: new(0, 1, 3), fieldOfView: 47);
        tour.Shot("cast-second", from: new(0, 1.4f, 3.5f), towards: new(0, 1, 8), fieldOfView: 47);

        // Whole-number division pairs the seats: i of 0, 1, 2 and 3 takes seat points 8, 9, 12 and
        // 13.
        for (var i = 0; i < 4; i++)
            Seat(cast[i], Controller.seatPoints[i / 2 * 4 + 8 + i % 2], pose: i);
        // Uses cast members 9 to 11, so at least twelve passengers are needed.
        for (var i = 0; i < 3; i++)
        {
            var talker = cast[9 + i].Require<Animator>();
            talker.SetBool(PassengerParameters.Talking, true);
            talker.SetInt(PassengerParameters.Talk, i);
        }

        cast[8].Require<NavAgent>().SetDestination(new(3, 0, 6.8f));
        game.Run(2.6f);
        tour.Shot("cast-talking", from: new(-1.3f, 1.62f, 4.6f), towards: new(-0.9f, 1, 8), fieldOfView: 45);
        tour.Shot("cast-sitting", from: new(-4.4f, 1.5f, 9.4f), towards: new(-5.1f, 0.8f, 13.3f), fieldOfView: 48);
    }

    /// <summary>
    /// Poses 0 to 3 set SittingTalking to -2, -1, 0 and 1.
    /// </summary>
    public static void Seat(SceneObject passenger, SceneObject seat, int pose)
    {
        passenger.SetWorldPose(seat.Position, seat.Rotation);
        var animator = passenger.Require<Animator>();
        animator.SetBool(PassengerParameters.Sitting, true);
        animator.SetInt(PassengerParameters.SittingIdle, pose);
        animator.SetInt(PassengerParameters.SittingTalking, pose - 2);
    }
}
