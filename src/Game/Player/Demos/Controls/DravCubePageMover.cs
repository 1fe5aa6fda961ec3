namespace BranchLine.Game;

/// <summary>Takes a step along its own x axis for each turn of a page.</summary>
public sealed class DravCubePageMover : Component
{
    const float Step = 0.5f;

    protected override void OnFrame()
    {
        if (DravInputManager.Instance is not { } input)
            return;

        if (input.GetButtonDown(eDravInput.DRAV_INPUT_MENU_NEXT_PAGE))
            Owner.Position += Owner.Right * Step;
        if (input.GetButtonDown(eDravInput.DRAV_INPUT_MENU_PREVIOUS_PAGE))
            Owner.Position -= Owner.Right * Step;
    }
}
