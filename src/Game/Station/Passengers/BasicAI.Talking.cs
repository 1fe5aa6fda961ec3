namespace BranchLine.Game;

public sealed partial class BasicAI
{
    const float ShortestTalk = 6;
    const float LongestTalk = 12;
    const float PauseAfterTalk = 1;
    const int Gestures = 3;

    public void StopAIToTalk() => myAgent.IsStopped = true;

    void SetCharacterTalking()
    {
        if (Controller.GetAvailableTalkingPartner(this, Controller.rangeToTalk) is { } partner)
            StartRoutine(HandleTalking(partner));
        else
            DrawStateAfter(PauseAfterTalk);
    }

    IEnumerable<Wait> HandleTalking(BasicAI partner)
    {
        BeginTalk(with: partner);
        partner.BeginTalk(with: this);
        HandleAnimator(Talking: true, TalkingVariable: Random.Range(0, Gestures));
        yield return Wait.Seconds(Random.Range(ShortestTalk, LongestTalk));
        EndTalk();
        partner.IfAlive()?.EndTalk();
    }

    void BeginTalk(BasicAI with)
    {
        stateWait?.Stop();
        currentStatus = BasicAIStatus.Talking;
        Owner.LookAt(with.Owner.Position);
        HandleAnimator();
    }

    void EndTalk()
    {
        // Someone who was called to a queue meanwhile has long walked off.
        if (currentStatus != BasicAIStatus.Talking)
            return;
        currentStatus = BasicAIStatus.Idle;
        HandleAnimator();
        // The stroll that the talk broke off is forgotten: nobody who counts as standing may drift away.
        myAgent.SetDestination(Owner.Position);
        myAgent.IsStopped = false;
        DrawStateAfter(PauseAfterTalk);
    }
}
