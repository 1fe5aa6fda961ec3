using NWaves.Filters.BiQuad;

namespace BranchLine.Content;

/// <summary>
/// The buffer of a clip while it is being composed. Times are seconds and pitches hertz. In a loop, whatever rings past
/// the end comes round to the start, so the seam cannot be heard.
/// </summary>
public sealed partial class Track
{
    const float Rate = AudioClip.SampleRate;

    /// <summary>A sound that dies away has fallen by this many e-folds at the end of its length.</summary>
    const float Decay = 6.5f;

    static readonly float[] EchoDelays = [0.0297f, 0.0371f, 0.0411f, 0.0533f, 0.0677f];

    readonly float[] samples;
    readonly bool loops;

    Track(string name, float[] samples, bool loops)
    {
        (this.samples, this.loops) = (samples, loops);
        Dice = new Dice(name.Aggregate(17, (hash, letter) => hash * 31 + letter));
    }

    /// <summary>Seeded by the clip's name, so that a clip is the same in every run.</summary>
    public Dice Dice { get; }

    public float Seconds => samples.Length / Rate;

    /// <param name="peak">The level of the loudest sample: how the clips are balanced against each other.</param>
    public static AudioClip Effect(string name, float seconds, float peak, Action<Track> compose) =>
        Clip(name, seconds, peak, false, compose);

    /// <inheritdoc cref="Effect"/>
    public static AudioClip Loop(string name, float seconds, float peak, Action<Track> compose) =>
        Clip(name, seconds, peak, true, compose);

    /// <summary>The pitch of a note number; 60 is middle C.</summary>
    public static float Note(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);

    /// <summary>A sine that is struck and dies away, gliding to <paramref name="toPitch"/> if that is given.</summary>
    public Track Ring(float at, float pitch, float length, float level = 1, float? toPitch = null, float attack = 0.002f)
    {
        var phase = 0.0;
        return pitch > Rate * 0.4f ? this : Add(at, length, time =>
        {
            phase += float.Lerp(pitch, toPitch ?? pitch, time / length) / Rate;
            return level * Sine(phase) * Struck(time, attack, length);
        });
    }

    /// <summary>Noise in a band, struck and dying away.</summary>
    public Track Tick(float at, float pitch, float length, float level = 1, float focus = 1.5f) =>
        Noise(at, length, pitch, pitch, focus, time => level * Struck(time, 0.001f, length));

    /// <summary>Noise in a band that swells and fades, and may glide.</summary>
    public Track Swish(float at, float pitch, float length, float level = 1, float? toPitch = null, float focus = 0.9f) =>
        Noise(at, length, pitch, toPitch ?? pitch, focus, time => level * Swell(time, length, length / 2));

    /// <summary>Noise in a band that goes on for the whole of a loop.</summary>
    public Track Bed(float pitch, float level = 1, float focus = 0.7f, Func<float, float>? breathe = null)
    {
        // The two ends overlap with equal power, as unrelated noise must.
        const float overlap = 0.25f;
        var length = Seconds + overlap;
        return Noise(0, length, pitch, pitch, focus,
            time => level * MathF.Sqrt(Swell(time, length, overlap)) * (breathe?.Invoke(time % Seconds) ?? 1));
    }

    /// <summary>A held tone with falling overtones: a motor, a reed, a whistle.</summary>
    public Track Hum(
        float at, float pitch, float length, float level = 1, float? toPitch = null, int overtones = 6, float edge = 0.03f)
    {
        var phase = 0.0;
        return Add(at, length, time =>
        {
            phase += float.Lerp(pitch, toPitch ?? pitch, time / length) * (1 + 0.002f * Sine(time * 5.1)) / Rate;
            var sum = 0f;
            for (var n = 1; n <= overtones; n++)
                sum += Sine(phase * n) / (n * MathF.Sqrt(n));
            return level * sum * Swell(time, length, edge);
        });
    }

    /// <summary>Does something so many times, at random moments within a span.</summary>
    public Track Scatter(int count, float from, float to, Action<float> sound)
    {
        for (var i = 0; i < count; i++)
            sound(Dice.Range(from, to));
        return this;
    }

    /// <summary>Does something so many times, at an even pace.</summary>
    public Track Pulse(int count, float from, float every, Action<float, int> sound)
    {
        for (var i = 0; i < count; i++)
            sound(from + i * every, i);
        return this;
    }

    /// <summary>Puts all that has been composed so far into a room.</summary>
    public Track Reverb(float wet, float seconds = 0.9f)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in EchoDelays)
        {
            var line = new float[(int)(delay * Rate)];
            var feedback = MathF.Exp(-Decay * delay / seconds);
            var muffled = 0f;
            for (int i = 0, end = dry.Length + (loops ? (int)(seconds * Rate) : 0); i < end; i++)
            {
                ref var slot = ref line[i % line.Length];
                muffled += (slot - muffled) * 0.35f;
                samples[i % dry.Length] += muffled * wet / EchoDelays.Length;
                slot = (i < dry.Length ? dry[i] : 0) + muffled * feedback + 1e-12f;
            }
        }

        return this;
    }

    static AudioClip Clip(string name, float seconds, float peak, bool loops, Action<Track> compose) =>
        new(name, seconds, samples =>
        {
            var track = new Track(name, samples, loops);
            compose(track);
            track.Master(peak);
        });

    static float Sine(double turns) => MathF.Sin((float)(turns % 1) * MathF.Tau);

    static float Struck(float time, float attack, float length) =>
        Maths.Smooth(time / attack) * MathF.Exp(-Decay * time / length);

    static float Swell(float time, float length, float edge) => Maths.Smooth(time / edge) * Maths.Smooth((length - time) / edge);

    Track Noise(float at, float length, float pitch, float toPitch, float focus, Func<float, float> envelope)
    {
        // Two bands in a row: one alone lets through a hiss that makes every material sound alike.
        BandPassFilter[] bands = [new(pitch / Rate, focus), new(pitch / Rate, focus)];
        var count = 0;
        return Add(at, length, time =>
        {
            var centre = float.Lerp(pitch, toPitch, time / length);
            if (pitch != toPitch && ++count % 64 == 0)
                Array.ForEach(bands, band => band.Change(centre / Rate, focus));
            var evenLoudness = MathF.Sqrt(Rate * focus / centre) / 2;
            return bands[1].Process(bands[0].Process(Dice.Range(-1f, 1f))) * evenLoudness * envelope(time);
        });
    }

    Track Add(float at, float length, Func<float, float> sampleAt)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < length * Rate && (loops || start + i < samples.Length); i++)
            samples[(start + i) % samples.Length] += sampleAt(i / Rate);
        return this;
    }

    void Master(float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : gain * Maths.Smooth((samples.Length - 1 - i) / (0.02f * Rate));
    }
}
