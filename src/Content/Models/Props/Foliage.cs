/*
 * Adds leaf clumps and flower heads to a ModelBuilder through chainable extension methods. Clump
 * takes the triangles of a unit ball, Coarse or Fine, then turns, dents and stretches them and
 * colours each by how far it looks up. Both methods seed their dice from their arguments alone, so
 * equal arguments give equal seeds, and moving a clump changes its lumps.
 */
namespace BranchLine.Content;

/// <summary>Faceted masses of leaves, from which every tree, bush and plant is made.</summary>
public static class Foliage
{
    static readonly (Vector3 A, Vector3 B, Vector3 C)[] Coarse = [.. TwentyFaces()];
    /// <summary>
    /// Must stay below Coarse: static fields are set in the order they are written, and this one
    /// reads Coarse.
    /// </summary>
    static readonly (Vector3 A, Vector3 B, Vector3 C)[] Fine = [.. Coarse.SelectMany(Quartered)];

    /// <summary>A lumpy ball, dark underneath and sunlit on top: 20 triangles, or 80 if it is <paramref name="fine"/>.</summary>
    public static ModelBuilder Clump(this ModelBuilder model, Vector3 radii, Vector3 at, Color color, bool fine = false)
    {
        var dice = new Dice((int)Vector3.Dot(at + radii, new(731, 1279, 389)));
        var (turn, phase) = (Rotations.Euler(dice.InUnitSphere() * 180), dice.InUnitSphere() * 9);
        foreach (var (a, b, c) in fine ? Fine : Coarse)
        {
            var outwards = turn.Rotate(a + b + c).Unit();
            // A face looking straight up is shaded 1.08 to 1.16 with extra red, and one looking
            // straight down 0.84 to 0.92 with less.
            var tone = color.Shaded(dice.Range(0.96f, 1.04f) + outwards.Y * 0.12f) * new Color(1 + outwards.Y * 0.12f, 1, 1);
            // Dividing by the radii turns a direction on the ball into the normal of the stretched
            // shape, so no radius may be zero.
            model.Face(outwards / radii, tone, Corner(a), Corner(b), Corner(c));
        }

        return model;

        // The dent depends only on the unturned point and the clump's phase, so triangles that
        // share a corner still meet there. Three sines limit it to 16.5 percent either way.
        Vector3 Corner(Vector3 point) =>
            at + turn.Rotate(point) * radii * (1 + 0.055f * Vector3.Sum(Vector3.Sin(point * 6 + phase)));
    }

    /// <summary>Flower heads dotted over the upper half of a clump of the same measures.</summary>
    public static ModelBuilder Blooms(this ModelBuilder model, int count, Vector3 radii, Vector3 at, params Color[] colors)
    {
        const float size = 0.05f;
        var dice = new Dice(count + (int)(at.X * 97 + at.Z * 31));
        // Colours are used in turn, so one listed twice comes up about twice as often. At least
        // one is needed, or the remainder by zero throws.
        return model.Each(count, (_, i) =>
        {
            var outwards = dice.InUnitSphere().Unit();
            outwards.Y = MathF.Abs(outwards.Y);
            var tilt = Rotations.Between(Vector3.UnitY, outwards).ToEuler();
            model.Lathe(
                [new(0, -size), new(size, 0), new(0, size / 2)], at + outwards * radii * 1.06f,
                colors[i % colors.Length], tilt, 5);
        });
    }

    static IEnumerable<(Vector3, Vector3, Vector3)> TwentyFaces()
    {
        // Ten belt points alternate above and below the equator. Each i gives one triangle along
        // the belt and one to a pole, and indices 10 and 11 come round to points 0 and 1.
        for (var i = 0; i < 10; i++)
        {
            yield return (Belt(i), Belt(i + 1), Belt(i + 2));
            yield return (Belt(i), Belt(i + 2), i % 2 == 0 ? Vector3.UnitY : -Vector3.UnitY);
        }

        static Vector3 Belt(int i) => new Vector3(float.CosPi(i / 5f), i % 2 == 0 ? 0.5f : -0.5f, float.SinPi(i / 5f)).Unit();
    }

    static IEnumerable<(Vector3, Vector3, Vector3)> Quartered((Vector3 A, Vector3 B, Vector3 C) face)
    {
        // The middles of the edges are pushed out to the unit ball, which makes the four smaller
        // faces rounder than the one they replace.
        var (ab, bc, ca) = ((face.A + face.B).Unit(), (face.B + face.C).Unit(), (face.C + face.A).Unit());
        return [(face.A, ab, ca), (face.B, bc, ab), (face.C, ca, bc), (ab, bc, ca)];
    }
}
