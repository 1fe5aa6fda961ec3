namespace BranchLine.Content;

/// <summary>The seven tools, and how each is held.</summary>
public sealed class ToolKit
{
    readonly Arms arms;

    public ToolKit(Arms arms, HandSway sway)
    {
        this.arms = arms;
        Manager = new ToolsManager
        {
            LeftHandTarget = arms.Left.Target,
            RightHandTarget = arms.Right.Target,
            leftHandIK = arms.Left.Ik,
            RightHandIK = arms.Right.Ik,
            AllTools =
            [
                new() { ToolName = ToolType.None, usingLeftHand = false, usingRightHand = false },
                Flashlight(),
                InRightHand(ToolType.Garbage, ToolModels.LitterPicker, new(0.27f, -0.24f, 0.54f), new(6, -16, 6)),
                Brush(),
                TileTool(),
                InRightHand(ToolType.Wall, ToolModels.Sponge, new(0.25f, -0.18f, 0.55f), new(-22, -12, 12)),
                Mop(),
                InRightHand(ToolType.Move, ToolModels.Crowbar, new(0.34f, -0.28f, 0.6f), new(16, -16, 2)),
                new() { ToolName = ToolType.Repair },
            ],
        };
        foreach (var tool in Manager.AllTools)
            tool.CallOnActive.Add(sway.RaiseFromBelow);
    }

    public ToolsManager Manager { get; }

    /// <summary>The end of the bristles, white until its material is given a paint's colour.</summary>
    public MeshRenderer BrushTip { get; } = new(ToolModels.BrushTip);

    /// <summary>The face of the tile in the left hand, blank until its material is given a design.</summary>
    public MeshRenderer HeldTile { get; } = new(ToolModels.TileFace);

    static SceneObject Held(Arm arm, ToolType type, Model model) =>
        arm.Grip.AddChild(new SceneObject($"{type}InHand") { Active = false, Components = [new MeshRenderer(model)] });

    Tool InRightHand(ToolType type, Model model, Vector3 at, Vector3 euler) => new()
    {
        ToolName = type,
        ToolObject = Held(arms.Right, type, model),
        RightHand = arms.Right.FistAt(at, euler),
        usingLeftHand = false,
    };

    Tool Flashlight()
    {
        var euler = new Vector3(30, -16, 10);
        var tool = InRightHand(ToolType.Flashlight, ToolModels.Flashlight, new(0.25f, -0.21f, 0.53f), euler);

        // The beam falls where the player looks, though the lamp is held at an angle that shows it off.
        var beam = tool.ToolObject!.AddChild("FlashlightBeam", new(0, 0.09f, 0));
        beam.LocalRotation = Quaternion.Conjugate(Rotations.Euler(euler)) * Rotations.Euler(-2, -5, 0);
        beam.Add(new SpotLight { Angle = 54, Range = 11, Intensity = 1.3f, Color = Color.Hex(0xFFF0CC) });
        return tool;
    }

    Tool Brush()
    {
        var tool = InRightHand(ToolType.Paint, ToolModels.Brush, new(0.26f, -0.21f, 0.55f), new(4, -14, 10));
        tool.ToolObject!.AddChild("BrushTip").Add(BrushTip);
        return tool;
    }

    Tool TileTool()
    {
        var tool = InRightHand(ToolType.Tile, ToolModels.Trowel, new(0.28f, -0.23f, 0.57f), new(8, -14, 8));
        (tool.usingLeftHand, tool.LeftHand) = (true, arms.Left.FistAt(new(-0.27f, -0.27f, 0.6f), new(-16, 18, -4)));
        var board = tool.ToolObject!.AddChild("MortarBoard");
        board.Add(new MeshRenderer(ToolModels.MortarBoard));
        board.Add(new PoseLink { Leader = arms.Left.Grip, Follower = board });
        board.AddChild("HeldTile").Add(HeldTile);
        return tool;
    }

    // The left hand leads, since mopping swings that one, and the right comes along further up the handle.
    Tool Mop()
    {
        var mop = Held(arms.Left, ToolType.Mop, ToolModels.Mop);
        arms.Right.AlsoHolds(mop, at: new(0, -0.22f, 0), euler: new(0, 150, 0));
        return new()
        {
            ToolName = ToolType.Mop,
            ToolObject = mop,
            LeftHand = arms.Left.FistAt(new(0.14f, -0.19f, 0.64f), ToolModels.MopHold),
        };
    }
}
