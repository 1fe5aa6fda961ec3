namespace BranchLine.Game;

/// <summary>The board that bears the station's name. It follows every keystroke; only confirming saves.</summary>
public sealed class BillboardName : Component
{
    public const string NameKey = "StationName";
    public const string DefaultName = "My Train";

    // No name so long can be typed, but a save file can hold one.
    const int LongestShown = 100;

    const float GlowSpan = 10;
    const float GlowSpeed = 4;
    const float ThinnestOutline = 0.2f;
    const float ThickestOutline = 0.5f;

    public required Camera billboardCamera;
    public required Label[] editableText;
    public required Label[] staticText;
    public string StationName = "";
    public required TextField inputField;
    public float glowTime = 1;

    /// <summary>The labels whose outline pulses.</summary>
    public Label[] target = [];

    public ActivityHandler? myActivity;

    /// <summary>What the board shows at the next start, read without opening the store.</summary>
    public static string SavedName(string dataFolder) =>
        Shortened(GameDataController.Peek(dataFolder, NameKey, DefaultName, whenUnreadable: ""));

    public void Initilize()
    {
        var store = GameDataController.Required;
        StationName = store.HasKey(NameKey) ? store.GetData(NameKey, "") : store.GetOrCreate(NameKey, DefaultName);
        FillLabels();
    }

    public void ActivateBillboard()
    {
        FillLabels();
        billboardCamera.Owner.Show();
    }

    public void EditingName() => SetShopName(inputField.Text);

    public void SetShopName(string newName)
    {
        StationName = newName;
        foreach (var label in editableText)
            label.Text = Shortened(newName);
    }

    public void EditingComplete()
    {
        if (string.IsNullOrWhiteSpace(StationName))
            SetShopName(DefaultName);
        GameDataController.Instance?.SetData(NameKey, StationName);
        billboardCamera.Owner.Hide();
        myActivity?.activityComplete();
    }

    protected override void OnFirstFrame() => Initilize();

    static string Shortened(string name) => name.Length > LongestShown ? name[..LongestShown] : name;

    protected override void OnFrame()
    {
        if (glowTime <= 0)
        {
            glowTime = GlowSpan;
            return;
        }

        glowTime -= Time.Delta;
        var width = Maths.Blend(ThinnestOutline, ThickestOutline, Maths.BackAndForth(Time.Now * GlowSpeed, 1));
        foreach (var label in target)
            label.OutlineWidth = width;
    }

    void FillLabels()
    {
        SetShopName(StationName);
        foreach (var label in staticText)
            label.Text = "Station";
    }
}
