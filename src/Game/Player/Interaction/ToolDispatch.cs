namespace BranchLine.Game;

/// <summary>Which tool works on which object.</summary>
public sealed class ToolDispatch(params ToolUse[] rows)
{
    public static ToolDispatch Station { get; } = new(
        ToolUse.On<ObjectPlaceHandler>(ToolType.Move));

    public bool Applies(ToolsManager? tools, ToolInteractable target) => RowFor(tools, target) is not null;

    public void Run(ToolsManager? tools, ToolInteractable target) => RowFor(tools, target)?.Act(target);

    ToolUse? RowFor(ToolsManager? tools, ToolInteractable target)
    {
        foreach (var row in rows)
        {
            if (row.Tool == tools?.InHand && row.Applies(target))
                return row;
        }
        return null;
    }
}
