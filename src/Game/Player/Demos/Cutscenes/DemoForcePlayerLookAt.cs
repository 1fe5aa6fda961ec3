/*
 * Works as a timer: forceLookAt begins a cutscene and sets the counters, then OnFrame waits out
 * the delay, steers the view and ends the cutscene.
 */
namespace BranchLine.Game;

/// <summary>Takes the player's view for a moment, and draws it to this object.</summary>
public sealed class DemoForcePlayerLookAt : Component
{
    float gazeCounter, delayCounter;
    float focusLerpFactor = 5;
    Vector3 currentFocusPosition;

    static DravInteractionManagerScript Manager => Singleton<DravInteractionManagerScript>.Required;
    static DravFirstPersonController Controller => Singleton<DravPlayer>.Required.Controller;

    /// <summary>
    /// The duration must be above zero, because OnFrame ends the cutscene on the frame in which its
    /// own counting uses the gaze up.
    /// </summary>
    public void forceLookAt(float gazeDurationInSeconds, float focusChangeLerpFactor, float delayInSeconds)
    {
        Manager.BeginCutscene(showCursor: false);
        (gazeCounter, focusLerpFactor, delayCounter) = (gazeDurationInSeconds, focusChangeLerpFactor, delayInSeconds);
        // Starting from the point the player already looks at lets the view glide instead of jump.
        currentFocusPosition = Controller.GetCurrentPlayerFocalPoint();
    }

    protected override void OnFrame()
    {
        if (gazeCounter <= 0)
            return;
        if (delayCounter > 0)
        {
            delayCounter -= Time.Delta;
            return;
        }

        // With a factor of 5 and a frame of 0.02 seconds the blend weight is 0.1.
        currentFocusPosition = Maths.Blend(currentFocusPosition, Owner.Position, focusLerpFactor * Time.Delta);
        Controller.forcePlayerLookToPosition(currentFocusPosition);
        gazeCounter -= Time.Delta;
        if (gazeCounter <= 0)
            Manager.EndCutscene(hideCursor: false);
    }
}
