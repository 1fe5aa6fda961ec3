/*
 * Asks the interaction manager each frame what it sees, and rewrites the label only when the
 * answer differs from the one shown last. The key chord is handled before the label is looked at,
 * so it works even if no label was found.
 */
namespace BranchLine.Game;

/// <summary>Shows what the player looks at and holds. Shift and I sweeps every item of the scene into the inventory.</summary>
public sealed class DravInteractableDebugger : Component
{
    public bool drawInteractDebug = true;

    Label? myDebugText;
    /// <summary>
    /// Null until the first write, so the first answer counts as a change.
    /// </summary>
    InteractionDebugData? shown;

    protected override void OnFirstFrame()
    {
        myDebugText = Owner.GetInTree<Label>();
        if (myDebugText is null)
            Log.Error("DravInteractableDebugger cannot find myDebugText child object!");
    }

    protected override void OnFrame()
    {
        if (DravInteractionManagerScript.Instance is not { } manager)
            return;

        if (World.Input.IsHeld(Key.Shift) && World.Input.WentDown(Key.I))
            StoreEveryItem(manager);

        var now = manager.FetchCurrentInteractionDebugData();
        if (myDebugText is null || now == shown)
            return;

        shown = now;
        // A place to put the held thing back wins over whatever is looked at.
        var lookedAt = now.PutBackName != ""
            ? Describe("(Put Back)", now.PutBackType) : Describe(now.LookedAtName, now.LookedAtType);
        myDebugText.Text = $"LookingAt: {lookedAt}\nHolding: {Describe(now.HeldName, now.HeldType)}";
        myDebugText.Enabled = drawInteractDebug;
    }

    /// <summary>
    /// An empty name and type give [Nothing, type=].
    /// </summary>
    static string Describe(string name, string type) => $"[{(name == "" ? "Nothing" : name)}, type={type}]";

    void StoreEveryItem(DravInteractionManagerScript manager)
    {
        // The list is complete before the first item is stored, so that moving items cannot
        // disturb the search.
        var items = World.Scenes.Root.AllInTree<DravInteractableInventoryItemScript>().Where(item => item.IsRunning).ToList();
        Log.Info($"Debug: Putting '{items.Count}' found inventory items into inventory!");
        items.ForEach(item => manager.putObjectIntoInventory(item, playSound: false));
    }
}
