namespace BranchLine.Content;

/// <summary>
/// One side of a wall, dressed band by band round its openings. A place along it is a world coordinate: x on a wall
/// that faces north or south, z on the others.
/// </summary>
sealed class WallFace
{
    const float HalfWall = StationPlan.WallThickness / 2;

    // The eye is the capsule's radius from the wall, less the bob and the near plane: anything shallower is out of its reach.
    const float ShallowestReachable = 0.15f;

    // Lower than this a hanging stands on the floor, and is solid in its own way if at all.
    const float AboveTheFloor = 0.3f;

    // Deeper than a cupboard, a hanging is a porch or a stall's front, whose box would be far more than the thing itself.
    const float DeepestHanging = 0.6f;

    readonly Site site;
    readonly float yaw, from, to;
    readonly Vector3 normal, direction, origin;
    readonly Opening[] openings;

    /// <param name="at">The coordinate of the face's plane.</param>
    /// <param name="holes">The openings among which it finds its own; the station's, if none are given.</param>
    public WallFace(Site site, float yaw, float at, float from, float to, Opening[]? holes = null)
    {
        (this.site, this.yaw, this.from, this.to) = (site, yaw, MathF.Min(from, to), MathF.Max(from, to));
        normal = Vector3.Round(Rotations.Yaw(yaw).Rotate(Vector3.UnitZ));
        (direction, origin) = (new(MathF.Abs(normal.Z), 0, MathF.Abs(normal.X)), Vector3.Abs(normal) * at);
        openings = [.. (holes ?? Openings.All).Where(Pierces).OrderBy(opening => opening.Bottom)];
    }

    /// <summary>Covers the face between two heights. An arch must lie wholly within one band.</summary>
    public WallFace Band(float bottom, float top, Finish finish)
    {
        var model = new ModelBuilder();
        foreach (var (left, right, low, high) in Between(bottom, top, openings))
            model.Face(normal, finish, Point(left, low), Point(right, low), Point(right, high), Point(left, high));
        foreach (var arch in openings.Where(each => each.Kind == OpeningKind.Window && each.Top > bottom && each.Top <= top))
            FillSpandrels(model, arch, finish);
        site.Place(model.Build());
        return this;
    }

    /// <summary>A skirting, rail or cornice that stands <paramref name="depth"/> proud, and stops at openings.</summary>
    public WallFace Moulding(float bottom, float top, float depth, Finish finish)
    {
        var model = new ModelBuilder();
        foreach (var (left, right, low, high) in Between(bottom, top, openings))
            model.Box(Span(Point(left, low), Point(right, high, depth)), finish);
        site.Place(model.Build());
        return this;
    }

    /// <summary>Makes this half of the wall's thickness solid, windows and all.</summary>
    public WallFace Solid(float height)
    {
        var gaps = openings.Where(opening => opening.Kind != OpeningKind.Window).ToArray();
        foreach (var (left, right, low, high) in Between(0, height, gaps))
            site.Solid(Span(Point(left, low), Point(right, high, -HalfWall)));
        return this;
    }

    /// <summary>
    /// Fixes a model to the wall by its origin, once at each place. One that stands out far enough for the eye to reach it,
    /// from the floor or from whatever can be climbed, stops the player without catching the aim.
    /// </summary>
    public WallFace Hang(Model model, float height, params ReadOnlySpan<float> places)
    {
        var box = model.Bounds;
        var solid = box.Max.Z > ShallowestReachable && box.Size.Z < DeepestHanging && height + box.Min.Y > AboveTheFloor;
        foreach (var along in places)
        {
            site.Place(model, Point(along, height), yaw);
            if (solid)
            {
                site.Barrier(Span(Point(along + Across(box.Min.X), height + box.Min.Y, box.Min.Z),
                    Point(along + Across(box.Max.X), height + box.Max.Y, box.Max.Z)));
            }
        }
        return this;
    }

