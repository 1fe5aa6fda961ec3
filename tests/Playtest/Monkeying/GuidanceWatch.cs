namespace BranchLine.Playtest;

/// <summary>
/// Checks after every frame what a player sees of the guidance: each pointer and its label lie on no panel or button
/// that is shown, on no other pointer, and not over what they mark; a pointer held at the edge does not leap across the
/// screen while the view hardly turns; and the chevrons stop short of their target, along a way as wide as the player.
/// </summary>
sealed class GuidanceWatch
{
    /// <summary>Degrees between two frames: less than this is a steady turn.</summary>
    const float SmallTurn = 12;

    /// <summary>Of the screen's width: more than a pointer may move between two frames of a steady turn.</summary>
    const float LongestStride = 0.5f;

    /// <summary>A backdrop that dims the picture is no panel.</summary>
    const float LargestPanel = 0.8f;

    /// <summary>Metres across the floor from the line's end to its target.</summary>
    const float ShortestGap = 0.5f;

    /// <summary>Metres, over the floor, at which the way is tried for the player's width.</summary>
    static readonly float[] BodyHeights = [0.6f, 1.0f, 1.4f];

    const int FramesBetweenWays = 10;

    /// <summary>Metres that the eye may move between two frames of a steady walk.</summary>
    const float SmallStep = 0.2f;

    readonly Playthrough game;
    readonly Dictionary<ScreenPointer, (Vector2 Pixel, Vector3? Place, Vector3 Eye)> held = [];
    readonly List<(Area Area, string Name)> panels = [];
    readonly List<(Area Area, ScreenPointer Pointer)> pins = [];
    Quaternion lastView;
    int frames;

    GuidanceWatch(Playthrough game) => this.game = game;

    World World => game.World;

    public static void Watch(Playthrough game) => game.Stepped += new GuidanceWatch(game).Check;

    void Check()
    {
        if (Camera.Main?.Owner is not { } eye)
            return;
        GatherPins();
        GatherPanels();
        var screen = new Area(-Vector2.One, World.ScreenSize + Vector2.One);
        foreach (var (pin, pointer) in pins)
        {
            Expect(pin.Within(screen) == pin, $"{Name(pointer)} at {pin} is cut off by the edge of the screen.");
            foreach (var (panel, name) in panels)
                Expect(!ScreenPointer.Meet(pin, panel), $"{Name(pointer)} at {pin} lies on {name} at {panel}.");
            foreach (var (other, neighbour) in pins)
                Expect(neighbour == pointer || !ScreenPointer.Meet(pin, other), $"{Name(pointer)} lies on {Name(neighbour)}.");
            if (pointer.Arrow is not { IsActiveInScene: true } && Seen(pointer.TargetBounds) is { } target)
                Expect(!ScreenPointer.Meet(pin, target), $"{Name(pointer)} at {pin} covers what it marks, at {target}.");
        }

        CheckStrides(eye.Rotation, eye.Position);
        if (++frames % FramesBetweenWays == 0)
            CheckLine();
    }

    void GatherPins()
    {
        pins.Clear();
        foreach (var pointer in World.Scenes.FindAll<ScreenPointer>())
        {
            if (pointer.img.Owner.IsActiveInScene)
                pins.Add((Covered(pointer), pointer));
        }
    }

    // The picture, its label and the arrow beside it, which reaches out past the picture towards the edge.
    static Area Covered(ScreenPointer pointer)
    {
        var covered = pointer.img.Rect.ScreenArea;
        if (pointer.Meter.Owner.IsActiveInScene && pointer.Meter.Text.Length > 0)
            covered = covered.Joined(pointer.Meter.Rect.ScreenArea);
        if (pointer.Arrow is { IsActiveInScene: true, Children: [var icon, ..] } && icon.Get<UiRect>()?.ScreenArea is { IsEmpty: false } arrow)
            covered = covered.Joined(arrow);
        return covered;
    }

    void GatherPanels()
    {
        panels.Clear();
        if (pins.Count == 0)
            return;
        foreach (var canvas in World.Ui.Canvases)
        {
            if (!canvas.InWorld && !pins.Exists(pin => pin.Pointer.img.Rect.Canvas == canvas))
                Gather(canvas.Owner);
        }
    }

