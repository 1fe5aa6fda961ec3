namespace BranchLine.Engine;

/// <summary>
/// Frees the pointer for as long as it runs. Put one on whatever wants pointing at: then no path through the game
/// can leave the pointer in the wrong state.
/// </summary>
public sealed class PointerClaim : Component
{
    /// <summary>Also rests the controls of play, and keeps touches from the world: for popups and menus.</summary>
    public bool Modal { get; init; }

    /// <summary>
    /// The left stick moves the pointer, and A is its button: for work that a selection cannot do, such as signing a name.
    /// </summary>
    public bool Steerable { get; init; }

    protected override void OnEnabled() => World.Input.Claims.Add(this);

    protected override void OnDisabled() => World.Input.Claims.Remove(this);
}
