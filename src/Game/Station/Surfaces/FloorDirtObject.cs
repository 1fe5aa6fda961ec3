/*
 * Fills in the steps of SurfaceAction for a floor stain: the left hand strokes and the body plays
 * its mop animation while the base class sweeps the cutoff height. After the sweep, Settle keeps
 * the player held with the mop hidden, then LetGo restores both and Finish reports the stain. Work
 * cut short skips Settle and Finish.
 */
namespace BranchLine.Game;

/// <summary>A stain that dissolves under the mop.</summary>
public sealed class FloorDirtObject() : SurfaceAction("_CutoffHeight", WholeDirt, NoDirt)
{
    const float StrokeSeconds = 0.5f;
    /// <summary>
    /// Four strokes of 0.5 s last 2 s, against a default sweep of 1.5 s.
    /// </summary>
    const int Strokes = 4;
    const float MopAwaySeconds = 0.2f;

    static readonly Vector3 EndOfStroke = new(-0.109f, -0.273f, 0.43f);

    public required SceneObject arrowObject;
    public required ParticleEffect ShineParticles;
    public Texture? newColor;

    public Texture? NewColor { get => newColor; set => newColor = value; }

    static CleaningHandler Cleaning => Singleton<CleaningHandler>.Required;
    static SceneObject? Body => DravPlayer.Instance?.Controller.thirdPersonCharacterModel;
    static SceneObject? Mop => ToolsManager.instance?[ToolType.Mop].ToolObject;

    /// <summary>Only a stain on offer shows its arrow and answers the look ray.</summary>
    public void Offer(bool offered) => arrowObject.Active = Owner.Require<Collider>().Enabled = offered;

    /// <summary>
    /// A refusal comes before the player is frozen, so nothing has to be undone.
    /// </summary>
    protected override bool MayStart()
    {
        if (!Cleaning.stopCleaning)
            return true;
        Log.Info("Cleaning Stopped, cannot paint.");
        Cleaning.CleaningStopped();
        return false;
    }

    protected override void Begin()
    {
        Offer(false);
        PaintBrush.instance?.isPainting = true;
        Body?.Require<HandSway>().Enabled = false;
        Body?.Require<Animator>().Play("Mop");
        Sound.PlayEffect(Sound.FloorCleaning);
    }

    protected override Action Swing()
    {
        // Read before the tween moves the hand, so that the returned action can put it back.
        var (hand, rest) = (Tools.LeftHandTarget, Tools.LeftHandTarget.LocalPosition);
        var swing = hand.MoveLocalTo(EndOfStroke, StrokeSeconds).Yoyo(Strokes);
        return () =>
        {
            // The strokes outlast the sweep. Left to run, they would be taken for the hand's rest by the next stain.
            swing.Kill();
            hand.LocalPosition = rest;
        };
    }

    protected override IEnumerable<Wait> Settle()
    {
        Mop?.Hide();
        PaintBrush.instance?.isPainting = false;
        yield return Wait.Seconds(MopAwaySeconds);
    }

    protected override void LetGo()
    {
        // Settle has done this already after a full sweep, but work cut short never reaches
        // Settle.
        PaintBrush.instance?.isPainting = false;
        Mop?.Show();
        Body?.Get<HandSway>()?.Enabled = true;
    }

    protected override void Finish()
    {
        ShineParticles.Play();
        Cleaning.OnCleaningComplete(Owner);
    }
}
