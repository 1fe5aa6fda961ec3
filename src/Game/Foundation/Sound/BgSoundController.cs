namespace BranchLine.Game;

/// <summary>Keeps a music object playing across scene changes.</summary>
public sealed class BgSoundController : Component
{
    public static BgSoundController? Instance => Singleton<BgSoundController>.Instance;

    protected override void OnCreated()
    {
        Singleton<BgSoundController>.TakeOver(this);
        Owner.KeepAcrossScenes();
    }
}
