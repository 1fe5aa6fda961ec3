/*
 * Composes the sounds of switches, counters, machines and locks, mostly as a run of mechanical
 * steps timed by hand. A motor's hum usually ends where a latch or knock takes over, so a change
 * to its length means moving what follows. PrinterFill and Scanner are loops, and their repeating
 * layers must each fill the clip's length exactly.
 */
using static BranchLine.Content.Track;

namespace BranchLine.Content;

// The counters, the cash machine, the electric box and the lock.
public static partial class Sounds
{
    public static readonly AudioClip SwitchTap = Effect("SwitchTap", 0.2f, 0.32f, t => t
        .Tick(0, 2200, 0.02f, 0.5f).Knock(0.03f, 520).Clink(0.03f, 2600, 0.04f, 0.5f));

    public static readonly AudioClip ElectricBox = Effect("ElectricBox", 0.7f, 0.34f, t => t
        .Latch(0).Thud(0.05f, 130, 0.8f).Clink(0.05f, 380, 0.55f, 0.5f));

    /// <summary>
    /// The hum climbs an octave, from 55 to 110, and stops at 1.85, inside the two seconds.
    /// </summary>
    public static readonly AudioClip PowerOn = Effect("PowerOn", 2, 0.34f, t => t
        .Thud(0, 70).Hum(0.05f, 55, 1.8f, 0.35f, toPitch: 110, overtones: 9, edge: 0.5f)
        .Scatter(7, 0.25f, 0.9f, at => t.Clink(at, 4200, 0.04f, 0.2f)));

    /// <summary>
    /// The card slides until 0.2, the motor draws it from 0.22 to 0.72, and the latch falls at the
    /// moment the motor stops.
    /// </summary>
    public static readonly AudioClip AtmCardInsert = Effect("AtmCardInsert", 1, 0.26f, t => t
        .Swish(0, 2400, 0.2f, 0.4f).Knock(0.18f, 600).Hum(0.22f, 150, 0.5f, 0.3f, toPitch: 175, overtones: 12)
        .Latch(0.72f, 0.7f));

    public static readonly AudioClip AtmButton = Effect("AtmButton", 0.35f, 0.26f, t => t
        .Knock(0, 450, 0.7f).Bell(0.01f, Note(83), 0.3f));

    /// <summary>
    /// Fifteen notes are counted from 0.15 to 0.99, under a motor that runs until the latch at
    /// 1.15.
    /// </summary>
    public static readonly AudioClip AtmCash = Effect("AtmCash", 1.5f, 0.28f, t => t
        .Hum(0, 120, 1.15f, 0.25f, overtones: 12, edge: 0.1f)
        .Pulse(15, 0.15f, 0.06f, (at, _) => t.Tick(at, 2700, 0.05f, 0.9f, focus: 0.9f)).Latch(1.15f));

    public static readonly AudioClip ReceiptPrinting = Effect("ReceiptPrinting", 0.9f, 0.24f, t => t
        .Pulse(5, 0, 0.13f, (at, i) => t.Hum(at, 310 + i % 2 * 45, 0.1f, 0.5f, overtones: 14, edge: 0.01f)
            .Swish(at, 3600, 0.1f, 0.4f)).Latch(0.66f, 0.8f));

    /// <summary>
    /// The ticks climb from 2500 to 4450 in 0.156 seconds, inside the rising swish.
    /// </summary>
    public static readonly AudioClip ReceiptTapped = Effect("ReceiptTapped", 0.35f, 0.28f, t => t
        .Swish(0, 2200, 0.2f, 0.5f, toPitch: 5000).Pulse(14, 0, 0.012f, (at, i) => t.Tick(at, 2500 + i * 150, 0.02f)));

    /// <summary>
    /// Both layers fill 1.2 seconds: two hums 0.6 apart and twelve clinks 0.1 apart. A hum lasts
    /// 0.66, so it covers the start of the next.
    /// </summary>
    public static readonly AudioClip PrinterFill = Loop("PrinterFill", 1.2f, 0.18f, t => t
        .Bed(2600, 0.12f).Pulse(2, 0, 0.6f, (at, _) => t.Hum(at, 140, 0.66f, 0.3f, toPitch: 165, overtones: 10, edge: 0.08f))
        .Pulse(12, 0.03f, 0.1f, (at, i) => t.Clink(at, 1200 + i % 2 * 250, 0.04f, 0.6f)));

    /// <summary>
    /// The first hum rises from 330 to 495 and the second falls back to 330, so the loop ends at
    /// the pitch where it starts.
    /// </summary>
    public static readonly AudioClip Scanner = Loop("Scanner", 1.6f, 0.5f, t => t
        .Bed(900, 0.1f)
        .Pulse(2, 0, 0.8f, (at, i) => t.Hum(at, 330 + i * 165, 1, toPitch: 495 - i * 165, overtones: 4, edge: 0.25f))
        .Pulse(4, 0.1f, 0.4f, (at, _) => t.Bell(at, Note(88), 0.2f, 0.3f)));

    public static readonly AudioClip CargoBox = Effect("CargoBox", 0.5f, 0.38f, t => t
        .Thud(0, 115).Tick(0, 700, 0.12f, 0.6f).Swish(0.06f, 1100, 0.28f, 0.2f));

    public static readonly AudioClip LabelStick = Effect("LabelStick", 0.35f, 0.26f, t => t
        .Swish(0, 3000, 0.14f, 0.4f, toPitch: 5200).Thud(0.13f, 220));

    public static readonly AudioClip LockPinSets = Effect("LockPinSets", 0.3f, 0.24f, t => t
        .Clink(0, 3100, 0.08f).Bell(0.02f, Note(91), 0.25f, 0.4f));

    public static readonly AudioClip LockPinScrapes = Effect("LockPinScrapes", 0.4f, 0.1f, t => t
        .Swish(0, 2800, 0.16f, 0.3f, focus: 4).Clink(0.12f, 1100, 0.05f));
}
