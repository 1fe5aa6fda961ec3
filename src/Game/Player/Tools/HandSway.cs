namespace BranchLine.Game;

/// <summary>
/// The rig that gives the hands some weight: they trail a turn of the view, and come up from below with a new tool.
/// Switched off, it leaves them to the body's animation alone.
/// </summary>
public sealed class HandSway : Component
{
    const float DegreesPerDegreeTurned = 0.12f;
    const float MostDegrees = 4;
    const float LoweredDegrees = 45;
    const float SettleRate = 11;

    Vector2 trail;
    float lowered;
    Vector3 lastView;

    /// <summary>A child of the camera, and a parent of the arms.</summary>
    public required SceneObject Pivot { get; init; }

    public void RaiseFromBelow() => lowered = LoweredDegrees;

    protected override void OnEnabled() => lastView = Pivot.Parent!.Euler;

    protected override void OnDisabled()
    {
        (trail, lowered) = (default, 0);
        Pivot.LocalRotation = Quaternion.Identity;
    }

    protected override void OnLateFrame()
    {
        var view = Pivot.Parent!.Euler;
        var turned = new Vector2(view.X - lastView.X, Maths.WrapAngle(view.Y - lastView.Y));
        var remaining = MathF.Exp(-SettleRate * Time.Delta);
        trail = Vector2.Clamp(trail * remaining - turned * DegreesPerDegreeTurned, new(-MostDegrees), new(MostDegrees));
        lowered *= remaining;
        lastView = view;
        Pivot.LocalEuler = new(trail.X + lowered, trail.Y, 0);
    }
}
