/*
 * Sets up the working parts of the scanner bench: two places that each take one kind of thing, a
 * beam for each, and the monitor. Scanner builds both places alike. Putting something down turns
 * off the highlight and starts the scan, and the end of the scan plays a sound.
 */
namespace BranchLine.Content;

/// <summary>The bench with the scanner's arch, the voucher reader and the screen that both report to.</summary>
public sealed class ParcelScanner
{
    static readonly Vector3 BeamAtRest = new(-9, 0, 0);
    /// <summary>
    /// Leaves 2 cm beside a voucher of 0.28 by 0.18, and 1.5 cm before and behind it.
    /// </summary>
    static readonly Vector3 VoucherRoom = new(0.32f, 0.05f, 0.21f);
    static readonly Model ParcelGhost = Glows.Box(ParcelModels.Size);
    static readonly Model VoucherGhost = Glows.Box(VoucherRoom, edge: 0.008f);
    static readonly Model ArchBeam = Glows.Beam(0.78f, CargoFittings.ArchHeight);
    static readonly Model ReaderBeam = Glows.Beam(0.32f, CargoFittings.ReaderHeight);

    readonly SceneObject bench;

    internal ParcelScanner(SceneObject root)
    {
        bench = StationPlan.Cargo.Scanner.Mark(root, "ScannerBench");
        bench.AddChild("Monitor", CargoFittings.ParcelScreen, yaw: 180).AddChild(Screen.Canvas);
        Arch = Scanner("Scanner", CargoTemplates.ParcelName, "Put it in the scanner", CargoFittings.ScannerPlate, ParcelGhost,
            ArchBeam);
        Reader = Scanner("VoucherReader", CargoTemplates.VoucherName, "Put it on the reader", CargoFittings.ReaderGlass,
            VoucherGhost, ReaderBeam);

        // The reader closes behind a voucher, so one that was picked up again would have nowhere to go.
        Reader.scanComplete.Add(() => Reader.Owner.GetInTree<DravInteractablePickupScript>()?.Enabled = false);
    }

    public CargoScan Arch { get; }
    public CargoScan Reader { get; }

    internal ParcelScreen Screen { get; } = new();

    /// <summary>
    /// Relies on the highlight being the first child of its place, so nothing may be added there
    /// before it.
    /// </summary>
    internal static MeshRenderer HighlightOf(CargoScan scanner) => scanner.Owner.Children[0].Require<MeshRenderer>();

    CargoScan Scanner(string name, string takes, string prompt, Vector3 at, Model ghost, Model fan)
    {
        var spot = CargoTemplates.Rest(name, takes, prompt, at, new(0.8f, 0.6f, 0.6f));
        var highlight = spot.Owner.AddChild(Glows.Pulsing("Highlight", ghost));
        var opening = spot.Owner.Require<Collider>();
        // Closed at first, which also keeps the highlight dark, since that is shown only while
        // this collider is enabled.
        opening.Enabled = false;

        // The first pick-up of anything lights the scanner, even of a voucher that it would not take.
        spot.Owner.Add(new ShownWhile(highlight, () => opening.Enabled));

        // The fan spreads down from its own origin, so it is raised by its height to start at the
        // lamp and end on the plate. It hangs from the bench and stays inactive until it is
        // needed.
        var beam = bench.AddChild(new SceneObject($"{name}Beam")
        {
            Active = false,
            LocalPosition = at + Vector3.UnitY * fan.Bounds.Size.Y,
            LocalEuler = BeamAtRest,
            Components = [new MeshRenderer(fan)],
        });
        var scanner = spot.Owner.Add(new CargoScan { scanEffect = beam });
        spot.CallActionOnPlace.Add(() => HighlightOf(scanner).Enabled = false);
        spot.CallActionOnPlace.Add(scanner.ScanStart);
        scanner.scanComplete.Add(() => SoundManager.instance?.PlayEffect(Sounds.RightPress));
        bench.AddChild(spot.Owner);
        return scanner;
    }
}
