namespace BranchLine.Game;

/// <summary>What happens when the item on this object is consumed. A subclass plays its effect and then finishes.</summary>
public class DravInventoryConsumer : Component
{
    public bool consumptionStarted { get; private set; }
    public bool consumptionCompleted { get; private set; }

    public virtual void consumeItem() => consumptionStarted = true;

    public void finishConsumption() => consumptionCompleted = true;

    protected override void OnFrame()
    {
        if (consumptionCompleted)
            Owner.Destroy();
    }
}
