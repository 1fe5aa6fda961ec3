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
        var (corners, length) = (path.Corners, 0f);
        Line.Points.Clear();
        for (var i = 0; i < corners.Count; i++)
        {
            Line.Points.Add(Lifted(corners[i]));
            length += i > 0 ? Vector3.Distance(corners[i - 1], corners[i]) : 0;
        }

        if (PointIsOutSide && endPoint.IfAlive() is { } end)
            Line.Points.Add(end.Position - Vector3.UnitZ * yOffset);
        Line.Material.TextureScale = new(length / textureScaling, 1);
    }

    Vector3 Lifted(Vector3 corner) => World.Navigation.Nearest(corner, NearMeshWithin) is { } ground
        ? corner with { Y = ground.Y + Math.Max(yOffset, LeastLift) }
        : corner;
}
