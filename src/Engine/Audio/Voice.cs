namespace BranchLine.Engine;

/// <summary>One playing of one clip. The game sets its levels once a frame; the mixing thread moves its cursor.</summary>
sealed class Voice(AudioSource source, AudioClip clip, bool loop, double startedAt)
{
    /// <summary>How fast the level follows a change, for each sample: some milliseconds, so that nothing clicks.</summary>
    const float Glide = 0.005f;

    /// <summary>How long after its end a voice is kept for a mixer that runs behind, or that does not run at all.</summary>
    const double Grace = 1;

    readonly float pitch = Math.Max(source.Pitch, 0.01f);
    double cursor;
    Vector2? level;
    Vector2 wantedLevel;
    double? stoppedAt;
    bool ranOut;

    public AudioSource Source => source;

    double EndsAt { get => stoppedAt ?? field; } =
        loop ? double.MaxValue : startedAt + clip.Seconds / Math.Max(source.Pitch, 0.01f);

    public bool IsPlayingAt(double now) => stoppedAt is null && now < EndsAt;

    public bool IsSpentAt(double now) => ranOut || now > EndsAt + Grace;

    public void Stop() => stoppedAt ??= source.World.Time.RealNow;

    public void Place(SceneObject? listener)
    {
        var gain = stoppedAt is null ? Maths.Clamp01(source.Volume) : 0;
        if (gain == 0 || source.Range <= 0 || listener is null)
        {
            wantedLevel = new Vector2(gain);
            return;
        }

        var offset = source.Owner.Position - listener.Position;
        var nearness = Maths.Fraction(source.Range, 0, offset.Length());
        var pan = 0.6f * Vector3.Dot(offset.Unit(), listener.Right);
        wantedLevel = gain * nearness * nearness * Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
    }

    public void MixInto(Span<Vector2> output)
    {
        if (!clip.Samples.IsCompletedSuccessfully)
            return;
        var samples = clip.Samples.Result;
        var gain = level ?? wantedLevel;
        foreach (ref var frame in output)
        {
            if (cursor >= samples.Length && loop)
                cursor -= samples.Length;
            if (cursor >= samples.Length)
            {
                ranOut = true;
                break;
            }

            var index = (int)cursor;
            gain += (wantedLevel - gain) * Glide;
            var (before, after) = ((float)samples[index], (float)samples[(index + 1) % samples.Length]);
            frame += gain * float.Lerp(before, after, (float)(cursor - index));
            cursor += pitch;
        }

        // Snapped, because a level that only ever nears zero ends in numbers that the processor is very slow with.
        level = Vector2.Distance(gain, wantedLevel) < 1e-4f ? wantedLevel : gain;
    }
}
