namespace BranchLine.Game;

/// <summary>The mop bucket. Each touch dips the mop, which takes as much water from the bucket as dirt from the mop.</summary>
public sealed partial class MopCleaningHandler : Component
{
    public const string DipInstruction = "Tap on screen to clean the mop. Keep an eye on the water level!";

    /// <summary>The local height of <see cref="BucketMop"/> at the bottom of a dip.</summary>
    public const float DippedHeight = 0.524f;

    const string WaterKey = "BucketBar";
    const float PerDip = 0.1f;
    const float DipSeconds = 0.1f;

    public required SceneObject PlayerHandMop;
    public required SceneObject BucketMop;
    public required ParticleEffect WaterSplashEffect;
    public required SceneObject waterLayer;
    public float waterMinY, waterMaxY;
    public required SceneObject BucketFillMain;
    public required Image BucketLevel;
    public required SceneObject MopCleaningMain;
    public required Image MopCleaningBar;
    public required Label instructionText;

    /// <summary>The player is at the bucket.</summary>
    public bool CleaningStarted;

    /// <summary>Dipping is blocked until the tap has been used.</summary>
    public bool CleaningMop;

    public bool fillingWater = true;
    public bool BucketFilled = true;
    public float BucketValue;
    public float DirtValue;

    float mopRestHeight;

    /// <summary>Raised when the mop has come clean.</summary>
    public SceneEvent Washed { get; } = [];

    static GameDataController Store => GameDataController.Required;
    static SoundManager Sound => Singleton<SoundManager>.Required;
    static ToolsManager Tools => Singleton<ToolsManager>.Required;
    static CleaningHandler Cleaning => Singleton<CleaningHandler>.Required;

    public void dockOnMopCleaning()
    {
        CleaningStarted = true;
        Tools.ActivateTool(ToolType.None);
        (BucketValue, DirtValue) = (Store.GetData(WaterKey, 0f), Store.GetData(CleaningHandler.DirtKey, 0f));
        PlayerHandMop.Hide();
        if (BucketValue <= 0)
        {
            AskForWater();
            LeadToTap();
        }
        else
        {
            (CleaningMop, BucketFilled) = (false, true);
            BucketMop.Show();
        }

        ShowLevels();
        ShowGauges(true);
        fillingWater = false;
    }

    /// <summary>The mop is clean, and the player leaves with it in hand.</summary>
    public void undockMopCleaning()
    {
        PackUp();
        Tools.ActivateTool(ToolType.Mop);
        Cleaning.stopCleaning = false;
        Cleaning.CleaningBar.FillAmount = 0;
        Singleton<DravInteractionManagerScript>.Required.UnDockPlayer(smoothDock: true);
        PlayerHandMop.Show();
    }

    /// <summary>Ends a wash that the player was taken from. The mop stays as dirty as it has been saved.</summary>
    public void AbandonWash()
    {
        if (!CleaningStarted)
            return;
        PackUp();
        Cleaning.stopCleaning = DirtValue >= 1;
    }

    public void CleanMop()
    {
        // The water runs out a moment before the last dip ends and blocks the next.
        if (fillingWater || CleaningMop || BucketValue <= 0)
            return;
        (BucketValue, DirtValue) = (AfterDip(BucketValue), AfterDip(DirtValue));
        Store.SetData(WaterKey, BucketValue);
        Store.SetData(CleaningHandler.DirtKey, DirtValue);
        ShowLevels();
        WaterSplashEffect.Play();
        Sound.PlayEffect(Sound.MopDip);

        // Dips may overlap, so each is measured from the rest and not from wherever the last one has got to.
        BucketMop.Animate(DipSeconds, depth => SetHeight(BucketMop, float.Lerp(mopRestHeight, DippedHeight, depth)))
            .Yoyo(2).Then(EndDip);
    }

    public void UpdateWaterLayerPosition() => SetHeight(waterLayer, Maths.Blend(waterMinY, waterMaxY, BucketValue));

    protected override void OnFirstFrame()
    {
        mopRestHeight = BucketMop.LocalPosition.Y;
        BucketValue = Store.GetOrCreate(WaterKey, 0f);
        (fillingWater, BucketFilled) = (false, BucketValue > 0);
        UpdateWaterLayerPosition();
    }

    protected override void OnFrame()
    {
        if (!CleaningStarted || World.Input.TouchBegan is not { } touch)
            return;
        HandleRaycast(touch);
        CleanMop();
    }

    // Rounded, or five tenths taken from a half would leave a speck that the bar does not show.
    static float AfterDip(float level) => Math.Max(MathF.Round(level - PerDip, 3), 0);

    static void SetHeight(SceneObject thing, float height) => thing.LocalPosition = thing.LocalPosition with { Y = height };

    void EndDip()
    {
        if (DirtValue <= 0)
        {
            undockMopCleaning();
            Washed.Invoke();
        }
        else if (BucketValue <= 0 && !fillingWater)
        {
            AskForWater();
        }
    }

    void ShowLevels()
    {
        (BucketLevel.FillAmount, MopCleaningBar.FillAmount) = (BucketValue, DirtValue);
        UpdateWaterLayerPosition();
    }

    void ShowGauges(bool shown) => BucketFillMain.Active = MopCleaningMain.Active = shown;

    void PackUp()
    {
        CleaningStarted = false;
        BucketMop.KillTweens();
        SetHeight(BucketMop, mopRestHeight);
        BucketMop.Hide();
        ShowGauges(false);
        ShutTap();
        Cleaning.resetLocationMarker();
    }
}
