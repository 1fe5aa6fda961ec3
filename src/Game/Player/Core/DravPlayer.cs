/*
 * Claims the player singleton on creation, and looks up the controller, the mouse look and the
 * tools on its own object at each access, so all three must sit beside it.
 */
namespace BranchLine.Game;

/// <summary>Marks the player's object, and is the way to its parts.</summary>
public sealed class DravPlayer : Component
{
    public static DravPlayer? Instance => Singleton<DravPlayer>.Instance;

    public DravFirstPersonController Controller => Owner.Require<DravFirstPersonController>();
    public DravMouseLook Look => Owner.Require<DravMouseLook>();
    public ToolsManager Tools => Owner.Require<ToolsManager>();

    protected override void OnCreated() =>
        Singleton<DravPlayer>.ClaimOrDestroy(this, "DravPlayer:: Duplicate instance of DravPlayer, deleting second one.");
}
