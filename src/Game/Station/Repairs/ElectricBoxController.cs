/*
 * Tracks the switches and the main switch of the box and shows their state with lights and a
 * needle. Each SwitchButtons calls SwitchChange after a toggle, which unlocks the main switch's
 * collider once all are on. MainSwitchActive then flips the box, and a throw to on ends in
 * mainSwitchOn after the needle has risen and the box has warmed up.
 */
namespace BranchLine.Game;

/// <summary>The electric box: once all its switches are on, the main switch can be thrown.</summary>
public sealed class ElectricBoxController : Component
{
    public const float NeedleAtRest = -45;
    const float NeedleRaised = 30;
    const float NeedleSwaysTo = 28;
    const float RiseSeconds = 1;
    const float SwaySeconds = 1;
    const float FallSeconds = 2;
    const float SecondsToWarmUp = 1;

    public required Collider mainSwitch;
    public required MeshRenderer greenLight;
    public required Material greenOn, greenOff;
    public required MeshRenderer redLight;
    public required Material redOn, redOff;
    public required SceneObject powerNeedle;
    public required SwitchButtons[] switches;
    public readonly SceneEvent allSwitchOn = [];
    public readonly SceneEvent mainSwitchOn = [];

    /// <summary>Every switch is on.</summary>
    public bool isPowered;

    public bool isMainSwitch;

    public static ElectricBoxController? instance => Singleton<ElectricBoxController>.Instance;

    public void SwitchChange()
    {
        // The switches are read afresh on each call, so one that is off disables the main switch
        // again. An empty array counts as all on.
        mainSwitch.Enabled = isPowered = Array.TrueForAll(switches, each => each.IsOn);
        if (isPowered)
            allSwitchOn.Invoke();
    }

    /// <summary>Turns the main switch over.</summary>
    public void MainSwitchActive()
    {
        isMainSwitch = !isMainSwitch;
        (redLight.Material, greenLight.Material) = isMainSwitch ? (redOff, greenOn) : (redOn, greenOff);

        // Whatever the last throw began is over: a box that was switched off again must not report power.
        powerNeedle.KillTweens();
        // Cancels a pending WarmUp, which killing the needle's tweens would not stop.
        StopRoutines();
        if (isMainSwitch)
        {
            SwingNeedle(NeedleRaised, RiseSeconds).Then(() =>
            {
                SwingNeedle(NeedleSwaysTo, SwaySeconds).Yoyo(Tween.Forever);
                // Started only when the rise has ended, so mainSwitchOn comes about two seconds
                // after the throw: one to rise, one to warm up.
                StartRoutine(WarmUp());
            });
        }
        else
        {
            SwingNeedle(NeedleAtRest, FallSeconds);
        }
    }

    protected override void OnCreated() => Singleton<ElectricBoxController>.TakeOver(this);

    Tween SwingNeedle(float angle, float seconds) => powerNeedle.RotateLocalTo(new(0, 0, angle), seconds).Eased(Ease.OutBounce);

    IEnumerable<Wait> WarmUp()
    {
        yield return Wait.Seconds(SecondsToWarmUp);
        mainSwitchOn.Invoke();
    }
}
