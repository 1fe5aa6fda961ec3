namespace BranchLine.Game;

/// <summary>The menu that the interaction manager opens over the stopped game.</summary>
public abstract class DravMenu : Component
{
    const string NotOverridden = "DravMenu.activateMenu() - looks like you forgot to override in a child class.";

    public static DravMenu? Instance => Singleton<DravMenu>.Instance;

    public bool menuActive { get; protected set; }

    protected DravEventSystem? myEventSystem { get; private set; }

    public virtual void activateMenu() => Log.Warning(NotOverridden);

    public virtual void deactivateMenu() => Log.Warning(NotOverridden);

    /// <summary>The close button was pressed. True if that closed something inside the menu; otherwise the menu closes.</summary>
    public virtual bool GoBack() => false;

    protected override void OnCreated() => Singleton<DravMenu>.ClaimOrDestroy(
        this, $"DravMenu:: Duplicate instance of DravMenu called '{Instance?.Owner.Name}', deleting.");

    protected override void OnFirstFrame()
    {
        menuActive = false;
        myEventSystem = DravEventSystem.Instance;
        if (myEventSystem is null)
            Log.Error("DravMenu:: There is no DravEventSystem in the scene!");
    }
}
