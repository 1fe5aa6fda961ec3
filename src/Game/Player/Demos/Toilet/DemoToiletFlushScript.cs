/*
 * Looks the toilet up once, on creation, and wires the handle to its Flush, or logs an error and
 * wires nothing.
 */
namespace BranchLine.Game;

/// <summary>The handle of the toilet called "toiletRoot".</summary>
public sealed class DemoToiletFlushScript : DravInteractableActivateScript
{
    protected override void OnCreated()
    {
        // The handle may fire at each use, as Flush itself ignores calls that come too soon.
        eventFireType = DravGenericEvent.eEventFireType.EVERYTIME;
        if (World.Scenes.Find("toiletRoot")?.Get<DemoToiletScript>() is { } toilet)
            ActivationEvent.Add(toilet.Flush);
        else
            Log.Error($"DemoToiletFlushScript:: Handle '{Owner.Name}' cannot find a toilet called 'toiletRoot'.");
        base.OnCreated();
    }
}
