/*
 * Both handles call the same Toggle, which plays a sound and passes the new state to Become;
 * Become sets the flag, the animation and the prompts together. Loading a game also goes through
 * Become, but without the sound.
 */
namespace BranchLine.Game;

/// <summary>A cabinet whose two doors open and close together, whichever of them is used.</summary>
public sealed class DemoCabinetScript : DravGenericSaveableGameObject
{
    static readonly string[] Openers = ["LeftDoor/DoorOpenerLeft", "RightDoor/DoorOpenerRight"];

    public required AudioClip OpenSound, CloseSound;

    public bool IsOpen { get; private set; }

    IEnumerable<DravInteractableActivateScript> Handles =>
        Openers.Select(path => Owner.RequireChild(path).Require<DravInteractableActivateScript>());

    public override DravGenericObjectSaveData getSaveGameData() => new(Owner.Name, 0, 0, IsOpen);

    /// <summary>
    /// An open cabinet is restored with a trigger of its own, not the one that Toggle uses.
    /// </summary>
    public override void restoreSaveGameData(DravGenericObjectSaveData data) =>
        Become(data.objBool, data.objBool ? "ForceOpenCabinet" : "CloseCabinet");

    protected override void OnCreated()
    {
        foreach (var handle in Handles)
            handle.ActivationEvent.Add(Toggle);
        ShowPrompts();
    }

    void Toggle()
    {
        // The clip must be chosen before Become flips IsOpen: a closed cabinet plays OpenSound.
        Owner.Require<AudioSource>().Play(IsOpen ? CloseSound : OpenSound);
        Become(!IsOpen, IsOpen ? "CloseCabinet" : "OpenCabinet");
    }

    void Become(bool open, string trigger)
    {
        IsOpen = open;
        Owner.Require<Animator>().SetTrigger(trigger);
        ShowPrompts();
    }

    void ShowPrompts()
    {
        // Both prompts change together, since either handle works both doors.
        foreach (var handle in Handles)
            handle.setInteractionString(IsOpen ? "Close cabinet" : "Open cabinet");
    }
}
