namespace BranchLine.Content;

/// <summary>A looping piece for a small band: plucked bass, strummed chords over a soft reed, and a melody.</summary>
sealed record Tune(string Name, float BeatsPerMinute, int BeatsPerBar, Tune.Bar[] Bars)
{
    /// <summary>In a melody, half a beat in which no new note is struck.</summary>
    public const int Hold = 0;

    float Beat => 60 / BeatsPerMinute;

    /// <param name="melody">The lead instrument, given each note's time and pitch.</param>
    public AudioClip ToClip(float peak, Action<Track, float, float> melody) =>
        Track.Loop(Name, Bars.Length * BeatsPerBar * Beat, peak, track =>
        {
            track.Pulse(Bars.Length, 0, BeatsPerBar * Beat, (start, number) =>
            {
                Accompany(track, start, Bars[number].Chord);
                foreach (var (slot, note) in Bars[number].Melody.Index().Where(each => each.Item != Hold))
                    melody(track, start + slot * Beat / 2, Track.Note(note));
            });
            track.Reverb(0.7f, 1.6f);
        });

    void Accompany(Track track, float start, Chord chord)
    {
        track.Run(start, 0, chord.Notes,
            (at, pitch) => track.Hum(at, pitch, BeatsPerBar * Beat + 0.5f, 0.03f, overtones: 3, edge: 0.6f));
        track.Pulse(BeatsPerBar, start, Beat, (at, beat) =>
        {
            if (beat == 0 || (beat == 2 && BeatsPerBar == 4))
            {
                track.Pluck(at, Track.Note(chord.Bass + (beat == 0 ? 0 : 7)), 2.4f, 0.7f);
            }
            else
            {
                track.Run(at, 0.018f, chord.Notes,
                    (strum, pitch) => track.Pluck(strum, pitch, 1.1f, track.Dice.Range(0.15f, 0.2f), overtones: 4));
            }
        });
    }

    /// <param name="Melody">A note number for each half beat.</param>
    public sealed record Bar(Chord Chord, params int[] Melody);
}
