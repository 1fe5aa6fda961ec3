namespace BranchLine.Game;

/// <summary>A pick-up that sounds when it is examined. A loop ends with the examination; anything else plays out.</summary>
public sealed class DemoSoundOnExamineObjectScript : DravInteractablePickupScript
{
    /// <summary>Holds the clip, and says whether it loops. It is not the source of the pick-up's own sounds.</summary>
    public required AudioSource ExaminationSound;
    public eInteractSoundPlaybackType ExaminationPlayback;

    bool hasSounded;

    public override void startExamination()
    {
        if (!hasSounded || ExaminationPlayback == eInteractSoundPlaybackType.PLAY_EVERY_TIME)
            ExaminationSound.Play();
        hasSounded = true;
    }

    public override void endExamination()
    {
        if (ExaminationSound.Loop)
            ExaminationSound.Stop();
    }
}
