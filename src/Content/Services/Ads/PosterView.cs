/*
 * Draws an ad that stays on the hoarding, as a wide banner or a rectangle, and reports how its
 * loading went. AddTo builds the hidden face and a function that fills it, then puts the component
 * on the face's own object, so that SetShown works by switching that object. The view appears once
 * it is both loaded and wanted, in whichever order those come. PasteNext runs when the view is
 * enabled and again after each minute on show.
 */
namespace BranchLine.Content;

/// <summary>A banner or a rectangle on the hoarding. It takes no input, and changes its poster now and then.</summary>
sealed class PosterView(Hoarding hoarding, Image face, Action<Poster> paste, string? refusal) : Component, IAdView
{
    const float RefreshSeconds = 60;
    const float Inset = 6;

    /// <summary>In the order of <see cref="AdSlotPosition"/>.</summary>
    static readonly Vector2[] Anchors =
    [
        Anchor.TopLeft, Anchor.Top, Anchor.TopRight, Anchor.Centre, Anchor.Left, Anchor.Right,
        Anchor.BottomLeft, Anchor.Bottom, Anchor.BottomRight,
    ];

    /// <summary>
    /// Starts from the number of children in the views' holder, so that views built one after
    /// another need not begin on the same poster.
    /// </summary>
    int turn = hoarding.Views.Owner.Children.Count;
    bool isLoaded, isWanted = true;
    double pastedAt;

    public event Action<AdEvent>? Reported;

    /// <param name="refusal">Why it will fail to load, if it will.</param>
    public static PosterView AddTo(Hoarding hoarding, Vector2 size, string? refusal)
    {
        // More than twice as wide as it is high makes a banner: 400 by 50 is one (400 > 100), 300
        // by 250 is not (300 < 500).
        var (face, paste) = size.X > size.Y * 2 ? Banner(size) : Rectangle(size);
        (face.BorderWidth, face.BorderColor) = (1, Theme.Accent.Faded(0.5f));
        hoarding.Views.Holding(face.Sized(size.X, size.Y).With(new KeptClear()).Hidden());
        return face.Owner.Add(new PosterView(hoarding, face, paste, refusal));
    }

    public void Load(AdRequest request) => hoarding.Answer(() =>
    {
        isLoaded = refusal is null;
        // Applies what was asked for before loading ended. After a refusal isLoaded is false, so
        // the view stays hidden.
        SetShown(isWanted);
        Reported?.Invoke(refusal is null ? new(AdEventKind.Loaded) : new(AdEventKind.LoadFailed, refusal));
    });

    public void MoveTo(AdSlotPosition position)
    {
        var anchor = Anchors[(int)position];

        // A view in the middle of an edge lies flush with it, to take the least from the picture.
        var margin = anchor.X == Anchor.Centre.X ? Vector2.Zero : (Anchor.Centre - anchor) * 2 * Theme.Margin;
        // The offset is zero for Top, Centre and Bottom. Elsewhere it points from the anchor
        // towards the centre, so Left and Right move in sideways alone.
        face.At(anchor, margin.X, margin.Y);
    }

    /// <summary>
    /// The wish is kept even while nothing has loaded, for Load to apply.
    /// </summary>
    public void SetShown(bool shown) => Owner.Active = (isWanted = shown) && isLoaded;

    void IAdView.Destroy() => Owner.Destroy();

    protected override void OnEnabled() => PasteNext();

    protected override void OnFrame()
    {
        if (Time.RealNow - pastedAt >= RefreshSeconds)
            PasteNext();
    }

    static (Image, Action<Poster>) Banner(Vector2 size)
    {
        // Twice as wide as it is high: a banner 50 high leaves 50 - 12 = 38, so the picture is 76
        // by 38.
        var shape = new Vector2(2 * (size.Y - 2 * Inset), size.Y - 2 * Inset);
        var picture = Ui.Picture("View", null, shape.X, shape.Y).With(it => it.Radius = 8);
        var title = Ui.Title("", Theme.SmallSize);
        var slogan = Ui.Text("", Theme.SmallSize, Theme.QuietText);
        var face = Ui.Panel("BannerAd", picture, Ui.Column("Words", title, slogan).AsColumn(gap: 0).Growing(),
            AdArt.Tag("Ad").At(Anchor.Right, -2 * Inset)).AsRow(padX: Inset);
        return (face, Paster(picture, title, slogan));
    }

    static (Image, Action<Poster>) Rectangle(Vector2 size)
    {
        // 56 of the height is kept for the words below: 300 by 250 gives a picture of 288 by 182.
        var shape = size - new Vector2(2 * Inset, 2 * Inset + 56);
        var picture = Ui.Picture("View", null, shape.X, shape.Y).With(it => it.Radius = 8).At(Anchor.Top, 0, -Inset);
        var title = Ui.Title("", Theme.BodySize).Centred();
        var slogan = Ui.Text("", Theme.SmallSize, Theme.QuietText).Centred();
        var words = Ui.Column("Words", title, slogan).AsColumn(gap: 0).Sized(shape.X).At(Anchor.Bottom, 0, Inset + 2);
        var face = Ui.Panel("RectangleAd", picture, words, AdArt.Tag("Ad").At(Anchor.TopRight, -2 * Inset, -2 * Inset));
        return (face, Paster(picture, title, slogan));
    }

    static Action<Poster> Paster(Image picture, Label title, Label slogan) => poster =>
        (picture.Texture, title.Text, slogan.Text) = (AdArt.View(poster, picture.Rect.Size), poster.Title, poster.Slogan);

    void PasteNext()
    {
        paste(AdArt.InTurn(turn++));
        pastedAt = Time.RealNow;
    }
}
