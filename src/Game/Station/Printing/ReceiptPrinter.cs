namespace BranchLine.Game;

/// <summary>
/// What the two counters have in common: a printer with a roll of paper, and the notices. A counter decides when a
/// receipt is printed, and what it is worth.
/// </summary>
/// <param name="fillKey">The save key of the paper that is left.</param>
public abstract partial class ReceiptPrinter(string fillKey) : Component
{
    public const float HeightInside = -0.032f;
    public const float HeightPrinted = 0.2f;

    const float PaperPerReceipt = 0.1f;
    const float NoticeSeconds = 2;
    const float FeedDelay = 0.1f;
    const float FeedSeconds = 0.5f;
    const float HeightTaken = 0.55f;

    public required PrinterHardware Hardware { get; init; }

    /// <summary>From the start of the printing until the receipt has gone.</summary>
    public bool HasReceipt => Hardware.reciptObject.Active;

    /// <summary>The receipt is fully out, and has not been tapped.</summary>
    public bool ReceiptAwaitsTap { get; private set; }

    /// <summary>Raised when a tapped receipt has gone, and the counter has dealt with it.</summary>
    public SceneEvent ReceiptHandedOver { get; } = [];

    protected static SoundManager Sound => Singleton<SoundManager>.Required;

    /// <summary>Takes the receipt. Ignored unless one is waiting, so that nothing is paid twice.</summary>
    public void reciptTapped()
    {
        if (!ReceiptAwaitsTap)
            return;
        OnReceiptTapped();
        SetFill(printRollValue - PaperPerReceipt);
        SaveFill(printRollValue);
        OfferReceipt(false);
        Sound.PlayEffect(Sound.ReciptTapped);
        FeedTo(HeightTaken).Then(PutReceiptAway);
    }

    /// <summary>Hides the popup and every notice on it.</summary>
    public virtual void closePopup()
    {
        Hardware.PopupOnTicketComplete.Hide();
        foreach (var notice in Hardware.PopupOnTicketComplete.Children)
            notice.Hide();
    }

    /// <summary>Starts a receipt. False while the last one is still there, and, with a notice, if the roll is empty.</summary>
    protected bool TryPrint()
    {
        if (HasReceipt)
            return false;
        if (!HasPaper)
        {
            ShowPassingNotice(Hardware.PrintOutText);
            return false;
        }

        Hardware.reciptObject.Show();
        Sound.PlayEffect(Sound.ReciptPrinting);
        FeedTo(HeightPrinted).Then(() => OfferReceipt(true)).Then(OnReceiptOut);
        return true;
    }

    /// <summary>It stays until the popup is closed, which happens two seconds after every receipt has gone.</summary>
    protected void ShowNotice(SceneObject notice)
    {
        notice.Show();
        Hardware.PopupOnTicketComplete.Show();
    }

    protected void ShowPassingNotice(SceneObject notice)
    {
        ShowNotice(notice);
        CallLater(NoticeSeconds, closePopup);
    }

    protected virtual void OnReceiptOut() { }

    protected virtual void OnReceiptTapped() { }

    /// <summary>The customer has the receipt: the time to be paid.</summary>
    protected abstract void OnReceiptGone();

    Tween FeedTo(float height) => Hardware.reciptObject.MoveLocalY(height, FeedSeconds).Linear().After(FeedDelay);

    void OfferReceipt(bool offered)
    {
        var receipt = Hardware.reciptObject;
        ReceiptAwaitsTap = receipt.Require<Collider>().Enabled = receipt.Require<Outline>().Enabled = offered;
    }

    void PutReceiptAway()
    {
        var receipt = Hardware.reciptObject;
        receipt.Hide();
        receipt.LocalPosition = receipt.LocalPosition with { Y = HeightInside };
        OnReceiptGone();
        CallLater(NoticeSeconds, closePopup);
        ReceiptHandedOver.Invoke();
    }
}
