/*
 * Holds the game's clips as static fields, each composed by a function that lays sounds on a
 * Track. Effect, Loop and Note come from Track, and the first two take a clip name, a length in
 * seconds, a peak and the composition. Bells and mallets take a pitch: Note turns a note number
 * into one, while Run takes the note numbers and passes on pitches. Field initialisers run in
 * written order within one part of the class but in no set order between parts, so a clip must not
 * be built from a field in another part.
 */
using static BranchLine.Content.Track;

namespace BranchLine.Content;

/// <summary>Every sound of the game. Those of the interface and of reward stand here; the rest, by subject, beside it.</summary>
public static partial class Sounds
{
    public static readonly AudioClip ButtonClick = Effect("ButtonClick", 0.2f, 0.3f, t => t
        .Knock(0, 620).Mallet(0.01f, Note(79), 0.16f, 0.5f));

    /// <summary>
    /// Its peak is a third of the click's, as a pointer can cross many buttons in a moment.
    /// </summary>
    public static readonly AudioClip ButtonHover = Effect("ButtonHover", 0.1f, 0.1f, t => t.Knock(0, 900));

    /// <summary>
    /// The sweep and both notes rise. MenuClose has the same numbers reversed, so change the two
    /// together.
    /// </summary>
    public static readonly AudioClip MenuOpen = Effect("MenuOpen", 0.6f, 0.25f, t => t
        .Swish(0, 700, 0.2f, 0.3f, toPitch: 1800).Run(0.04f, 0.07f, [67, 74], (at, pitch) => t.Mallet(at, pitch)));

    public static readonly AudioClip MenuClose = Effect("MenuClose", 0.6f, 0.25f, t => t
        .Swish(0, 1800, 0.2f, 0.3f, toPitch: 700).Run(0.04f, 0.07f, [74, 67], (at, pitch) => t.Mallet(at, pitch)));

    /// <summary>Two low, falling notes: that did not work.</summary>
    public static readonly AudioClip Refusal = Effect("Refusal", 0.7f, 0.32f, t => t
        .Run(0, 0.14f, [58, 54], (at, pitch) => t.Mallet(at, pitch).Pluck(at, pitch / 2, 0.5f, 0.5f)));

    public static readonly AudioClip StepDone = Effect("StepDone", 1, 0.3f, t => t
        .Run(0, 0.09f, [76, 83], (at, pitch) => t.Bell(at, pitch, 0.8f)).Reverb(0.5f));

    /// <summary>
    /// Five bells start 0.05 seconds apart but ring for 0.7, so they blend into one shimmer.
    /// </summary>
    public static readonly AudioClip Sparkle = Effect("Sparkle", 1.2f, 0.24f, t => t
        .Run(0, 0.05f, [84, 88, 91, 96, 100], (at, pitch) => t.Bell(at, pitch, 0.7f)).Swish(0, 7000, 0.5f, 0.08f).Reverb(0.8f));

    /// <summary>
    /// The two bells strike together at 0.1, after the latch, and the loose clinks of coins follow.
    /// </summary>
    public static readonly AudioClip Cash = Effect("Cash", 1.2f, 0.36f, t => t
        .Latch(0, 0.7f).Bell(0.1f, Note(93), 1).Bell(0.1f, Note(88), 1, 0.6f)
        .Scatter(9, 0.16f, 0.45f, at => t.Clink(at, t.Dice.Range(3200f, 5200f), 0.15f, 0.35f)));

    /// <summary>
    /// Four rising notes lead to a chord at 0.6, whose six strings start 0.025 apart like a strum.
    /// Doubling the pitch puts the quiet bell an octave above the mallet.
    /// </summary>
    public static readonly AudioClip LevelComplete = Effect("LevelComplete", 2.8f, 0.45f, t => t
        .Run(0, 0.13f, [67, 72, 76, 79], (at, pitch) => t.Mallet(at, pitch, 0.7f).Bell(at, pitch * 2, 0.6f, 0.25f))
        .Run(0.6f, 0.025f, [48, 55, 64, 72, 79, 84], (at, pitch) => t.Pluck(at, pitch, 2.2f, 0.7f))
        .Bell(0.62f, Note(84), 2).Reverb(0.7f, 1.3f));

    /// <summary>The chime that comes before a station announcement.</summary>
    public static readonly AudioClip LetsPlay = Effect("LetsPlay", 1.7f, 0.42f, t => t
        .Run(0, 0.16f, [72, 76, 79, 84], (at, pitch) => t.Bell(at, pitch, 1.2f).Mallet(at, pitch / 2, 0.6f, 0.5f))
        .Reverb(0.8f, 1.2f));

    /// <summary>
    /// The second, higher tick at 0.06 is the button coming back up.
    /// </summary>
    public static readonly AudioClip ComputerClick = Effect("ComputerClick", 0.16f, 0.26f, t => t
        .Tick(0, 2600, 0.025f).Knock(0, 340, 0.6f).Tick(0.06f, 3400, 0.02f, 0.6f));

    public static readonly AudioClip PageTurn = Effect("PageTurn", 0.45f, 0.22f, t => t
        .Swish(0, 1500, 0.3f, toPitch: 3800).Rustle(0.2f, 0.12f, 3000, 0.8f));

    public static readonly AudioClip BookOpen = Effect("BookOpen", 0.5f, 0.25f, t => t
        .Creak(0, 0.18f, 500, 0.25f).Rustle(0.12f, 0.25f, 2400));

    public static readonly AudioClip BookClose = Effect("BookClose", 0.4f, 0.32f, t => t
        .Swish(0, 1200, 0.12f, 0.3f).Thud(0.1f, 170));

    /// <summary>
    /// Strokes come 0.12 seconds apart but last 0.08 to 0.15, so some run together and others leave
    /// a gap, as in handwriting.
    /// </summary>
    public static readonly AudioClip PenScratch = Effect("PenScratch", 0.7f, 0.2f, t => t
        .Pulse(5, 0, 0.12f, (at, i) => t.Swish(at, 3200 + i % 2 * 1300, t.Dice.Range(0.08f, 0.15f), focus: 2.5f)));

    /// <summary>
    /// The clip's name differs from the field's, so renaming one leaves the other as it was.
    /// </summary>
    public static readonly AudioClip InventoryGet = Effect("genericInventoryGet", 0.6f, 0.28f, t => t
        .Rustle(0, 0.14f, 1500, 0.5f).Run(0.08f, 0.07f, [72, 79], (at, pitch) => t.Mallet(at, pitch, 0.4f)));
}
