namespace BranchLine.Game;

/// <summary>A line of text that comes and goes together with whatever backing its element has.</summary>
sealed class PassingLine(SceneObject element, Label label)
{
    const float GoneAt = 0.1f;

    readonly UiGroup group = element.Get<UiGroup>() ?? element.Add(new UiGroup());

    public SceneObject Element => element;

    /// <summary>The colour of the text. Its alpha is that of the whole element.</summary>
    public Color Color
    {
        get => label.Color.Faded(group.Opacity);
        private set => (label.Color, group.Opacity) = (value.Faded(1), value.A);
    }

    public static PassingLine? On(SceneObject? element) => element?.GetInTree<Label>() is { } label ? new(element, label) : null;

    public void Show(string text, Color color) => (label.Text, Color, element.Active) = (text, color, text != "");

    /// <summary>Goes that share of the way. False once the line has gone, and is left empty in its usual colour.</summary>
    public bool KeepFading(Color usual, Color faded, float fraction)
    {
        Color = Color.Blend(Color, faded, Maths.Clamp01(fraction));
        if (Color.A > GoneAt)
            return true;

        Show("", usual);
        return false;
    }
}
