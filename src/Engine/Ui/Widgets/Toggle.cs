namespace BranchLine.Engine;

public sealed class Toggle : Selectable
{
    /// <summary>Shown while it is on.</summary>
    public required SceneObject Mark { get; init; }

    /// <summary>Raised when the player switches it, and not when <see cref="IsOn"/> is set.</summary>
    public SceneEvent<bool> OnChanged { get; } = [];

    public bool IsOn
    {
        get => Mark.Active;
        set => Mark.Active = value;
    }

    protected internal override void Click() => OnChanged.Invoke(IsOn = !IsOn);
}
