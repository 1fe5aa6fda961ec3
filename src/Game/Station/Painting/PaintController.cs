namespace BranchLine.Game;

/// <summary>Switches the walls' colliders, so that a wall answers the look ray only while it is there to be painted.</summary>
public sealed class PaintController : Component
{
    public ActivityHandler? paintingActivity;
    public SceneObject[] paintableWalls = [];

    /// <summary>The painting activity's walls. Once that is completed they are like any other.</summary>
    public SceneObject[] damagedWalls = [];

    public static PaintController? instance => Singleton<PaintController>.Instance;

    public void StartPaint() => OfferWalls(true);

    public void StopPaint() => OfferWalls(false);

    public void selectedPaintFromBuckect() => SwitchColliders(damagedWalls, true);

    protected override void OnCreated() => Singleton<PaintController>.Claim(this);

    static void SwitchColliders(SceneObject[] walls, bool on)
    {
        foreach (var collider in walls.SelectMany(wall => wall.Components).OfType<Collider>())
            collider.Enabled = on;
    }

    void OfferWalls(bool offered)
    {
        SwitchColliders(paintableWalls, offered);
        if (paintingActivity is { activityCompleted: true })
            SwitchColliders(damagedWalls, offered);
    }
}
