namespace BranchLine.Game;

/// <summary>A beacon that turns, shines and rings over a task until the task is done.</summary>
public sealed class DemoLevelBoxTriggerIndicator : Component
{
    public float DegreesPerSecond = 140;

    public bool IsOn => Beacon.Active;

    SceneObject Beacon => field ??= Owner.RequireChild("IndicatorMesh");

    public void SwitchOn() => Switch(true);

    public void SwitchOff() => Switch(false);

    protected override void OnFrame()
    {
        if (IsOn)
            Beacon.Turn(new(0, DegreesPerSecond * Time.Delta, 0));
    }

    // The alarm is a loop that plays while its source is enabled.
    void Switch(bool on) => Beacon.Active = Owner.RequireChild("PointLight").Active = Owner.Require<AudioSource>().Enabled = on;
}
