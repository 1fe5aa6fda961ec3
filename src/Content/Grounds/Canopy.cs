/*
 * Puts up one platform roof for each call of Build, with its columns, lanterns, hanging baskets
 * and either a clock or a platform number. Build works out the positions and hands the models to
 * the Site. Column is made once and shared, while the roof, the drum and the number are made anew
 * on each call. Eaves, Ridge and HalfSpan tie the parts together, so that columns, slopes and
 * boards move as one when they change. The curve of the brackets is the exception, as its numbers
 * are written out.
 */
namespace BranchLine.Content;

/// <summary>A platform roof on one row of iron columns, well clear of the hall's windows.</summary>
static class Canopy
{
    /// <summary>The z of the columns.</summary>
    public const float Line = 18.1f;

    const float BayLength = 4.8f;
    const float Overhang = 1.6f;
    const float HalfSpan = 1.85f;
    const float Eaves = 3.55f, Ridge = 4.25f;
    const float BoardWidth = 0.2f;
    /// <summary>
    /// Turned to lie along z, the 1.44 m plate then spans 0.28 to 1.72 m from the column line,
    /// which is still under the 1.85 m half span.
    /// </summary>
    const float NumberOffset = 1;

    /// <summary>The eastern roof's corner that is nearest to the platform doors. The western one mirrors it.</summary>
    public static readonly Vector3 Corner = new(4.6f - Overhang, Eaves, Line - HalfSpan);

    /// <summary>
    /// Measured from the hook and used for both the drum and the dials, so that they stay together.
    /// With no x or z in it, the turn to the east does not move it.
    /// </summary>
    static readonly Vector3 ClockCentre = new(0, -0.85f, 0);
    static readonly Bounds Shaft = new(new(-0.14f, 0, -0.14f), new(0.14f, Eaves, 0.14f));

    /// <summary>
    /// The roof reaches Overhang past the first and last columns. Corner fits it only where
    /// firstColumn is 4.6, which starts the roof at x 3.
    /// </summary>
    public static void Build(Site site, float firstColumn, int bays)
    {
        var middle = new Vector3(firstColumn + bays * BayLength / 2, 0, Line);
        site.Place(Roof(bays * BayLength + 2 * Overhang), middle);
        for (var column = 0; column <= bays; column++)
        {
            var foot = new Vector3(firstColumn + column * BayLength, 0, Line);
            site.PlaceSolid(Column, foot, solid: Shaft);
            if (column < bays)
                site.Place(StreetFurniture.Lantern, foot + new Vector3(BayLength / 2, Eaves - 0.75f, 0), yaw: 45);
            // The baskets hang only at the two ends. Their height of 3.45 m lies within the
            // column's crossbar, which fills 3.43 to 3.55 m.
            if (column == 0 || column == bays)
                site.Place(Plants.HangingBasket, foot + new Vector3(0, Eaves - 0.1f, -1.3f));
        }

        // The end nearer the platform doors carries the clock, or the platform's number, which hangs clear of the columns.
        var innerEnd = middle.X - MathF.Sign(middle.X) * (bays * BayLength / 2 + Overhang - 0.5f);
        // Half a metre inside the roof's end. With a first column at 4.6 and three bays, the
        // middle is 11.8 and the hook is at 11.8 - (7.2 + 1.6 - 0.5) = 3.5.
        var hook = new Vector3(innerEnd, Eaves, Line);
        if (middle.X < 0)
            site.Place(ClockDrum(), hook, Compass.East).TwinDials(hook + ClockCentre, Compass.East, 0.32f, apart: 0.212f);
        else
            site.Place(Number(), hook + Vector3.UnitZ * NumberOffset, Compass.East);
    }

    /// <summary>
    /// Each turned section starts a little below the top of the one before, so that no gap shows at
    /// the joints.
    /// </summary>
    static Model Column => field ??= new ModelBuilder()
        .Lathe([new(0.19f, 0), new(0.19f, 0.16f), new(0.13f, 0.24f), new(0.12f, 1.1f)], default, Palette.Green, sides: 8)
        .Lathe([new(0.12f, 1.1f), new(0.15f, 1.14f), new(0.08f, 1.22f)], default, Palette.Brass, sides: 8)
        .Lathe([new(0.085f, 1.2f), new(0.07f, 2.5f)], default, Palette.Cream, sides: 8)
        .Lathe(
            [new(0.07f, 2.45f), new(0.15f, 2.62f), new(0.08f, 2.66f), new(0.07f, Ridge - 0.1f)], default, Palette.Green, sides: 8)
        .Box(new(0.1f, 0.12f, 2 * HalfSpan), new(0, Eaves - 0.06f, 0), Palette.Green)
        .MirrorZ(side => side
            .Tube([.. Enumerable.Range(0, 6).Select(BracketPoint)], 0.035f, Palette.Green, sides: 4)
            .Lathe([new(0.2f, -0.025f), new(0.2f, 0.025f), new(0.16f, 0.025f), new(0.16f, -0.025f), new(0.2f, -0.025f)],
                new(0, Eaves - 0.32f, 0.27f), Palette.Cream, new(0, 0, 90), sides: 10))
        .Build();

