/*
 * Switch, battery, failure and loading all go through Become, which sets the flags, the lamps and
 * the pending failure call together. Speed is kept apart: OnFrame moves it towards its goal and
 * derives the hum and the turning of the blade from it. Without a battery the fan therefore spins
 * up, is switched off by Fail, and coasts to a stop.
 */
namespace BranchLine.Game;

/// <summary>A fan that runs on a battery. Without one it gives a few turns, and switches itself off.</summary>
public sealed class DemoFanMachine : DravGenericSaveableGameObject
{
    public required SceneObject Blade, PowerSwitch, Battery;
    public required IndicatorLamp PowerLight, BatteryLight;

    /// <summary>Holds the looping hum, and plays the other sounds over it.</summary>
    public required AudioSource Motor, Speaker;
    public required AudioClip SwitchSound, BatterySound, FailureSound;

    /// <summary>Degrees a second, and what is gained or lost in each second.</summary>
    public float TopSpeed = 900, Acceleration = 450, Deceleration = 300;
    /// <summary>
    /// At 450 degrees a second gained each second, 1.2 seconds take a resting blade to 540 of its
    /// 900 before it fails.
    /// </summary>
    public float FailureDelay = 1.2f;
    public float SwitchThrow = 30;

    public bool IsOn { get; private set; }
    public bool HasBattery { get; private set; }
    public float Speed { get; private set; }

    public void FlipSwitch()
    {
        Speaker.PlayOnce(SwitchSound);
        Become(!IsOn, HasBattery);
    }

    public void InsertBattery()
    {
        Speaker.PlayOnce(BatterySound);
        Become(IsOn, hasBattery: true);
    }

    public override DravGenericObjectSaveData getSaveGameData() => new(Owner.Name, HasBattery ? 1 : 0, Speed, IsOn);

    public override void restoreSaveGameData(DravGenericObjectSaveData data)
    {
        // A fan saved while coasting goes on from its old speed. The clamp keeps volume and pitch
        // in range, as both depend on Speed / TopSpeed.
        Speed = Math.Clamp(data.objFloat, 0, TopSpeed);
        Become(data.objBool, hasBattery: data.objInt != 0);
    }

    protected override void OnCreated() => Become(IsOn, HasBattery);

    protected override void OnFrame()
    {
        // With the default values, a full run-up takes 2 seconds and a full run-down 3.
        Speed = Maths.Approach(Speed, IsOn ? TopSpeed : 0, (IsOn ? Acceleration : Deceleration) * Time.Delta);
        (Motor.Enabled, Motor.Volume, Motor.Pitch) = (Speed > 0, Speed / TopSpeed, Maths.Blend(0.5f, 1, Speed / TopSpeed));
        if (Speed > 0)
            Blade.Turn(new(0, 0, Speed * Time.Delta));
    }

    void Become(bool on, bool hasBattery)
    {
        (IsOn, HasBattery, Battery.Active) = (on, hasBattery, hasBattery);
        PowerSwitch.LocalEuler = new(on ? -SwitchThrow : SwitchThrow, 0, 0);
        PowerLight.Light = on ? IndicatorLamp.Green : null;
        BatteryLight.Light = hasBattery ? IndicatorLamp.Green : IndicatorLamp.Red;
        // Drops a failure left over from the state before. A battery put in before the delay is up
        // thus keeps the fan running, and switching off and on again starts the delay afresh.
        CancelCalls();
        if (on && !hasBattery)
            CallLater(FailureDelay, Fail);
    }

    void Fail()
    {
        Speaker.PlayOnce(FailureSound);
        Become(on: false, hasBattery: false);
    }
}
