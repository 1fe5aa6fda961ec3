/*
 * State tells which way the trap is heading, and sprung how far it has got, from 0 (bars up) to 1
 * (bars down). IdolTaken and IdolReturned go through Enter, which sets the state, the sign and the
 * lights. OnFrame then moves sprung, places bars and plate from it, and settles the state at
 * either end. If the idol comes or goes midway, the motion turns back from where it is.
 */
namespace BranchLine.Game;

/// <summary>Drops its bars when the idol leaves its plate, and lifts them when it is back. Build it with the bars up.</summary>
public sealed class DemoIdolTrapScript : DravGenericSaveableGameObject
{
    /// <summary>Saved games store these numbers.</summary>
    public enum TrapState { Set, Springing, Sprung, Resetting }

    const float PlateRise = 0.03f, SpringTime = 0.35f, ResetTime = 1.2f;

    public required AudioClip SpringSound, ResetSound;
    public float BarsDrop = 2.1f;

    float sprung;
    /// <summary>
    /// Read once on creation. Each frame works out its positions from these, so no error builds up.
    /// </summary>
    Vector3 barsUp, plateDown;

    public TrapState State { get; private set; }

    bool IdolIsGone => State is TrapState.Springing or TrapState.Sprung;
    SceneObject Bars => field ??= Owner.RequireChild("TrapBars");
    SceneObject Plate => field ??= Owner.RequireChild("TrapTriggerPlate");

    public void IdolTaken() => Enter(TrapState.Springing, SpringSound);

    public void IdolReturned() => Enter(TrapState.Resetting, ResetSound);

    public override DravGenericObjectSaveData getSaveGameData() => new(Owner.Name, (int)State, sprung, false);

    public override void restoreSaveGameData(DravGenericObjectSaveData data)
    {
        sprung = Maths.Clamp01(data.objFloat);
        // No sound is passed, so loading is silent.
        Enter((TrapState)data.objInt);
    }

    protected override void OnCreated()
    {
        (barsUp, plateDown) = (Bars.LocalPosition, Plate.LocalPosition);
        Enter(State);
    }

    protected override void OnFrame()
    {
        sprung = Maths.Approach(sprung, IdolIsGone ? 1 : 0, Time.Delta / (IdolIsGone ? SpringTime : ResetTime));
        // Squaring makes the bars start slowly and gather speed: at a sprung of 0.5 they have
        // dropped a quarter of the way, 0.525 of 2.1.
        Bars.LocalPosition = barsUp - Vector3.UnitY * BarsDrop * sprung * sprung;
        Plate.LocalPosition = plateDown + Vector3.UnitY * PlateRise * sprung;
        // IdolIsGone gives the same answer before and after this change, so the sign and lights
        // need no update.
        if (sprung is 0 or 1)
            State = IdolIsGone ? TrapState.Sprung : TrapState.Set;
    }

    void Enter(TrapState state, AudioClip? sound = null)
    {
        State = state;
        Owner.RequireChild("TrapSign").Active = Owner.RequireChild("TrapLight").Active = IdolIsGone;
        Owner.RequireChild("TrapLightBulb").Require<IndicatorLamp>().Light = IdolIsGone ? IndicatorLamp.Red : null;
        if (sound is not null)
            Owner.Require<AudioSource>().Play(sound);
    }
}
