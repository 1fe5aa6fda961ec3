/*
 * Stands the litter bin at its mark in the hall and wires up the dropping of a bag. AddTo builds
 * the solid bin first, then hangs an inactive child on it as the drop point, and hands that child
 * to the TrashBin together with the picture, distance and arrow of a pointer. Using the drop point
 * calls TrashDropped, and Filled sets off sparkles above it. The two models are built on first use
 * and then kept.
 */
namespace BranchLine.Content;

/// <summary>The hall's bin, and the glow that stands over it while the player carries a full bag.</summary>
static class LitterBin
{
    const float Rim = 0.92f;

    static readonly Material Glow = new("Drop point")
    {
        Shading = Shading.Unlit, Transparent = true, TwoSided = true, Color = Palette.Done,
    };

    static Model Body => field ??= new ModelBuilder()
        .Lathe([new(0.37f, 0), new(0.37f, 0.06f), new(0.32f, 0.1f), new(0.34f, Rim)], default, Palette.DarkGreen, sides: 20)
        .Lathe([new(0.33f, Rim), new(0.3f, 0.45f), new(0, 0.45f)], default, Palette.Iron.Shaded(0.5f), sides: 20)
        .Around(18, slat => slat.Box(new(0.085f, 0.72f, 0.025f), new(0, 0.5f, 0.345f), Timber.Oak, new(1.4f, 0, 0)))
        .Torus(0.352f, 0.032f, new(0, Rim, 0), Palette.Green, sides: 20)
        .Cylinder(0.362f, 0.04f, new(0, 0.2f, 0), Palette.Brass, sides: 20)
        .Add(WallArt.Sign("LITTER", 0.3f, 0.11f), new(0, 0.7f, 0.345f))
        .Build();

    /// <summary>
    /// Heights count from the drop point, which AddTo sets at 0.82. The ring at 0.13 therefore
    /// glows at 0.95, just above the rim at 0.92.
    /// </summary>
    static Model Halo => field ??= new ModelBuilder()
        .Torus(0.36f, 0.04f, new(0, 0.13f, 0), Glow, sides: 24)
        .Lathe([new(0.35f, 0.13f), new(0.42f, 0.5f)], default, new Finish(Glow, Color.White.Faded(0.3f)), sides: 24)
        .Build();

    public static TrashBin AddTo(SceneObject root)
    {
        var bin = StationPlan.Hall.Bin.Mark(root, "Bin");
        bin.Add(new MeshRenderer(Body));
        // A box is centred on its middle, so half the rim's height lifts it to stand on the floor.
        bin.Add(new BoxCollider { Size = new(0.72f, Rim, 0.72f), Centre = new(0, Rim / 2, 0) });
        bin.Add(new BlobShadow { Size = new(1.2f) });

        // The drop point's collider wraps the whole bin, so that the bag is offered wherever on it the player looks.
        var point = bin.AddChild(new SceneObject("BinDropPoint")
        {
            Active = false,
            LocalPosition = new(0, 0.82f, 0),
            Components = [new MeshRenderer(Halo), new BoxCollider { Size = new(0.95f, 1.6f, 0.95f), IsTrigger = true }],
        });
        var (picture, distance, arrow) = Guidance.Pointer(root, "BinPointer", Palette.Done, CanvasOrder.Backmost);
        var rules = bin.Add(new TrashBin
        {
            trashPoint = point, img = picture, Meter = distance, Arrow = arrow, offSet = new(0, 50, 0), minimumDistance = 2,
        });
        point.Activatable("Bin the bag", rules.TrashDropped);
        rules.Filled.Add(() => Sparkles.ShowAt(point.Position + Vector3.UnitY * 0.3f));
        return rules;
    }
}
