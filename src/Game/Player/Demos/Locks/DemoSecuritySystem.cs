namespace BranchLine.Game;

/// <summary>A keypad. As soon as enough digits are in, it lifts its doors' outside locks or starts afresh.</summary>
public sealed class DemoSecuritySystem : DravGenericSaveableGameObject
{
    const float RefusalTime = 0.8f;

    public required string doorCode;
    public required DravDoor[] doors;
    public required Label displayText;
    public required IndicatorLamp statusLight;
    public required AudioClip acceptedSound, refusedSound;

    string entered = "";

    public bool IsUnlocked { get; private set; }

    public void EnterDigit(int digit)
    {
        if (IsUnlocked || entered.Length == doorCode.Length)
            return;

        entered += digit;
        Show(entered.PadRight(doorCode.Length, '-'), IndicatorLamp.Amber);
        if (entered == doorCode)
            Accept();
        else if (entered.Length == doorCode.Length)
            Refuse();
    }

    public override DravGenericObjectSaveData getSaveGameData() => new(Owner.Name, 0, 0, IsUnlocked);

    // The doors keep their locks in records of their own.
    public override void restoreSaveGameData(DravGenericObjectSaveData data)
    {
        IsUnlocked = data.objBool;
        Clear();
    }

    protected override void OnCreated() => Clear();

    void Accept()
    {
        IsUnlocked = true;
        foreach (var door in doors)
        {
            door.ExternallyUnlockDoor();
            door.setDoorHandleInteractionStrings(door.openDoorString);
        }
        Owner.Require<AudioSource>().Play(acceptedSound);
        Clear();
    }

    void Refuse()
    {
        Show(entered, IndicatorLamp.Red);
        Owner.Require<AudioSource>().Play(refusedSound);
        CallLater(RefusalTime, Clear);
    }

    void Clear()
    {
        entered = "";
        Show(IsUnlocked ? "OPEN" : new('-', doorCode.Length), IsUnlocked ? IndicatorLamp.Green : IndicatorLamp.Red);
    }

    void Show(string text, Color light) => (displayText.Text, statusLight.Light) = (text, light);
}
