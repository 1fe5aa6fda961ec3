namespace BranchLine.Content;

/// <summary>The one look of every screen: rounded dark-green panels, cream lettering and brass accents.</summary>
public static class Theme
{
    public const float TitleSize = 26;
    public const float BodySize = 20;

    /// <summary>No text is smaller, except on a key cap.</summary>
    public const float SmallSize = 18;

    public const float KeyCapSize = 14;
    public const float Radius = 14;
    public const float ButtonHeight = 48;
    public const float Gap = 12;

    /// <summary>From the edge of the screen to whatever stands along it.</summary>
    public const float Margin = 20;

    /// <summary>From the top of the screen to the gauge of the tool in hand.</summary>
    public const float BelowCash = 78;

    /// <summary>At the bottom centre of every screen, this much is kept free for the advertising banner.</summary>
    public static readonly Vector2 BannerRoom = new(470, 60);

    public static readonly Color Text = Palette.Text;
    public static readonly Color QuietText = Color.Hex(0xBCCBB8);
    public static readonly Color Accent = Palette.Brass;

    /// <summary>For lettering on brass or cream.</summary>
    public static readonly Color Ink = Palette.DarkGreen;

    public static readonly Color Panel = Palette.DarkGreen.Faded(0.92f);

    /// <summary>Tells a panel from the station's own dark green behind it.</summary>
    public static readonly Color PanelEdge = Palette.Cream.Faded(0.18f);

    public static readonly Color Card = Color.Hex(0x1B4036);
    public static readonly Color Button = Color.Hex(0x2B6757);
    public static readonly Color ButtonEdge = Color.White.Faded(0.16f);
    public static readonly Color Locked = Color.Hex(0x16302A);
    public static readonly Color GlassGlow = Color.Hex(0x113229);

    /// <summary>What is sunk into a panel: the track of a bar, a slot, a text field.</summary>
    public static readonly Color Well = Color.Hex(0x0C1F1B);

    public static readonly Color Backdrop = Well.Faded(0.62f);
}
