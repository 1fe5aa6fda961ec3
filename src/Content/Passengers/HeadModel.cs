/*
 * Builds the model of a passenger's head, picking its colours, hair, hat and extras from a Look.
 * Of is the way in: it lays the neck, then opens a group at the middle of the skull, where face,
 * hair and hat go in turn. Face and hair are written straight into that group, while the hat is
 * built as a model of its own and added whole, tilted and scaled. The positions are fixed numbers
 * that fit the skull ellipsoid in AddFace, so a change to its radii means moving the features,
 * scalp and hats as well.
 */
namespace BranchLine.Content;

/// <summary>A passenger's head, with its origin at the base of the neck.</summary>
static class HeadModel
{
    /// <summary>
    /// The chin comes at 0.17 - 0.14 = 0.03, below the neck's top at 0.08, so the two overlap and
    /// no gap shows.
    /// </summary>
    static readonly Vector3 Middle = new(0, 0.17f, 0.01f);
    static readonly Color Pupil = Color.Hex(0x2A1E1A);
    static readonly Color Blush = Color.Hex(0xE0665A);
    static readonly Color Rouge = Color.Hex(0xB82A38);
    static readonly Color Mouth = Color.Hex(0x5A1C18);

    /// <summary>
    /// Radius and height, from the rim to the closed crown. The rim lies 0.122 from the centre,
    /// within the skull's smallest radius of 0.128, so its open edge is buried in the skin. The
    /// later points lie at least 0.143 out, clear of the skull's largest radius, 0.14.
    /// </summary>
    static readonly Vector2[] Scalp =
        [new(0.118f, -0.03f), new(0.143f, -0.01f), new(0.136f, 0.06f), new(0.102f, 0.115f), new(0.055f, 0.144f), new(0, 0.152f)];

    /// <summary>
    /// The points follow the skull's surface, which is at z 0.11 where x is 0.016 and y is -0.069,
    /// so the tube is half sunk in the skin.
    /// </summary>
    static readonly Vector3[] Smile =
        [new(-0.038f, -0.052f, 0.111f), new(-0.016f, -0.069f, 0.11f), new(0.016f, -0.069f, 0.11f), new(0.038f, -0.052f, 0.111f)];

    public static Model Of(Look look, float detail) => new ModelBuilder { Detail = detail }
        .Cylinder(0.048f, 0.1f, new(0, 0.03f, 0), look.Skin.Shaded(0.88f), sides: 6)
        .Group(Middle, default, head =>
        {
            AddFace(head, look);
            AddHair(head, look);
            // The hat has its own builder, so the detail must be handed on again. The scale takes
            // a crown of radius 0.134 to about 0.145, just over the scalp's widest 0.143.
            head.Add(AddHat(new ModelBuilder { Detail = detail }, look).Build(), new(0, 0.07f, -0.014f), new(-12, 0, 0), scale: 1.08f);
        })
        .Build();

    static void AddFace(ModelBuilder head, Look look)
    {
        var hair = look.Hair.Color;
        // Without lipstick the mouth is mixed from the skin, so it suits each complexion.
        var lips = look.Features.HasFlag(Features.Lipstick) ? Rouge : Color.Blend(look.Skin, Mouth, 0.7f);
        // The discs of an eye step forward by 0.0015 each, white, pupil, then glint; in one plane
        // they would flicker through each other.
        head.Ellipsoid(new(0.128f, 0.14f, 0.128f), default, look.Skin, sides: 14)
            .Ellipsoid(new(0.02f, 0.022f, 0.024f), new(0, -0.02f, 0.127f), Color.Blend(look.Skin, Blush, 0.2f), sides: 6)
            .Tube(Smile, 0.005f, lips, sides: 4)
            .MirrorX(side => side
                .Ellipsoid(new(0.014f, 0.028f, 0.02f), new(0.127f, -0.012f, 0), look.Skin.Shaded(0.94f), sides: 6)
                .Group(new(0.048f, 0.014f, 0.1195f), new(-4, 22, 0), eye => eye
                    .Disc(0.0195f, default, Palette.Paper, sides: 10)
                    .Disc(0.0155f, new(-0.003f, 0.002f, 0.0015f), Pupil, sides: 8)
                    .Disc(0.0045f, new(0.001f, 0.006f, 0.003f), Color.White, sides: 5)
                    .Box(new(0.036f, 0.008f, 0.012f), new(0, 0.038f, -0.008f), hair.Shaded(0.8f)))
                .Disc(0.019f, new(0.076f, -0.036f, 0.0965f), Color.Blend(look.Skin, Blush, 0.35f), new(14, 38, 0), sides: 8));

        if (look.Features.HasFlag(Features.Glasses))
        {
            // The bridge fills the gap between the rings: 2 * (0.048 - 0.033) = 0.03. It lies on
            // the centre line, so it stays outside the mirrored part.
            head.Box(new(0.03f, 0.005f, 0.005f), new(0, 0.02f, 0.136f), Pupil).MirrorX(side => side
                .Torus(0.033f, 0.004f, new(0.048f, 0.013f, 0.13f), Pupil, new(90, 12, 0), sides: 8)
                .Beam(new(0.08f, 0.018f, 0.123f), new(0.134f, 0.014f, 0.02f), new(0.005f), Pupil));
        }

        if (look.Features.HasFlag(Features.Moustache))
        {
            // Each half reaches past the centre line, so the two join under the nose.
            head.MirrorX(side => side
                .Ellipsoid(new(0.034f, 0.013f, 0.016f), new(0.027f, -0.048f, 0.119f), hair, new(0, 16, -14), sides: 6));
        }

        if (look.Features.HasFlag(Features.Beard))
            head.Ellipsoid(new(0.112f, 0.072f, 0.092f), new(0, -0.1f, 0.03f), hair, new(30, 0, 0), sides: 10);
    }

