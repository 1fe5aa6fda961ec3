namespace BranchLine.Engine;

/// <summary>
/// Poses joints from named states, starting in the first. Gameplay plays a state, fires a trigger, or sets parameters
/// from which <see cref="Choose"/> picks the state. The joints' rest is where they stand when the animator is created.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, float> parameters = [];
    AnimatorState? state;
    float sinceChange;

    public required IReadOnlyList<SceneObject> Joints { get; init; }
    public required IReadOnlyList<AnimatorState> States { get; init; }

    /// <summary>Names the state that the parameters call for. It is asked in every frame; null changes nothing.</summary>
    public Func<Animator, string?>? Choose { get; init; }

    public string State => Current.Name;
    public float StateTime { get; private set; }

    AnimatorState Current => state ?? States[0];
    Pose Pose => field ??= new Pose(Joints);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetTrigger(string trigger) => Enter(States.First(each => each.Trigger == trigger));

    /// <summary>Changes to a state. The one that is playing just plays on.</summary>
    public void Play(string name)
    {
        if (name != State)
            Enter(Named(name));
    }

    protected override void OnCreated() => Pose.BeginFade();

    protected internal override void OnLateFrame()
    {
        if (Current.Next is { } next && StateTime >= Current.Length)
            Play(next);
        if (Choose?.Invoke(this) is { } chosen)
            Play(chosen);

        sinceChange += Time.Delta;
        StateTime += Time.Delta * (Current.Rate?.Invoke() ?? 1);
        Pose.Clear();
        Current.Bend?.Invoke(Pose, StateTime);
        Pose.Apply(Current.Fade <= 0 ? 1 : Maths.Smooth(sinceChange / Current.Fade));
    }

    AnimatorState Named(string name)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == name)
                return States[i];
        }

        throw new ArgumentException($"The animator of '{Owner.Name}' has no state '{name}'.");
    }

    void Enter(AnimatorState next)
    {
        (state, StateTime, sinceChange) = (next, 0, 0);
        Pose.BeginFade();
    }
}
