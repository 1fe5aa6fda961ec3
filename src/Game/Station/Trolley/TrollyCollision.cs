namespace BranchLine.Game;

/// <summary>A trigger zone that reacts to one tag, and only while <see cref="AutoAction"/> is set.</summary>
public sealed class TrollyCollision : Component, ITriggerListener
{
    public required string tagHandle;
    public bool AutoAction;
    public readonly SceneEvent ActionOnEnter = [];
    public readonly SceneEvent ActionOnExit = [];

    public void OnTriggerEntered(Collider other) => React(other, ActionOnEnter);

    public void OnTriggerLeft(Collider other) => React(other, ActionOnExit);

    void React(Collider other, SceneEvent reaction)
    {
        if (AutoAction && other.Owner.Tag == tagHandle)
            reaction.Invoke();
    }
}
