namespace BranchLine.Engine;

/// <summary>
/// A sound of one channel. It knows its length from the start and is synthesised only when someone listens, so a world
/// without a loudspeaker pays nothing for it. Every world may share it.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<Half[]>> samples;

    /// <param name="synthesise">Fills a silent buffer of the clip's length. It runs off the main thread.</param>
    public AudioClip(string name, float seconds, Action<float[]> synthesise)
    {
        (Name, Seconds) = (name, seconds);
        samples = new(() => Task.Run(() =>
        {
            var buffer = new float[(int)(seconds * SampleRate)];
            synthesise(buffer);
            return Array.ConvertAll(buffer, sample => (Half)sample);
        }));
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>Asking for them starts the synthesis. Halves are fine enough for the ear, and the tunes are long.</summary>
    public Task<Half[]> Samples => samples.Value;

    public override string ToString() => Name;
}
