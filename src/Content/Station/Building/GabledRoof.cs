using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>A slate roof with its brick gable. The gable stands on the origin, facing +z.</summary>
sealed record GabledRoof(float HalfSpan, float Rise, float Length)
{
    const float Overhang = 0.3f;
    const float Thickness = 0.18f;
    const float SkylightFoot = 0.22f;
    const float SkylightHead = 0.55f;
    const float UndersidePart = 3.4f;

    static readonly Finish Boards = new(Surfaces.Boarding, Color.Hex(0xFBF1DA));

    /// <summary>Shorter than the ridge where the roof runs into the slope of another.</summary>
    public float EavesLength { get; init; } = Length;

    /// <summary>Where along z each slope is glazed. Such a roof is seen from below, and so is boarded all over.</summary>
    public (float Front, float Back)? Skylight { get; init; }

    float Eaves => -Overhang / HalfSpan;

    public Model Build() => new ModelBuilder()
        .Face(Vector3.UnitZ, Surfaces.Brick, new(-HalfSpan, 0, 0), new(HalfSpan, 0, 0), new(0, Rise, 0))
        .MirrorX(Slope)
        .Beam(new(0, Rise + Thickness, Overhang), new(0, Rise + Thickness, -Length), new(0.22f, 0.14f), Palette.Brick)
        .Lathe([new(0, -0.75f), new(0.09f, -0.55f), new(0.07f, 0.45f), new(0.12f, 0.55f), new(0.04f, 0.68f), new(0, 1.15f)],
            new(0, Rise, Overhang + 0.04f), Cream, sides: 6)
        .Build();

    /// <summary>A point of the slope's underside, a fraction of the way from the wall to the ridge.</summary>
    Vector3 At(float fraction, float z, float lift = 0) => new(HalfSpan * (1 - fraction), Rise * fraction + lift, z);

    void Slope(ModelBuilder model)
    {
        if (Skylight is var (front, back))
        {
            BothSides(model, Eaves, 1, Overhang, front);
            BothSides(model, Eaves, SkylightFoot, front, back);
            BothSides(model, SkylightHead, 1, front, back);
            BothSides(model, Eaves, 1, back, -Length);
            Glaze(model, front, back);
        }
        else
        {
            model.Face(Vector3.UnitY, Surfaces.Slate,
                At(Eaves, Overhang, Thickness), At(1, Overhang, Thickness),
                At(1, -Length, Thickness), At(Eaves, -EavesLength, Thickness));
            Underside(model, Eaves, 1, Overhang, 0);
            Underside(model, Eaves, 0, 0, -EavesLength);
        }

        model.Beam(At(Eaves, Overhang, 0.04f), At(Eaves, -EavesLength, 0.04f), new(0.14f, 0.2f), Green)
            .Beam(At(Eaves, Overhang, 0.04f), At(1, Overhang, 0.04f), new(0.08f, 0.36f), Green);

        var teeth = (int)(HalfSpan / 0.24f);
        model.Each(teeth, (_, i) =>
        {
            var (low, high) = (At((float)i / teeth, Overhang, -0.12f), At((i + 1f) / teeth, Overhang, -0.12f));
            var tip = (low + high) / 2 - Vector3.UnitY * 0.3f;
            model.Face(Vector3.UnitZ, Cream, low, high, high - Vector3.UnitY * 0.16f, tip, low - Vector3.UnitY * 0.16f);
        });
    }

    void BothSides(ModelBuilder model, float low, float high, float front, float back)
    {
        model.Face(Vector3.UnitY, Surfaces.Slate,
            At(low, front, Thickness), At(high, front, Thickness), At(high, back, Thickness), At(low, back, Thickness));
        Underside(model, low, high, front, back);
    }

    /// <summary>
    /// In parts along the roof, so that shade on one stretch of the boards cuts that stretch and not the whole length.
    /// </summary>
    void Underside(ModelBuilder model, float low, float high, float front, float back)
    {
        var parts = (int)MathF.Ceiling(MathF.Abs(front - back) / UndersidePart);
        for (var i = 0; i < parts; i++)
        {
            var (near, far) = (float.Lerp(front, back, (float)i / parts), float.Lerp(front, back, (i + 1f) / parts));
            model.Face(-Vector3.UnitY, Boards, At(low, near), At(high, near), At(high, far), At(low, far));
        }
    }

    void Glaze(ModelBuilder model, float front, float back)
    {
        const int panes = 5;
        const float lift = Thickness / 2;
        var kerb = new Vector2(0.1f, Thickness + 0.12f);
        model.Beam(At(SkylightFoot, front, lift), At(SkylightFoot, back, lift), kerb with { X = 0.2f }, Green)
            .Beam(At(SkylightHead, front, lift), At(SkylightHead, back, lift), kerb with { X = 0.2f }, Green)
            .Each(panes + 1, (_, i) =>
            {
                var z = float.Lerp(front, back, (float)i / panes);
                model.Beam(At(SkylightFoot, z, lift), At(SkylightHead, z, lift), i % panes == 0 ? kerb : new(0.05f), Green);
            });
    }
}
