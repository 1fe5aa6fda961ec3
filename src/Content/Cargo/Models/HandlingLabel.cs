using SkiaSharp;

namespace BranchLine.Content;

/// <summary>One of the three labels that a parcel may need.</summary>
sealed class HandlingLabel
{
    /// <summary>In metres, on a parcel.</summary>
    public const float Size = 0.102f;

    /// <summary>The metres in one unit of the label machine's moves.</summary>
    public const float FeedScale = 0.17f;

    HandlingLabel(string name, string words, uint colour, Action<SKCanvas> paintSymbol)
    {
        (Name, Words, Color) = (name, words, Color.Hex(colour));
        Picture = new(160, 160, canvas => canvas
            .Box(0, 0, 160, 160, Palette.Paper).Box(6, 6, 148, 148, Color, corner: 12)
            .Stamp(80, 64, paintSymbol)
            .Words(name.ToUpperInvariant(), 80, 134, 24, Palette.Paper, within: 136));
    }

    /// <summary>By the numbers that the counter gives them.</summary>
    public static IReadOnlyList<HandlingLabel> All { get; } =
    [
        new("Keep dry", "Keep dry", 0x2A64A8, Umbrella),
        new("Fragile", "Fragile", 0xB8322C, Glass),
        new("With care", "Handle with care", 0x2F7545, Hands),
    ];

    public string Name { get; }
    public string Words { get; }
    public Color Color { get; }
    public Texture Picture { get; }

    /// <summary>Printed on both sides, since it turns over on its way to the parcel.</summary>
    public Model InFlight => field ??= new ModelBuilder()
        .Picture(new(Size / FeedScale), default, Prints.Of(Picture))
        .Picture(new(Size / FeedScale), default, Prints.Of(Picture), new(180, 0, 0))
        .Build();

    /// <summary>Lies on the parcel's top, with a tab that folds down its front, where it is seen on the shelf.</summary>
    public Model OnParcel => field ??= new ModelBuilder()
        .Picture(new(Size), default, Prints.Of(Picture), new(-90, 0, 0))
        .Picture(new(Size * 0.8f), new(0, -0.06f, ParcelModels.Size.Z / 2 + 0.003f), Prints.Of(Picture))
        .Build();

    static void Umbrella(SKCanvas canvas) => canvas
        .Shape("M-46 0A46 42 0 0 1 46 0Q31 -12 15 0Q0 -12 -15 0Q-31 -12 -46 0Z", Palette.Paper)
        .Shape("M0 -47V34A10 10 0 0 1 -20 34", Palette.Paper, thickness: 6);

    static void Glass(SKCanvas canvas) => canvas
        .Shape("M-27 -46H-2L-9 -30L3 -24L-3 -8L15 -28L4 -34L10 -46H27Q34 4 4 12V38L22 42V47H-22V42L-4 38V12Q-34 4 -27 -46Z",
            Palette.Paper);

    static void Hands(SKCanvas canvas) => canvas
        .Box(-20, -42, 40, 38, Palette.Paper, corner: 3)
        .Shape("M-43 -22V8L-20 32V44M-40 8L-29 4L-13 20V44M43 -22V8L20 32V44M40 8L29 4L13 20V44", Palette.Paper, thickness: 9);
}
