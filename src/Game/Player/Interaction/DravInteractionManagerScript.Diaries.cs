/*
 * Plays audio diaries through audioDiaryPlayer and keeps the HUD label, the recorder in the scene
 * and the inventory in step with them. Each diary starts through PlayDiary, which closes what was
 * playing before it sets the shared flags. NoticeDiaryEnd finds a natural end and SkipDiary forces
 * one, and both finish in EndDiary. NoticeDiaryEnd and FadeDiary check or advance one step per
 * call, so they have to be called repeatedly.
 */
namespace BranchLine.Game;

// Things to hear. One recording plays at a time, and a new one cuts the old one short.
public sealed partial class DravInteractionManagerScript
{
    const float FadeStepSeconds = 0.1f;

    /// <summary>
    /// Taken off the volume at each fade step: at 0.1, a skipped recording falls from 1 to silence
    /// in about a second.
    /// </summary>
    public float fadeAmountPerTenthSecond = 0.1f;

    SceneObject? currentAudioDiary;
    string currentDiaryTitle = "";
    bool audioDiaryPlaybackIsReplay;
    bool fadingDiaryAudio;
    float fadeCounter;

    public bool playingAudioDiary { get; private set; }

    public void retrievePassiveAudioDiary(SceneObject thing, bool wasInteractedWith)
    {
        if (thing.Get<DravPassiveAudioDiary>() is { hasBeenPlayed: false } diary
            && (wasInteractedWith || diary.automaticPlayback))
        {
            var entry = diary.collectAudioDiary();
            playAudioDiaryEntry(entry, isReplay: false);
            if (diary.addEntryToInventory)
                Keep(entry);
        }
    }

    public void playNewAudioDiary(SceneObject recorder)
    {
        var diary = recorder.Require<DravInteractableAudioDiaryScript>();
        PlayDiary(diary.audioDiaryClip, diary.audioDiaryTitle, isReplay: false);
        // Set after PlayDiary, which, if a recording is already on, would stop this recorder in
        // place of the old one and clear the field.
        currentAudioDiary = recorder;
        if (diary.addEntryToInventory)
            Keep(new DravAudioDiaryEntry(diary.audioDiaryTitle, diary.audioDiaryClip, diary.showDiaryTitle));
    }

    public void playAudioDiaryEntry(DravAudioDiaryEntry entry, bool isReplay) =>
        PlayDiary(entry.diaryAudio, entry.showDiaryTitle ? entry.diaryTitle : "", isReplay);

    public void playSecondaryInteractionAudio(AudioClip clip, bool playAsAudioDiary, string audioLogText)
    {
        if (playAsAudioDiary && audioLogText != "")
        {
            PlayDiary(clip, audioLogText, isReplay: false);
            return;
        }
        InterruptDiary();
        secondaryInteractionSoundPlayer?.Play(clip);
    }

    public void stopSecondaryInteractionAudio() => secondaryInteractionSoundPlayer?.Stop();

    public void stopAllDiaryPlayback()
    {
        // Must run before the flags are cleared, since it does nothing unless playingAudioDiary is
        // set.
        InterruptDiary();
        (playingAudioDiary, fadingDiaryAudio) = (false, false);
        audioDiaryPlayer?.Stop();
        myHUD?.StopPlayingAudioDiary();
    }

    public void hideAudioDiaryTitle()
    {
        (currentAudioDiary, playingAudioDiary) = (null, false);
        myHUD?.FadeAudioDiaryLabel();
    }

    void Keep(DravAudioDiaryEntry entry)
    {
        entry.collectAudioDiary();
        inventoryManager?.addAudioDiaryEntry(entry);
    }

    void PlayDiary(AudioClip? clip, string title, bool isReplay)
    {
        InterruptDiary();
        (playingAudioDiary, fadingDiaryAudio, currentDiaryTitle, audioDiaryPlaybackIsReplay) = (true, false, title, isReplay);
        myHUD?.StartPlayingNewAudioDiary(title, isReplay);
        // A skipped recording leaves the volume lowered.
        audioDiaryPlayer?.Volume = 1;
        audioDiaryPlayer?.Play(clip);
    }

    void InterruptDiary()
    {
        if (!playingAudioDiary)
            return;

        StopRecorder(currentAudioDiary);
        myHUD?.ResetAudioDiaryLabel();
    }

    // Its stop event comes last, since it may start the next recording.
    void StopRecorder(SceneObject? recorder)
    {
        currentAudioDiary = null;
        recorder.IfAlive()?.Get<DravInteractableAudioDiaryScript>()?.stopAudioDiary();
    }

    void EndDiary()
    {
        // Remembered because hideAudioDiaryTitle clears the field. That call lowers the playing
        // flag before the stop event, so a recording started by the event keeps its own state.
        var recorder = currentAudioDiary;
        hideAudioDiaryTitle();
        StopRecorder(recorder);
    }

    void SkipDiary()
    {
        (fadingDiaryAudio, fadeCounter) = (true, 0);
        // Comes after the fade is set up: if the stop event starts a recording, PlayDiary cancels
        // the fade and the new one is heard in full.
        EndDiary();
    }

    void NoticeDiaryEnd()
    {
        // A missing player counts as finished.
        if (playingAudioDiary && audioDiaryPlayer is not { IsPlaying: true })
            EndDiary();
    }

    // In real time, so that a skipped recording dies away under the menu too.
    void FadeDiary()
    {
        fadingDiaryAudio &= audioDiaryPlayer.IfAlive() is not null;
        if (!fadingDiaryAudio || audioDiaryPlayer is not { } player || (fadeCounter += Time.RealDelta) < FadeStepSeconds)
            return;

        // Time beyond the step is dropped, so a frame of 0.25 seconds lowers the volume once, not
        // twice.
        fadeCounter = 0;
        player.Volume -= fadeAmountPerTenthSecond;
        fadingDiaryAudio = player.Volume > 0;
        if (!fadingDiaryAudio)
            player.Stop();
    }
}
