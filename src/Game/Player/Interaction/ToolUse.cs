namespace BranchLine.Game;

/// <summary>One row of a <see cref="ToolDispatch"/>: what a tool does to a kind of object.</summary>
public sealed record ToolUse(ToolType Tool, Func<ToolInteractable, bool> Applies, Action<ToolInteractable> Act)
{
    /// <param name="when">Asked every frame, for the hints, so it must change nothing and allocate nothing.</param>
    /// <param name="act">Without one, the object is activated.</param>
    public static ToolUse On<T>(ToolType tool, Func<T, bool>? when = null, Action<T>? act = null)
        where T : ToolInteractable => new(
        tool,
        target => target is T match && (when?.Invoke(match) ?? true),
        target => (act ?? (match => match.activate()))((T)target));
}
