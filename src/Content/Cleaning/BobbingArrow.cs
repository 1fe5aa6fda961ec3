/*
 * Keeps a marker turning about the vertical and rising and sinking above a fixed rest height.
 * AddTo makes it inactive, so the caller must activate it to show it. All arrows share one model,
 * built on first use.
 */
namespace BranchLine.Content;

/// <summary>A little arrow that turns and bobs over something that wants doing.</summary>
sealed class BobbingArrow : Component
{
    const float DegreesPerSecond = 110;
    const float Bob = 0.06f;

    static readonly Material Bright = new("Arrow") { Shading = Shading.Unlit };

    float restHeight;

    static Model Shape => field ??= new ModelBuilder()
        .Each(4, (arrow, side) => arrow.Group(default, new(0, 90 * side, 0), quarter => Facet(quarter, side % 2 == 0 ? 1 : 0.8f)))
        .Face(Vector3.UnitY, new Finish(Bright, Palette.Marker.Shaded(0.92f)),
            new(-0.07f, 0.12f, -0.07f), new(0.07f, 0.12f, -0.07f), new(0.07f, 0.12f, 0.07f), new(-0.07f, 0.12f, 0.07f))
        .Box(new(0.055f, 0.1f, 0.055f), new(0, 0.17f, 0), new Finish(Bright, Palette.Marker))
        .Build();

    /// <summary>Adds a hidden one, with its tip at that point.</summary>
    public static SceneObject AddTo(SceneObject parent, Vector3 at, float scale = 1) => parent.AddChild(new SceneObject("Arrow")
    {
        Active = false,
        LocalPosition = at,
        LocalScale = new(scale),
        Components = [new MeshRenderer(Shape), new BobbingArrow()],
    });

    /// <summary>
    /// Read once, so a later change to the height is overwritten by the next frame; X and Z may
    /// still be moved.
    /// </summary>
    protected override void OnCreated() => restHeight = Owner.LocalPosition.Y;

    protected override void OnFrame()
    {
        // Adding 1 to the sine keeps the lift from going below zero, so the tip never dips under
        // its rest point. At scale 1 it runs from 0 to 0.12, once every 1.33 seconds.
        var lift = Bob * Owner.LocalScale.Y * (float)(1 + double.SinPi(1.5 * Time.Now));
        Owner.LocalPosition = Owner.LocalPosition with { Y = restHeight + lift };
        Owner.Turn(Vector3.UnitY * DegreesPerSecond * Time.Delta);
    }

    static void Facet(ModelBuilder arrow, float shade) =>
        arrow.Face(Vector3.UnitZ, new Finish(Bright, Palette.Marker.Shaded(shade)), default, new(-0.07f, 0.12f, 0.07f),
            new(0.07f, 0.12f, 0.07f));
}
