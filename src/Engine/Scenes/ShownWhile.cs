namespace BranchLine.Engine;

/// <summary>Keeps an object shown exactly while a condition holds. It goes on some other object, which stays active.</summary>
public sealed class ShownWhile(SceneObject shown, Func<bool> condition) : Component
{
    protected internal override void OnLateFrame() => shown.Active = condition();
}
