namespace BranchLine.Game;

/// <summary>
/// A pointer that stands beside a place in the world, keeps to the screen's edge when that place is out of view, and
/// says how far away it is. It never lies on or under a panel or button that is <see cref="KeptClear"/>, nor on
/// another pointer's label. Whatever owns one calls <see cref="PointAt"/> at every physics step while it should show.
/// </summary>
public abstract class ScreenPointer : Component
{
    const float SideRoom = 150;
    const float TopAllowance = 70;

    /// <summary>Pixels between the pointer and what it keeps clear of: at less, it looks jammed under the panel.</summary>
    public const float Gap = 12;

    const int MostTries = 128;

    /// <summary>
    /// How far, at the least, the one direction in which the pointer's way is undecided leans back from the view's own
    /// up: about 15°.
    /// </summary>
    const float LeastLean = 0.26f;

    /// <summary>Pixels more than just enough, so that rounding never leaves a moved pointer touching what it left.</summary>
    const float Spare = 0.5f;

    /// <summary>Of a fixed size, and anchored to the centre of the screen.</summary>
    public required Image img;

    public required Label Meter;

    /// <summary>Points to the right. While the pointer is held back by an edge, it shows, turned the way to look.</summary>
    public SceneObject? Arrow;

    /// <summary>In pixels.</summary>
    public Vector3 offSet;

    /// <summary>Nearer than this, the pointer hides.</summary>
    public float minimumDistance;

    /// <summary>What is pointed at, in the world. Seen on the screen, the pointer stands above it, or else beside it.</summary>
    public Bounds? TargetBounds;

    readonly List<Area> obstacles = [];
    Vector3? lastPlace;
    int shownMetres = -1;

    public SceneObject? cameraTarget => Camera.Main?.Owner;

    /// <summary>The place pointed at last.</summary>
    public Vector3? PointedAt => lastPlace;

    // After whatever shows or hides the panels and the prompts in the frame.
    protected override int Order => 200;

    /// <summary>Where the pointer's middle may go on a screen, for a pointer of that size.</summary>
    public static Area Room(Vector2 size, Vector2 screen)
    {
        var margin = (size.X + SideRoom) / 2;
        return new(new(margin, size.Y / 2), new(screen.X - margin, screen.Y + TopAllowance - margin));
    }

    /// <summary>
    /// Where the pointer's middle goes for a place seen at <paramref name="local"/> from the camera (x right, y up, z
    /// ahead) and projected to <paramref name="projected"/>, in pixels from the bottom left; and which way to look.
    /// Out of view, the pointer keeps to the edge of its room, in the direction of the place from the middle of the view.
    /// <paramref name="skyward"/> is the world's up, seen from the camera; a view that is not given looks level.
    /// </summary>
    public static (Vector2 Pixel, Vector2 Way) Aim(Vector3 local, Vector2 projected, Area room, Vector3? skyward = null)
    {
        if (local.Z > 0 && room.Contains(projected))
            return (projected, Vector2.Zero);
        if (room.IsEmpty)
            return (Vector2.Clamp(projected, room.Min, Vector2.Max(room.Min, room.Max)), Vector2.Zero);

        // A point behind the camera is projected mirrored, so its direction is taken from the view's own axes, bent
        // away from the one direction behind where the way must be left undecided. That direction is kept straight
        // overhead whenever it lies behind the view, and otherwise just behind the view's own up: a place high above the
        // player is seldom marked, whether the player looks level or down at the floor. So the pointer
        // goes round under the bottom as the view turns steadily one way, and never jumps from one side to the other.
        var centre = Vector2.Clamp(room.Centre, room.Min, room.Max);
        var way = local.Z > 0 ? projected - centre : Bent(local, skyward ?? Vector3.UnitY);
        if (way == Vector2.Zero)
            way = Vector2.UnitY;
        var reach = MathF.Min(Reach(way.X, centre.X, room.Min.X, room.Max.X), Reach(way.Y, centre.Y, room.Min.Y, room.Max.Y));
        var turn = local.Z > 0 ? way : new Vector2(local.X >= 0 ? 1 : -1, 0);
        return (Vector2.Clamp(centre + way * reach, room.Min, room.Max), turn);
    }

