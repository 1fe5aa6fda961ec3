namespace BranchLine.Game;

/// <summary>Plays or stops its audio source, and words the prompt of the interactable on its object to suit.</summary>
public sealed class DemoRadioSimpleScript : DravGenericSaveableGameObject
{
    public bool IsOn { get; private set; }

    public void Toggle() => Switch(!IsOn);

    public override DravGenericObjectSaveData getSaveGameData() => new(Owner.Name, 0, 0, IsOn);

    public override void restoreSaveGameData(DravGenericObjectSaveData data) => Switch(data.objBool);

    protected override void OnCreated() => Switch(IsOn);

    void Switch(bool on)
    {
        IsOn = on;
        Owner.Require<DravInteractableBaseScript>().setInteractionString(on ? "Turn off simple radio" : "Turn on simple radio");
        if (on)
            Owner.Require<AudioSource>().Play();
        else
            Owner.Require<AudioSource>().Stop();
    }
}
