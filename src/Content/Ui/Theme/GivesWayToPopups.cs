namespace BranchLine.Content;

/// <summary>Takes its widget off the screen under a popup, where its keys do not work and its readings do not matter.</summary>
sealed class GivesWayToPopups : Component
{
    UiGroup group = null!;

    protected override void OnCreated() => group = Owner.Add(new UiGroup());

    protected override void OnLateFrame() => group.Opacity = World.Input.IsModal ? 0 : 1;
}
