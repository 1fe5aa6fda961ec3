namespace BranchLine.Content;

/// <summary>A load or an unload. It is offered, as a button with a key, to a player who has pushed the trolley there.</summary>
public sealed class TrolleyStop
{
    static readonly Model Bay = Glows.Box(new(2.4f, 0.02f, 1.6f), edge: 0.05f);

    readonly Func<bool> fits;
    bool trolleyIsHere;

    /// <param name="stand">Where to bring the trolley.</param>
    /// <param name="zone">How near that the player must be: a box round it, along the world's axes.</param>
    /// <param name="fits">Whether this is what the trolley's use allows just now.</param>
    internal TrolleyStop(SceneObject root, string name, string offer, string directions, Spot stand, Bounds zone,
        Func<bool> fits, Action work)
    {
        (this.fits, Directions) = (fits, directions);
        Place = stand.Mark(root, $"{name}Stop");
        var bay = Place.AddChild(Glows.Pulsing("Bay", Bay, Vector3.UnitY * 0.01f, lit: true));
        Button = Ui.MainButton(name, offer, null, Key.E, Key.MouseLeft, Key.PadX).Calling(work).Calling(Done.Invoke).Hidden();
        Button.Navigable = false;

        var area = BoxCollider.Filling(zone);
        area.IsTrigger = true;
        var trigger = new TrollyCollision
        {
            tagHandle = "Player",
            AutoAction = true,
            ActionOnEnter = { () => trolleyIsHere = true },
            ActionOnExit = { () => trolleyIsHere = false },
        };
        root.AddChild(new SceneObject($"{name}Zone") { Layer = Layer.IgnoreRays, Components = [trigger, area] });
        root.Add(new ShownWhile(Button, () => trolleyIsHere && Fits));
        root.Add(new ShownWhile(bay, () => Fits && TrollyController.instance is { IsPushed: true }));
    }

    public SceneObject Place { get; }
    public Button Button { get; }
    public string Directions { get; }
    public SceneEvent Done { get; } = [];

    public bool Fits => fits();
}