    /// <summary>Runs a downpipe from the eaves to the ground at each place. It stands out far enough to be walked into.</summary>
    public WallFace Downpipe(float eaves, params ReadOnlySpan<float> places)
    {
        Hang(Masonry.Downpipe(eaves), 0, places);
        foreach (var along in places)
            site.Barrier(Span(Point(along - Masonry.PipeRadius, 0, 0), Point(along + Masonry.PipeRadius, eaves, Masonry.PipeReach)));
        return this;
    }

    /// <summary>Stands a solid model on the floor with its back to the wall, once at each place.</summary>
    public WallFace Stand(Model model, params ReadOnlySpan<float> places)
    {
        foreach (var along in places)
            site.PlaceSolid(model, Point(along, 0, -model.Bounds.Min.Z), yaw);
        return this;
    }

    public WallFace Clock(float radius, float height, float along)
    {
        site.Dial(Point(along, height, WallArt.ClockDepth), yaw, radius);
        return Hang(WallArt.ClockCase(radius), height, along);
    }

    public WallFace LongcaseClock(float along)
    {
        var model = Furnishings.LongcaseClock;
        site.Dial(Point(along, 1.86f, model.Bounds.Size.Z + 0.004f), yaw, 0.21f);
        return Stand(model, along);
    }

    /// <summary>Hangs a lamp, and lets it shine.</summary>
    public WallFace Light(Model lamp, float height, Color light, params ReadOnlySpan<float> places)
    {
        foreach (var along in places)
            site.Scenery.Add(new Lamp(Point(along, height + 0.2f, 0.35f), light, Range: 2.8f));
        return Hang(lamp, height, places);
    }

    // A model's x runs along the face as the face's own direction does, or against it.
    float Across(float x) => x * Vector3.Dot(Rotations.Yaw(yaw).Rotate(Vector3.UnitX), direction);

    static Bounds Span(Vector3 a, Vector3 b) => new(Vector3.Min(a, b), Vector3.Max(a, b));

    Vector3 Point(float along, float height, float proud = 0) =>
        origin + direction * along + Vector3.UnitY * height + normal * proud;

    float PlaceOf(Opening opening) => Vector3.Dot(opening.Spot.Position, direction);

    bool Pierces(Opening opening) =>
        MathF.Abs(Vector3.Dot(opening.Spot.Position - origin, normal) + HalfWall) < 0.01f
        && PlaceOf(opening) > from && PlaceOf(opening) < to;

    /// <summary>The rectangles that are left of one when the holes are taken out.</summary>
    IEnumerable<(float Left, float Right, float Low, float High)> Between(float bottom, float top, Opening[] holes)
    {
        holes = [.. holes.Where(hole => hole.Bottom < top && hole.Top > bottom)];
        float[] cuts =
            [from, .. holes.SelectMany(hole => new[] { PlaceOf(hole) - hole.Radius, PlaceOf(hole) + hole.Radius }).Order(), to];
        foreach (var (left, right) in cuts.Zip(cuts[1..]).Where(pair => pair.Second > pair.First))
        {
            var low = bottom;
            foreach (var hole in holes.Where(hole => MathF.Abs((left + right) / 2 - PlaceOf(hole)) < hole.Radius))
            {
                if (hole.Bottom > low)
                    yield return (left, right, low, hole.Bottom);
                low = hole.Top;
            }

            if (top > low)
                yield return (left, right, low, top);
        }
    }

    void FillSpandrels(ModelBuilder model, Opening arch, Finish finish)
    {
        for (var i = 0; i < Arches.Segments; i++)
        {
            var corner = new Vector2(i < Arches.Segments / 2 ? 1 : -1, 1);
            model.Face(normal, finish, OnArch(corner), OnArch(Arches.Joint(i)), OnArch(Arches.Joint(i + 1)));
        }

        Vector3 OnArch(Vector2 unit) => Point(PlaceOf(arch) + unit.X * arch.Radius, arch.Top + (unit.Y - 1) * arch.Radius);
    }
}
