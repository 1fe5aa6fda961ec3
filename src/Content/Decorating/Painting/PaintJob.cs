/*
 * Sets up wall painting in the hall and answers questions about its progress. The constructor
 * joins the parts: buying a paint in the shop makes the brush generate a tin at the delivery
 * point, and taking up or putting away the paint tool starts or stops the controller. Shabby
 * panels are handed to the controller as damaged walls and friezes as paintable ones, so the
 * methods below differ in which of the two they go through.
 */
using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>The brush, the table that paint is delivered to, and every wall that takes paint.</summary>
public sealed class PaintJob
{
    /// <summary>The friezes are high up, and are painted from the floor.</summary>
    const float FriezeReach = 7;

    readonly ToolsManager tools;
    readonly PaintGeneratingPoint delivery;

    public PaintJob(SceneObject root, PlayerRig player, ShopPage shop)
    {
        tools = player.Tools;
        var job = root.AddChild("Painting");
        Walls = [.. Hall.WallPanels.Select((panel, index) => ShabbyWall.AddTo(job, $"WallPanel{index}", panel, seed: index))];
        var friezes = Hall.Friezes.Select((spot, index) => Frieze(job, $"Frieze{index}", spot)).ToArray();
        Controller = job.Add(new PaintController { paintableWalls = friezes, damagedWalls = [.. Walls.Select(it => it.Owner)] });

        Table = job.AddChild("PaintPoint", Hall.PaintPoint.At(0, 1.3f, 0));
        delivery = PaintPoint.AddTo(job);
        // The delivery point is read at once, so PaintPoint.AddTo has to run first. The tin is
        // made by a callback, which looks up the Controller only when a tin is wanted.
        Brush = job.Add(new PaintBrush
        {
            brushColor = player.Kit.Bristles,
            paintBucketPrefab = () => PaintTin.Create(dipped: Controller.selectedPaintFromBuckect),
            paintBucketPoint = delivery.boxHolderDeliveryPoint,
            brushFillSound = Sounds.BrushFill,
            brushUnFillSound = Sounds.BrushStroke,
        });
        foreach (var paint in shop.Paints)
            paint.actionOnPurchase.Add(() => Brush.GeneratePaintBucket(paint));
        // These bind to the present Controller object, so it must already have been assigned.
        tools[ToolType.Paint].CallOnActive.Add(Controller.StartPaint);
        tools[ToolType.Paint].CallOnDeactive.Add(Controller.StopPaint);
    }

    public PaintBrush Brush { get; }
    public PaintController Controller { get; }
    public IReadOnlyList<ShabbyWall> Walls { get; }

    /// <summary>Just above the tins.</summary>
    public SceneObject Table { get; }

    public bool IsOnOffer { get; private set; }

    /// <summary>On the brush or in a tin.</summary>
    public bool HasPaint => Brush.canPaint() || delivery.boxes.Exists(static tin => !tin.IsDestroyed);

    /// <summary>
    /// Only the panels count; a frieze may keep its plaster colour. With no panels the answer is
    /// true.
    /// </summary>
    public bool IsFinished
    {
        get
        {
            for (var i = 0; i < Walls.Count; i++)
            {
                if (!Walls[i].IsPainted)
                    return false;
            }

            return true;
        }
    }

    /// <summary>Whether any wall would look different in that colour.</summary>
    public bool AnyWallTakes(Color color)
    {
        foreach (var wall in Walls)
        {
            if (wall.Owner.Require<PaintableObject>().currentColor != color)
                return true;
        }

        // The friezes are asked as well, so one frieze in another colour is enough when all the
        // panels already match.
        foreach (var frieze in Controller.paintableWalls)
        {
            if (frieze.Require<PaintableObject>().currentColor != color)
                return true;
        }

        return false;
    }

    public void Offer(bool offered)
    {
        IsOnOffer = offered;
        // This follows the controller's own list, which starts out as the friezes alone, and not
        // Walls.
        foreach (var wall in Controller.paintableWalls)
            wall.Require<PaintHandler>().Enabled = offered;
    }

    /// <summary>Paints whichever walls are still shabby, and lets them all be painted again.</summary>
    public void Finish(Color color)
    {
        // MakeGood passes over a panel with a saved colour, so the player's own choices survive.
        foreach (var wall in Walls)
            wall.MakeGood(color);
        // These are the calls that the tool itself makes when taken up or put away, so the
        // controller ends up in step with what is in hand.
        if (tools.InHand == ToolType.Paint)
            Controller.StartPaint();
        else
            Controller.StopPaint();
    }

    static SceneObject Frieze(SceneObject parent, string key, Spot spot)
    {
        var frieze = WallSkin.Create(key, spot, WallFinishes.Frieze, HallInterior.PlasterColor, proud: 0.004f);
        // Set on the friezes alone; the panels keep the handler's usual distance.
        frieze.Require<PaintHandler>().interactionDistance = FriezeReach;
        return parent.AddChild(frieze);
    }
}
