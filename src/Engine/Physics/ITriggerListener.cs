namespace BranchLine.Engine;

/// <summary>
/// A component that hears of overlaps with a collider on its own object, or on its object's rigid body. One of the
/// two colliders must be a trigger, and one must be a <see cref="CharacterCapsule"/> or have a <see cref="RigidBody"/>.
/// Add the listener in the same frame as the collider, or before it.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>In every physics step of the overlap, the first included.</summary>
    void OnTriggerStayed(Collider other) { }

    /// <summary>Also when either collider is switched off, or the other is destroyed.</summary>
    void OnTriggerLeft(Collider other) { }
}
