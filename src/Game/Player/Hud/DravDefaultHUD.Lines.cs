/*
 * Drives two lines of text that come and go, keeping for each a target scale, a fading flag and a
 * pair of colours. PrepareLines must run first, once the labels are found, because it reads the
 * colours that later calls restore or fade to. The Show, Start, Stop and Fade methods then only
 * change text and flags. AnimateDiaryTitle and AnimateNotification, called from OnFrame, act on
 * those flags.
 */
namespace BranchLine.Game;

// The title of a recording and the notification. Each breathes while it matters, and then fades away.
public sealed partial class DravDefaultHUD
{
    // Rates, a second, for both lines.
    public float notificationColorLerpFactor = 1.8f;
    /// <summary>
    /// Multiplied by Time.Delta this is a share of the remaining way: at 60 frames a second, 0.5
    /// gives about 0.008 a frame.
    /// </summary>
    public float notificationScaleLerpFactor = 0.5f;

    public string audioDiaryPlayingPreText = "Playing";
    public string audioDiaryReplayPreText = "Re-playing";
    public string audioDiaryPlayingPostText = "";

    readonly Vector3 audioDiaryLabelLargestScale = Breathing.Largest, audioDiaryLabelSmallestScale = Breathing.Smallest;
    readonly Vector3 notificationLabelLargestScale = Breathing.Largest, notificationLabelSmallestScale = Breathing.Smallest;
    PassingLine? audioDiaryLabel, notificationLabel;
    Vector3 audioDiaryLabelTargetScale, notificationLabelTargetScale;
    Color defaultDiaryColor, diaryFadeColor, defaultNotificationColor, notificationFadeColor;
    bool audioDiaryIsPlaying, fadingDiaryText;
    /// <summary>
    /// True at the start, so KeepFading runs on the empty line until it returns false.
    /// </summary>
    bool fadingNotificationText = true;
    float notificationCounter;

    float BreathStep => notificationScaleLerpFactor * Time.Delta;
    float FadeStep => notificationColorLerpFactor * Time.Delta;

    public override void ShowNotification(string message)
    {
        // A message that arrives while the section is off is dropped, not kept for later.
        if (!HUDEnabled || !notificationUIEnabled)
            return;

        // A second message replaces the first and restarts the full duration; nothing queues.
        notificationLabel?.Show(message, defaultNotificationColor);
        (fadingNotificationText, notificationCounter) = (false, notificationDuration);
        notificationLabelTargetScale = notificationLabelLargestScale;
    }

    public override void StartPlayingNewAudioDiary(string title, bool isReplay)
    {
        if (!HUDEnabled || !audioDiaryUIEnabled)
            return;

        // A recording that keeps its title to itself gets no line, rather than a pair of empty quotes.
        var verb = isReplay ? audioDiaryReplayPreText : audioDiaryPlayingPreText;
        // With the default wording, the title Harbour gives "Playing 'Harbour' ", ending in a
        // space because the post text is empty. An empty title still counts as playing, so the
        // skip hint can show.
        audioDiaryLabel?.Show(title == "" ? "" : $"{verb} '{title}' {audioDiaryPlayingPostText}", defaultDiaryColor);
        (audioDiaryIsPlaying, fadingDiaryText, audioDiaryLabelTargetScale) = (true, false, audioDiaryLabelLargestScale);
    }

    public override void StopPlayingAudioDiary()
    {
        ResetAudioDiaryLabel();
        audioDiaryIsPlaying = false;
    }

    /// <summary>
    /// Leaves audioDiaryIsPlaying alone; StopPlayingAudioDiary clears that itself.
    /// </summary>
    public override void ResetAudioDiaryLabel() => audioDiaryLabel?.Show("", defaultDiaryColor);

    public override void FadeAudioDiaryLabel() => (audioDiaryIsPlaying, fadingDiaryText) = (false, true);

    void PrepareLines()
    {
        (defaultDiaryColor, defaultNotificationColor) = (audioDiaryLabel?.Color ?? default, notificationLabel?.Color ?? default);
        (diaryFadeColor, notificationFadeColor) = (defaultDiaryColor.Faded(0), defaultNotificationColor.Faded(0));
        notificationLabel?.Show("", defaultNotificationColor);
        StopPlayingAudioDiary();
    }

    void AnimateDiaryTitle()
    {
        if (audioDiaryLabel is not { } line)
            return;

        // The two flags exclude each other when a recording starts or fades, so the title stops
        // breathing as its fade begins.
        if (audioDiaryIsPlaying)
        {
            Breathing.Step(line.Element, ref audioDiaryLabelTargetScale,
                audioDiaryLabelSmallestScale, audioDiaryLabelLargestScale, BreathStep);
        }
        if (fadingDiaryText)
            fadingDiaryText = line.KeepFading(defaultDiaryColor, diaryFadeColor, FadeStep);
    }

    void AnimateNotification()
    {
        if (notificationLabel is not { } line)
            return;

        if (notificationCounter > 0)
        {
            Breathing.Step(line.Element, ref notificationLabelTargetScale,
                notificationLabelSmallestScale, notificationLabelLargestScale, BreathStep);
            // The frame that brings the counter to zero or below raises the flag, and the fade
            // starts in that same frame. From then on the counter block is skipped and KeepFading
            // alone decides the flag.
            fadingNotificationText = (notificationCounter -= Time.Delta) <= 0;
        }
        if (fadingNotificationText)
            fadingNotificationText = line.KeepFading(defaultNotificationColor, notificationFadeColor, FadeStep);
    }
}
