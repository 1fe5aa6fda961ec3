namespace BranchLine.Content;

/// <summary>The wheel from which the player takes a tool: by pointing, by digit or by stick.</summary>
public static class ToolWheel
{
    const float Diameter = 540;
    const float HubDiameter = 205;
    const float ItemRadius = 188;

    /// <summary>Clockwise from the top, in the order in which the story calls for them.</summary>
    static readonly (ToolType Tool, string Icon, string Name, string Purpose)[] Offers =
    [
        (ToolType.None, "tool-hands", "Hands", "Carry things and work the counters"),
        (ToolType.Garbage, "tool-picker", "Garbage", "Picks up litter"),
        (ToolType.Mop, "tool-mop", "Mop", "Cleans stains off the floor"),
        (ToolType.Wall, "tool-sponge", "Sponge", "Scrubs grime off the walls"),
        (ToolType.Flashlight, "tool-flashlight", "Flashlight", "Lights up dark rooms"),
        (ToolType.Paint, "tool-brush", "Brush", "Paints the walls"),
        (ToolType.Tile, "tool-trowel", "Tiles", "Lays floor tiles"),
        (ToolType.Move, "tool-move", "Move", "Shifts furniture"),
    ];

    public static string ItemName(ToolType tool) => $"{tool}Tool";

    /// <param name="toolButton">The button that asks for the wheel. It wears a badge until it has been used.</param>
    public static void AddTo(SceneObject root, ToolsManager tools, SceneObject toolButton)
    {
        var items = Offers.Select((offer, i) => Item(offer.Tool, offer.Icon, offer.Name, Key.Digit1 + i)).ToArray();
        var surround = Ui.Clickable(Ui.Group("WheelSurround")).With(it => it.Navigable = false);
        var menu = new RadialMenu
        {
            Items = items,
            Surround = surround,
            Radius = ItemRadius,
            HubRadius = HubDiameter / 2,
            OpensOn = () => Array.FindIndex(Offers, offer => offer.Tool == tools.InHand),
        };
        var wheel = Ui.Backdrop("ToolWheel", [surround, Face(menu), .. items]).Tinted(Theme.Well.Faded(0.3f)).With(menu);
        wheel.Holding(Ui.KeyButton("CloseWheel", "Close", Key.Escape, Key.PadB)
            .At(Anchor.Centre, 270, -245).Calling(wheel.Owner.Hide));
        foreach (var (item, offer) in items.Zip(Offers))
        {
            item.Calling(item.Owner.Add(new PieClickHandler { pieMenu = menu }).Handle)
                .Calling(() => tools.ActivateTool(offer.Tool))
                .Calling(() => SoundManager.instance?.PlayEffect(Sounds.ToolChange));

            // On the button, so that a digit takes its tool exactly when the wheel could be opened for it.
            toolButton.AddChild(Ui.Clickable(Ui.Group($"{item.Owner.Name}Key").Sized(1, 1).At(Anchor.Centre), item.Shortcuts)
                .With(it => it.Navigable = false).Calling(item.OnClick.Invoke));
        }

        var displayer = new RadialDisplayer { Opened = { () => SoundManager.instance?.PlayEffect(Sounds.MenuOpen) } };
        var badge = Ui.Box("ToolBadge", Theme.Accent, 6).Sized(12, 12).At(Anchor.TopRight, 2, 2);
        toolButton.AddChild(badge);
        var opener = new ToolWheelOpener { pieMenu = menu, indicationImage = badge };
        root.AddChild(Ui.Screen("ToolWheelScreen", CanvasOrder.Wheel, wheel).With(displayer).With(opener));
    }

    static Button Item(ToolType tool, string icon, string name, Key digit) => Ui.Clickable(
        Ui.Box(ItemName(tool), Color.Clear, 28,
            Ui.Icon(icon, 64).At(Anchor.Centre, 0, 18),
            Ui.Row("Caption", Ui.KeyCap(Ui.KeyName(digit)), Ui.Text(name, Theme.SmallSize, Theme.Text, bold: true))
                .AsRow(gap: 6).At(Anchor.Centre, 0, -30)).Sized(116, 104), digit);

    /// <summary>The dial, the wedge that lights up behind the selected item, and the hub that says what it is for.</summary>
    static UiRect Face(RadialMenu menu)
    {
        var wedge = Ui.Picture("Wedge", Icons.Get("wheel-wedge", 768), Diameter, Diameter);
        var (name, purpose) = (Ui.Title("", 24).Tinted(Theme.Accent).Centred(), Ui.Body("", Theme.SmallSize).Centred());
        menu.Pointed.Add(index =>
        {
            wedge.Owner.LocalEuler = new(0, 0, -index * menu.DegreesPerItem);
            (name.Text, purpose.Text) = (Offers[index].Name, Offers[index].Purpose);
            SoundManager.instance?.PlayEffect(Sounds.ButtonHover);
        });
        return Ui.Group("WheelFace", Ui.Picture("Dial", Icons.Get("wheel-dial", 768), Diameter, Diameter), wedge,
            Ui.Column("Hub", name, purpose).AsColumn(gap: 4).Sized(HubDiameter - 44));
    }
}
