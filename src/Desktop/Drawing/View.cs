namespace BranchLine.Desktop;

/// <summary>One frame's camera and light.</summary>
sealed class View
{
    public const int MostLights = 4;

    /// <summary>The metres within which there is no haze.</summary>
    public const int ClearAir = 45;

    readonly Plane[] sides = new Plane[5];
    readonly Vector4[] lights = new Vector4[3 * MostLights];
    readonly Bounds[] lightReach = new Bounds[MostLights];
    float pixelsPerUnitSlope;

    public Vector3 Eye { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Matrix4x4 ToClip { get; private set; }

    /// <summary>As <see cref="ToClip"/>, but x and y come out in pixels from the bottom left.</summary>
    public Matrix4x4 ToPixels { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>How far off the nearest that can be drawn is.</summary>
    public float Near { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.OpenAir;
    public SunShadows? Shadows { get; private set; }
    public float Power { get; private set; }
    public int LightCount { get; private set; }

    /// <summary>The moving lights, laid out as the shader reads them.</summary>
    public ReadOnlySpan<Vector4> Lights => lights;

    public void Aim(Camera camera, Vector2 size, RenderScene scene, SunShadows? shadows)
    {
        (Eye, Rotation, Size, Shadows) = (camera.Owner.Position, camera.Owner.Rotation, size, shadows);
        (Lighting, Power) = (scene.Scenery?.Scenery.Lighting ?? Lighting.OpenAir, scene.Scenery?.Power ?? 0);

        var (zoom, near, far) = (2 * camera.FocalLengthInPixels / size.Y, camera.Near, camera.Far);
        Near = near;
        var lens = new Matrix4x4
        {
            M11 = zoom * size.Y / size.X,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        ToClip = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * lens;
        ToPixels = ToClip * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(size.X / 2, size.Y / 2, 1);
        pixelsPerUnitSlope = zoom * size.Y / 2;

        var columns = Matrix4x4.Transpose(ToClip);
        (sides[0], sides[1]) = (new(columns.W + columns.X), new(columns.W - columns.X));
        (sides[2], sides[3], sides[4]) = (new(columns.W + columns.Y), new(columns.W - columns.Y), new(columns.W));
        ChooseLights(scene.Lights);
    }

    /// <summary>Whether any of a box is in the picture, and large enough there to fill a pixel.</summary>
    public bool Sees(in Bounds box)
    {
        var (centre, extents) = (box.Centre, box.Extents);
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, centre) < -Vector3.Dot(extents, Vector3.Abs(side.Normal)))
                return false;
        }

        return extents.Length() * pixelsPerUnitSlope > Vector3.Distance(centre, Eye);
    }

    /// <summary>The features that whatever lies in a box needs because of where it is.</summary>
    public Features FeaturesAt(in Bounds box)
    {
        var features = (Vector3.Abs(box.Centre - Eye) + box.Extents).Length() > ClearAir ? Features.Haze : Features.None;
        for (var i = 0; i < LightCount; i++)
            features |= lightReach[i].Overlaps(box) ? Features.Lights : Features.None;
        return features;
    }

    void ChooseLights(List<PointLight> running)
    {
        LightCount = 0;
        foreach (var light in running)
        {
            var reach = Bounds.Around(light.Owner.Position, new Vector3(2 * light.Range));
            if (LightCount == MostLights || light.Intensity <= 0 || !Sees(reach))
                continue;
            lights[3 * LightCount] = new(light.Owner.Position, 1 / light.Range);
            lights[3 * LightCount + 1] = new(light.Color.Rgb * light.Intensity, 0);

            // A point light is a cone so wide that every direction lies in the middle of it.
            lights[3 * LightCount + 2] = light is SpotLight spot
                ? new(light.Owner.Forward, MathF.Cos(float.DegreesToRadians(spot.Angle / 2)))
                : new(Vector3.Zero, -1000);
            lightReach[LightCount++] = reach;
        }
    }
}
