namespace BranchLine.Game;

/// <summary>Sits on an item of the tool wheel, and can take that item out of use.</summary>
public sealed class PieClickHandler : Component
{
    const float ApplyDelay = 0.1f;

    public required RadialMenu pieMenu;

    /// <summary>The disabled state to apply once enabled, if it differs from the one last applied.</summary>
    public bool state = true;

    bool _disableState = true;

    public event Action<bool>? OnStateChanged;

    public bool disbaleMenu
    {
        get => _disableState;
        set
        {
            if (_disableState == value)
                return;
            _disableState = value;
            OnStateChanged?.Invoke(value);
        }
    }

    public void CalledButton() => disbaleMenu = state;

    public void DisableMenuItem(bool value) => pieMenu.SetItemDisabled(Owner.Name, value);

    public void Handle() => Log.Info($"You have clicked {Owner.Name}");

    protected override void OnEnabled()
    {
        // The item is enabled every time the wheel opens, and must still be subscribed only once.
        OnStateChanged -= DisableMenuItem;
        OnStateChanged += DisableMenuItem;
        CallLater(ApplyDelay, CalledButton);
    }
}
