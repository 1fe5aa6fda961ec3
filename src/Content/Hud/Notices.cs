/*
 * Builds four notices, hidden or shown from outside through the properties. Three share a screen:
 * the cash warning and two celebrations, which differ only in their words, width, stars and
 * confetti. The one about the ad has a popup screen to itself, with its own button. StationHud
 * hands them all to the UIHandler.
 */
namespace BranchLine.Content;

/// <summary>The display's passing messages. Only the one about a missing ad takes any input.</summary>
sealed class Notices
{
    static readonly string[] Praises =
    [
        "The old place looks better already.",
        "The passengers have noticed.",
        "Spoken of kindly, all down the line.",
        "A stationmaster born and bred.",
    ];

    public Notices(SceneObject hud)
    {
        NotEnoughCash = Ui.Box("NotEnoughCash", Palette.TrainRed, Theme.Radius, Ui.Icon("coin"), Ui.Title("Not enough cash", 22))
            .AsRow(padX: 18).Sized(0, 50).At(Anchor.Top, 0, -Theme.Margin).With(new KeptClear()).Hidden();

        // All the praises go into the one card, each hidden, and the array is kept so that a
        // single one can be shown. It must be filled before Progression is made, since the card's
        // contents are read from it.
        Praise = [.. Praises.Select(words => Ui.Body(words).Centred().Hidden().Owner)];
        Progression = Celebration("ProgressionPopup", 440, stars: 3, confetti: 40,
            [Ui.Title("Well done!", 34).Centred(), .. Praise]);
        Closing = Celebration("FinalPopup", 490, stars: 5, confetti: 120,
        [
            Ui.Title("The station is restored!", 34).Centred(),
            Ui.Body("The branch line has its heart back. Stay as long as you like: the trains keep coming.").Centred(),
        ]);
        hud.AddChild(Ui.Screen("NoticeScreen", CanvasOrder.Notices, NotEnoughCash, Progression, Closing));

        NoAd = Ui.Popup("NoAdPopup", "Not skipped",
            Ui.Body("Skipping takes a whole ad, so the task is still yours. Try again in a moment.").Centred(),
            Ui.Row("Footer", NoAdOk));
        hud.AddChild(Ui.Screen("NoAdScreen", CanvasOrder.Popup, NoAd));
    }

    public SceneObject NotEnoughCash { get; }
    public SceneObject Progression { get; }
    public SceneObject[] Praise { get; }
    public SceneObject Closing { get; }
    public SceneObject NoAd { get; }
    /// <summary>
    /// Made by an initialiser, so it is ready when the constructor puts it in the popup's footer.
    /// </summary>
    public Button NoAdOk { get; } = Ui.MainButton("NoAdOk", "OK", null, Key.Enter, Key.Escape, Key.PadB);

    static UiRect Celebration(string name, float width, int stars, int confetti, SceneObject[] words)
    {
        // Stars shrink by 10 for each place from the middle: three come out at 46, 56, 46 and five
        // at 36, 46, 56, 46, 36. Only an odd count is symmetrical.
        var row = Enumerable.Range(0, stars)
            .Select(i => Ui.Icon("star", 56 - 10 * Math.Abs(i - stars / 2)).Tinted(Theme.Accent).Owner);
        var card = Ui.Card("Card", [Ui.Row("Stars", row).AsRow(gap: 6), .. words])
            .AsColumn(gap: 6, padX: 24, padY: 20).Sized(width).At(Anchor.Top, 0, -60).With(it => it.BlocksPointer = false)
            .With(new KeptClear());
        // The confetti starts by itself whenever the notice is shown, so showing the notice is
        // enough.
        var burst = Ui.New("Confetti", new UiBurst
        {
            Colors = [Theme.Accent, Palette.Done, Palette.Cream, Palette.TrainRed, Palette.Sky],
            Count = confetti, ParticleSize = 12, Speed = 520, Gravity = 380, Seconds = 2.2f, PlaysWhenShown = true,
        });
        return Ui.Group(name, burst.At(Anchor.Top, 0, -150), card).With(new UiEntrance()).Hidden();
    }
}
