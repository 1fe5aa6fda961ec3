/*
 * Entering the zone begins a cutscene through the interaction manager and shows the message; the
 * OK button hides it and ends the cutscene. The hasPlayed flag blocks a second showing and is
 * saved with the game.
 */
namespace BranchLine.Game;

/// <summary>A zone that stops the player, the first time, until a message has been acknowledged.</summary>
public sealed class DemoCutsceneWithUI : DravGenericSaveableGameObject, ITriggerListener
{
    bool hasPlayed;

    static DravInteractionManagerScript Manager => Singleton<DravInteractionManagerScript>.Required;

    SceneObject Message => Owner.RequireChild("CutsceneCanvas");

    public void OnTriggerEntered(Collider other)
    {
        if (hasPlayed || other.Owner.Tag != "Player")
            return;

        hasPlayed = true;
        Manager.BeginCutscene(showCursor: true);
        Message.Show();
    }

    /// <summary>
    /// The flag travels in the save's boolean, and the two numbers are unused here.
    /// </summary>
    public override DravGenericObjectSaveData getSaveGameData() => new(Owner.Name, 0, 0, hasPlayed);

    public override void restoreSaveGameData(DravGenericObjectSaveData data) => hasPlayed = data.objBool;

    protected override void OnCreated()
    {
        Message.Hide();
        Message.RequireChild("Background/OKButton").Require<Button>().OnClick.Add(Finish);
    }

    void Finish()
    {
        Message.Hide();
        Manager.EndCutscene(hideCursor: true);
    }
}
