namespace BranchLine.Content;

/// <summary>The marker and the guide line.</summary>
public static class Guidance
{
    const float MetresPerChevron = 0.7f;
    const float ArrowOrbit = 50;

    /// <summary>Metres across the floor: the chevrons stop short of what they lead to, and never lie over it.</summary>
    const float LineStopsShort = 0.9f;

    // In pixels: over the dot in the pin's head, which is 44 pixels tall with its head's middle 27 above the tip.
    const float SymbolSize = 20, SymbolLift = 17;

    /// <summary>In pixels: the marker stands on its tip, clear of a small target and of the reticle upon it.</summary>
    const float MarkerLift = 52;

    // Deep, with a heavy rim: it is seen at a slant, and often on sunlit stone that is nearly as yellow as itself.
    const string Chevron = "M28 9H70L100 32L70 55H28L58 32Z";

    static readonly Material Chevrons = new("Chevrons")
    {
        Transparent = true,
        Texture = new Texture(128, 64, canvas => canvas
            .Shape(Chevron, Palette.DarkGreen, thickness: 13)
            .Shape(Chevron, Palette.Marker)) { Tiles = true },
    };

    public static Guide AddTo(SceneObject scene)
    {
        var root = scene.AddChild("Guidance");
        // On the lowest canvas, under any popup: it keeps off the panels by itself.
        var (pin, distance, arrow) = Pointer(root, "Marker", Palette.Marker, CanvasOrder.Backmost);
        var line = root.Add(new LineRenderer(Chevrons) { Width = 0.36f });
        return root.AddChild("Destination").Add(new Guide
        {
            Marker = root.Add(new LocationMarker
            {
                img = pin, Meter = distance, Arrow = arrow, offSet = new(0, MarkerLift, 0), minimumDistance = 2,
            }),
            Path = root.Add(new PathGenerator
            {
                startPoint = root.AddChild("LineStart"),
                Line = line,
                textureScaling = MetresPerChevron,
                textureSpeed = 1.2f,
                endsShortBy = LineStopsShort,
            }),
            LineEnd = root.AddChild("LineEnd"),
        });
    }

    /// <summary>
    /// The picture, label and arrow for a <see cref="ScreenPointer"/>, hidden at first, on a screen of their own that
    /// keeps out of the way while the player is pointing at something or working on a surface.
    /// </summary>
    /// <param name="neighbour">The picture of a pointer that this one would overlap, and so gives way to.</param>
    /// <param name="symbol">An icon in the pin's head that says what it marks, for a pin that no task names.</param>
    public static (Image Picture, Label Distance, SceneObject Arrow) Pointer(SceneObject parent, string name, Color color,
        CanvasOrder order = CanvasOrder.Markers, Image? neighbour = null, string? symbol = null)
    {
        var distance = Ui.Text("", Theme.SmallSize, Theme.Text, bold: true).Centred().Outlined()
            .Sized(80, 24).At(Anchor.Top).Hidden();
        var arrow = Ui.Group("Arrow", Ui.Icon("marker-aside", 42).Tinted(color).At(Anchor.Centre, ArrowOrbit, 0)).Hidden();
        var picture = Ui.Box(name, Color.Clear, 0, Ui.Icon("marker", 44).Tinted(color).At(Anchor.Bottom), distance, arrow)
            .Sized(72, 68).Hidden();
        if (symbol is not null)
            picture.Owner.AddChild(Ui.Icon(symbol, SymbolSize).Tinted(Palette.DarkGreen).At(Anchor.Bottom, 0, SymbolLift));
        var screen = parent.AddChild(Ui.Screen($"{name}Screen", order, picture));
        parent.Add(new ShownWhile(screen, () =>
            !World.Current.Input.PointerIsFree && !SurfaceAction.IsAnyAtWork && neighbour?.Owner.Active != true));
        return (picture, distance, arrow);
    }
}
