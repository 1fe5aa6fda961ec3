namespace BranchLine.Game;

/// <summary>The pointer to the next thing to do.</summary>
public sealed class LocationMarker : ScreenPointer
{
    public bool isWorking;

    /// <summary>Stays set when the marker stops working.</summary>
    public SceneObject? target;

    public static LocationMarker? instance => Singleton<LocationMarker>.Instance;

    public void SetTarget(SceneObject newTarget)
    {
        (target, isWorking) = (newTarget, true);
        ShowPointer(true);
        Track();
    }

    public void workingDone()
    {
        isWorking = false;
        ShowPointer(false);
    }

    public void setMinimumDistance(float distance) => minimumDistance = distance;

    public SceneObject? returnTarget() => target.IfAlive();

    protected override void OnCreated() => Singleton<LocationMarker>.Claim(this);

    protected override void OnPhysicsStep()
    {
        if (isWorking)
            Track();
    }

    void Track()
    {
        if (target.IfAlive() is { } live)
            PointAt(live.Position);
        else
            workingDone();
    }
}
