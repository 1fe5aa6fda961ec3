/*
 * Decides what the tool in the player's hand does to the object it is aimed at. Applies and Run
 * both ask RowFor, which walks the rows in order and takes the first whose tool and condition
 * match, so a hint and the action behind it follow the same rule. Run then calls that row's Act,
 * which is TakeBag, Paint or plain activation.
 */
namespace BranchLine.Game;

/// <summary>Which tool works on which object.</summary>
public sealed class ToolDispatch(params ToolUse[] rows)
{
    /// <summary>
    /// The conditions are lambdas, so the hands and the brushes are looked up at each query and not
    /// when this table is built.
    /// </summary>
    public static ToolDispatch Station { get; } = new(
        ToolUse.On<TrashHandler>(ToolType.Garbage, when: it => HoldsNothing && it.Owner.Tag == TrashHandler.LitterTag),
        ToolUse.On<TrashHandler>(ToolType.Garbage, when: it => HoldsNothing && it.Owner.Tag == TrashHandler.BagTag, act: TakeBag),
        ToolUse.On<PaintHandler>(ToolType.Paint, when: it => !it.IsTile && PaintBrush.instance?.canPaint() == true && it.WouldChange,
            act: Paint),
        ToolUse.On<PaintHandler>(ToolType.Tile, when: it => it.IsTile && TilePaint.instance?.canPaint() == true),
        ToolUse.On<ColorSelection>(ToolType.Paint),
        ToolUse.On<TileSelector>(ToolType.Tile),
        ToolUse.On<WallCleaningHandler>(ToolType.Wall),
        ToolUse.On<FloorCleaningHandler>(ToolType.Mop),
        ToolUse.On<ObjectPlaceHandler>(ToolType.Move));

    static DravInteractionManagerScript Hands => Singleton<DravInteractionManagerScript>.Required;
    static bool HoldsNothing => Hands.currentHeldObject is null;

    public bool Applies(ToolsManager? tools, ToolInteractable target) => RowFor(tools, target) is not null;

    /// <summary>
    /// The row is looked up afresh, so nothing happens if its condition has stopped holding since
    /// Applies was asked.
    /// </summary>
    public void Run(ToolsManager? tools, ToolInteractable target) => RowFor(tools, target)?.Act(target);

    static void TakeBag(TrashHandler bag)
    {
        bag.doPickupPutdown(putback: false);
        Hands.moveObjectToPlayersHand(bag.Owner);
    }

    static void Paint(PaintHandler wall)
    {
        // With no player or no Animator the animation is skipped, and the wall is still activated.
        DravPlayer.Instance?.Controller.thirdPersonCharacterModel.Get<Animator>()?.Play("PaintWall");
        wall.activate();
    }

    ToolUse? RowFor(ToolsManager? tools, ToolInteractable target)
    {
        foreach (var row in rows)
        {
            // Without a ToolsManager the left side is compared with null and no row matches. The
            // tool is compared first, so conditions of other tools are not evaluated.
            if (row.Tool == tools?.InHand && row.Applies(target))
                return row;
        }
        return null;
    }
}
