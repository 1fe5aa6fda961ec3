namespace BranchLine.Game;

/// <summary>
/// One area of the station that is for sale: covered at first, then on offer, then open for good. It restores an open
/// area on its first frame, so it belongs on an object that is always active.
/// </summary>
public sealed class AreaUnlockHandler : Component
{
    public ActivityHandler? areaUnlockActivity;

    /// <summary>The save key; true or absent means locked.</summary>
    public required string LockNameString;

    public int areaCost;
    public required Label areaPrizeText;

    /// <summary>Shown until the area is on offer.</summary>
    public SceneObject? areaLockObject;

    /// <summary>Shown once it is bought.</summary>
    public SceneObject? areaUnLockObject;

    /// <summary>Raised at the purchase and at every later start.</summary>
    public readonly SceneEvent actionOnPurchase = [];

    public required Button myButton;
    public bool isLocked = true;

    /// <summary>Puts the area on offer.</summary>
    public void enableArea()
    {
        ReadLock();
        if (isLocked)
        {
            areaLockObject?.Hide();
            myButton.Interactable = true;
            return;
        }

        areaUnlockActivity?.subActivityComplete();
        UnlockArea();
    }

    public void unlockAreaClicked()
    {
        if (SoundManager.instance is { } sound)
            sound.PlayEffect(sound.ComputerClick);
        if (MainController.Balance < areaCost)
        {
            UIHandler.instance?.showNotEnough();
            return;
        }

        Singleton<MainController>.Required.RemoveCash(areaCost);
        areaUnlockActivity?.subActivityComplete();
        UnlockArea();
    }

    public void UnlockArea()
    {
        myButton.Interactable = isLocked = false;
        GameDataController.Instance?.SetData(LockNameString, false);
        areaLockObject?.Hide();
        areaUnLockObject?.Show();
        actionOnPurchase.Invoke();
    }

    protected override void OnFirstFrame()
    {
        myButton.OnClick.Add(unlockAreaClicked);
        areaPrizeText.Text = $"{areaCost}$";
        ReadLock();
        if (!isLocked)
        {
            UnlockArea();
            return;
        }

        myButton.Interactable = false;
        areaLockObject?.Show();
        areaUnLockObject?.Hide();
    }

    void ReadLock() => isLocked = GameDataController.Required.GetData(LockNameString, true);
}
