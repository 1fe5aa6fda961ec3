namespace BranchLine.Engine;

/// <summary>The root of a tree of widgets: over the picture, or on a flat surface in the world.</summary>
public sealed class Canvas : Widget
{
    /// <summary>The least room that a screen canvas has, in its own units. A window of another shape gives it more.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>Higher orders are drawn over lower ones. Canvases in the world lie under all others.</summary>
    public int SortOrder { get; init; }

    /// <summary>
    /// Setting this stands the canvas in the world: centred on its object, and read by someone who looks along the
    /// object's forward axis.
    /// </summary>
    public Vector2? SizeInWorld { get; init; }

    public float MetresPerUnit { get; init; } = 0.001f;

    /// <summary>From how many metres away a canvas in the world can be pointed at.</summary>
    public float Reach { get; init; } = 5;

    /// <summary>While off, the canvas is still drawn, but nothing on it can be pointed at or worked by key.</summary>
    public bool TakesInput { get; set; } = true;

    public bool InWorld => SizeInWorld.HasValue;
    public Vector2 Size => SizeInWorld ?? World.ScreenSize / PixelsPerUnit;

    /// <summary>The scale of a screen canvas.</summary>
    public float PixelsPerUnit => ScaleFor(World.ScreenSize);

    /// <summary>From canvas units, whose origin is the canvas's centre, to the world.</summary>
    public Matrix4x4 ToWorld => Matrix4x4.CreateScale(MetresPerUnit) * Owner.ToWorld;

    /// <summary>The pixel at which a point of the canvas is seen.</summary>
    public Vector2 ToScreen(Vector2 point) => InWorld
        ? World.Rendering.View?.ToScreen(Vector3.Transform(new Vector3(point, 0), ToWorld)).AsVector2() ?? default
        : point * PixelsPerUnit + World.ScreenSize / 2;

    /// <summary>The point of the canvas's plane that is seen at a pixel, if there is one within reach.</summary>
    public Vector2? FromScreen(Vector2 pixel)
    {
        if (!InWorld)
            return (pixel - World.ScreenSize / 2) / PixelsPerUnit;
        if (World.Rendering.View is not { } camera)
            return null;

        var ray = camera.RayThrough(pixel);
        var approach = Vector3.Dot(ray.Direction, Owner.Forward);
        var distance = Vector3.Dot(Owner.Position - ray.Origin, Owner.Forward) / approach;
        return approach > 0 && distance > 0 && distance <= Reach
            ? Owner.PointToLocal(ray.At(distance)).AsVector2() / MetresPerUnit
            : null;
    }

    internal static float ScaleFor(Vector2 screen) => Math.Min(screen.X / DesignSize.X, screen.Y / DesignSize.Y);

    internal void LayOut() => Rect.PlaceAsRoot(Area.Around(Vector2.Zero, Size));

    protected override void OnEnabled() => World.Ui.Add(this);

    protected override void OnDisabled() => World.Ui.Remove(this);
}
