namespace BranchLine.Game;

/// <summary>
/// Holds its object back along its parent's last physics step. Those steps do not keep time with the frames, and a
/// view that moved with them alone would judder.
/// </summary>
public sealed class StepSmoother : Component
{
    /// <summary>A parent that went further in one step was put there, and the view goes with it at once.</summary>
    const float LongestStep = 0.5f;

    Vector3 beforeStep;

    // Ahead of whatever moves the parent in a step, and of whatever looks through the view in a frame.
    protected override int Order => -50;

    Vector3 Carrier => Owner.Parent!.Position;

    protected override void OnPhysicsStep() => beforeStep = Carrier;

    protected override void OnFrame()
    {
        if (Vector3.Distance(beforeStep, Carrier) is 0 or > LongestStep)
            Owner.LocalPosition = Vector3.Zero;
        else
            Owner.Position = Maths.Blend(beforeStep, Carrier, Time.PhysicsFraction);
    }
}
