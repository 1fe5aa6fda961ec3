namespace BranchLine.Game;

/// <summary>
/// A pointer that stands over a place in the world, keeps to the screen's edge when that place is out of view, and
/// says how far away it is. Whatever owns one calls <see cref="PointAt"/> at every physics step while it should show.
/// </summary>
public abstract class ScreenPointer : Component
{
    const float SideRoom = 150;
    const float TopAllowance = 70;

    /// <summary>Of a fixed size, and anchored to the centre of the screen.</summary>
    public required Image img;

    public required Label Meter;

    /// <summary>Points to the right. While the pointer is held back by an edge, it shows, turned the way to look.</summary>
    public SceneObject? Arrow;

    /// <summary>In pixels.</summary>
    public Vector3 offSet;

    /// <summary>Nearer than this, the pointer hides.</summary>
    public float minimumDistance;

    Vector3? lastPlace;
    int shownMetres = -1;

    public SceneObject? cameraTarget => Camera.Main?.Owner;

    /// <summary>Where a pointer of that size goes for a projected point, all in pixels from the bottom left.</summary>
    public static Vector2 KeepOnScreen(Vector2 point, bool isBehind, Vector2 size, Vector2 screen)
    {
        var margin = (size.X + SideRoom) / 2;
        // What lies behind the camera is projected mirrored, so the way to turn is towards the other edge.
        if (isBehind)
            point.X = point.X < (int)screen.X / 2 ? screen.X - margin : margin;
        return new(Hold(point.X, margin, screen.X - margin), Hold(point.Y, size.Y / 2, screen.Y + TopAllowance - margin));
    }

    protected void ShowPointer(bool shown) => img.Owner.Active = Meter.Owner.Active = shown;

    protected void PointAt(Vector3 place)
    {
        if (cameraTarget is not { } eye)
            return;
        var distance = Vector3.Distance(place, eye.Position);
        ShowPointer(distance >= minimumDistance);
        Place(place);
        if ((int)distance == shownMetres)
            return;
        shownMetres = (int)distance;
        Meter.Text = shownMetres == 0 ? "" : $"{shownMetres} M";
    }

    // The view turns between physics steps too, and a pointer that waited for the next one would shiver.
    protected override void OnLateFrame()
    {
        if (img.Owner.Active && lastPlace is { } place)
            Place(place);
    }

    // In a tiny window the bounds cross, which Math.Clamp refuses.
    static float Hold(float value, float lowest, float highest) => value < lowest ? lowest : Math.Min(value, highest);

    void Place(Vector3 place)
    {
        lastPlace = place;
        if (Camera.Main is not { } camera)
            return;
        var projected = camera.ToScreen(place);
        var (screen, scale) = (World.ScreenSize, img.Rect.Canvas!.PixelsPerUnit);
        var (wanted, isBehind) = ((projected + offSet).AsVector2(), projected.Z < 0);
        var pixel = KeepOnScreen(wanted, isBehind, img.Rect.Size * scale, screen);
        img.Rect.Offset = (pixel - screen / 2) / scale;
        TurnArrow(isBehind ? new(pixel.X - screen.X / 2, 0) : wanted - pixel);
    }

    void TurnArrow(Vector2 way)
    {
        Arrow?.Active = way != Vector2.Zero;
        Arrow?.LocalEuler = new(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }
}
