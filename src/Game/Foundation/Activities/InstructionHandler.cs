namespace BranchLine.Game;

/// <summary>The popup that types out an activity's instruction, and can be closed only once it is all there.</summary>
public sealed class InstructionHandler : Component
{
    public required SceneObject mainPanel;

    /// <summary>Shown in the popup's place while the activity is under way.</summary>
    public required SceneObject sidePanel;

    public required Label textComponent;
    public required Button okButton;
    public float letterDelay = 0.05f;
    public ActivityHandler? CurrentActivity;

    Routine? reveal;

    public static InstructionHandler? instance => Singleton<InstructionHandler>.Instance;

    public void UpdateText(ActivityHandler currentActivity)
    {
        sidePanel.Hide();
        CurrentActivity = currentActivity;
        reveal?.Stop();
        okButton.Owner.Hide();
        mainPanel.Show();
        reveal = StartRoutine(Reveal(currentActivity.activityInstruction));
    }

    public void deactivatePopup()
    {
        if (SoundManager.instance is { } sound)
            sound.PlayEffect(sound.buttonClick);
        mainPanel.Hide();
        okButton.Owner.Hide();
        sidePanel.Show();
        CurrentActivity?.activityStartCalled();
        CurrentActivity = null;
    }

    protected override void OnCreated() => Singleton<InstructionHandler>.Claim(this);

    protected override void OnFirstFrame() => okButton.OnClick.Add(deactivatePopup);

    IEnumerable<Wait> Reveal(string instruction)
    {
        textComponent.Text = instruction;

        // By the clock, since a wait lasts at least a frame, and a frame may be worth several letters.
        var began = Time.Now;
        while (Time.Now - began < (instruction.Length + 1) * letterDelay)
        {
            textComponent.VisibleLetters = (int)((Time.Now - began) / letterDelay);
            yield return Wait.NextFrame;
        }

        textComponent.VisibleLetters = instruction.Length;
        okButton.Owner.Show();
    }
}
