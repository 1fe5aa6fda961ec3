/*
 * Has the sponge scrub at this patch while the base class sweeps the grime away, then hides the
 * patch.
 */
namespace BranchLine.Game;

/// <summary>A patch of grime that dissolves under the sponge.</summary>
public sealed class WallDirtObject() : SurfaceAction("_CutoffHeight", WholeDirt, NoDirt)
{
    public Texture? newColor;

    public Texture? NewColor { get => newColor; set => newColor = value; }

    protected override void Begin()
    {
        var sponge = Singleton<SpongeMovement>.Required;
        // Set first, since startCleaning takes its position from it.
        sponge.SurfaceToMove = Owner.Require<Collider>();
        sponge.startCleaning();
    }

    protected override void LetGo() => SpongeMovement.instance?.stopCleaning();

    protected override void Finish() => Owner.Hide();
}
