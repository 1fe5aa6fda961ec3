namespace BranchLine.Game;

/// <summary>Two black bars that slide in from the edges of the screen. They are laid out in view, and start out of it.</summary>
public sealed class DemoLetterbox : Component
{
    public float TransitionTime = 0.4f;
    public float BarHeight = 90;

    float shown, wanted;

    SceneObject TopBox => field ??= Owner.RequireChild("MyCanvas/TopBox");
    SceneObject BottomBox => field ??= Owner.RequireChild("MyCanvas/BottomBox");

    public void MoveIn() => wanted = 1;

    public void MoveOut() => wanted = 0;

    protected override void OnFrame()
    {
        shown = Maths.Approach(shown, wanted, Time.Delta / TransitionTime);
        TopBox.Active = BottomBox.Active = shown > 0;
        TopBox.LocalPosition = Vector3.UnitY * BarHeight * (1 - Maths.Smooth(shown));
        BottomBox.LocalPosition = -TopBox.LocalPosition;
    }
}
