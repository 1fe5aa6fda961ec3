namespace BranchLine.Content;

/// <summary>What the screens of the cargo office have in common.</summary>
static class MachineScreen
{
    /// <summary>A screen that shows the crest and a few words for as long as its page is hidden.</summary>
    public static Canvas Create(string name, Vector2 size, float metresWide, string restingWords, SceneObject page) =>
        Create(name, size, metresWide, Resting(restingWords), page);

    /// <summary>The same, with words that its owner may change.</summary>
    public static Canvas Create(string name, Vector2 size, float metresWide, Label resting, SceneObject page)
    {
        var crest = Ui.Column("Crest", Ui.Icon("area-cargo", size.Y * 0.5f), resting);
        var glass = Ui.Glass(radius: 6, crest, page);
        return Ui.WorldScreen(name, size, metresWide, glass);
    }

    public static Label Resting(string words) => Ui.Text(words, 36, Theme.Text, bold: true).Centred();

    public static Image Heading(string words, float width, float height) =>
        Ui.Box("TitleBar", Palette.Green, 0, Ui.Title(words, height * 0.48f).With(it => it.Spacing = 0.1f))
            .AsRow().Sized(width, height).At(Anchor.Top);
}
