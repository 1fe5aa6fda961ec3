namespace BranchLine.Engine;

public sealed class Button : Selectable
{
    public SceneEvent OnClick { get; } = [];

    /// <summary>Keys that click it, exactly while it is shown, interactable and not behind a modal popup.</summary>
    public Key[] Shortcuts { get; set; } = [];

    protected internal override void Click() => OnClick.Invoke();
}