    /// <summary>
    /// The nearest place to <paramref name="pixel"/>, within the room, at which a pointer of that shape (about its middle,
    /// in pixels) meets no obstacle. Where there is none, the nearest place that meets the fewest.
    /// </summary>
    public static Vector2 GetClear(Vector2 pixel, Area shape, Area room, IReadOnlyList<Area> obstacles)
    {
        // Each place tried that meets an obstacle leads to four more, just clear of it on each side.
        Span<Vector2> tries = stackalloc Vector2[MostTries];
        var (count, best, bestCost, fewest) = (1, pixel, float.MaxValue, int.MaxValue);
        tries[0] = pixel;
        for (var i = 0; i < count; i++)
        {
            var place = tries[i];
            var cost = Vector2.DistanceSquared(place, pixel);
            if (bestCost <= cost && fewest == 0)
                continue;
            var pin = shape.Moved(place).Grown(Gap);
            var met = CountMet(pin, obstacles);
            if (met < fewest || (met == fewest && cost < bestCost))
                (best, bestCost, fewest) = (place, cost, met);
            if (met == 0)
                continue;

            var block = obstacles[FirstMet(pin, obstacles)];
            Span<Vector2> ways =
            [
                place with { X = place.X + block.Min.X - pin.Max.X - Spare }, place with { X = place.X + block.Max.X - pin.Min.X + Spare },
                place with { Y = place.Y + block.Min.Y - pin.Max.Y - Spare }, place with { Y = place.Y + block.Max.Y - pin.Min.Y + Spare },
            ];
            foreach (var way in ways)
            {
                if (count < MostTries && Within(room, way))
                    tries[count++] = way;
            }
        }

        return best;
    }

    public static bool Meet(Area a, Area b) =>
        !a.IsEmpty && !b.IsEmpty && a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>A pointer that has not yet been placed waits for its place, rather than show in the middle of the screen.</summary>
    protected void ShowPointer(bool shown) => img.Owner.Active = Meter.Owner.Active = shown && lastPlace is not null;

    protected void PointAt(Vector3 place)
    {
        if (cameraTarget is not { } eye)
            return;
        var distance = Vector3.Distance(place, eye.Position);
        lastPlace = place;
        ShowPointer(distance >= minimumDistance);
        if ((int)distance == shownMetres)
            return;
        shownMetres = (int)distance;
        Meter.Text = shownMetres == 0 ? "" : $"{shownMetres} M";
    }

    // Once a frame, when the view has turned and the panels are shown or hidden for it.
    protected override void OnLateFrame()
    {
        if (img.Owner.IsActiveInScene && lastPlace is { } place)
            Place(place);
    }

    protected override void OnEnabled() => World.Shared<Pointers>().All.Add(this);

    protected override void OnDisabled() => World.Shared<Pointers>().All.Remove(this);

    /// <summary>The direction on the screen of a place behind the view, which meets the projected one at the view's side.</summary>
    static Vector2 Bent(Vector3 local, Vector3 skyward)
    {
        var undecided = skyward with { Z = MathF.Min(skyward.Z, -LeastLean) };
        return new(local.X - local.Z * undecided.X / undecided.Z, local.Y - local.Z * undecided.Y / undecided.Z);
    }

    static float Reach(float way, float from, float low, float high) =>
        way > 0 ? (high - from) / way : way < 0 ? (low - from) / way : float.MaxValue;

    static bool Within(Area room, Vector2 point) =>
        point.X >= room.Min.X - 0.01f && point.X <= room.Max.X + 0.01f && point.Y >= room.Min.Y - 0.01f
        && point.Y <= room.Max.Y + 0.01f;

    static int FirstMet(Area pin, IReadOnlyList<Area> obstacles)
    {
        for (var i = 0; i < obstacles.Count; i++)
        {
            if (Meet(pin, obstacles[i]))
                return i;
        }

        return -1;
    }

    static int CountMet(Area pin, IReadOnlyList<Area> obstacles)
    {
        var met = 0;
        for (var i = 0; i < obstacles.Count; i++)
            met += Meet(pin, obstacles[i]) ? 1 : 0;
        return met;
    }

