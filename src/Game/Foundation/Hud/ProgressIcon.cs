namespace BranchLine.Game;

/// <summary>The icon that fills while a timed action runs.</summary>
public sealed class ProgressIcon : Component
{
    public required SceneObject parent;

    public Image progressIcon => field ??= Owner.Require<Image>();

    public void ToggleIcon(bool val)
    {
        parent.Active = val;
        if (val)
            SetFillAmount(0);
    }

    public void SetFillAmount(float value) => progressIcon.FillAmount = Maths.Clamp01(value);

    protected override void OnFirstFrame() => parent.Hide();
}
