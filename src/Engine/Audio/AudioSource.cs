namespace BranchLine.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Sound runs in real time.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool PlayWhenEnabled { get; set; }

    /// <summary>The metres over which the sound fades away from its object. At 0 it is heard alike everywhere.</summary>
    public float Range { get; init; }

    public bool IsPlaying => voice?.IsPlayingAt(Time.RealNow) ?? false;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Clip is null ? null : World.Audio.Start(this, Clip, Loop);
    }

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayOnce(AudioClip? clip)
    {
        if (clip is not null)
            World.Audio.Start(this, clip, loop: false);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => World.Audio.Stop(this);

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
