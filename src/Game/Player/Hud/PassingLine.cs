namespace BranchLine.Game;

/// <summary>A line of text, on whatever backing its element has, that breathes while it matters and then fades away.</summary>
sealed class PassingLine(SceneObject element, Label label)
{
    const float GoneAt = 0.1f;

    readonly UiGroup group = element.Get<UiGroup>() ?? element.Add(new UiGroup());
    readonly Breathing breathing = new();
    bool fading;

    public static PassingLine? On(SceneObject? element) => element?.GetInTree<Label>() is { } label ? new(element, label) : null;

    public void Show(string text)
    {
        (label.Text, group.Opacity, fading, element.Active) = (text, 1, false, text != "");
        breathing.Restart();
    }

    public void Clear() => Show("");

    public void Fade() => fading = true;

    /// <summary>Both arguments are the share of the remaining way to go in this frame.</summary>
    public void Step(float breathe, float fade)
    {
        if (!element.Active)
            return;

        if (!fading)
            breathing.Step(element, breathe);
        else if ((group.Opacity = Maths.Blend(group.Opacity, 0, fade)) <= GoneAt)
            Clear();
    }
}
