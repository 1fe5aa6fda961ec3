/*
 * Makes a loose object that enters the volume a child of the grabber, which carries it along with
 * the sliding part. Creation turns the collider into a trigger and logs a grabber that is placed
 * or scaled unsuitably.
 */
namespace BranchLine.Game;

/// <summary>A volume inside a drawer that adopts the loose objects put into it, so that they ride along.</summary>
public sealed class DravDrawerContentsGrabber : Component, ITriggerListener
{
    /// <summary>
    /// Compared with a squared distance, so it allows a difference of about 0.00001: a scale of (1,
    /// 1, 1.001) gives 0.000001 and is reported.
    /// </summary>
    const float ScaleTolerance = 1e-10f;

    BoxCollider? myBoxCollider;

    public void OnTriggerEntered(Collider other)
    {
        // Only objects directly under the scene root count as loose; one that already belongs to
        // something, this grabber included, keeps its parent.
        if (other.Owner.Parent == World.Scenes.Root && other.Owner.Get<DravPlayer>() is null)
            other.Owner.SetParent(Owner);
    }

    protected override void OnCreated()
    {
        Owner.Layer = Layers.Ignore;
        myBoxCollider = Owner.Get<BoxCollider>() ?? Owner.Add(new BoxCollider());
        myBoxCollider.IsTrigger = true;

        var subject = $"DravDrawerContentsGrabber:: Grabber '{Owner.Name}'";
        if (Owner.Parent?.Name != "SlidingPart")
        {
            Log.Error($"{subject} does not seem to be a child of an DravDrawer object's 'SlidingPart'. "
                + "Drawer grabber probably won't work the way you intended.");
        }
        if (Vector3.DistanceSquared(Owner.LocalScale, Vector3.One) >= ScaleTolerance)
        {
            Log.Error($"{subject} has scale {Owner.LocalScale} rather than (1,1,1). "
                + "This may causes child objects to become distorted or scaled improperly.");
        }
    }
}
