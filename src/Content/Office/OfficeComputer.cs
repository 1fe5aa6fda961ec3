namespace BranchLine.Content;

/// <summary>Where the player spends money. It is dead until it is switched on.</summary>
public sealed class OfficeComputer
{
    // From here a unit of the screen is a pixel at 720p, and the screen fits between the checklist and the work bar.
    const float ReadingDistance = 0.5f;
    const float LookAboveCentre = 0.007f;

    const string HowToOrder = "Click what you need, then Buy.";
    const string Thanks = "Thank you! It is delivered: there is nothing to carry.";

    readonly SceneObject powerLamp;
    readonly WorkDock dock;

    public OfficeComputer(SceneObject root, MainController wallet)
    {
        var spot = StationPlan.Office.Computer;
        var computer = root.AddChild(Usable.Thing("OfficeComputer", ComputerModel.Body, spot.Position, spot.Yaw));
        powerLamp = computer.AddChild(new SceneObject("PowerLamp") { Active = false });
        powerLamp.Add(new MeshRenderer(ComputerModel.PowerLamp));
        Screen = new ComputerScreen(computer, wallet);
        Place = computer.AddChild("Monitor", ComputerModel.ScreenCentre, yaw: 180);
        Place.AddChild(Screen.Canvas);

        var focus = ComputerModel.ScreenCentre + Vector3.UnitY * LookAboveCentre;
        dock = new WorkDock(computer, "Use the computer", focus + Vector3.UnitZ * ReadingDistance, focus, HowToOrder);
        Shop.Bought.Add(() => dock.HowToPlay.Text = Thanks);
        dock.Entered.Add(() => dock.HowToPlay.Text = HowToOrder);
        dock.Dock.Enabled = false;
        dock.Entered.Add(() => Screen.SetInUse(true));
        dock.Left.Add(() => Screen.SetInUse(false));
    }

    /// <summary>Where a step that needs the computer leads.</summary>
    public SceneObject Place { get; }

    public ComputerScreen Screen { get; }
    public ShopPage Shop => Screen.Shop;
    public AreasPage Areas => Screen.Areas;

    public void SwitchOn()
    {
        powerLamp.Show();
        Screen.Canvas.Owner.Show();
        dock.Dock.Enabled = true;
    }
}
