namespace BranchLine.Engine;

/// <summary>
/// All the light of a place that does not move. Baked scenery and moving things both ask it, and so they match.
/// </summary>
public sealed class Lighting
{
    // What lies flat on a floor or a wall is still in the room.
    const float Slack = 0.02f;

    // Indoors, too, light comes mostly from above.
    static readonly Vector3 FromFloor = new(0.88f, 0.83f, 0.76f);

    readonly Room[] rooms;
    readonly (Lamp Lamp, Room? Room)[] lamps;

    /// <param name="rooms">Where two overlap, the earlier one counts.</param>
    public Lighting(Daylight daylight, IEnumerable<Room> rooms, IEnumerable<Lamp> lamps)
    {
        Daylight = daylight;
        this.rooms = [.. rooms.Select(room => room with { Bounds = room.Bounds.Grown(Slack) })];
        this.lamps = [.. lamps.Select(lamp => (lamp, RoomAt(lamp.Position)))];
    }

    /// <summary>For a scene that has no scenery.</summary>
    public static Lighting OpenAir { get; } = new(new Daylight(), [], []);

    public Daylight Daylight { get; }

    /// <summary>The light in the shade at a point, on a surface that faces up and on one that faces down.</summary>
    public (Vector3 Above, Vector3 Below) AmbientAt(Vector3 point) => RoomAt(point) is { } room
        ? (room.Ambient.Rgb, room.Ambient.Rgb * FromFloor)
        : (Daylight.FromSky.Rgb, Daylight.FromGround.Rgb);

    /// <summary>What the lamps add to a surface. A zero normal gives the mean over all directions.</summary>
    public Vector3 LamplightAt(Vector3 point, Vector3 normal)
    {
        var (here, sum) = (RoomAt(point), Vector3.Zero);
        foreach (var (lamp, room) in lamps)
        {
            if (!ReferenceEquals(room, here))
                continue;
            var toLamp = lamp.Position - point;
            var reach = Maths.Smooth(1 - toLamp.Length() / lamp.Range);

            // A surface that faces away still gets a little, as it would from the walls.
            sum += lamp.Color.Rgb * reach * (0.65f + 0.35f * Vector3.Dot(normal, toLamp.Unit()));
        }

        return sum;
    }

    internal Room? RoomAt(Vector3 point)
    {
        foreach (var room in rooms)
        {
            if (room.Bounds.Contains(point))
                return room;
        }

        return null;
    }
}
