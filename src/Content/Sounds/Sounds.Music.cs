/*
 * Holds the two pieces of background music as tables of bars, which Tune turns into clips. A bar
 * names its chord and then gives the melody in half beats, so it needs twice as many entries as
 * the tune has beats per bar: six in the waltz, eight in the stroll. Numbers are note numbers, as
 * in Chord. The melody function passed to ToClip chooses the instruments, a bell with a mallet for
 * the menu and a mallet alone for the station. SoundRig wraps both clips in looping sources.
 */
namespace BranchLine.Content;

public static partial class Sounds
{
    /// <summary>
    /// Fills a half beat on which no new melody note starts. It is taken from Tune, so that the
    /// tables and their reader agree on the value.
    /// </summary>
    const int Hold = Tune.Hold;

    /// <summary>A slow waltz in F.</summary>
    public static readonly AudioClip MenuTune = new Tune("MenuTune", BeatsPerMinute: 88, BeatsPerBar: 3,
    [
        new(Chord.F, 72, Hold, 69, 72, 77, Hold), new(Chord.Am, 76, Hold, Hold, Hold, 72, Hold),
        new(Chord.BFlat, 74, Hold, 70, 74, 77, Hold), new(Chord.F, 72, Hold, Hold, Hold, 69, Hold),
        new(Chord.Gm, 70, Hold, 74, Hold, 79, Hold), new(Chord.F, 77, Hold, 72, Hold, 69, Hold),
        new(Chord.Gm, 67, Hold, 69, 70, 74, Hold), new(Chord.C, 72, Hold, Hold, Hold, Hold, Hold),
        new(Chord.F, 72, Hold, 69, 72, 77, Hold), new(Chord.Am, 81, Hold, Hold, 79, 76, Hold),
        new(Chord.Dm, 77, Hold, 76, 74, 69, Hold), new(Chord.BFlat, 74, Hold, Hold, Hold, 77, Hold),
        new(Chord.F, 72, Hold, 77, Hold, 81, Hold), new(Chord.C, 79, Hold, Hold, 77, 76, Hold),
        new(Chord.F, 77, Hold, Hold, Hold, Hold, Hold), new(Chord.C, Hold, Hold, 67, Hold, 70, Hold),
    ]).ToClip(peak: 0.36f, melody: (t, at, pitch) => t.Bell(at, pitch, 2.2f, 0.5f).Mallet(at, pitch, 1, 0.35f));

    /// <summary>An unhurried stroll in C, with room between its phrases: it plays for half an hour.</summary>
    public static readonly AudioClip StationTune = new Tune("StationTune", BeatsPerMinute: 78, BeatsPerBar: 4,
    [
        new(Chord.C, 76, Hold, 79, Hold, 76, 74, 72, Hold), new(Chord.Am, 69, Hold, Hold, 72, 76, Hold, Hold, Hold),
        new(Chord.F, 77, Hold, 76, 72, 69, Hold, 72, Hold), new(Chord.G, 74, Hold, Hold, Hold, Hold, Hold, Hold, Hold),
        new(Chord.C, 76, Hold, 79, Hold, 84, Hold, 79, Hold), new(Chord.Em, 83, Hold, Hold, 79, 76, Hold, Hold, Hold),
        new(Chord.Dm, 77, Hold, 74, Hold, 69, 72, 74, Hold), new(Chord.G, 71, Hold, 67, Hold, Hold, Hold, Hold, Hold),
        new(Chord.F, Hold, Hold, 69, 72, 77, Hold, Hold, Hold), new(Chord.C, Hold, Hold, 67, 72, 76, Hold, Hold, Hold),
        new(Chord.Dm, Hold, Hold, 69, 74, 77, Hold, 81, Hold), new(Chord.Am, 76, Hold, Hold, Hold, Hold, Hold, Hold, Hold),
        new(Chord.F, 81, Hold, 79, 77, 72, Hold, 77, Hold), new(Chord.G, 79, Hold, Hold, 74, 71, Hold, 74, Hold),
        new(Chord.C, 72, Hold, Hold, Hold, Hold, Hold, Hold, Hold), new(Chord.G, Hold, Hold, Hold, Hold, 67, Hold, 74, Hold),
    ]).ToClip(peak: 0.26f, melody: (t, at, pitch) => t.Mallet(at, pitch, 1.3f, 0.7f));
}
