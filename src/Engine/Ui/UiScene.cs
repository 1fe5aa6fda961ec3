namespace BranchLine.Engine;

/// <summary>A world's canvases, and the pointer and keys that work them.</summary>
public sealed class UiScene
{
    readonly World world;
    readonly List<Canvas> canvases = [];
    readonly UiDrawList drawList = new();
    readonly Painter painter;
    readonly LiveWidgets live;
    readonly PointerRouter pointer;
    readonly KeyRouter keys;

    internal UiScene(World world)
    {
        this.world = world;
        painter = new(drawList);
        live = new(canvases);
        keys = new(world.Input, live);
        pointer = new(world.Input, live);
    }

    /// <summary>Those that are shown, back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>What the arrow keys move on from, and what Enter works.</summary>
    public Selectable? Selected
    {
        get => keys.Selected;
        set => keys.Selected = value;
    }

    /// <summary>Whether the player last used keys and not the mouse, and so needs to see the selection.</summary>
    public bool ShowsSelection => keys.InUse;

    /// <summary>The topmost target of that name that is shown, and not behind a modal popup.</summary>
    public PointerTarget? Find(string name) =>
        live.Gather().Widgets.OfType<PointerTarget>().LastOrDefault(target => target.Owner.Name == name);

    /// <summary>Whether a click on its centre would get to it now.</summary>
    public bool Reaches(PointerTarget target)
    {
        var point = target.Rect.ScreenPoint;
        return world.Input.PointerIsFree && target.Interactable && new Area(Vector2.Zero, world.ScreenSize).Contains(point)
            && live.Gather().At(point)?.Owner.GetInAncestors<PointerTarget>() == target;
    }

    /// <summary>What there is to draw now. The list is reused by the next call.</summary>
    public UiDrawList Draw()
    {
        drawList.Clear();
        foreach (var canvas in canvases)
        {
            if (!canvas.InWorld || FacesTheView(canvas))
                painter.Paint(canvas);
        }

        return drawList;
    }

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => Rank(other) <= Rank(canvas)) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void ReadInput()
    {
        if (!world.Input.PointerIsFree && !world.Input.Events.Exists(static happened => happened is ButtonEvent))
        {
            pointer.Rest();
            return;
        }

        live.Gather();
        pointer.Update();
        keys.Update();
    }

    static int Rank(Canvas canvas) => canvas.InWorld ? int.MinValue : canvas.SortOrder;

    bool FacesTheView(Canvas canvas)
    {
        if (world.Rendering.View?.Owner is not { } eye)
            return false;
        var towards = canvas.Owner.Position - eye.Position;
        var radius = Vector3.TransformNormal(new(canvas.Size / 2, 0), canvas.ToWorld).Length();
        return Vector3.Dot(towards, canvas.Owner.Forward) > 0 && Vector3.Dot(towards, eye.Forward) > -radius;
    }
}
