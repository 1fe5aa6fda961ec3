/*
 * Builds the toilet game's widgets as three trees, Timing, Blockage and Flash, each hidden and
 * without a parent. StationWashroom puts them on the dock's screen and hands their parts to
 * FlushCleaning. The constructor does all the work; nothing here moves or shows a widget
 * afterwards.
 */
namespace BranchLine.Content;

/// <summary>The toilet game's interface: the timing bar to the right of the bowl, the blockage above it, and the flash.</summary>
sealed class PlungeGauges
{
    const float BarWidth = 46, BarHeight = 300;

    static readonly Color Red = Color.Hex(0xE0483C);

    public PlungeGauges(Action plunge)
    {
        Zone = Ui.Box("RedZone", Red, 8, Ui.Icon("star", 24).At(Anchor.Centre)).Sized(BarWidth - 8, 66).At(Anchor.Centre);
        Handle = Ui.Box("Handle", Theme.Well, 7, Ui.Box("Needle", Theme.Text, 5).Filling(2, 2))
            .Sized(BarWidth + 30, 14).At(Anchor.Centre);
        Track = Ui.Box("Track", Theme.Button, 12, Zone, Handle).Sized(BarWidth, BarHeight).At(Anchor.Centre, 0, 28);
        var button = Ui.KeyButton("Plunge", "Plunge", Key.Space, Key.E, Key.PadA, Key.PadX).Calling(plunge);
        // The extra 104 leaves room for the button under the track. In a panel 404 high the track,
        // raised by 28, starts 80 above the bottom, and the button covers 10 to 50.
        Timing = Ui.Panel("TimingBar", Track, button.At(Anchor.Bottom, 0, 10)).Sized(170, BarHeight + 104)
            .At(Anchor.Centre, 280, 10).Hidden();

        Blockage = Ui.Panel("Blockage", Ui.Title("Blockage", 22), Ui.Bar("DirtBar", 220, 22, out var fill))
            .AsRow(gap: 14, padX: 18).Sized(0, 52).At(Anchor.Top, 0, -96).Hidden();
        Fill = fill;
        var missed = Ui.Title("Missed!", 44).Outlined().Centred().Sized(300, 60).At(Anchor.Centre);
        Flash = Ui.Box("MissFlash", Red.Faded(0.28f), 0, missed).Filling().Hidden();
    }

    public Image Timing { get; }
    public Image Track { get; }
    public Image Zone { get; }
    public Image Handle { get; }
    public Image Blockage { get; }
    public Image Fill { get; }
    public Image Flash { get; }
}
