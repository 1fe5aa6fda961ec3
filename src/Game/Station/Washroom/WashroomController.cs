namespace BranchLine.Game;

/// <summary>Opens the washroom. That is not saved: the scene opens it again at every start.</summary>
public sealed class WashroomController : Component
{
    public required SceneObject WashroomMain, WashroomShutter;

    /// <summary>Only for a floor that does not become walkable by itself when the shutter goes.</summary>
    public SceneObject? WashroomNavmesh;

    public bool isWashroomActive;

    public static WashroomController? instance => Singleton<WashroomController>.Instance;

    public void ActivateWashroom()
    {
        WashroomMain.Show();
        WashroomNavmesh?.Show();
        WashroomShutter.Hide();
        isWashroomActive = true;
    }

    protected override void OnCreated() => Singleton<WashroomController>.Claim(this);
}
