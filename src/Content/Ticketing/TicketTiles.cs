namespace BranchLine.Content;

/// <summary>The pieces that the booking machine's screens are made of.</summary>
static class TicketTiles
{
    static readonly Color Face = Palette.Green;
    static readonly Color Gold = Color.Hex(0xF5D586);

    /// <summary>A choice that lists its contents from the top down.</summary>
    public static Image Tile(string name, float width, float height, params IEnumerable<SceneObject> contents) =>
        Ui.Box(name, Face, 10, contents).AsColumn(gap: 2, align: Anchor.Centre).Sized(width, height)
            .With(it => it.BottomColor = Face.Shaded(0.8f));

    /// <summary>Lies over the tile that is chosen: a frame, and a tick for those who cannot tell the colours apart.</summary>
    public static SceneObject Mark(bool shown)
    {
        var tick = Ui.Box("Tick", Theme.Accent, 12, Ui.Icon("check", 16).Tinted(Theme.Ink)).Sized(24, 24);
        return Ui.Box("Mark", Theme.Accent.Faded(0.03f), 10, tick.At(Anchor.TopRight, 4, 4)).Filling()
            .With(it => (it.BorderWidth, it.BorderColor, it.Owner.Active) = (3.5f, Theme.Accent, shown));
    }

    public static Label Caption(string words, float size = Theme.SmallSize) => Ui.Title(words, size).Centred();

    public static Label Price(Fare fare, float size = Theme.BodySize) => Caption(fare.Price, size).Tinted(Gold);

    /// <summary>A low tile that is switched on and off: its name, over its picture and its price.</summary>
    public static Toggle Switch(string name, string words, string? icon, Fare fare, float width, bool isOn = false)
    {
        var mark = Mark(isOn);
        var tile = Tile(name, width, 82, Caption(words));
        if (icon is not null)
            tile.Holding(Ui.Row("Price", Ui.Icon(icon, 38), Price(fare)).AsRow(gap: 8));
        return tile.Holding(mark).Owner.Add(new Toggle { Mark = mark });
    }

    public static Image Padlock(string words) => Ui.Padlock(words, iconSize: 32, gap: 6);
}
