namespace BranchLine.Playtest;

// The pilot knows where everything is. A player does not, so the story must never stop saying where to go.
public sealed partial class Journey
{
    /// <summary>Seconds: more than any stroke, tween or hand-over between two steps takes.</summary>
    const float LongestWithoutDirections = 6;

    const int FramesBetweenLooks = 30;

    /// <summary>How far from the nearest ground the marker may stand, as it does behind a counter or in a stall.</summary>
    const float FurthestFromGround = 2.5f;

    readonly NavPath way = new();
    double lastDirected;

    Guide Guide => game.World.Scenes.Find<Guide>()!;

    void CheckDirections()
    {
        if (frames % FramesBetweenLooks != 0)
            return;
        if (Pilot.CurrentActivity is not Activity { OpenStep: { } step } || Pilot.IsDocked || step.Tool is not null
            || LeadsSomewhere())
        {
            lastDirected = Now;
        }
        else
        {
            Expect(Now - lastDirected < LongestWithoutDirections, $"'{step.taskDescription}' leads nowhere that can be reached.");
        }
    }

    bool LeadsSomewhere()
    {
        if (Guide.Destination?.Position.Flat() is not { } place)
            return false;
        game.World.Navigation.FindPath(Pilot.Position.Flat(), place, way);
        return way.Corners.Count > 0 && Vector3.Distance(way.Corners[^1].Flat(), place) < FurthestFromGround;
    }
}
