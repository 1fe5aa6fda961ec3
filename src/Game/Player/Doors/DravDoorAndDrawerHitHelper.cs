namespace BranchLine.Game;

/// <summary>A small volume on a moving part that notices whatever it runs into, apart from what the player holds.</summary>
public sealed class DravDoorAndDrawerHitHelper : Component, ITriggerListener
{
    readonly Layer examinationIgnoreLayer = Layers.ObjectExamination;
    bool hasHitSomething;

    /// <summary>Stays set until <see cref="ResetHits"/>.</summary>
    public bool HasHitSomething => hasHitSomething;

    public void ResetHits() => hasHitSomething = false;

    public void OnTriggerStayed(Collider other) => hasHitSomething |= other.Owner.Layer != examinationIgnoreLayer;

    protected override void OnCreated()
    {
        Owner.Layer = Layers.Ignore;
        Owner.Get<Collider>()?.IsTrigger = true;
    }
}
