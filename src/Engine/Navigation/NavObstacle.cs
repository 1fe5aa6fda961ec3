namespace BranchLine.Engine;

/// <summary>
/// Paths ignore whatever has a <see cref="RigidBody"/>, as too small or too restless to plan round. This makes the solid
/// colliders on and under its object count all the same, while it is enabled.
/// </summary>
public sealed class NavObstacle : Component
{
    protected override void OnEnabled() => NoteChange();

    protected override void OnDisabled() => NoteChange();

    void NoteChange()
    {
        foreach (var collider in Owner.AllInTree<Collider>())
            collider.NoteChange();
    }
}
