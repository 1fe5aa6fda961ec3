/*
 * Refills an empty bucket. AskForWater blocks dipping and switches on the tap's collider; a touch
 * on it reaches FillBucket, which opens the handle, raises the water and ends in EndFilling, where
 * the full level is saved. ShutTap can break this off at any point. The flags and BucketValue are
 * shared with the dipping code, which checks them before each dip.
 */
namespace BranchLine.Game;

// Filling the bucket.
public sealed partial class MopCleaningHandler
{
    const string TapInstruction = "Turn on the tap to fill the bucket with water.";
    const float TurnSeconds = 0.5f;
    const float FillSeconds = 5;
    const float MarkerDistanceAtTap = 0.7f;
    const float UsualMarkerDistance = 2;

    static readonly Vector3 HandleOpen = new(0, 90, 0);

    /// <summary>Has a box collider, which is on only while the bucket needs water.</summary>
    public required SceneObject TapMain;

    public required SceneObject TapHandle;
    public required ParticleEffect TapWater;
    public required SceneObject tapindicator;

    static LocationMarker Marker => Singleton<LocationMarker>.Required;

    public void HandleRaycast(Vector2 screenPosition)
    {
        if (TouchRay.Through(screenPosition) != TapMain)
            return;
        Log.Info($"HITdasdad: {TapMain.Name}");
        FillBucket();
    }

    public void FillBucket()
    {
        if (BucketFilled)
            return;
        instructionText.Text = "";
        Log.Info("in adas");
        // OnFrame passes the same touch on to CleanMop, which this flag turns away.
        fillingWater = true;
        // Also guards against a second start: BucketFilled stays false until the water is up, but
        // with the collider off the tap can't be hit again.
        WithdrawTap();
        ShowGauges(false);
        BucketMop.Hide();
        TapWater.Play();
        TapHandle.RotateLocalTo(HandleOpen, TurnSeconds).Then(() =>
        {
            Sound.PlayLoop(Sound.WaterFilling);
            waterLayer.MoveLocalY(waterMaxY, FillSeconds).Linear().Then(EndFilling);
        });
    }

    void EndFilling()
    {
        // The level changes only here, so a refill that is broken off still counts as 0.
        BucketLevel.FillAmount = BucketValue = 1;
        Store.SetData(WaterKey, BucketValue);
        BucketFilled = true;
        StopWater();
        TapHandle.RotateLocalTo(Vector3.Zero, TurnSeconds).Then(() =>
        {
            // StopWater has already cleared fillingWater, so this flag alone holds back dips
            // during the half second in which the handle closes.
            CleaningMop = false;
            ShowGauges(true);
            BucketMop.Show();
            instructionText.Text = DipInstruction;
        });
    }

    void AskForWater()
    {
        (CleaningMop, BucketFilled) = (true, false);
        BucketMop.Hide();
        TapMain.Require<BoxCollider>().Enabled = true;
        instructionText.Text = TapInstruction;
    }

    void LeadToTap()
    {
        Marker.minimumDistance = MarkerDistanceAtTap;
        Marker.SetTarget(TapMain);
        tapindicator.Show();
    }

    void WithdrawTap()
    {
        // If the water ran out half way, the marker was never borrowed for the tap, and nobody would give it back.
        if (Marker.returnTarget() == TapMain)
            Marker.workingDone();
        Marker.minimumDistance = UsualMarkerDistance;
        tapindicator.Hide();
        TapMain.Require<BoxCollider>().Enabled = false;
    }

    void StopWater()
    {
        fillingWater = false;
        TapWater.Stop();
        Sound.StopLoop();
    }

    /// <summary>At once, from any point of a refill. One that had not ended leaves the bucket empty.</summary>
    void ShutTap()
    {
        // The tweens go first, or they would keep moving the handle and the water after both have
        // been reset.
        TapHandle.KillTweens();
        TapHandle.LocalRotation = Quaternion.Identity;
        waterLayer.KillTweens();
        UpdateWaterLayerPosition();
        // The loop source is shared, so it is stopped only if the water is what plays on it.
        if (fillingWater)
            StopWater();
        WithdrawTap();
        instructionText.Text = DipInstruction;
    }
}
