namespace BranchLine.Content;

/// <summary>Where the player spends money. It is dead until it is switched on.</summary>
public sealed class OfficeComputer
{
    readonly SceneObject powerLamp;

    public OfficeComputer(SceneObject root, MainController wallet)
    {
        var computer = StationPlan.Office.Computer.Mark(root, "OfficeComputer");
        computer.Add(new MeshRenderer(ComputerModel.Body));
        powerLamp = computer.AddChild(new SceneObject("PowerLamp") { Active = false, Components = [new MeshRenderer(ComputerModel.PowerLamp)] });
        Screen = new ComputerScreen(computer, wallet);
        Place = computer.AddChild("Monitor", ComputerModel.ScreenCentre, yaw: 180);
        Place.AddChild(Screen.Canvas);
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
    }
}