    static void AddHair(ModelBuilder head, Look look)
    {
        var (style, hair) = look.Hair;
        // Balding must return before the dome is added, or the bare crown would be covered.
        if (style == Hairdo.Balding)
        {
            head.Ellipsoid(new(0.138f, 0.07f, 0.11f), new(0, 0.005f, -0.034f), hair, new(-15, 0, 0));
            return;
        }

        // A dome, tipped back: its rim is the hairline.
        head.Lathe(Scalp, default, hair, new(-45, 0, 0));
        // Short has no case: the dome alone is the whole haircut. The other styles add to it.
        switch (style)
        {
            case Hairdo.Quiff:
                head.Ellipsoid(new(0.085f, 0.042f, 0.075f), new(0.015f, 0.125f, 0.06f), hair, new(-15, 0, 12), sides: 8);
                break;
            case Hairdo.Bob:
                head.Ellipsoid(new(0.156f, 0.125f, 0.122f), new(0, -0.012f, -0.034f), hair)
                    .Ellipsoid(new(0.085f, 0.034f, 0.045f), new(-0.025f, 0.092f, 0.078f), hair, new(30, -12, 16), sides: 8);
                break;
            case Hairdo.Bun:
                head.Sphere(0.062f, new(0, 0.135f, -0.1f), hair, sides: 8);
                break;
            case Hairdo.Plaits:
                // Each step down a plait is about 0.061 long, less than a ball's width of 0.066,
                // so the balls run together. The ribbon's place is fixed, so move it if the count
                // or step changes.
                head.MirrorX(side => side
                    .Repeat(3, new(0.004f, -0.052f, 0.032f), plait => plait.Sphere(0.033f, new(0.118f, -0.06f, -0.025f), hair, 6))
                    .Sphere(0.022f, new(0.128f, -0.2f, 0.06f), look.Trim, sides: 6));
                break;
            case Hairdo.Curls:
                head.Group(default, new(-42, 0, 0), crown => crown
                    .Around(8, curl => curl.Sphere(0.058f, new(0, 0.045f, 0.118f), hair, sides: 6))
                    .Around(4, curl => curl.Sphere(0.066f, new(0, 0.115f, 0.055f), hair, sides: 6)));
                break;
        }
    }

    /// <summary>
    /// Returns the builder it was given. Without a hat that is still empty, and Of adds the empty
    /// model all the same.
    /// </summary>
    static ModelBuilder AddHat(ModelBuilder hat, Look look)
    {
        var felt = look.Hat.Color;
        // Height 0 is where crown meets brim, so a centred cone or cylinder is raised by half its
        // height: the trilby's 0.12 by 0.06.
        return look.Hat.Style switch
        {
            Hat.Bowler => hat.Brim(0.178f, look).Dome(0.14f, felt),
            Hat.Trilby => hat.Brim(0.205f, look).Cone(0.134f, 0.105f, 0.12f, new(0, 0.06f, 0), felt),
            Hat.Boater => hat.Brim(0.225f, look).Cylinder(0.133f, 0.09f, new(0, 0.045f, 0), felt),
            Hat.Cloche => hat.Brim(0.168f, look).Dome(0.125f, felt)
                .Sphere(0.03f, new(0.105f, 0.035f, 0.09f), look.Trim, sides: 6),
            Hat.Cap => hat
                .Ellipsoid(new(0.15f, 0.062f, 0.16f), new(0, 0.038f, 0.012f), felt, new(14, 0, 0))
                .Ellipsoid(new(0.105f, 0.012f, 0.09f), new(0, -0.004f, 0.13f), felt.Shaded(0.55f), new(18, 0, 0), sides: 8),
            Hat.Beret => hat
                .Ellipsoid(new(0.16f, 0.055f, 0.155f), new(0.02f, 0.048f, 0), felt, new(0, 0, -14))
                .Cylinder(0.007f, 0.03f, new(0.035f, 0.11f, 0), felt, sides: 4),
            Hat.Bobble => hat
                .Cylinder(0.143f, 0.045f, new(0, 0.012f, 0), felt.Shaded(0.85f))
                .Dome(0.135f, felt)
                .Sphere(0.04f, new(0, 0.155f, 0), Palette.Paper, sides: 6),
            _ => hat,
        };
    }

    /// <summary>
    /// The band's radius is 0.138, so a crown must stay narrower at its foot or it will hide the
    /// band.
    /// </summary>
    static ModelBuilder Brim(this ModelBuilder hat, float radius, Look look) => hat
        .Cylinder(radius, 0.012f, default, look.Hat.Color)
        .Cylinder(0.138f, 0.032f, new(0, 0.02f, 0), look.Trim);

    /// <summary>
    /// Only the upward spacing follows the height; the radii are fixed, so domes of any height fit
    /// the same band.
    /// </summary>
    static ModelBuilder Dome(this ModelBuilder hat, float height, Color felt) =>
        hat.Lathe([new(0.134f, 0), new(0.13f, height * 0.5f), new(0.085f, height * 0.9f), new(0, height)], default, felt);
}
