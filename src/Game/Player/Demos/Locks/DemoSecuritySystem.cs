/*
 * Adds each digit to a string and compares it with the door code at once, so there is no enter
 * key. A match lifts the outside lock of each listed door. A full but wrong entry stays on show in
 * red until a delayed call wipes it. Only the fact of being unlocked is saved, never a half-typed
 * entry.
 */
namespace BranchLine.Game;

/// <summary>A keypad. As soon as enough digits are in, it lifts its doors' outside locks or starts afresh.</summary>
public sealed class DemoSecuritySystem : DravGenericSaveableGameObject
{
    const float RefusalTime = 0.8f;

    public required string DoorCode;
    public required DravDoor[] Doors;
    public required Label DisplayText;
    public required IndicatorLamp StatusLight;
    public required AudioClip AcceptedSound, RefusedSound;

    string entered = "";

    public bool IsUnlocked { get; private set; }

    public void EnterDigit(int digit)
    {
        // A refused entry stays at full length until Clear runs, so this also drops digits pressed
        // during the refusal pause.
        if (IsUnlocked || entered.Length == DoorCode.Length)
            return;

        entered += digit;
        // With a four-digit code and 47 entered so far, this shows 47--.
        Show(entered.PadRight(DoorCode.Length, '-'), IndicatorLamp.Amber);
        if (entered == DoorCode)
            Accept();
        else if (entered.Length == DoorCode.Length)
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
        foreach (var door in Doors)
        {
            door.ExternallyUnlockDoor();
            // Lifting the lock in DravDoor leaves the prompt alone, so the handles would go on
            // giving the old reason.
            door.setDoorHandleInteractionStrings(door.openDoorString);
        }
        Owner.Require<AudioSource>().Play(AcceptedSound);
        // IsUnlocked is already true here, so this shows OPEN in green.
        Clear();
    }

    void Refuse()
    {
        Show(entered, IndicatorLamp.Red);
        Owner.Require<AudioSource>().Play(RefusedSound);
        CallLater(RefusalTime, Clear);
    }

    void Clear()
    {
        entered = "";
        Show(IsUnlocked ? "OPEN" : new('-', DoorCode.Length), IsUnlocked ? IndicatorLamp.Green : IndicatorLamp.Red);
    }

    void Show(string text, Color light) => (DisplayText.Text, StatusLight.Light) = (text, light);
}