    void Place(Vector3 place)
    {
        lastPlace = place;
        if (Camera.Main is not { } camera)
            return;
        var (screen, scale) = (World.ScreenSize, img.Rect.Canvas!.PixelsPerUnit);
        var shape = Shape(scale);
        var local = Quaternion.Conjugate(camera.Owner.Rotation).Rotate(place - camera.Owner.Position);
        var projected = camera.ToScreen(place).AsVector2() + offSet.AsVector2();
        var room = Room(img.Rect.Size * scale, screen);
        // The label stands above the picture, and must not leave the top of the screen.
        room = room with { Max = room.Max with { Y = Math.Max(room.Min.Y, Math.Min(room.Max.Y, screen.Y - shape.Max.Y)) } };

        obstacles.Clear();
        var (pixel, way) = Aim(local, projected, room, Quaternion.Conjugate(camera.Owner.Rotation).Rotate(Vector3.UnitY));
        if (way == Vector2.Zero && Seen(camera, TargetBounds) is { } seen)
        {
            pixel.Y = Math.Max(pixel.Y, seen.Max.Y + Gap - shape.Min.Y);
            pixel = Vector2.Clamp(pixel, room.Min, Vector2.Max(room.Min, room.Max));
            obstacles.Add(seen);
        }

        var shown = KeptClear.Shown;
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i].Area is { IsEmpty: false } area)
                obstacles.Add(area);
        }

        // Whichever pointer is placed last in a frame keeps off the others where they now are, so no two labels meet.
        var others = World.Shared<Pointers>().All;
        for (var i = 0; i < others.Count; i++)
        {
            if (others[i] != this && others[i].img.Owner.IsActiveInScene && others[i].img.Rect.ScreenAreaOfAll is { IsEmpty: false } area)
                obstacles.Add(area);
        }

        // Held at an edge, the pointer stands far enough in for its arrow, which points at that edge, to show whole.
        var whole = WithArrow(shape, way, scale);
        if (way != Vector2.Zero && Fitted(room, new Area(-whole.Min, screen - whole.Max)) is { } fitted)
        {
            room = fitted;
            pixel = Vector2.Clamp(pixel, room.Min, room.Max);
        }

        pixel = GetClear(pixel, whole, room, obstacles);
        img.Rect.Offset = (pixel - screen / 2) / scale;
        TurnArrow(way);
    }

    // A room may be a single point, which an empty area's test would refuse.
    static Area? Fitted(Area room, Area onScreen) =>
        room.Within(onScreen) is var both && both.Min.X <= both.Max.X && both.Min.Y <= both.Max.Y ? both : null;

    /// <summary>The shape with the arrow, where it stands for that way to look, which reaches out past the picture.</summary>
    Area WithArrow(Area shape, Vector2 way, float scale)
    {
        if (way == Vector2.Zero || Arrow is not { Children: [var icon, ..] } || icon.Get<UiRect>() is not { } rect)
            return shape;
        // Turned, the arrow's picture takes up to its diagonal each way.
        var arrow = Area.Around(Vector2.Normalize(way) * rect.Offset.X * scale, rect.Size * scale * MathF.Sqrt(2));
        return shape.Joined(arrow);
    }

    /// <summary>The picture and its label, about the picture's middle, in pixels.</summary>
    Area Shape(float scale)
    {
        var picture = Area.Around(Vector2.Zero, img.Rect.Size * scale);
        var label = Meter.Rect;
        var labelSize = label.Size * scale;
        var labelMiddle = (label.AnchorMin - Anchor.Centre) * img.Rect.Size * scale + label.Offset * scale
            + (Anchor.Centre - label.Pivot) * labelSize;
        var text = Area.Around(labelMiddle, labelSize);
        return picture.Joined(text);
    }

    /// <summary>The pixels that a box in the world covers, if all of it lies ahead of the camera.</summary>
    static Area? Seen(Camera camera, Bounds? bounds)
    {
        if (bounds is not { } box)
            return null;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var projected = camera.ToScreen(point);
            if (projected.Z <= 0)
                return null;
            (low, high) = (Vector2.Min(low, projected.AsVector2()), Vector2.Max(high, projected.AsVector2()));
        }

        return new Area(low, high);
    }

    sealed class Pointers
    {
        public readonly List<ScreenPointer> All = [];
    }

    void TurnArrow(Vector2 way)
    {
        Arrow?.Active = way != Vector2.Zero;
        Arrow?.LocalEuler = new(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }
}
