namespace BranchLine.Engine;

/// <summary>
/// A change over game time. It runs from the moment it is made, reads its start value when its delay ends, and ends
/// silently with its target. Make one with the methods of <see cref="Tweening"/>, and chain its settings.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    readonly SceneObject target;
    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? started;
    Action? completed;
    Ease ease;
    int loops = 1;
    float delay;
    double elapsed;
    bool ended;

    /// <param name="begin">Reads the start value, and returns what sets the value for an eased fraction.</param>
    internal Tween(SceneObject target, float duration, Func<Action<float>> begin)
    {
        (this.target, this.duration, this.begin) = (target, duration, begin);
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning => !ended && !target.IsDestroyed;

    internal SceneObject Target => target;
    float TotalSeconds => delay + duration * loops;

    public Tween Eased(Ease curve) => With(() => ease = curve);

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Waits so much longer before it starts.</summary>
    public Tween After(float seconds) => With(() => delay += seconds);

    /// <summary>Runs there and back; each direction counts as one loop.</summary>
    public Tween Yoyo(int count) => With(() => loops = count);

    public Tween OnStart(Action call) => With(() => started += call);

    /// <summary>Called when the tween has run to its end; never when it is killed.</summary>
    public Tween Then(Action call) => With(() => completed += call);

    /// <summary>Stops where it is.</summary>
    public void Kill() => ended = true;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed < delay - Clock.Tolerance)
            return;

        // Ended before its last callbacks run, so that they may start the next tween, or throw, without harm.
        var finishes = loops != Forever && elapsed >= TotalSeconds - Clock.Tolerance;
        ended = finishes;
        if (apply is null)
        {
            apply = begin();
            started?.Invoke();
        }

        var cycles = finishes || duration <= 0 ? loops : Math.Max(elapsed - delay, 0) / duration;
        var loop = finishes ? loops - 1 : (long)cycles;
        var fraction = (float)(cycles - loop);
        apply(ease.At(loop % 2 == 1 ? 1 - fraction : fraction));
        if (finishes)
            completed?.Invoke();
    }

    Tween With(Action change)
    {
        change();
        return this;
    }
}
