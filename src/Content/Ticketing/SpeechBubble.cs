namespace BranchLine.Content;

/// <summary>A hidden bubble for what a customer says. Its tail points to the left.</summary>
sealed class SpeechBubble
{
    public SpeechBubble(string name, float width)
    {
        var tail = Ui.Box("Tail", Palette.Paper, 3).Sized(24, 24).At(Anchor.Left, -11);
        tail.Owner.LocalEuler = new(0, 0, 45);
        Bubble = Ui.Box(name, Palette.Paper, 18, tail, Words).AsColumn(padX: 20, padY: 14).Sized(width)
            .With(it => it.Shadow = 14).With(new UiEntrance()).Hidden();
    }

    public Image Bubble { get; }
    public Label Words { get; } = Ui.Body("", 22).Tinted(Theme.Ink).With(it => it.Bold = true);
}
