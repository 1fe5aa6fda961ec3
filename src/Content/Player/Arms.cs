namespace BranchLine.Content;

/// <summary>The two arms under the camera. They hang out of sight until a tool gives their hands somewhere to be.</summary>
public sealed class Arms
{
    public Arms(SceneObject eye)
    {
        SwayPivot = eye.AddChild("ArmSway");
        Root = SwayPivot.AddChild("Arms");
        Root.Add(new DrawnOnTop());
        var targets = Root.AddChild("HandTargets", Arm.TargetOrigin);
        Left = new Arm(Root, targets, isLeft: true);
        Right = new Arm(Root, targets, isLeft: false);
    }

    public SceneObject SwayPivot { get; }

    /// <summary>The joint by which the body's animation moves both arms and what they hold.</summary>
    public SceneObject Root { get; }

    public Arm Left { get; }
    public Arm Right { get; }
}
