/*
 * Stacks the emblem over a framed nameplate in a box of fixed proportions. Lengths and the size of
 * the lettering are multiplied by the scale, and a new one must be too, or the logo changes shape
 * with its size.
 */
namespace BranchLine.Content;

/// <summary>The game's emblem, resting on an enamel nameplate.</summary>
public static class Logo
{
    /// <summary>At a scale of 1 it measures 520 by 300.</summary>
    public static UiRect Create(float scale)
    {
        var name = Ui.Title("BRANCH LINE", 58 * scale).Centred().Filling().With(it => it.Spacing = 0.07f);
        // Inset by 11 from a plate with corners of 30, a radius of 20 keeps the line nearly
        // parallel to the edge.
        var lining = new Image { Color = Color.Clear, Radius = 20 * scale, BorderWidth = 2 * scale, BorderColor = Palette.Cream };
        var plate = new Image
        {
            Color = Palette.TrainRed.Shaded(1.12f), BottomColor = Palette.TrainRed.Shaded(0.82f), Radius = 30 * scale,
            BorderWidth = 6 * scale, BorderColor = Palette.Brass, Shadow = 20 * scale,
        };

        // Emblem and plate are 230 and 108 high in a box of 300, so they overlap by 38; the emblem
        // seems to rest on the plate.
        return Ui.Group("Logo",
                Ui.Picture("Emblem", Icons.Get("emblem", 512), 230 * scale, 230 * scale).At(Anchor.Top),
                Ui.New("Nameplate", plate, Ui.New("Lining", lining).Filling(11 * scale, 11 * scale), name)
                    .At(Anchor.Bottom).Sized(520 * scale, 108 * scale))
            .At(Anchor.Centre).Sized(520 * scale, 300 * scale);
    }
}
