namespace BranchLine.Engine;

/// <summary>
/// Where an object lies in its parent's rectangle, in canvas units with y up. The object's own local position, scale
/// and turn about z apply on top of that, about the pivot, so tweens move widgets without upsetting the layout.
/// </summary>
public sealed class UiRect : Widget
{
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Where the anchors are apart, this is added to the span between them. Elsewhere 0 fits the content.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Keeps to its anchors even though its parent is a <see cref="UiStack"/>.</summary>
    public bool Floats { get; set; }

    /// <summary>Takes a share of the room that is left over along its parent's <see cref="UiStack"/>.</summary>
    public bool Grows { get; set; }

    /// <summary>Nothing under it is drawn or can be pointed at beyond its edges.</summary>
    public bool Clips { get; set; }

    public float Width => LaidOut().Area.Size.X;
    public float Height => LaidOut().Area.Size.Y;

    /// <summary>The pixel at which its centre is seen.</summary>
    public Vector2 ScreenPoint => ScreenPointAt(Anchor.Centre);

    public Canvas? Canvas => Owner.GetInAncestors<Canvas>();

    /// <summary>The upright rectangle of pixels that it covers on a screen canvas, turns and scaling included.</summary>
    public Area ScreenArea => LaidOut().Canvas is { InWorld: false } canvas
        ? new(canvas.ToScreen(AreaOnCanvas.Min), canvas.ToScreen(AreaOnCanvas.Max))
        : default;

    /// <summary>As <see cref="ScreenArea"/>, less what its parents cut off.</summary>
    public Area ScreenAreaSeen => LaidOut().Canvas is { InWorld: false } canvas
        && AreaOnCanvas.Within(ClipOnCanvas) is { IsEmpty: false } seen
        ? new(canvas.ToScreen(seen.Min), canvas.ToScreen(seen.Max))
        : default;

    /// <summary>As <see cref="ScreenArea"/>, with all that is shown under it, where its parents let it be seen.</summary>
    public Area ScreenAreaOfAll
    {
        get
        {
            if (LaidOut().Canvas is not { InWorld: false } canvas)
                return default;
            var all = Covered(Owner, new Area(new(float.MaxValue), new(float.MinValue)));
            return all.IsEmpty ? default : new(canvas.ToScreen(all.Min), canvas.ToScreen(all.Max));
        }
    }

    /// <summary>As last laid out, with the pivot at the origin.</summary>
    internal Area Area { get; private set; }

    internal Matrix3x2 ToCanvas { get; private set; } = Matrix3x2.Identity;
    internal Area ClipOnCanvas { get; private set; } = Area.Everywhere;
    internal Area AreaOnCanvas => Area.Transformed(ToCanvas);

    public static UiRect Filling() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>The pixel at which a point so far across it and so far up it is seen.</summary>
    public Vector2 ScreenPointAt(Vector2 fraction) =>
        LaidOut().Canvas?.ToScreen(Vector2.Transform(Area.At(fraction), ToCanvas)) ?? default;

    /// <summary>The rectangle of a child that is shown as part of its parent's canvas.</summary>
    internal static UiRect? OfShown(SceneObject child) => child.Active && !child.IsDestroyed && child.Get<Canvas>() is null
        ? child.Get<UiRect>() ?? child.Add(Filling())
        : null;

    static Area Covered(SceneObject part, Area all)
    {
        if (part.Get<UiRect>() is { } rect && rect.AreaOnCanvas.Within(rect.ClipOnCanvas) is { IsEmpty: false } seen)
            all = all.Joined(seen);
        for (var i = 0; i < part.Children.Count; i++)
        {
            if (part.Children[i] is { Active: true, IsDestroyed: false } child && child.Get<Canvas>() is null)
                all = Covered(child, all);
        }

        return all;
    }

    internal Vector2? FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var toLocal) ? Vector2.Transform(point, toLocal) : null;

    internal float WantedWidth() => Size.X > 0 ? Size.X : Content(null);

    internal float WantedHeight(float width) => Size.Y > 0 ? Size.Y : Content(width);

    internal void PlaceAsRoot(Area area)
    {
        Area = area;
        PlaceChildren();
    }

    /// <summary>Takes up a slot, given in the parent's own terms, and lays out everything below.</summary>
    internal void Place(UiRect parent, Area slot)
    {
        var pivot = slot.At(Pivot);
        var turn = 2 * MathF.Atan2(Owner.LocalRotation.Z, Owner.LocalRotation.W);
        var toParent = Matrix3x2.CreateScale(Owner.LocalScale.AsVector2()) * Matrix3x2.CreateRotation(turn);
        toParent.Translation = pivot + Owner.LocalPosition.AsVector2();

        Area = slot.Moved(-pivot);
        ToCanvas = toParent * parent.ToCanvas;
        ClipOnCanvas = parent.Clips ? parent.ClipOnCanvas.Within(parent.AreaOnCanvas) : parent.ClipOnCanvas;
        PlaceChildren();
    }

    void PlaceChildren()
    {
        var stack = Owner.Get<UiStack>();
        stack?.Arrange();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (OfShown(Owner.Children[i]) is { } child && (stack is null || child.Floats))
                child.Place(this, child.AnchoredIn(Area));
        }
    }

    Area AnchoredIn(Area parent)
    {
        var span = new Area(parent.At(AnchorMin), parent.At(AnchorMax));
        var width = AnchorMin.X == AnchorMax.X ? WantedWidth() : span.Size.X + Size.X;
        var size = new Vector2(width, AnchorMin.Y == AnchorMax.Y ? WantedHeight(width) : span.Size.Y + Size.Y);
        var corner = span.At(Pivot) + Offset - size * Pivot;
        return new(corner, corner + size);
    }

    /// <summary>The content's height at a width, or its width if none is given.</summary>
    float Content(float? width)
    {
        var most = 0f;
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Widget widget)
                most = Math.Max(most, width is { } known ? widget.ContentHeight(known) : widget.ContentWidth());
        }

        return most;
    }

    // Layout is only worked out when someone asks, so a world without a window hardly ever pays for it.
    UiRect LaidOut()
    {
        Canvas?.LayOut();
        return this;
    }
}
