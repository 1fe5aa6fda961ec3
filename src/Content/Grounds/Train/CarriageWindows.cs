using SkiaSharp;

namespace BranchLine.Content;

/// <summary>What shows in a carriage's windows. It is painted on, which is far cheaper than an interior behind glass.</summary>
static class CarriageWindows
{
    static readonly Material Door = Pane(_ => { });
    static readonly Material Curtained = Pane(Curtains);
    static readonly Material Occupied = Pane(canvas => Curtains(canvas
        .Oval(48, 136, 26, 34, Palette.DarkGreen).Disc(48, 86, 14, Color.Hex(0xC4946F))
        .Box(28, 75, 40, 4, Palette.Walnut, corner: 2).Box(36, 63, 24, 14, Palette.Walnut, corner: 5)));

    /// <summary>One of a compartment's three panes, of which the middle one is in its door.</summary>
    public static Material At(int compartment, int pane) =>
        pane == 1 ? Door : (compartment + pane) % 3 == 0 ? Occupied : Curtained;

    static Material Pane(Action<SKCanvas> inside) => new("Carriage window")
    {
        Texture = new(96, 136, canvas =>
        {
            inside(canvas.Wash(new(0, 0, 96, 136), Carriage.Glass.Shaded(1.35f), Carriage.Glass.Shaded(0.65f)));
            canvas.Shape("M0 70L70 0H96L0 96Z", Color.White.Faded(0.12f))
                .Border(new(0, 0, 96, 136), 9, Palette.Text)
                .Border(new(5, 5, 91, 131), 6, Palette.Oak, corner: 10);
        }),
    };

    static void Curtains(SKCanvas canvas) =>
        canvas.Shape("M0 0H34Q30 50 12 84L18 136H0ZM96 0H62Q66 50 84 84L78 136H96Z", Palette.Brass);
}
