namespace BranchLine.Content;

/// <summary>
/// The services' notices: small cards up the right edge, from the bottom, that take no input away from play, and that
/// the markers keep off.
/// </summary>
sealed class ServiceCards
{
    const float Width = 256, Height = 64;
    const float AboveCorner = 68;

    public ServiceCards(SceneObject kept)
    {
        CountdownNumber = Ui.Text("3", 28, Theme.Ink, bold: true).Centred().Filling();
        Countdown = AdCard("AdCountdown", CountdownNumber, "Ad break coming up");
        AdNotice = AdCard("AdNotice", Ui.Icon("film", 26).Tinted(Theme.Ink), "A short ad is next");
        var why = Ui.Column("Words", Ui.Title("Ad break put off", Theme.SmallSize),
            Ui.Text("You were busy", Theme.SmallSize, Theme.QuietText)).AsColumn(gap: 0).Growing();
        PutOff = AdCard("AdPutOff", Ui.Icon("film", 26).Tinted(Theme.Ink), why.Owner);
        var none = Ui.Column("Words", Ui.Title("No ad this time", Theme.SmallSize),
            Ui.Text("It failed to show", Theme.SmallSize, Theme.QuietText)).AsColumn(gap: 0).Growing();
        NoAd = AdCard("AdNotShown", Ui.Icon("film", 26).Tinted(Theme.Ink), none.Owner);

        NetworkSettings = Ui.KeyButton("NetworkSettings", "Network settings", Key.N);
        var heading = Ui.Row("Heading", Ui.Icon("offline", 26).Tinted(Theme.Accent), Ui.Title("You are offline", Theme.BodySize));
        Offline = Edged("OfflineNotice", heading, NetworkSettings)
            .AsColumn(gap: 6, padX: 12, padY: 10).Sized(220)
            .At(Anchor.BottomRight, -Theme.Margin, AboveCorner + Height + 8);

        // The notice and the countdown take the same place: an ad is announced by one or the other, never both.
        kept.AddChild(Ui.Screen("ServiceCards", CanvasOrder.Notices, Countdown, AdNotice, PutOff, NoAd));
        kept.AddChild(Ui.Screen("OfflineScreen", CanvasOrder.Banner, Offline));
    }

    public SceneObject Countdown { get; }
    public Label CountdownNumber { get; }
    public SceneObject AdNotice { get; }

    /// <summary>Says why a countdown went without its ad.</summary>
    public SceneObject PutOff { get; }

    /// <summary>Says that an announced ad could not be shown.</summary>
    public SceneObject NoAd { get; }
    public SceneObject Offline { get; }
    public Button NetworkSettings { get; }

    static Image AdCard(string name, SceneObject badge, string words) =>
        AdCard(name, badge, Ui.Title(words, Theme.SmallSize).Growing().Owner);

    static Image AdCard(string name, SceneObject badge, SceneObject words) =>
        Edged(name, Ui.Box("Badge", Theme.Accent, 22, badge).Sized(44, 44), words)
            .AsRow(padX: 12).Sized(Width, Height).At(Anchor.BottomRight, -Theme.Margin, AboveCorner);

    static Image Edged(string name, params IEnumerable<SceneObject> children) =>
        Ui.Box(name, Theme.Card, Theme.Radius, children).With(it => (it.BorderWidth, it.BorderColor) = (1.5f, Theme.Accent))
            .With(new UiEntrance()).With(new KeptClear()).Hidden();
}
