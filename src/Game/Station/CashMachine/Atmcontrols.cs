namespace BranchLine.Game;

/// <summary>The cash machine: the card goes in, a button is pressed, and the notes come out. It pays nothing itself.</summary>
public sealed class Atmcontrols : Component
{
    const float SecondsBeforeCard = 1;
    const float CardPause = 0.2f;
    const float CountingSeconds = 1;
    const float SlideSeconds = 0.5f;
    const float CardInZ = 0.077f;
    const float NotesOutZ = 0.0358f;
    const float JumpHeight = 0.2f;
    const float JumpSeconds = 1;

    public static readonly Vector3 CardAtSlot = new(-0.179f, 1.0708f, 0.1837f);
    public static readonly Vector3 NotesInside = new(0.066f, 0.9383f, -0.0354f);
    static readonly Vector3 Pocket = new(0, 0.8369f, 0.402f);

    public required SceneObject ATMCard;
    public required SceneObject ATMCardArea;
    public readonly SceneEvent ATMCardInsertedAction = [];

    /// <summary>The card is on its way in, or further.</summary>
    public bool ATMCardInserted;

    /// <summary>The card is in.</summary>
    public bool ATMCardInserting;

    /// <summary>The withdraw button.</summary>
    public required SceneObject CashWithdrawal;

    /// <summary>Raised when the notes are out.</summary>
    public readonly SceneEvent CashWithdrawalAction = [];

    public bool CashWithdrawalPress;

    /// <summary>The notes, with a collider and an outline.</summary>
    public required SceneObject CashObject;

    /// <summary>Raised when the notes have gone.</summary>
    public readonly SceneEvent CashObjectAction = [];

    public bool CashObjectPress;
    public bool isWorkingOnATM;

    static SoundManager Sound => Singleton<SoundManager>.Required;

    /// <summary>Works once in a scene: the machine's collider is never switched on again.</summary>
    public void startATMWork()
    {
        isWorkingOnATM = true;
        Owner.Require<Collider>().Enabled = false;
        ATMCard.Show();
        CallLater(SecondsBeforeCard, ATMAreaPressed);
    }

    public void stopATMWork() => isWorkingOnATM = false;

    protected override void OnFrame()
    {
        if (isWorkingOnATM && World.Input.TouchBegan is { } touch)
            HandleRaycast(touch);
    }

    void HandleRaycast(Vector2 screenPosition)
    {
        if (TouchRay.Through(screenPosition) != CashWithdrawal || !ATMCardInserting || CashWithdrawalPress)
            return;
        Sound.PlayEffect(Sound.ATMButtonSound);
        CashWithdrawalPressed();
    }

    void ATMAreaPressed()
    {
        ATMCardInserted = true;
        CashObject.LocalPosition = NotesInside;
        CashObject.Show();
        ATMCard.LocalPosition = CardAtSlot;
        ATMCardArea.Hide();
        ATMCard.Show();
        Sound.PlayEffect(Sound.ATMCardInsert);
        ATMCard.MoveLocalZ(CardInZ, SlideSeconds).Linear().After(CardPause).Then(() =>
        {
            ATMCardInserting = true;
            ATMCardInsertedAction.Invoke();
            CashWithdrawal.Show();
        });
    }

    void CashWithdrawalPressed()
    {
        CashWithdrawalPress = true;
        CashWithdrawal.Hide();
        Sound.PlayEffect(Sound.ATMCashWithDrawal);
        CashObject.MoveLocalZ(NotesOutZ, SlideSeconds).Linear().After(CountingSeconds).Then(() =>
        {
            CashWithdrawalAction.Invoke();
            CashObjectPress = false;
            CashObjectPressed();
        });
    }

    void CashObjectPressed()
    {
        CashObjectPress = true;
        CashObject.Require<Collider>().Enabled = CashObject.Require<Outline>().Enabled = false;
        CashObject.JumpLocalTo(Pocket, JumpHeight, JumpSeconds).Linear().Then(() =>
        {
            CashObjectAction.Invoke();
            CashObject.Hide();
        });
    }
}
