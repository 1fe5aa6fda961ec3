/*
 * Scans one parcel at a time: ScanStart locks the item and starts the beam and its hum, and the
 * end of the sweep hands that item to ScanTheParcel, which undoes this, opens the parcel screen
 * and raises scanComplete.
 */
namespace BranchLine.Game;

/// <summary>Sweeps a beam over what is put on its object's put-back spot, and shows the result on the parcel screen.</summary>
public sealed class CargoScan : Component
{
    const float HumVolume = 0.2f;
    const float SweepSeconds = 2;

    static readonly Vector3 SweepEnd = new(7.5f, 0, 0);

    public required SceneObject scanEffect;
    public readonly SceneEvent scanComplete = [];

    BoxCollider boxCollider = null!;
    DravPutBackScript putBackScript = null!;

    public bool IsScanning => scanEffect.Active;

    static SoundManager Sound => Singleton<SoundManager>.Required;

    public void ScanStart()
    {
        boxCollider.Enabled = false;
        // The pattern matches a list of exactly one item; with none, or with two or more, no sweep
        // starts.
        if (putBackScript.Owner.AllInTree<CargoItem>().ToList() is not [var item])
            return;

        // Picking it up during the sweep would take it away from the callback that holds it.
        item.SetReachable(false);
        scanEffect.Show();
        SetLoopVolume(HumVolume);
        Sound.PlayLoop(Sound.scanSound);
        scanEffect.RotateLocalTo(SweepEnd, SweepSeconds).Linear().Yoyo(2).Then(() => ScanTheParcel(item));
    }

    protected override void OnFirstFrame() =>
        (boxCollider, putBackScript) = (Owner.Require<BoxCollider>(), Owner.Require<DravPutBackScript>());

    static void SetLoopVolume(float volume) => Sound.loopSource.Volume = DevicePreferences.EffectsOn ? volume : 0;

    void ScanTheParcel(CargoItem item)
    {
        Sound.StopLoop();
        // The loop source is shared, and the tap's water loop sets no volume of its own, so it
        // would play at the hum's 0.2.
        SetLoopVolume(1);
        scanEffect.Hide();
        Singleton<CargoController>.Required.setParcelScreen();
        LocationMarker.instance?.SetTarget(item.Owner);
        item.SetReachable(true);
        scanComplete.Invoke();
    }
}
