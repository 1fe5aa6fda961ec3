namespace BranchLine.Game;

/// <summary>A switch of the electric box, with a collider and an outline. Its first child is its lever.</summary>
public sealed class SwitchButtons : Component
{
    const float OffX = 0.07028557f;
    const float OnX = -0.07005847f;
    const float LeverZ = 0.1277866f;
    const float ThrowSeconds = 0.15f;

    public SwitchButtonState switchButtonState;

    public bool IsOn => switchButtonState == SwitchButtonState.On;

    static SoundManager Sound => Singleton<SoundManager>.Required;

    SceneObject Lever => Owner.Children[0];

    public void ToggleSwitch()
    {
        Sound.PlayEffect(Sound.NormalTap);
        switchButtonState = IsOn ? SwitchButtonState.Off : SwitchButtonState.On;
        if (IsOn)
            InviteTaps(false);
        Lever.MoveLocalX(IsOn ? OnX : OffX, ThrowSeconds).Linear();
        Singleton<ElectricBoxController>.Required.SwitchChange();
    }

    /// <summary>Puts it in a state without sound or movement, and without telling the box.</summary>
    public void SetAtOnce(SwitchButtonState state)
    {
        switchButtonState = state;
        Lever.LocalPosition = new(IsOn ? OnX : OffX, 0, LeverZ);
        InviteTaps(!IsOn);
    }

    protected override void OnFirstFrame() => SetAtOnce(switchButtonState);

    protected override void OnFrame()
    {
        if (TouchRay.Touched() != Owner)
            return;
        Sound.PlayEffect(Sound.electricBox);
        ToggleSwitch();
    }

    void InviteTaps(bool invite) => Owner.Require<Collider>().Enabled = Owner.Require<Outline>().Enabled = invite;
}

public enum SwitchButtonState
{
    On = 0,
    Off = 1,
}
