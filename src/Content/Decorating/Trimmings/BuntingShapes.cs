namespace BranchLine.Content;

static class BuntingShapes
{
    const float Pitch = 0.42f;
    const float Drop = 0.38f;

    // Thin cloth lets the light through, so neither side of it is ever quite in shade.
    static readonly Material Cotton = new("Bunting") { Color = Color.White.Shaded(1.22f), TwoSided = true };

    static readonly Color[] Cloths =
        [Plants.Scarlet, Palette.Paper, Color.Hex(0x3C9478), Plants.Primrose, Color.Hex(0x5B92D0)];

    /// <summary>A string of pennants, whose middle hangs <paramref name="sag"/> below the straight line.</summary>
    public static ModelBuilder Bunting(this ModelBuilder model, Vector3 from, Vector3 to, float sag)
    {
        var count = (int)(Vector3.Distance(from, to) / Pitch);
        var across = Vector3.Cross(to - from, Vector3.UnitY).Unit();
        return model
            .Tube([.. Enumerable.Range(0, count + 1).Select(i => Along(i))], 0.008f, Palette.Cream, sides: 3)
            .Each(count, (_, i) =>
            {
                var tip = Along(i + 0.5f) - Vector3.UnitY * Drop + across * 0.05f * MathF.Sin(i * 2.4f);
                model.Face(across, new Finish(Cotton, Cloths[i % Cloths.Length]), Along(i + 0.12f), Along(i + 0.88f), tip);
            });

        Vector3 Along(float place)
        {
            var share = place / count;
            return Vector3.Lerp(from, to, share) - Vector3.UnitY * 4 * sag * share * (1 - share);
        }
    }
}
