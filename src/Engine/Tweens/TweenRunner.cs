/*
 * Advances a world's tweens through World.Guard, then drops those that have ended or lost their
 * target.
 */
namespace BranchLine.Engine;

/// <summary>A world's running tweens, advanced in the order in which they were made.</summary>
public sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void KillAll() => tweens.ForEach(static tween => tween.Kill());

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Kill(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            // Killing only marks the tween, so the indexes in Advance stay valid when a callback
            // does this.
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal void Advance(World world)
    {
        // The count is taken once, so a tween made by a callback waits for the next call.
        for (int i = 0, count = world.Time.Delta > 0 ? tweens.Count : 0; i < count; i++)
        {
            if (tweens[i].IsRunning)
                world.Guard((Tween: tweens[i], world.Time.Delta), static step => step.Tween.Advance(step.Delta));
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
