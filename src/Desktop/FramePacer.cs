using System.Diagnostics;

namespace BranchLine.Desktop;

/// <summary>Holds the game to 60 frames a second, which some of its rules count on.</summary>
sealed class FramePacer
{
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1 / 60.0);

    readonly Stopwatch watch = Stopwatch.StartNew();
    TimeSpan due, last;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the one before.</summary>
    public float Wait()
    {
        if (due - watch.Elapsed is var early && early > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)early.TotalNanoseconds);
        var now = watch.Elapsed;
        var seconds = (float)(now - last).TotalSeconds;

        // A late wake-up is made good in the next frame, but a slow frame is not raced after.
        (last, due) = (now, now - due > Frame ? now : due + Frame);
        return seconds;
    }

    /// <summary>Leaves the time since the last frame out of the next one's.</summary>
    public void Skip() => last = watch.Elapsed;
}
