namespace BranchLine.Content;

/// <summary>Half circles, cut into the same segments wherever they meet.</summary>
static class Arches
{
    public const int Segments = 10;

    /// <summary>A point of the unit arch, from joint 0 at +x over the crown to -x.</summary>
    public static Vector2 Joint(int index) => new(float.CosPi((float)index / Segments), float.SinPi((float)index / Segments));

    /// <summary>Half a ring in x and y, over <paramref name="centre"/>. Without depth it is two flat faces.</summary>
    public static ModelBuilder Arch(
        this ModelBuilder model, float inner, float outer, float depth, Vector3 centre, Finish finish) =>
        model.Each(Segments, (_, i) =>
        {
            var (a, b, z) = (new Vector3(Joint(i), 0), new Vector3(Joint(i + 1), 0), Vector3.UnitZ * depth / 2);
            var (inA, inB, outA, outB) = (centre + a * inner, centre + b * inner, centre + a * outer, centre + b * outer);
            model.Face(Vector3.UnitZ, finish, inA + z, inB + z, outB + z, outA + z)
                .Face(-Vector3.UnitZ, finish, inA - z, inB - z, outB - z, outA - z);
            if (depth > 0)
            {
                model.Face(-a, finish, inA - z, inB - z, inB + z, inA + z)
                    .Face(a, finish, outA - z, outB - z, outB + z, outA + z);
            }
        });

    /// <summary>The outline of a round-headed pane that stands on y = 0.</summary>
    public static Vector3[] Pane(Vector3 size, float z)
    {
        var radius = size.X / 2;
        var head = Enumerable.Range(0, Segments + 1)
            .Select(i => new Vector3(Joint(i) * radius + new Vector2(0, size.Y - radius), z));
        return [new(-radius, 0, z), new(radius, 0, z), .. head];
    }
}
