namespace BranchLine.Content;

/// <summary>The seven tools, and how each is held.</summary>
public sealed class ToolKit
{
    const float SnatchSeconds = 0.14f;

    /// <summary>Litter jumps in the garbage tool's own terms. At this scale its arc stays in view.</summary>
    const float GarbageToolScale = 0.3f;

    static readonly Vector3 SnatchReach = new(-0.13f, 0.08f, 0.08f);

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
                GarbageTool(),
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

    /// <summary>White at their ends until the second material is given a paint's colour.</summary>
    public MeshRenderer Bristles { get; } = new(ToolModels.Bristles);

    /// <summary>The face of the tile in the left hand, blank until its material is given a design.</summary>
    public MeshRenderer HeldTile { get; } = new(ToolModels.TileFace);

    /// <summary>The strands of the mop, to be tinted with its dirt.</summary>
    public Material MopYarn => Manager[ToolType.Mop].ToolObject!.Require<MeshRenderer>().Materials[^1];

    /// <summary>Darts the litter picker forward and back.</summary>
    public void Snatch() => arms.Right.Target.Animate(SnatchSeconds, reach =>
    {
        if (Manager.InHand == ToolType.Garbage)
            arms.Right.Target.LocalPosition = Manager[ToolType.Garbage].RightHand.HandPosition + SnatchReach * reach;
    }).Yoyo(2);

    /// <summary>Lifts the right fist alone, until the hands are next posed, and returns where its grip is.</summary>
    public Vector3 HoldUp()
    {
        (arms.Right.Target.LocalPosition, arms.Right.Target.LocalEuler) =
            arms.Right.FistAt(new(0.36f, 0.04f, 0.56f), new(-12, -14, 0));
        (arms.Left.Ik.Weight, arms.Right.Ik.Weight) = (0, 1);
        return arms.Right.Grip.Position;
    }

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
        var (at, euler) = (new Vector3(0.25f, -0.21f, 0.53f), new Vector3(30, -16, 10));
        var tool = InRightHand(ToolType.Flashlight, ToolModels.Flashlight, at, euler);

        // The lamp is held at an angle that shows it off, but its beam starts behind it and falls where the player looks.
        // So the spot is as wide at arm's length as across the room, and its edge catches the hand.
        var fromView = Quaternion.Conjugate(Rotations.Euler(euler));
        var beam = tool.ToolObject!.AddChild("FlashlightBeam", fromView.Rotate(new Vector3(0.1f, -0.06f, -0.05f) - at));
        beam.LocalRotation = fromView;
        beam.Add(new SpotLight { Angle = 76, Range = 16, Intensity = 1.25f, Color = Color.Hex(0xFFF0CC) });
        return tool;
    }

    // The tool's object is in the sack, since that is where litter lands. The picker comes along in the other hand.
    Tool GarbageTool()
    {
        var tool = arms.Left.Grip.AddChild(new SceneObject("GarbageInHand")
        {
            Active = false,
            LocalPosition = ToolModels.InSack - TrashHandler.Landing * GarbageToolScale,
            LocalScale = new(GarbageToolScale),
        });
        foreach (var (arm, model) in new[] { (arms.Left, ToolModels.Sack), (arms.Right, ToolModels.LitterPicker) })
        {
            var part = tool.AddChild(new SceneObject("Part")
            {
                LocalScale = new(1 / GarbageToolScale), Components = [new MeshRenderer(model)],
            });
            part.Add(new PoseLink { Leader = arm.Grip, Follower = part });
        }

        return new()
        {
            ToolName = ToolType.Garbage,
            ToolObject = tool,
            LeftHand = arms.Left.FistAt(new(-0.39f, -0.28f, 0.6f), new(-14, 14, 0)),
            RightHand = arms.Right.FistAt(new(0.27f, -0.24f, 0.54f), new(6, -16, 6)),
        };
    }

    Tool Brush()
    {
        var tool = InRightHand(ToolType.Paint, ToolModels.Brush, new(0.26f, -0.21f, 0.55f), new(4, -14, 10));
        tool.ToolObject!.AddChild("Bristles").Add(Bristles);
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
