namespace BranchLine.Game;

/// <summary>Draws the way to a target just above the floor, with a texture that scrolls along it.</summary>
public sealed class PathGenerator : Component
{
    const float OnMeshWithin = 1;
    const float NearMeshWithin = 2;
    const float LeastLift = 0.2f;

    public bool IsGeneratingPath;
    public required SceneObject startPoint;
    public SceneObject? endPoint;
    public readonly NavPath path = new();
    public required LineRenderer Line;

    /// <summary>Metres to one repeat of the texture.</summary>
    public float textureScaling = 1;

    public float textureOffset;
    public float textureSpeed = 2;
    public bool PointIsOutSide;
    public float yOffset = 0.1f;
    public Vector3 endPosition;

    /// <summary>
    /// Metres, across the floor: the line stops this far from the target, so as not to lie over it. A line that stops
    /// short also keeps to the walkable ground, and leaves out the last step off it to a target beyond.
    /// </summary>
    public float endsShortBy;

    public static PathGenerator? instance => Singleton<PathGenerator>.Instance;

    /// <summary>The path leads to where the target is now: call again when it has moved.</summary>
    public void UpdateTarget(SceneObject target)
    {
        endPoint = target;
        PointIsOutSide = !IsOnNavMesh(target.Position);
        endPosition = PointIsOutSide ? NearestPosition(target.Position) : target.Position;
        IsGeneratingPath = true;
    }

    public void StopPathGeneration()
    {
        IsGeneratingPath = false;
        if (Line.Points.Count > 1)
            Line.Points.RemoveRange(1, Line.Points.Count - 1);
    }

    public bool IsOnNavMesh(Vector3 position) => World.Navigation.Nearest(position, OnMeshWithin) is not null;

    public Vector3 NearestPosition(Vector3 position) =>
        World.Navigation.Nearest(position, NearMeshWithin) ?? World.Navigation.NearestEdge(position) ?? position;

    protected override void OnCreated()
    {
        if (!Singleton<PathGenerator>.Claim(this))
            Destroy();
    }

    protected override void OnFrame()
    {
        if (!IsGeneratingPath)
            return;
        if (Line.Points.Count > 0)
            Line.Points[0] = startPoint.Position;
        if (World.Navigation.FindPath(startPoint.Position, endPosition, path))
            DrawPath();
        textureOffset -= Time.Delta * textureSpeed;
        Line.Material.TextureOffset = new(textureOffset, 0);
    }

    void DrawPath()
    {
        var (corners, points, length) = (path.Corners, Line.Points, 0f);
        points.Clear();
        for (var i = 0; i < corners.Count; i++)
            points.Add(Lifted(corners[i]));
        if (endsShortBy > 0 && endPoint.IfAlive() is { } target)
            EndShortOf(target.Position);
        else if (PointIsOutSide && endPoint.IfAlive() is { } end)
            points.Add(end.Position - Vector3.UnitZ * yOffset);

        // The step off the ground to a target beyond it is not counted.
        var counted = points.Count - (points.Count > corners.Count ? 1 : 0);
        for (var i = 1; i < counted; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        Line.Material.TextureScale = new(length / textureScaling, 1);
    }

    /// <summary>Cuts the line back to where it first comes within <see cref="endsShortBy"/> of the target.</summary>
    void EndShortOf(Vector3 target)
    {
        var points = Line.Points;
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (Vector3.Distance(to.Flat(), target.Flat()) >= endsShortBy)
                continue;
            points.RemoveRange(i, points.Count - i);
            if (Vector3.Distance(from.Flat(), target.Flat()) > endsShortBy)
                points.Add(Vector3.Lerp(from, to, FirstWithin(from.Flat(), to.Flat(), target.Flat(), endsShortBy)));
            return;
        }
    }

    /// <summary>How far along a line, from 0 to 1, it first comes within a distance of a point.</summary>
    static float FirstWithin(Vector3 from, Vector3 to, Vector3 point, float distance)
    {
        var (along, away) = (to - from, from - point);
        var (a, b, c) = (along.LengthSquared(), 2 * Vector3.Dot(along, away), away.LengthSquared() - distance * distance);
        var root = MathF.Sqrt(MathF.Max(b * b - 4 * a * c, 0));
        return a > 0 ? Math.Clamp((-b - root) / (2 * a), 0, 1) : 0;
    }

    Vector3 Lifted(Vector3 corner) => World.Navigation.Nearest(corner, NearMeshWithin) is { } ground
        ? corner with { Y = ground.Y + Math.Max(yOffset, LeastLift) }
        : corner;
}
