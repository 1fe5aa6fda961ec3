namespace BranchLine.Content;

/// <summary>A room's floor, solid walls and light. Each wall is named for the side of the room that it stands on.</summary>
sealed class RoomShell
{
    /// <summary>The room's light reaches a little way into its walls, so that no corner is left out of it.</summary>
    const float LightMargin = 0.12f;

    readonly Site site;
    readonly Bounds bounds;

    public RoomShell(Site site, Bounds bounds, Finish floor, Color ambient, Opening[]? holes = null)
    {
        (this.site, this.bounds) = (site, bounds);
        var (min, max) = bounds;
        North = new(site, Compass.South, max.Z, min.X, max.X, holes);
        South = new(site, Compass.North, min.Z, min.X, max.X, holes);
        East = new(site, Compass.West, max.X, min.Z, max.Z, holes);
        West = new(site, Compass.East, min.X, min.Z, max.Z, holes);
        site.Scenery.Add(new Room(bounds.Grown(LightMargin), ambient));
        site.Place(Floor(floor));
        Walls(wall => wall.Solid(max.Y));
    }

    public WallFace North { get; }
    public WallFace South { get; }
    public WallFace East { get; }
    public WallFace West { get; }

    Vector2 Plan => new(bounds.Size.X, bounds.Size.Z);

    /// <summary>
    /// Laid in parts of a few metres. Baked light cuts a face right across wherever any of it needs a cut, so a floor
    /// in one piece would be cut all over for the shade under each bench.
    /// </summary>
    Model Floor(Finish finish)
    {
        const float Part = 4;
        var (across, along) = ((int)MathF.Ceiling(Plan.X / Part), (int)MathF.Ceiling(Plan.Y / Part));
        var part = Plan / new Vector2(across, along);
        var corner = new Vector3(bounds.Min.X + part.X / 2, 0, bounds.Min.Z + part.Y / 2);
        return new ModelBuilder().Each(across * along, (model, i) => model.Quad(
            part, corner + new Vector3(part.X * (i % across), 0, part.Y * (i / across)), finish, new(-90, 0, 0))).Build();
    }

    public RoomShell Walls(Action<WallFace> dress)
    {
        foreach (var wall in (WallFace[])[North, South, East, West])
            dress(wall);
        return this;
    }

    /// <summary>A skirting, a dado with a rail on it, and another finish from there to the ceiling.</summary>
    public RoomShell Lined(Finish dado, float dadoHeight, Finish above, Finish trim) => Walls(wall => wall
        .Band(0, dadoHeight, dado)
        .Band(dadoHeight, bounds.Max.Y, above)
        .Moulding(0, 0.16f, 0.025f, trim)
        .Moulding(dadoHeight - 0.04f, dadoHeight + 0.04f, 0.04f, trim));

    public RoomShell Ceiled(Finish ceiling, Finish cornice)
    {
        var top = bounds.Centre with { Y = bounds.Max.Y };
        site.Place(new ModelBuilder().Quad(Plan, top, ceiling, new(90, 0, 0)).Build())
            .Solid(bounds.Size with { Y = 0.4f }, top + Vector3.UnitY * 0.2f);
        return Walls(wall => wall.Moulding(top.Y - 0.1f, top.Y, 0.09f, cornice));
    }

    /// <summary>
    /// Beams under the ceiling, running east and west. A head that comes up under one, from a jump off the furniture,
    /// meets it, and the eye stays clear of the wood.
    /// </summary>
    public RoomShell Beamed(int count, Finish finish)
    {
        var step = bounds.Size.Z / (count + 1);
        var first = new Vector3(bounds.Centre.X, bounds.Max.Y - 0.1f, bounds.Min.Z + step);
        var section = new Vector3(bounds.Size.X, 0.2f, 0.16f);
        site.Place(new ModelBuilder().Repeat(count, Vector3.UnitZ * step, beam => beam.Box(section, first, finish)).Build());
        for (var i = 0; i < count; i++)
            site.Barrier(Bounds.Around(first + Vector3.UnitZ * (i * step), section));
        return this;
    }

    /// <summary>Hangs a lamp from the ceiling at each (x, z), and lets it shine.</summary>
    public RoomShell Lit(Model lamp, Color light, params ReadOnlySpan<Vector2> places)
    {
        foreach (var place in places)
        {
            var rose = new Vector3(place.X, bounds.Max.Y, place.Y);
            site.Place(lamp, rose).Scenery.Add(new Lamp(rose + Vector3.UnitY * lamp.Bounds.Min.Y, light, Range: 6.5f));
        }

        return this;
    }
}
