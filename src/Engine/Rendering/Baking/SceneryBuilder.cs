namespace BranchLine.Engine;

/// <summary>Collects what never moves in a scene, in world space.</summary>
public sealed class SceneryBuilder
{
    readonly List<Placement> placements = [];
    readonly List<Room> rooms = [];
    readonly List<Lamp> lamps = [];

    public Daylight Daylight { get; set; } = new();

    /// <summary>Where the player can get close. Only there do things cast shadows and darken each other's corners.</summary>
    public Bounds Focus { get; set; } = new(new(-36, -2, -22), new(36, 14, 32));

    public SceneryBuilder Add(Model model, Vector3 at = default, float yaw = 0, float scale = 1) =>
        Add(model, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(yaw))
            * Matrix4x4.CreateTranslation(at));

    public SceneryBuilder Add(Model model, Matrix4x4 toWorld)
    {
        placements.AddRange(model.Pieces.Select(piece => new Placement(piece, toWorld)));
        return this;
    }

    public SceneryBuilder Add(Room room)
    {
        rooms.Add(room);
        return this;
    }

    public SceneryBuilder Add(Lamp lamp)
    {
        lamps.Add(lamp);
        return this;
    }

    public Scenery Build() => new([.. placements], new Lighting(Daylight, rooms, lamps), Focus);
}

/// <summary>One piece of what never moves, where it stands.</summary>
public sealed record Placement(ModelPiece Piece, Matrix4x4 ToWorld);
