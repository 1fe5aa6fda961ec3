/*
 * Flush starts the animation and the sound together, and ignores calls until CoolDown seconds have
 * passed since the last flush that worked.
 */
namespace BranchLine.Game;

/// <summary>A toilet that flushes, and then needs a while to fill.</summary>
public sealed class DemoToiletScript : Component
{
    public float CoolDown = 4;

    double readyAt;

    public void Flush()
    {
        if (Time.Now < readyAt)
            return;

        readyAt = Time.Now + CoolDown;
        Owner.Require<Animator>().SetTrigger("PressToiletHandle");
        Owner.Require<AudioSource>().Play();
    }

    protected override void OnCreated()
    {
        // Only reports a scene built wrongly; flushing does not depend on the seat.
        if (Owner.GetInTree<DemoToiletSeatScript>() is null)
            Log.Error($"DemoToiletScript:: Toilet '{Owner.Name}' has no child with a DemoToiletSeatScript.");
    }
}
