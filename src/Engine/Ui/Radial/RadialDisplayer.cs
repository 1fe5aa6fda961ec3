namespace BranchLine.Engine;

/// <summary>Opens radial menus, from an object that stays active while they are hidden.</summary>
public sealed class RadialDisplayer : Component
{
    public SceneEvent Opened { get; } = [];

    /// <summary>Nothing happens to a menu that is shown already.</summary>
    public void Show(RadialMenu menu)
    {
        if (menu.Owner.Active)
            return;
        menu.Owner.Show();
        Opened.Invoke();
    }
}