    /// <summary>
    /// Steps 0 to 5 curve from the shaft at height 2.55 and z 0.06 to height 3.43 and z 1.56. That
    /// end meets the underside of the crossbar, so 0.88 must change if Eaves does.
    /// </summary>
    static Vector3 BracketPoint(int step) =>
        new(0, 2.55f + 0.88f * float.SinPi(step / 10f) * step / 5, 0.06f + 1.5f * step * step / 25);

    static Model Roof(float length) => new ModelBuilder()
        .Box(new(length - 0.1f, 0.14f, 0.1f), new(0, Eaves, 0), Palette.Green)
        .Box(new(length + 0.1f, 0.1f, 0.16f), new(0, Ridge + 0.05f, 0), Palette.Brick)
        .MirrorZ(slope => slope
            .Slope(length, lift: 0.03f, Vector3.UnitY, Surfaces.Slate)
            .Slope(length, lift: 0, -Vector3.UnitY, new Finish(Surfaces.Boarding, Palette.Text))
            .Box(new(length + 0.1f, 0.12f, 0.1f), new(0, Eaves, HalfSpan), Palette.Green)
            .Valance(new(-length / 2, Eaves, HalfSpan), new(length / 2, Eaves, HalfSpan), lowest: Eaves - 0.5f)
            .MirrorX(end => end
                .Beam(new(length / 2, Eaves, HalfSpan), new(length / 2, Ridge, 0), new(0.1f, 0.14f), Palette.Green)
                .Valance(new(length / 2, Eaves, HalfSpan), new(length / 2, Ridge, 0), lowest: Eaves - 0.5f)))
        .MirrorX(end => end.Lathe([new(0.07f, 0), new(0, 0.6f)], new(length / 2, Ridge, 0), Palette.Text, sides: 4))
        .Build();

    /// <summary>
    /// One pitch, from eaves to ridge; MirrorZ gives the other. The slates are lifted 3 cm so that
    /// they do not coincide with the boarding seen from below.
    /// </summary>
    static ModelBuilder Slope(this ModelBuilder model, float length, float lift, Vector3 towards, Finish finish) => model.Face(
        towards, finish, new(-length / 2, Eaves + lift, HalfSpan), new(length / 2, Eaves + lift, HalfSpan),
        new(length / 2, Ridge + lift, 0), new(-length / 2, Ridge + lift, 0));

    /// <summary>Pointed boards that hang from a line. They are single faces, there being so many.</summary>
    static ModelBuilder Valance(this ModelBuilder model, Vector3 from, Vector3 to, float lowest)
    {
        // Rounded down, and the boards are then widened to fill the line: a gable's 1.85 m gives 9
        // boards of about 0.206 m. The line must be at least one board long.
        var count = (int)((to - from).Flat().Length() / BoardWidth);
        // The step keeps its rise, so the tops follow a sloping gable while the tips all end at
        // the same height. Swapping the two ends would turn outwards round.
        var (step, outwards) = ((to - from) / count, Vector3.Cross(to - from, Vector3.UnitY));
        return model.Each(count, (_, i) =>
        {
            var (left, right) = (from + step * i, from + step * (i + 1));
            var (tip, shoulder) = (Vector3.Lerp(left, right, 0.5f) with { Y = lowest }, lowest + 0.13f);
            Vector3[] board = [left, right, right with { Y = shoulder }, tip, left with { Y = shoulder }];
            // Neighbouring boards touch, and the change of shade is what tells them apart.
            var paint = Palette.Cream.Shaded(i % 2 == 0 ? 0.98f : 0.88f);
            model.Face(outwards, paint, board).Face(-outwards, paint, board);
        });
    }

    /// <summary>
    /// The rod ends at -0.62, inside the drum, whose top is at -0.49.
    /// </summary>
    static Model ClockDrum() => new ModelBuilder()
        .Tube(default, new(0, -0.62f, 0), 0.025f, Palette.DarkGreen, sides: 4)
        .Cylinder(0.36f, 0.2f, ClockCentre, Palette.DarkGreen, new(90, 0, 0), sides: 20)
        .Build();

    static Model Number() => new ModelBuilder()
        .MirrorX(side => side.Tube(new(0.5f, 0.1f, 0), new(0.5f, -0.8f, 0), 0.015f, Palette.DarkGreen, sides: 4))
        .MirrorZ(face => face.Plate(Signs.Enamel("PLATFORM 1", 4.5f), new(1.44f, 0.32f), new(0, -0.95f, 0.02f)))
        .Build();
}
