namespace BranchLine.Engine;

/// <summary>One line of text to edit. From a click or <see cref="Focus"/> until Enter or Escape it has the keyboard.</summary>
public sealed class TextField : Selectable
{
    const float CaretWidth = 2;

    int caret;
    int focusedInFrame;

    /// <summary>Shows the text. It is on the field's own object or on a child.</summary>
    public required Label Label { get; init; }

    public int MaxLength { get; set; } = 40;
    public bool IsFocused { get; private set; }

    /// <summary>Raised at every edit by the player, and not when <see cref="Text"/> is set.</summary>
    public SceneEvent OnChanged { get; } = [];

    public SceneEvent OnSubmitted { get; } = [];
    public SceneEvent OnCancelled { get; } = [];

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, caret) = (value, value.Length);
    }

    public void Focus()
    {
        SetFocus(true);
        (caret, focusedInFrame) = (Text.Length, Time.Frame);
    }

    protected internal override void Click() => Focus();

    protected internal override void OnFrame()
    {
        // The key that gave the field the keyboard is still among this frame's events.
        if (focusedInFrame == Time.Frame)
            return;
        foreach (var happened in World.Input.Events)
        {
            if (IsFocused && happened is TextEvent typed)
                Insert(typed.Text);
            else if (IsFocused && happened is ButtonEvent { IsDown: true } press)
                Edit(press);
        }
    }

    internal override void Draw(Painter painter, Area area)
    {
        base.Draw(painter, area);
        if (!IsFocused || Time.RealNow % 1 > 0.6 || !Matrix3x2.Invert(Rect.ToCanvas, out var toLocal))
            return;
        painter.Box(Label.GapBefore(caret).Transformed(Label.Rect.ToCanvas * toLocal).Grown(CaretWidth / 2), 0, Label.Color);
    }

    protected override void OnDisabled()
    {
        if (IsFocused)
            SetFocus(false);
    }

    void SetFocus(bool focused) => World.Input.IsTyping = IsFocused = focused;

    void Insert(string typed)
    {
        var letters = typed.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter));
        Replace(caret, 0, string.Concat(letters.Take(MaxLength - Text.Length)));
    }

    void Edit(ButtonEvent press)
    {
        if (press is { Key: Key.Enter or Key.Escape, IsRepeat: false })
        {
            SetFocus(false);
            (press.Key == Key.Enter ? OnSubmitted : OnCancelled).Invoke();
        }
        else if (press.Key == Key.Backspace && caret > 0)
        {
            Replace(caret - 1, 1, "");
        }
        else if (press.Key == Key.Delete && caret < Text.Length)
        {
            Replace(caret, 1, "");
        }

        var wanted = press.Key switch
        {
            Key.Left => caret - 1,
            Key.Right => caret + 1,
            Key.Home => 0,
            Key.End => Text.Length,
            _ => caret,
        };
        caret = Math.Clamp(wanted, 0, Text.Length);
    }

    void Replace(int start, int length, string replacement)
    {
        if (length + replacement.Length == 0)
            return;
        Label.Text = Text.Remove(start, length).Insert(start, replacement);
        caret = start + replacement.Length;
        OnChanged.Invoke();
    }
}
