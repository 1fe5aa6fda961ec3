namespace BranchLine.Engine;

/// <summary>Everyone on foot, sorted once a frame into squares, so that finding neighbours costs the same in any crowd.</summary>
sealed class Crowd(Clock time)
{
    /// <summary>Nobody minds someone further off than this.</summary>
    public const float Sight = 2;

    const int Side = 32;

    readonly List<NavAgent> agents = [];
    readonly List<CharacterCapsule> characters = [];
    readonly List<NavBulk> bulks = [];
    readonly List<(Walker Walker, Component Who, int Next)> entries = [];
    readonly int[] firstInSquare = new int[Side * Side];
    int sortedInFrame = -1;

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Remove(NavAgent agent) => agents.Remove(agent);

    public void Add(NavBulk bulk) => bulks.Add(bulk);

    public void Remove(NavBulk bulk) => bulks.Remove(bulk);

    public void Note(CharacterCapsule character)
    {
        characters.Remove(character);
        if (character.IsRunning)
            characters.Add(character);
    }

    /// <summary>Fills the buffer with those nearest to the agent, and returns the part that was used.</summary>
    public Span<Walker> Around(NavAgent agent, Vector3 at, Span<Walker> buffer)
    {
        Sort();
        var count = 0;
        for (var square = 0; square < 9; square++)
        {
            var offset = new Vector3(square % 3 - 1, 0, square / 3 - 1) * Sight;
            for (var i = firstInSquare[SquareOf(at + offset)]; i >= 0; i = entries[i].Next)
            {
                var (walker, who, _) = entries[i];
                var distance = Vector3.DistanceSquared(walker.Position, at);
                if (who == agent || distance > Sight * Sight)
                    continue;
                var place = count < buffer.Length ? count++ : count;
                for (; place > 0 && Vector3.DistanceSquared(buffer[place - 1].Position, at) > distance; place--)
                {
                    if (place < buffer.Length)
                        buffer[place] = buffer[place - 1];
                }

                if (place < buffer.Length)
                    buffer[place] = walker;
            }
        }

        return buffer[..count];
    }

    /// <summary>
    /// A step made to keep out of the room of whatever is pushed, which swerving may not manage: whoever pushes it may
    /// stand still or come straight on. A step into that room slides along it, or, when the room has come to the walker,
    /// gives way: they step back from it by <paramref name="backing"/>, as anyone on foot makes way for a trolley.
    /// </summary>
    public Vector3 StepAside(Vector3 at, Vector3 step, float radius, float backing)
    {
        foreach (var bulk in bulks)
        {
            var (centre, room) = (bulk.Owner.Position.Flat(), bulk.Radius + radius);
            var away = (at - centre).Unit();
            if (Vector3.DistanceSquared(at, centre) < room * room)
                step += away * MathF.Max(backing - Vector3.Dot(step, away), 0);
            else if (Vector3.DistanceSquared(at + step, centre) < room * room && Vector3.Dot(step, away) < 0)
                step = step.AlongPlane(away);
        }

        return step;
    }

    /// <summary>Where a walker at one place goes to, but for a place further into the room of something pushed.</summary>
    public Vector3 KeptOutOfBulks(Vector3 at, Vector3 next, float radius)
    {
        foreach (var bulk in bulks)
        {
            var (centre, room) = (bulk.Owner.Position.Flat(), bulk.Radius + radius);
            var distance = Vector3.DistanceSquared(next, centre);
            if (distance < room * room && distance < Vector3.DistanceSquared(at, centre))
                return at;
        }

        return next;
    }

    static int SquareOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / Sight) & (Side - 1)) + ((int)MathF.Floor(point.Z / Sight) & (Side - 1)) * Side;

    void Sort()
    {
        if (sortedInFrame == time.Frame)
            return;
        sortedInFrame = time.Frame;
        Array.Fill(firstInSquare, -1);
        entries.Clear();
        foreach (var agent in agents)
            Enter(agent, agent.Velocity, agent.Radius);
        foreach (var character in characters)
            Enter(character, character.Velocity.Flat(), character.Radius);
        foreach (var bulk in bulks)
            Enter(bulk, default, bulk.Radius);
    }

    void Enter(Component who, Vector3 velocity, float radius)
    {
        var position = who.Owner.Position.Flat();
        ref var first = ref firstInSquare[SquareOf(position)];
        entries.Add((new Walker(position, velocity, radius), who, first));
        first = entries.Count - 1;
    }
}

readonly record struct Walker(Vector3 Position, Vector3 Velocity, float Radius);
