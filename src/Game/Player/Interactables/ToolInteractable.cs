namespace BranchLine.Game;

/// <summary>Something that is worked on with a tool. <see cref="ToolDispatch"/> says which tool does what.</summary>
public abstract class ToolInteractable : DravInteractableBaseScript
{
    /// <summary>Shown under the prompt while what is in the player's hand does nothing here: "(Take the mop)".</summary>
    public string WrongToolHint = "";

    /// <summary>Why the player's click would do nothing here just now.</summary>
    public virtual string RefusalHint => WrongToolHint;

    public override bool interactionsAllowedWhenHoldingObject() => false;

    public abstract void activate();

    protected override void OnCreated() => interactionType = eInteractionType.Tools;
}
