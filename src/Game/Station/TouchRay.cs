namespace BranchLine.Game;

/// <summary>How the station's machines are worked by touch. Each reacts only to its own parts.</summary>
public static class TouchRay
{
    const float Reach = 100;

    /// <summary>The object under a touch that began in this frame, if there is one.</summary>
    public static SceneObject? Touched() => World.Current.Input.TouchBegan is { } point ? Through(point) : null;

    /// <summary>The object that the player sees at a point of the screen.</summary>
    public static SceneObject? Through(Vector2 screenPosition)
    {
        if (Camera.Main is not { } camera)
            return null;
        if (World.Current.Physics.CastRay(camera.RayThrough(screenPosition), Reach) is not { } hit)
            return null;
        Log.Info($"HIT: {hit.Object.Name}");
        return hit.Object;
    }
}
