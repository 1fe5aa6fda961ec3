/*
 * Keeps the list of stains and the mop's dirt, which is saved under a key that the bucket's code
 * shares. A mopped patch goes through OnCleaningComplete(SceneObject), which retires it and adds
 * dirt; at 1 the mop is blocked and CleaningStopped points the marker at the bucket. The bucket's
 * code then lowers the saved dirt, sets stopCleaning anew and calls resetLocationMarker.
 * StartCleaning has to run once the patches are listed, since the progress count is measured from
 * its total. The OnCleaningComplete without a parameter ends the chore and lets the base class
 * call Drop.
 */
namespace BranchLine.Game;

/// <summary>The floor-cleaning task: the stains that are left, and how dirty they have made the mop.</summary>
public sealed class CleaningHandler : RandomMess
{
    public const string DirtKey = "CleanBar";

    /// <summary>
    /// Four patches fill a clean mop: 4 × 0.25 = 1.
    /// </summary>
    const float DirtPerPatch = 0.25f;
    const float PatchLingers = 1.25f;
    const float PopupSeconds = 2;
    const float BlinkSeconds = 2;
    const float BlinkInterval = 0.3f;
    const float BlinkHighlight = 0.1f;
    const float CallMopDelay = 0.1f;

    public ActivityHandler? myAction;
    public List<SceneObject> AreaToClean = [];
    public required SceneObject MopCleanPopup;
    public required SceneObject BucketObject;
    public required Func<SceneObject> DirtPatch;
    public required SceneObject CleaningBarObject;
    public required Image CleaningBar;
    public SceneObject? AreaCleanUI;
    public Label? AreaCleanText;

    /// <summary>The mop is too dirty to use.</summary>
    public bool stopCleaning;

    public int totalCount;
    public int cleanCount;
    public float fillValue;

    /// <summary>
    /// What the marker pointed at before the bucket borrowed it, or null if there is nothing to
    /// give back.
    /// </summary>
    SceneObject? previousTarget;

    public static CleaningHandler? instance => Singleton<CleaningHandler>.Instance;

    static GameDataController Store => GameDataController.Required;
    static LocationMarker Marker => Singleton<LocationMarker>.Required;
    static ToolsManager Tools => Singleton<ToolsManager>.Required;

    public void StartCleaning()
    {
        totalCount = AreaToClean.Count;
        OfferPatches(true);
    }

    public void OnMopSelected()
    {
        if (AreaCleanUI is null || AreaCleanText is null)
            return;
        // Washing writes the lower level to the store and not to fillValue, so the field is stale
        // until it is read again here.
        CleaningBar.FillAmount = fillValue = Store.GetData(DirtKey, 0f);
        CleaningBarObject.Show();
        ShowCount();
        OfferPatches(true);
        // With no activity set the pattern does not match either, and the counter is shown.
        AreaCleanUI.Active = myAction is not { activityCompleted: true };
    }

    public void OnMopDeselect()
    {
        CleaningBarObject.Hide();
        AreaCleanUI?.Hide();
        OfferPatches(false);
    }

    /// <summary>That patch has been mopped.</summary>
    public void OnCleaningComplete(SceneObject tempArea)
    {
        // Retired before counting, so that this patch is included: of 5 patches with 3 left, 2 are
        // clean.
        Retire(tempArea);
        cleanCount = totalCount - AreaToClean.Count;
        ShowCount();

        fillValue += DirtPerPatch;
        // Saved before the player is sent off, because the bucket reads its dirt level from the
        // store.
        Store.SetData(DirtKey, fillValue);
        if (fillValue >= 1)
        {
            stopCleaning = true;
            CleaningStopped();
        }

        CleaningBar.FillAmount = fillValue;
        if (AreaToClean.Count > 0)
            return;
        Log.Info("All Area Cleaned!");
        AreaCleanUI?.Hide();
        Tools.ActivateTool(ToolType.None);
        myAction?.subActivityComplete();
    }

    /// <summary>Clears whatever is left, and lets new stains appear from now on.</summary>
    public void OnCleaningComplete()
    {
        // Retire takes the patch out of the list, which a foreach over that list would not
        // survive; taking the last one until none is left does.
        while (AreaToClean is [.., var patch])
        {
            patch.Hide();
            Retire(patch);
        }

        // The base class sees this in its next frame and starts one source of mess; setting it
        // again starts no second.
        generateRandomGarbage = true;
    }

    /// <summary>Sends the player to the bucket.</summary>
    public void CleaningStopped()
    {
        // An idle marker still names its last target, and that is nothing to come back to.
        if (Marker.isWorking && Marker.returnTarget() != BucketObject)
            previousTarget ??= Marker.returnTarget();
        // The target was noted above with ??=, so a second call before the wash keeps the first
        // one.
        Marker.SetTarget(BucketObject);
        MopCleanPopup.Show();
        CallLater(PopupSeconds, disablePopup);
    }

    /// <summary>Gives the marker back to what it pointed at before the bucket, and forgets that.</summary>
    public void resetLocationMarker()
    {
        // A target destroyed in the meantime counts as none. The marker is then switched off, but
        // only if it still points at the bucket, so a target set by other code is left alone.
        if (previousTarget.IfAlive() is { } target)
            Marker.SetTarget(target);
        else if (Marker.returnTarget() == BucketObject)
            Marker.workingDone();
        previousTarget = null;
    }

    public void disablePopup() => MopCleanPopup.Hide();

    public void HightLightDirt() => StartRoutine(Blink());

    public IEnumerable<Wait> callMop()
    {
        yield return Wait.Seconds(CallMopDelay);
        Tools.ActivateTool(ToolType.Mop);
    }

    protected override void OnCreated() => Singleton<CleaningHandler>.Claim(this);

    protected override void OnFirstFrame()
    {
        // A mop that was saved full is blocked again from the start of the scene.
        fillValue = Store.GetOrCreate(DirtKey, 0f);
        stopCleaning = fillValue >= 1;
    }

    protected override void Drop(Vector3 onFloor)
    {
        var patch = DirtPatch();
        patch.Position = onFloor;
        AreaToClean.Add(World.Scenes.Spawn(patch));
        // Otherwise a player who has the mop out already could not use it on this one.
        patch.Require<FloorDirtObject>().Offer(Tools.InHand == ToolType.Mop);
    }

    /// <summary>
    /// Leaves the list at once, so it is no longer counted, offered or lit, while the object itself
    /// stays for another 1.25 seconds.
    /// </summary>
    void Retire(SceneObject patch)
    {
        AreaToClean.Remove(patch);
        CallLater(PatchLingers, patch.Destroy);
    }

    void ShowCount() => AreaCleanText?.Text = $"Area Cleaned \n{cleanCount} / {totalCount}";

    void OfferPatches(bool offered) => AreaToClean.ForEach(patch => patch.Get<FloorDirtObject>()?.Offer(offered));

    void LightPatches(float amount) => AreaToClean.ForEach(patch => patch.Get<MeshRenderer>()?.Material.Highlight = amount);

    IEnumerable<Wait> Blink()
    {
        var lit = false;
        // Steps at 0, 0.3 and so on to 1.8 make seven passes. That is an odd number, so the last
        // one leaves the patches lit and the call after the loop has to darken them.
        for (var elapsed = 0f; elapsed < BlinkSeconds; elapsed += BlinkInterval)
        {
            lit = !lit;
            LightPatches(lit ? BlinkHighlight : 0);
            yield return Wait.Seconds(BlinkInterval);
        }

        LightPatches(0);
    }
}
