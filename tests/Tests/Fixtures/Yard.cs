/*
 * Sets up the player with the tool wheel, the placing panel and a Pilot on a floor 40 metres
 * square. The tool button joins them: it opens the wheel and is shown as the placing panel's
 * callback says.
 */
namespace BranchLine.Tests;

/// <summary>The real player, with the tool wheel and the placer, on a bare floor.</summary>
sealed class Yard : Simulation
{
    /// <param name="options">What the options file holds, if there is to be one.</param>
    public Yard(string? options = null, Spot? start = null)
    {
        // The file has to exist before the kit is added below, so that its options are there from
        // the start.
        if (options is not null)
            File.WriteAllText(OptionsPath, options);
        Block(new(0, -0.5f, 0), new(40, 1, 40)).Owner.Layer = Layers.Floor;
        Root.Add(new NavSurface { Extent = Bounds.Around(default, new(40)) });
        Rig = KitCore.AddTo(Root, start ?? new Spot(Vector3.Zero));
        // The button taps the named control instead of opening the wheel itself, so a click takes
        // the same path as that control.
        var toolButton = Ui.KeyButton("ToolButton", "Tools", Key.Tab, Key.PadY)
            .Calling(() => World.Input.Controls.Tap("Pie Menu"));
        Root.AddChild(Ui.Screen("Hud", CanvasOrder.Hud, toolButton.At(Anchor.BottomLeft)));
        ToolWheel.AddTo(Root, Rig.Tools, toolButton);
        // The panel's callback switches the button on and off.
        Placer = PlacingPanel.AddTo(Root, offered => toolButton.Owner.Active = offered);
        Pilot = new Pilot(this);
        Step(5);
    }

    public PlayerRig Rig { get; }
    public ObjectPlacer Placer { get; }
    public Pilot Pilot { get; }
    public DravFirstPersonController Controller => Rig.Controller;
    public SceneObject Eye => Rig.Camera.Owner;
    public DravInputManager Input => Find<DravInputManager>();
    public string OptionsPath => Path.Combine(DataFolder, "options.dat");

    /// <summary>
    /// Steps once, so the view can be read straight after the call.
    /// </summary>
    public void MoveMouse(float right, float up)
    {
        PostMouse(new(right, up));
        Step();
    }
}
