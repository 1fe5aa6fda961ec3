namespace BranchLine.Engine;

/// <summary>Toggles of which the player can have only one on.</summary>
public sealed class ToggleGroup
{
    public const int None = -1;

    readonly Toggle[] toggles;

    /// <param name="allowsNone">Whether a click on the toggle that is on switches it off.</param>
    public ToggleGroup(Toggle[] toggles, bool allowsNone = false)
    {
        this.toggles = toggles;
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.OnChanged.Add(on =>
            {
                var chosen = on || !allowsNone ? index : None;
                Show(chosen);
                OnChosen.Invoke(chosen);
            });
        }
    }

    /// <summary>Raised at the player's every click, with the index of the toggle that is now on, or <see cref="None"/>.</summary>
    public SceneEvent<int> OnChosen { get; } = [];

    /// <summary>Switches that toggle on and the others off, and raises nothing.</summary>
    public void Show(int chosen)
    {
        for (var i = 0; i < toggles.Length; i++)
            toggles[i].IsOn = i == chosen;
    }
}
