namespace BranchLine.Game;

/// <summary>The handle of the electric box's main switch.</summary>
public sealed class ElectricMainHandle : Component
{
    public readonly SceneEvent actionOnTap = [];

    protected override void OnFrame()
    {
        if (TouchRay.Touched() != Owner)
            return;
        var sound = Singleton<SoundManager>.Required;
        sound.PlayEffect(sound.electricBox);
        actionOnTap.Invoke();
    }
}
