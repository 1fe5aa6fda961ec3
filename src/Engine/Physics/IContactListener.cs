namespace BranchLine.Engine;

/// <summary>A component that hears what its object runs into.</summary>
public interface IContactListener
{
    /// <summary>
    /// Beside a <see cref="RigidBody"/>: once for each impact. Beside a <see cref="CharacterCapsule"/>: at the end of every
    /// move, for each collider that was in the way, the floor included.
    /// </summary>
    void OnContact(Contact contact);
}
