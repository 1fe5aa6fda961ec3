/*
 * Takes a passenger through a sit: pick a seat, walk there, sit for two spells, get up. OnFrame
 * calls CharacterReachedSittingPlace on arrival, and seatPoint holds the seat until GiveUpSeat.
 * With no seat to be had, a new state is drawn after a pause.
 */
namespace BranchLine.Game;

public sealed partial class BasicAI
{
    const float ShortestSit = 10;
    const float LongestSit = 15;
    const float GettingUpTime = 2;
    const int QuietSittingActions = 2;
    const int SittingActions = 4;

    void SetCharacterToSit()
    {
        seatPoint = Controller.ReturnRandomSeatPoint();
        if (seatPoint == BasicAIController.NoSeat)
            DrawStateAfter(delayBetweenState);
        else
            WalkTo(Controller.seatPoints[seatPoint].Position, BasicAIStatus.WalkingDestination);
    }

    void CharacterReachedSittingPlace()
    {
        currentStatus = BasicAIStatus.Sitting;
        // An enabled agent could move the body off the seat's pose.
        myAgent.Enabled = false;
        var seat = Controller.seatPoints[seatPoint];
        Owner.SetWorldPose(seat.Position, seat.Rotation);
        HandleAnimator(Sitting: true, SittingIdle: 0, TalkingVariable: 0);
        StartRoutine(ActionDuringSitting());
    }

    // Runs to its end even for a passenger who is sent to a queue meanwhile: the agent stays off until then.
    IEnumerable<Wait> ActionDuringSitting()
    {
        yield return Wait.Seconds(Random.Range(ShortestSit, LongestSit));
        RandomSittingAction = Random.Range(0, SittingActions);
        // Draws 0 and 1 are quiet poses; a draw of 3 becomes talking pose 3 - 2 = 1.
        if (RandomSittingAction < QuietSittingActions)
            HandleAnimator(Sitting: true, SittingIdle: RandomSittingAction);
        else
            HandleAnimator(Sitting: true, SittingTalking: RandomSittingAction - QuietSittingActions);

        yield return Wait.Seconds(Random.Range(ShortestSit, LongestSit));
        RandomSittingAction = Unused;
        HandleAnimator();
        myAgent.Enabled = true;

        // The seat is kept while the passenger gets up, so that it isn't offered too soon.
        yield return Wait.Seconds(GettingUpTime);
        GiveUpSeat();
        DrawStateAfter(FirstWait);
    }

    void GiveUpSeat()
    {
        Controller.SeatIsFree(seatPoint);
        seatPoint = BasicAIController.NoSeat;
    }
}
