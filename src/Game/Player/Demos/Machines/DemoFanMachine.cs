namespace BranchLine.Game;

/// <summary>A fan that runs on a battery. Without one it gives a few turns, and switches itself off.</summary>
public sealed class DemoFanMachine : DravGenericSaveableGameObject
{
    public required SceneObject blade, powerSwitch, battery;
    public required IndicatorLamp powerLight, batteryLight;

    /// <summary>Holds the looping hum, and plays the other sounds over it.</summary>
    public required AudioSource motor, speaker;
    public required AudioClip switchSound, batterySound, failureSound;

    /// <summary>Degrees a second, and what is gained or lost in each second.</summary>
    public float topSpeed = 900, acceleration = 450, deceleration = 300;
    public float failureDelay = 1.2f;
    public float switchThrow = 30;

    public bool IsOn { get; private set; }
    public bool HasBattery { get; private set; }
    public float Speed { get; private set; }

    public void FlipSwitch()
    {
        speaker.PlayOnce(switchSound);
        Become(!IsOn, HasBattery);
    }

    public void InsertBattery()
    {
        speaker.PlayOnce(batterySound);
        Become(IsOn, hasBattery: true);
    }

    public override DravGenericObjectSaveData getSaveGameData() => new(Owner.Name, HasBattery ? 1 : 0, Speed, IsOn);

    public override void restoreSaveGameData(DravGenericObjectSaveData data)
    {
        Speed = Math.Clamp(data.objFloat, 0, topSpeed);
        Become(data.objBool, hasBattery: data.objInt != 0);
    }

    protected override void OnCreated() => Become(IsOn, HasBattery);

    protected override void OnFrame()
    {
        Speed = Maths.Approach(Speed, IsOn ? topSpeed : 0, (IsOn ? acceleration : deceleration) * Time.Delta);
        (motor.Enabled, motor.Volume, motor.Pitch) = (Speed > 0, Speed / topSpeed, Maths.Blend(0.5f, 1, Speed / topSpeed));
        if (Speed > 0)
            blade.Turn(new(0, 0, Speed * Time.Delta));
    }

    void Become(bool on, bool hasBattery)
    {
        (IsOn, HasBattery, battery.Active) = (on, hasBattery, hasBattery);
        powerSwitch.LocalEuler = new(on ? -switchThrow : switchThrow, 0, 0);
        powerLight.Light = on ? IndicatorLamp.Green : null;
        batteryLight.Light = hasBattery ? IndicatorLamp.Green : IndicatorLamp.Red;
        CancelCalls();
        if (on && !hasBattery)
            CallLater(failureDelay, Fail);
    }

    void Fail()
    {
        speaker.PlayOnce(failureSound);
        Become(on: false, hasBattery: false);
    }
}
