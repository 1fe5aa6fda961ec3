namespace BranchLine.Game;

/// <summary>
/// A toilet. It gets dirty by itself, then calls the player over, and is cleared by five well-timed plunges, for a tip.
/// Its object's box collider is on only while there is something to clear.
/// </summary>
public sealed partial class FlushCleaning : ScreenPointer
{
    const float FullDirt = 100, DirtPerHit = 20, ExtraDirtPerFrame = 0.01f;
    const float PauseAfterHit = 0.25f, FlashDelay = 0.2f, FlashLength = 0.25f, FlushSeconds = 1;
    const int LeastTip = 50, TipLimit = 100;

    public float flushDirty;

    /// <summary>Its animator has the trigger "Hit".</summary>
    public required SceneObject plungerObject;

    public required ParticleEffect waterEffect;
    public required SceneObject BarObject, FlushDirtMain, redEffect;
    public required Image FlushDirtBarFill;

    /// <summary>
    /// The dirty water, which is scaled with the dirt. It is seen only while the toilet is blocked: one that is filling
    /// again shows the clear water that it was left with.
    /// </summary>
    public required SceneObject WaterLayer;

    /// <summary>Fully dirty, and waiting to be cleared.</summary>
    public bool washroomDirty;

    public bool startCleaning;

    /// <summary>Everything rests for a moment after each tap.</summary>
    public bool stopEffect;

    /// <summary>Raised when the water has gone down and the tip is paid.</summary>
    public SceneEvent Flushed { get; } = [];

    BoxCollider DockCollider => Owner.Require<BoxCollider>();
    static SoundManager? Sound => SoundManager.instance;

    public void StartPointer() => ShowPointer(true);

    public void CompletePointer() => ShowPointer(false);

    /// <summary>Makes a toilet that is still filling fully dirty at once.</summary>
    public void Clog()
    {
        if (washroomDirty)
            return;
        flushDirty = FullDirt;
        ShowGrowth();
    }

    public void StartFlushCleaning()
    {
        startCleaning = true;
        CompletePointer();
        plungerObject.Show();
        ShowDirt();
        FlushDirtMain.Show();
        if (SetUpBar())
            BarObject.Show();
    }

    /// <summary>Puts the game away. If it was not finished, the dirt that is left waits for the next go.</summary>
    public void StopFlushCleaning()
    {
        startCleaning = false;
        plungerObject.Hide();
        BarObject.Hide();
        FlushDirtMain.Hide();
    }

    /// <summary>What a touch does, for a key to do too.</summary>
    public void Plunge()
    {
        if (!startCleaning || stopEffect)
            return;
        stopEffect = true;
        if (IsHandleInsideRedZone())
            Hit();
        else
            Miss();
    }

    protected override void OnFirstFrame()
    {
        (barHeight, washroomDirty, stopEffect) = (barRect?.Size.Y ?? 0, false, false);
        WaterLayer.Hide();
    }

    protected override void OnFrame()
    {
        if (stopEffect)
            return;
        if (WashroomController.instance is { isWashroomActive: true } && !washroomDirty)
            GrowDirt();
        if (!startCleaning)
            return;

        MoveHandle();
        PlaceRectangles();
        if (World.Input.TouchBegan is not null)
            Plunge();
    }

    protected override void OnPhysicsStep()
    {
        if (startCleaning || !washroomDirty)
            CompletePointer();
        else
            PointAt(Owner.Position);
    }

    void GrowDirt()
    {
        if (flushDirty < FullDirt && !startCleaning)
        {
            flushDirty += Time.Delta + ExtraDirtPerFrame;
            ShowGrowth();
            return;
        }

        flushDirty = FullDirt;
        washroomDirty = DockCollider.Enabled = true;
        WaterLayer.Show();
        StartPointer();
    }

    void ShowDirt() => FlushDirtBarFill.FillAmount = Maths.Clamp01(flushDirty / FullDirt);

    void ShowGrowth()
    {
        ShowDirt();
        WaterLayer.LocalScale = new(flushDirty / FullDirt);
    }

    void Hit()
    {
        CallLater(PauseAfterHit, () => stopEffect = false);
        plungerObject.Require<Animator>().SetTrigger("Hit");
        MoveRedZone();
        flushDirty -= DirtPerHit;
        ShowDirt();
        Sound?.PlayEffect(Sound.rightPress);
        if (flushDirty > 0)
            return;

        StopFlushCleaning();
        flushDirty = 0;
        Sound?.PlayEffect(Sound.FlushSound);
        WaterLayer.ScaleTo(Vector3.Zero, FlushSeconds).Linear().Then(FinishFlush);
    }

    void FinishFlush()
    {
        DravInteractionManagerScript.Instance?.UnDockPlayer(smoothDock: false);
        washroomDirty = DockCollider.Enabled = false;
        WaterLayer.Hide();
        MainController.instance?.AddCash(Random.Range(LeastTip, TipLimit));
        Flushed.Invoke();
    }

    void Miss()
    {
        Sound?.PlayEffect(Sound.MopDip);
        waterEffect.Play();
        StartRoutine(Flash());
    }

    IEnumerable<Wait> Flash()
    {
        redEffect.Hide();
        yield return Wait.Seconds(FlashDelay);
        redEffect.Show();
        yield return Wait.Seconds(FlashLength);
        redEffect.Hide();
        stopEffect = false;
    }
}
