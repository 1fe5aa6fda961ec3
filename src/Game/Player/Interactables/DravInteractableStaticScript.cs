namespace BranchLine.Game;

/// <summary>Something that only shows its prompt, and perhaps plays a sound.</summary>
public sealed class DravInteractableStaticScript : DravInteractableBaseScript
{
    public bool canInteractWithWhileHoldingObject = true;

    public override bool interactionsAllowedWhenHoldingObject() => canInteractWithWhileHoldingObject;
}
