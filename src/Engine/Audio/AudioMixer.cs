using System.Runtime.InteropServices;

namespace BranchLine.Engine;

/// <summary>Mixes a world's sources into samples. Sources start and end on time whether or not a host asks for any.</summary>
public sealed class AudioMixer
{
    /// <summary>Below this level the mix is untouched; above it, it is bent smoothly so that it never passes 1.</summary>
    const float Knee = 0.7f;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    readonly World world;

    internal AudioMixer(World world) => this.world = world;

    /// <summary>Raised for every clip that a source starts.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>
    /// Fills a buffer with left and right samples in turn, at <see cref="AudioClip.SampleRate"/>. Any thread may call it.
    /// </summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(MemoryMarshal.Cast<float, Vector2>(stereo));
        }

        foreach (ref var sample in stereo)
        {
            if (MathF.Abs(sample) - Knee is var excess and > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal Voice? Start(AudioSource source, AudioClip clip, bool loop)
    {
        if (!source.Enabled || !source.Owner.IsActiveInScene)
            return null;
        var voice = new Voice(source, clip, loop, world.Time.RealNow);
        voice.Place(world.Rendering.View?.Owner);
        lock (gate)
            voices.Add(voice);
        Started?.Invoke(clip);
        return voice;
    }

    internal void Stop(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    internal void Update()
    {
        var listener = world.Rendering.View?.Owner;
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].IsSpentAt(world.Time.RealNow))
                    voices.RemoveAt(i);
                else
                    voices[i].Place(listener);
            }
        }
    }
}
