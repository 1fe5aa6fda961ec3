namespace BranchLine.Game;

public sealed class ToolWheelOpener : Component
{
    public required RadialMenu pieMenu;

    /// <summary>Draws the eye to the wheel's button, until the player has used it.</summary>
    public Image? indicationImage;

    RadialDisplayer displayer = null!;

    protected override void OnCreated() => displayer = Owner.Require<RadialDisplayer>();

    protected override void OnFrame()
    {
        if (DravInputManager.Instance?.GetButtonDown(eDravInput.DRAV_INPUT_PIE_MENU) != true)
            return;
        displayer.Show(pieMenu);
        indicationImage?.Owner.Hide();
    }
}
