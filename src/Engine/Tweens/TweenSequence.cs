namespace BranchLine.Engine;

/// <summary>Tweens that run one after another, or side by side. Set each one up before it is added.</summary>
public sealed class TweenSequence(SceneObject target)
{
    readonly List<Tween> members = [];
    float lastStart;
    float end;

    /// <summary>Starts the tween when all that came before has ended.</summary>
    public TweenSequence Append(Tween tween)
    {
        lastStart = end;
        return Join(tween);
    }

    /// <summary>Starts the tween together with the one that was last appended.</summary>
    public TweenSequence Join(Tween tween)
    {
        members.Add(tween.After(lastStart));
        end = Math.Max(end, tween.TotalSeconds);
        return this;
    }

    public TweenSequence Pause(float seconds) => Append(target.Animate(seconds, _ => { }));

    /// <summary>Calls back when all that came before has ended.</summary>
    public TweenSequence Then(Action call) => Append(target.Animate(0, _ => { }).Then(call));

    public void Kill() => members.ForEach(member => member.Kill());
}
