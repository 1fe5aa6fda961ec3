/*
 * Switches the player's tool through ActivateTool, which puts the old one away, moves the index,
 * then shows the new one and poses the hands. HandToolObject and setHandIK both act on
 * selectedTool, so the order of these steps decides which tool they touch. The first frame selects
 * None, which gives the hands a defined start.
 */
namespace BranchLine.Game;

/// <summary>Keeps one tool at a time in the player's hands.</summary>
public sealed class ToolsManager : Component
{
    public required SceneObject LeftHandTarget;
    public required SceneObject RightHandTarget;
    public required TwoBoneIk leftHandIK;
    public required TwoBoneIk RightHandIK;

    /// <summary>Indexed by <see cref="ToolType"/>.</summary>
    public required Tool[] AllTools;

    int selectedTool;

    public static ToolsManager? instance => Singleton<ToolsManager>.Instance;

    public int currentTool { get; private set; }
    public ToolType InHand => (ToolType)currentTool;

    public Tool this[ToolType type] => AllTools[(int)type];

    /// <summary>Puts away what is held and takes that tool. Ignored for an index without a tool, and in mid-stroke.</summary>
    public void ActivateTool(int toolIndex)
    {
        if (toolIndex < 0 || toolIndex >= AllTools.Length || SurfaceAction.IsAnyAtWork)
            return;
        // The old tool is told and hidden while selectedTool still points to it. After the next
        // assignment both calls would reach the new tool.
        AllTools[selectedTool].CallOnDeactive.Invoke();
        HandToolObject(false);
        currentTool = selectedTool = toolIndex;
        // From Repair (8) upwards only the index changes: no object is shown, the arms keep their
        // last pose and CallOnActive is not raised.
        if (InHand >= ToolType.Repair)
            return;

        if (InHand == ToolType.None)
            DravInteractionManagerScript.Instance?.deactiveTool();
        else
            DravInteractionManagerScript.Instance?.activeTool();
        HandToolObject(true);
        setHandIK();
    }

    /// <inheritdoc cref="ActivateTool(int)"/>
    public void ActivateTool(ToolType type) => ActivateTool((int)type);

    public void HandToolObject(bool active) => AllTools[selectedTool].ToolObject?.Active = active;

    /// <summary>
    /// Raises CallOnActive after both arms are posed, so each further call announces the tool
    /// again.
    /// </summary>
    public void setHandIK()
    {
        var tool = AllTools[selectedTool];
        Pose(leftHandIK, LeftHandTarget, tool.usingLeftHand, tool.LeftHand);
        Pose(RightHandIK, RightHandTarget, tool.usingRightHand, tool.RightHand);
        tool.CallOnActive.Invoke();
    }

    protected override void OnCreated() => Singleton<ToolsManager>.TakeOver(this);

    protected override void OnFirstFrame() => ActivateTool(ToolType.None);

    /// <summary>
    /// An unused arm gets weight 0, and its target stays where the last tool put it.
    /// </summary>
    static void Pose(TwoBoneIk arm, SceneObject target, bool used, handIK pose)
    {
        arm.Weight = used ? 1 : 0;
        if (used)
            (target.LocalPosition, target.LocalEuler) = pose;
    }
}
