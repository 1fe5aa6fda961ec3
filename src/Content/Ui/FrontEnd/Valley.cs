namespace BranchLine.Content;

/// <summary>The painted evening landscape of the splash and the loading screens, with a viaduct for a little train.</summary>
public static class Valley
{
    /// <summary>From the bottom of the screen up to the viaduct's deck.</summary>
    public const float DeckHeight = 230;

    const float Width = 1708, Height = 420;
    const float BarWidth = 900;
    const float TrainLength = 175;

    public static UiRect Create(params IEnumerable<SceneObject> children) =>
        Ui.Group("Valley").With(new PointerClaim())
            .Holding(
                Ui.New("Sky", new Image { Color = Color.Hex(0x2F6F80), BottomColor = Color.Hex(0xFFD596) }).Filling(-2, -2)
                    .With(it => it.Rect.AnchorMin = new(0, 0.25f)),
                Ui.Box("Sun", Color.Hex(0xFFF1C9), radius: 70).At(Anchor.Bottom, -400, 340).Sized(140, 140),
                Cloud(-470, 560, 190), Cloud(430, 480, 230), Cloud(560, 610, 130), Cloud(-740, 470, 150),
                Hills(-1), Hills(1), Hills(0))
            .Holding(children);

    /// <summary>It stands on its parent's top left corner, heading right.</summary>
    public static Image LittleTrain() => TrainPicture(TrainLength).At(Anchor.TopLeft).With(it => it.Rect.Pivot = Anchor.Bottom);

    /// <summary>The little train in its own proportions, which are not an icon's.</summary>
    public static Image TrainPicture(float length) =>
        Ui.Picture("LittleTrain", Icons.Get("little-train", 500, 200), length, length * 0.4f);

    /// <summary>A progress bar let into the deck, with the train that rides its edge.</summary>
    public static Image Track(out Image fill, out Image train) =>
        Ui.Bar("Bar", BarWidth, 22, out fill).At(Anchor.Bottom, 0, DeckHeight - 22).Holding(train = LittleTrain());

    /// <summary>A line of words on the dark ground under the viaduct, clear of the banner.</summary>
    public static Label Caption(string text) => Ui.Title(text, 22).At(Anchor.Bottom, 0, Theme.BannerRoom.Y + 6);

    // The picture repeats, and overlaps itself by a hair, so that a window of any width is filled without a seam.
    static Image Hills(int repeat) =>
        Ui.Picture("Hills", Icons.Get("valley", 2562, 630), Width, Height).At(Anchor.Bottom, repeat * (Width - 1));

    static Image Cloud(float x, float y, float width) =>
        Ui.Picture("Cloud", Icons.Get("cloud", 400, 140), width, width * 0.35f).Tinted(Palette.Text.Faded(0.35f))
            .At(Anchor.Bottom, x, y);
}