    void Gather(SceneObject part)
    {
        if (!part.IsActiveInScene || part.Name == "Reticle")
            return;
        if (Shows(part) && part.Get<UiRect>()?.ScreenAreaSeen is { IsEmpty: false } area
            && area.Size.X * area.Size.Y < LargestPanel * World.ScreenSize.X * World.ScreenSize.Y)
        {
            panels.Add((area, part.Name));
        }

        foreach (var child in part.Children)
            Gather(child);
    }

    static bool Shows(SceneObject part) => part.Components.Any(component => component switch
    {
        Label label => label.Text.Length > 0 && label.Color.A > 0,
        Image image => image.Color.A > 0 || image.BorderWidth > 0,
        _ => false,
    });

    Area? Seen(Bounds? bounds)
    {
        if (bounds is not { } box || Camera.Main is not { } camera)
            return null;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = camera.ToScreen(new((corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
            if (point.Z <= 0)
                return null;
            (low, high) = (Vector2.Min(low, point.AsVector2()), Vector2.Max(high, point.AsVector2()));
        }

        // Only what lies wholly on the screen, with room left for the pointer above or beside it.
        var seen = new Area(low, high);
        return seen.Within(new Area(Vector2.Zero, World.ScreenSize)) == seen && seen.Size.Y < World.ScreenSize.Y / 2
            && seen.Size.X < World.ScreenSize.X / 2
            ? seen
            : null;
    }

    void CheckStrides(Quaternion view, Vector3 at)
    {
        var turned = float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(view, lastView)))));
        lastView = view;
        foreach (var (pin, pointer) in pins)
        {
            if (pointer.Arrow is not { IsActiveInScene: true })
            {
                held.Remove(pointer);
                continue;
            }

            if (held.TryGetValue(pointer, out var before) && turned < SmallTurn && before.Place == pointer.PointedAt
                && Vector3.Distance(before.Eye, at) < SmallStep)
            {
                Expect(Vector2.Distance(before.Pixel, pin.Centre) < LongestStride * World.ScreenSize.X,
                    $"{Name(pointer)} leapt from {before.Pixel} to {pin.Centre} while the view turned {turned:0.#}°.");
            }

            held[pointer] = (pin.Centre, pointer.PointedAt, at);
        }

        foreach (var pointer in held.Keys)
        {
            if (!pins.Exists(pin => pin.Pointer == pointer))
                held.Remove(pointer);
        }
    }

    void CheckLine()
    {
        if (World.Scenes.Find<Guide>() is not { Path: { IsGeneratingPath: true } path } || path.Line.Points is not { Count: > 1 } line
            || !path.Line.Owner.IsActiveInScene || DravPlayer.Instance?.Owner.Get<CharacterCapsule>() is not { } body)
        {
            return;
        }

        if (path.endPoint.IfAlive() is { } end)
        {
            var gap = Vector3.Distance(line[^1].Flat(), end.Position.Flat());
            Expect(gap >= ShortestGap, $"The guide line ends {gap:0.00} m from its target, over it.");
        }

        for (var i = 1; i < line.Count; i++)
        {
            foreach (var height in BodyHeights)
            {
                CheckWay(line[i - 1], line[i], height, body.Radius);
                CheckWay(line[i], line[i - 1], height, body.Radius);
            }
        }
    }

    void CheckWay(Vector3 from, Vector3 to, float height, float radius)
    {
        var start = from.Flat() + Vector3.UnitY * (from.Y + height);
        var along = to.Flat() + Vector3.UnitY * (to.Y + height) - start;
        if (along.Length() < 0.01f)
            return;
        var hit = World.Physics.CastSphere(new Ray(start, Vector3.Normalize(along)), radius, along.Length(), hitTriggers: false);
        if (hit is { } met && met.Collider.Body is null && met.Collider is not CharacterCapsule)
        {
            throw new InvalidOperationException(
                $"Following the guide line from {from} to {to}, the player would walk into {met.Object.Name} at {met.Point}.");
        }
    }

    static string Name(ScreenPointer pointer) => pointer.img.Owner.Name;

    static void Expect(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidOperationException(otherwise);
    }
}
