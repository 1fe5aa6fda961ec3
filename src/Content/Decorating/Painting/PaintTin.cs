/*
 * Makes a tin of paint that the player can dip the brush in. Create assembles the can, two white
 * parts to be tinted and a ColorSelection, whose activation runs the given callback. The selection
 * holds the colour; the PaintTin component carries it over to the label on the first frame and
 * keeps the prompt in step with the brush.
 */
namespace BranchLine.Content;

/// <summary>An open tin, whose label and drips take the colour of the paint in it.</summary>
public sealed class PaintTin(ColorSelection selection, MeshRenderer label) : Component
{
    /// <summary>
    /// This comes to 0.28 by 0.26 by 0.28, a little more than the can, and PaintPoint spaces the
    /// tins by it.
    /// </summary>
    public static readonly Vector3 Size = new(2 * Radius + 0.03f, Height + 0.01f, 2 * Radius + 0.03f);

    const string Prompt = "Fill the brush";
    const float Radius = 0.125f;
    const float Height = 0.25f;
    const float Inside = Radius - 0.008f;

    static readonly Color Tinplate = Color.Hex(0xCBD2D4);

    static Model Can => field ??= new ModelBuilder()
        .Lathe([new(0, 0), new(Radius - 0.01f, 0), new(Radius, Height), new(Inside, Height), new(Inside - 0.012f, 0.01f),
            new(0, 0.01f)], default, Tinplate, sides: 20)
        .Torus(Radius - 0.002f, 0.007f, new(0, Height, 0), Tinplate, sides: 20)
        .Torus(Radius - 0.009f, 0.006f, new(0, 0.006f, 0), Tinplate, sides: 20)
        .MirrorX(side => side
            .Sphere(0.014f, new(Radius, 0.21f, 0), Palette.Steel, 6)
            .Tube([new(Radius + 0.012f, 0.21f, 0), new(0.115f, 0.16f, -0.075f), new(0.06f, 0.12f, -0.13f),
                new(0, 0.11f, -0.142f)], 0.004f, Palette.Iron, sides: 4))
        .Tube(new(-0.04f, 0.112f, -0.14f), new(0.04f, 0.112f, -0.14f), 0.01f, Palette.Oak)
        .Build();

    /// <summary>
    /// White, so that the material's colour shows unchanged. The drips end at three heights, as i *
    /// 5 % 3 runs 0, 2, 1: 0.225, 0.189 and 0.207.
    /// </summary>
    static Model Label => field ??= new ModelBuilder()
        .Lathe([new(Radius - 0.006f, 0.04f), new(Radius - 0.001f, 0.175f)], default, Color.White, sides: 20)
        .Each(7, (drips, i) => drips.Group(default, new(0, 100 + i * 47, 0), drip => drip
            .Capsule(new(0, Height, Radius), new(0, 0.225f - i * 5 % 3 * 0.018f, Radius - 0.004f), 0.009f, Color.White, 6)))
        .Build();

    /// <summary>
    /// The disc is slightly wider than the can's inside, so its rim is buried in the wall and
    /// leaves no gap.
    /// </summary>
    static Model Paint => field ??= new ModelBuilder()
        .Disc(Inside + 0.002f, new(0, Height - 0.015f, 0), Color.White, new(-90, 0, 0), 20)
        .Build();

    public static SceneObject Create(Action dipped)
    {
        var (label, paint) = (new MeshRenderer(Label), new MeshRenderer(Paint));
        var tin = Usable.Thing("PaintTin", Can);
        tin.AddChild("Label").Add(label);
        tin.AddChild("Paint").Add(paint);
        tin.Add(new PaintBucketItem());
        var selection = new ColorSelection { ColorRenderer = paint, WrongToolHint = "(Take the brush)" };
        tin.Add(new PaintTin(selection, label));
        tin.Offering(Prompt, selection).ActivationEvent.Add(dipped);

        // A brighter tint would bleach the colour that the player is choosing by.
        selection.highlightColor = Color.White.Shaded(0.92f);
        return tin;
    }

    /// <summary>
    /// Create is not told the colour, so it is read only now. A later change of myColor would not
    /// reach the label.
    /// </summary>
    protected override void OnFirstFrame() => label.Material.Color = selection.myColor;

    /// <summary>
    /// Without a brush in the scene the usual prompt stands.
    /// </summary>
    protected override void OnFrame() => selection.interactionString =
        PaintBrush.instance is { } brush && brush.paintAmount >= brush.maxPaintAmount ? "The brush is full" : Prompt;
}
