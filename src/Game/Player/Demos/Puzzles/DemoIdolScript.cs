namespace BranchLine.Game;

/// <summary>
/// Tells the trap when the pick-up on this object is taken and returned. It looks for the trap each time, since an idol
/// can be carried into a scene that has none.
/// </summary>
public sealed class DemoIdolScript : Component
{
    DemoIdolTrapScript? Trap => World.Scenes.Find<DemoIdolTrapScript>();

    protected override void OnCreated()
    {
        var pickup = Owner.Require<DravInteractablePickupScript>();
        pickup.OnPickupEvent.Add(() => Trap?.IdolTaken());
        pickup.OnPutBackEvent.Add(() => Trap?.IdolReturned());
    }
}
