namespace BranchLine.Game;

// The lid, and the paper under it.
public abstract partial class ReceiptPrinter
{
    const string StockItem = "PaperRoll";
    const float RefillPerSecond = 1;
    const float LidSeconds = 0.2f;

    public static readonly Vector3 LidClosed = new(-90, -180, 0);
    static readonly Vector3 LidOpen = new(45, -180, 0);

    /// <summary>The paper that is left, from 0 to 1. Ten receipts leave a full roll just below 0.</summary>
    public float printRollValue;

    public bool isAddingPaper;

    /// <summary>Shared by both counters.</summary>
    public static int RollsInStock => Stock.GetItemCount(StockItem);

    public bool HasPaper => printRollValue > 0;

    /// <summary>There is paper, and no refill is running.</summary>
    public bool IsLoaded => HasPaper && !isAddingPaper;

    /// <summary>Raised at the end of every refill.</summary>
    public SceneEvent Refilled { get; } = [];

    static InventoryManager Stock => Singleton<InventoryManager>.Required;

    /// <summary>Opens the printer.</summary>
    public void AddPrintRoll()
    {
        ShowStock();
        ShowFill();
        TurnLid(LidOpen);
        OnOpened();
    }

    public void AddToPrinter()
    {
        if (isAddingPaper)
            return;
        Sound.ButtonSound();
        if (!HasPaper && RollsInStock > 0)
        {
            StartRefill();
            return;
        }

        OnRefillRefused();
        ShowPassingNotice(HasPaper ? Hardware.AlreadyStockText : Hardware.RestockText);
    }

    public void ExitPrinter()
    {
        if (isAddingPaper)
            return;
        Sound.ButtonSound();
        Singleton<DravInteractionManagerScript>.Required.UnDockPlayer(smoothDock: true);
        CloseLid();
    }

    public void CloseLid() => TurnLid(LidClosed);

    protected override void OnFirstFrame()
    {
        GameDataController.Required.ReadOrCreate(fillKey, ref printRollValue, 0);
        setPrintRollerSize();
    }

    protected void SetFill(float fill)
    {
        printRollValue = fill;
        setPrintRollerSize();
    }

    protected virtual void OnOpened() { }

    protected virtual void OnRefillStarted() { }

    protected virtual void OnRefillRefused() { }

    protected virtual void OnRefilled() { }

    void StartRefill()
    {
        // The roll is about to leave the stock, so save it as loaded now: quitting mid-refill must not lose it.
        SaveFill(1);
        Stock.SetItemCount(StockItem, RollsInStock - 1);
        ShowStock();
        isAddingPaper = true;
        OnRefillStarted();
        Sound.PlayLoop(Sound.printerFill);
        StartRoutine(addPrintRoll());
    }

    IEnumerable<Wait> addPrintRoll()
    {
        while (printRollValue <= 1)
        {
            SetFill(printRollValue + RefillPerSecond * Time.Delta);
            ShowFill();
            yield return Wait.NextFrame;
        }

        SetFill(1);
        SaveFill(1);
        Sound.StopLoop();
        isAddingPaper = false;
        OnRefilled();
        Refilled.Invoke();
    }

    void setPrintRollerSize() => Hardware.printerRoll.LocalScale = new(1, printRollValue, printRollValue);

    void SaveFill(float fill) => GameDataController.Required.SetData(fillKey, fill);

    void ShowStock() => Hardware.inventroyText.Text = $"{RollsInStock}";

    // The last step of a refill overshoots, and would read "101%".
    void ShowFill() => Hardware.percentageText.Text = $"{(int)MathF.Round(Math.Clamp(printRollValue, 0, 1) * 100)}%";

    void TurnLid(Vector3 euler)
    {
        Hardware.printerTop.KillTweens();
        Hardware.printerTop.RotateLocalTo(euler, LidSeconds).Linear();
    }
}
