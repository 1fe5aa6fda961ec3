/*
 * Finds its curtain, speaker and gaze target among its children at creation, and startMyCutscene
 * sets all three off together, handing the view to DemoForcePlayerLookAt. A missing child is
 * logged once and its share of the show is skipped.
 */
namespace BranchLine.Game;

/// <summary>A little stage that is unveiled once, while the player is made to watch.</summary>
public sealed class DemoCutscene : Component
{
    public const float GazeTime = 2, GazeDelay = 0.25f;

    const float GazeLerpFactor = 5;

    DemoForcePlayerLookAt? lookAtTarget;
    SceneObject? curtain;
    AudioSource? speaker;

    public bool cutsceneHasPlayed { get; private set; }

    public void startMyCutscene()
    {
        if (cutsceneHasPlayed)
            return;

        cutsceneHasPlayed = true;
        curtain?.Hide();
        speaker?.Play();
        // The player is held from this call on: 0.25 seconds of delay and then 2 of gaze, about
        // 2.25 in all.
        lookAtTarget?.forceLookAt(GazeTime, GazeLerpFactor, GazeDelay);
    }

    protected override void OnCreated()
    {
        lookAtTarget = Owner.Child("DemoForceLookAt")?.Get<DemoForcePlayerLookAt>();
        curtain = Owner.Child("DemoCutsceneStage/CurtainReveal");
        speaker = Owner.Child("DemoCutsceneStage")?.Get<AudioSource>();
        if (lookAtTarget is null || curtain is null || speaker is null)
        {
            Log.Error("DemoCutscene:: Cannot find child DemoForcePlayerLookAt and other child components in object "
                + $"'{Owner.Name}'");
        }
    }
}
