namespace BranchLine.Playtest;

// However an activity comes about, after a skip, an ad or a restart, the player is told what it is before it begins.
public sealed partial class Journey
{
    /// <summary>Seconds: long enough to see that a card is there, though not to read it.</summary>
    const float ShortestCard = 1;

    ActivityHandler? carded, cardChecked;
    float cardSeconds;
    FullScreenPoster? poster;

    void CheckCards()
    {
        var instruction = InstructionHandler.instance;
        if (instruction?.CurrentActivity is { } shown && shown != carded)
            (carded, cardSeconds) = (shown, 0);
        if (instruction is { mainPanel.IsActiveInScene: true } && !AnAdIsUp())
            cardSeconds += Simulation.FrameTime;

        if (Pilot.CurrentActivity is not Activity { OpenStep: not null } begun || begun == cardChecked)
            return;
        cardChecked = begun;
        Expect(begun == carded && cardSeconds >= ShortestCard,
            $"'{begun.activityName}' began with its card shown for {(begun == carded ? cardSeconds : 0):0.00} s.");
    }

    bool AnAdIsUp()
    {
        if (poster is null || poster.IsDestroyed)
            poster = game.World.Scenes.Kept.GetInTree<FullScreenPoster>();
        return poster is { IsRunning: true };
    }
}
