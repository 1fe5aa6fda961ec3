namespace BranchLine.Game;

/// <summary>The ticket counter: it shows a passenger's request, prints what the player makes of it, and takes the fare.</summary>
public sealed partial class TicketController() : ReceiptPrinter("printRollValue")
{
    const int NoticesBeforeReporting = 4;

    public ActivityHandler? ticketingActivityHandler;
    public required SceneObject CorrectText, WrongText;

    /// <summary>Shows the request, in <see cref="DemandText"/>.</summary>
    public required SceneObject TicketDemand;

    public required Label DemandText;
    public required Button RejectCharacterButton;
    public required Button ExitComputer;
    public required Button ExitPrinterButton;

    /// <summary>Draws the eye to that button once there is nothing more to do at the printer.</summary>
    public required SceneObject ExitPrinterHint;

    /// <summary>None between passengers.</summary>
    public TicketingAI? workingCharacter;

    /// <summary>The notices that have closed since the scene started.</summary>
    public int counterForActivity;

    /// <summary>Taps on the receipt are read only while the player is at the counter.</summary>
    public bool isWorkingOnTicketing;

    public static TicketController? instance => Singleton<TicketController>.Instance;

    /// <summary>Since the scene started, right and wrong alike.</summary>
    public int TicketsSold { get; private set; }

    SceneObject PrintedImage => Hardware.reciptObject.Children[0];

    public void EnterTicketing() => isWorkingOnTicketing = true;

    public void ExitTicketing()
    {
        Sound.ButtonSound();
        isWorkingOnTicketing = false;
    }

    /// <summary>Starts to serve the passenger at the front of the queue.</summary>
    public void StartTicketGeneration()
    {
        workingCharacter = Singleton<TicketingQueueManager>.Required.FrontCharacter();
        if (workingCharacter is null)
            return;
        DemandText.Text = TicketRequest.InWords(workingCharacter.ticket);
        UnlockWhatIsOnSale();
        TicketDemand.Show();
        RejectCharacterButton.Owner.Show();
        ShowScreen(currentScreen);
    }

    public void printRecipt()
    {
        if (!TryPrint())
            return;
        HideRequest();
        currentScreen = 0;
    }

    /// <summary>The next passenger finds the screen and the composed ticket as they are now.</summary>
    public void RejectCharacter()
    {
        Sound.ButtonSound();
        HideRequest();
        DismissCustomer();
    }

    public override void closePopup()
    {
        base.closePopup();
        if (++counterForActivity >= NoticesBeforeReporting)
            ticketingActivityHandler?.subActivityComplete();
    }

    protected override void OnCreated() => Singleton<TicketController>.Claim(this);

    protected override void OnFirstFrame()
    {
        LoadWhatIsOnSale();
        base.OnFirstFrame();
        RejectCharacterButton.OnClick.Add(RejectCharacter);
    }

    protected override void OnFrame()
    {
        if (isWorkingOnTicketing && World.Input.TouchBegan is { } touch)
            HandleRaycast(touch);
    }

    protected override void OnReceiptOut() => PrintedImage.Show();

    protected override void OnReceiptTapped()
    {
        var isRight = matchTickets();
        (isRight ? WrongText : CorrectText).Hide();
        ShowNotice(isRight ? CorrectText : WrongText);
        PrintedImage.Hide();
    }

    // A wrong ticket is paid for like a right one.
    protected override void OnReceiptGone()
    {
        Singleton<MainController>.Required.AddCash(totalAmount);
        TicketsSold++;
        ResetComposition();
        DismissCustomer();
    }

    protected override void OnOpened() => ExitPrinterButton.Interactable = HasPaper;

    protected override void OnRefillStarted() => ExitPrinterButton.Interactable = false;

    protected override void OnRefillRefused() => OfferPrinterExit();

    protected override void OnRefilled() => OfferPrinterExit();

    void HandleRaycast(Vector2 screenPosition)
    {
        if (TouchRay.Through(screenPosition) == Hardware.reciptObject)
            reciptTapped();
    }

    void OfferPrinterExit()
    {
        ExitPrinterButton.Interactable = true;
        ExitPrinterHint.Show();
    }

    bool matchTickets() => workingCharacter?.ticket is { } wanted
        && wanted.ticketType == ticket.ticketType && wanted.ticketRegion == ticket.ticketRegion
        && wanted.ticketDiscount == ticket.ticketDiscount && wanted.ticketOptional == ticket.ticketOptional;

    void HideRequest()
    {
        TicketDemand.Hide();
        RejectCharacterButton.Owner.Hide();
        ShowScreen(NoScreen);
    }

    void DismissCustomer()
    {
        workingCharacter?.LeaveQueue();
        workingCharacter = null;
    }
}
