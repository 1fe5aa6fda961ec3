/*
 * Composes the sounds of the exhibits, from falling bars and a dying motor to a music box and
 * three longer scenes whose clip names begin with diary. The scenes lay several events along one
 * track and finish with reverb. The loops need their layers to end together, or to leave a rest,
 * as Beacon does after its two notes.
 */
using static BranchLine.Content.Track;

namespace BranchLine.Content;

public static partial class Sounds
{
    /// <summary>
    /// Three bites, with levels of 1, 0.75 and 0.5 and a rustle that drops by 500 each time.
    /// </summary>
    public static readonly AudioClip Crunch = Effect("Crunch", 1, 0.34f, t => t
        .Pulse(3, 0, 0.28f, (at, i) => t.Tick(at, 1900, 0.08f, 1 - i * 0.25f).Rustle(at, 0.18f, 2600 - i * 500, 1 - i * 0.25f)));

    public static readonly AudioClip FanHum = Loop("FanHum", 2, 0.14f, t => t.Bed(420).Bed(130, 0.8f, focus: 4));

    public static readonly AudioClip MotorDies = Effect("MotorDies", 1, 0.28f, t => t
        .Hum(0, 170, 0.8f, toPitch: 45, edge: 0.1f).Latch(0.75f, 0.6f));

    public static readonly AudioClip TapeWreck = Effect("TapeWreck", 1.8f, 0.4f, t => t
        .Thud(0, 110).Hum(0.08f, 620, 0.9f, 0.35f, toPitch: 70).Swish(0.7f, 4200, 1, 0.2f)
        .Scatter(12, 0.05f, 0.9f, at => t.Tick(at, t.Dice.Range(1800f, 5200f), 0.03f, 0.7f)));

    /// <summary>
    /// The clinks are over by about 0.34, just before the bars land at 0.35.
    /// </summary>
    public static readonly AudioClip BarsFall = Effect("BarsFall", 1.5f, 0.5f, t => t
        .Latch(0).Pulse(7, 0.04f, 0.04f, (at, _) => t.Clink(at, 900, 0.06f, 0.4f))
        .Thud(0.35f, 70).Clink(0.35f, 310, 0.9f).Reverb(0.6f));

    /// <summary>
    /// Twelve clicks rise from 380 to 512, and the latch at 1.2 falls where a thirteenth would
    /// come.
    /// </summary>
    public static readonly AudioClip BarsRise = Effect("BarsRise", 1.5f, 0.3f, t => t
        .Pulse(12, 0, 0.1f, (at, i) => t.Knock(at, 380 + i * 12, 0.6f)).Latch(1.2f));

    public static readonly AudioClip Beacon = Loop("Beacon", 2, 0.12f, t => t
        .Run(0, 0.2f, [81, 77], (at, pitch) => t.Bell(at, pitch, 0.6f)));

    public static readonly AudioClip HandBell = Effect("HandBell", 1.6f, 0.3f, t => t
        .Pulse(3, 0, 0.17f, (at, i) => t.Bell(at, Note(86), 1.2f, 1 - i % 2 * 0.35f)));

    /// <summary>
    /// Sixteen notes of 0.3 and four of 1.2 both make 4.8 seconds, so four melody notes go to one
    /// low note.
    /// </summary>
    public static readonly AudioClip MusicBox = Loop("MusicBox", 4.8f, 0.22f, t => t
        .Run(0, 0.3f, [84, 88, 91, 88, 93, 91, 88, 84, 86, 89, 93, 89, 88, 86, 84, 79], (at, pitch) => t.Bell(at, pitch))
        .Run(0, 1.2f, [60, 65, 62, 67], (at, pitch) => t.Mallet(at, pitch, 1.2f, 0.6f)));

    /// <summary>
    /// Pulse serves only as a counter here, and its own time is ignored. The square root draws the
    /// beats together: 1.5, 2.65, 3.13 and so on to 6.51, so the train gathers speed while its
    /// level fades to about a tenth.
    /// </summary>
    public static readonly AudioClip LastTrain = Effect("diaryLastTrain", 7, 0.36f, t => t
        .Hum(0.2f, Note(74), 1.1f, 0.3f, edge: 0.15f).Hum(0.2f, Note(78), 1.1f, 0.25f, edge: 0.15f)
        .Pulse(20, 0, 1, (_, i) => t.Swish(1.5f + 1.15f * MathF.Sqrt(i), 600, 0.2f, 1 - i / 21f))
        .Scatter(60, 0, 6.8f, at => t.Tick(at, 3000, 0.01f, 0.12f)).Reverb(0.5f));

    /// <summary>
    /// Scatter places the calls and Pulse the chirps inside them. The pitch is drawn anew for each
    /// chirp, but all glide to 4200.
    /// </summary>
    public static readonly AudioClip DawnChorus = Effect("diaryDawnChorus", 6, 0.24f, t => t
        .Swish(0, 500, 6, 0.12f)
        .Scatter(14, 0.1f, 5.2f, at => t.Pulse(t.Dice.Range(2, 6), at, 0.09f, (chirp, _) => t
            .Ring(chirp, t.Dice.Range(2300f, 3100f), 0.13f, toPitch: 4200, attack: 0.015f)))
        .Reverb(0.6f));

    public static readonly AudioClip SignalBells = Effect("diarySignalBells", 5, 0.3f, t => t
        .Pulse(3, 0.1f, 0.35f, (at, _) => t.Knock(at, 400, 0.5f).Bell(at, Note(83), 1.2f)).Bell(1.7f, Note(83), 1.2f)
        .Latch(2.9f).Creak(3, 0.6f, 300, 0.4f).Thud(3.7f, 90).Reverb(0.6f));
}
