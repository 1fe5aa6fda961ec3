namespace BranchLine.Game;

/// <summary>Marks the object through which the kit's menus reach the interface's selection.</summary>
public sealed class DravEventSystem : Component
{
    public static DravEventSystem? Instance => Singleton<DravEventSystem>.Instance;

    protected override void OnCreated() => Singleton<DravEventSystem>.ClaimOrDestroy(this,
        "DravEventSystem:: Duplicate instance of DravEventSystem, deleting second one.");
}
