/*
 * Builds one variant of the surface shader by putting a #define for each feature before both
 * sources, then looks up its uniforms once. The setters write to whichever program is in use, so
 * Use must come before them, as it does in SurfaceSetup. A uniform that a variant lacks has
 * location -1, and the driver ignores writes to it.
 */
using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>The surface shader, compiled with one set of features.</summary>
sealed unsafe class SurfaceShader
{
    public const int ReplacingTextureUnit = 1;
    public const int ShadowMapUnit = 2;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly int toClip, toShadowMap, toSun, sunlight, haze, lights, lightCount;
    readonly int toWorld, surface, glow, progress, oldColor, newColor;
    /// <summary>
    /// Null until the first SetGlow, so that even black is sent once. It holds from frame to frame
    /// because the value stays with the program.
    /// </summary>
    Vector3? glowing;

    public SurfaceShader(GL gl, Features features)
    {
        // Baked with Haze, for instance, defines BAKED and HAZE, besides MOST_LIGHTS 4 and
        // CLEAR_AIR 45.0, whose added .0 makes it a float in GLSL.
        var switches = Enum.GetValues<Features>().Where(each => features.HasFlag(each));
        var header = string.Concat(switches.Select(each => $"#define {each.ToString().ToUpperInvariant()}\n"))
            + $"#define MOST_LIGHTS {View.MostLights}\n#define CLEAR_AIR {View.ClearAir}.0\n";
        this.gl = gl;
        program = new(gl, header + ShaderProgram.Source("surface.vert"), header + ShaderProgram.Source("surface.frag"));
        program.Use();
        gl.Uniform1(At("uReplacingTexture"), ReplacingTextureUnit);
        gl.Uniform1(At("uShadowMap"), ShadowMapUnit);
        (toClip, toShadowMap, toSun, sunlight) = (At("uToClip"), At("uToShadowMap"), At("uToSun"), At("uSunlight"));
        (haze, lights, lightCount, toWorld) = (At("uHaze"), At("uLights"), At("uLightCount"), At("uToWorld"));
        (surface, glow, progress) = (At("uSurface"), At("uGlow"), At("uProgress"));
        (oldColor, newColor) = (At("uOldColor"), At("uNewColor"));

        int At(string name) => program.Location(name);
    }

    public void Use() => program.Use();

    public void SetView(View view)
    {
        var daylight = view.Lighting.Daylight;
        SetToClip(view.ToClip);
        Set(toShadowMap, view.Shadows?.ToMap ?? Matrix4x4.Identity);
        // The fourth component of these three vectors carries a separate number: shadow clearance,
        // power and haze distance. Without shadows the clearance is 0.
        gl.Uniform4(toSun, new Vector4(daylight.ToSun, view.Shadows?.Clearance ?? 0));
        gl.Uniform4(sunlight, new Vector4(daylight.Sun.Rgb, view.Power));
        gl.Uniform4(haze, new Vector4(daylight.Horizon.Rgb, daylight.HazeDistance));
        gl.Uniform1(lightCount, view.LightCount);
        // All 12 vectors go up, three to a light, whatever the count. Those beyond LightCount may
        // be left from an earlier frame.
        fixed (Vector4* first = view.Lights)
            gl.Uniform4(lights, (uint)view.Lights.Length, (float*)first);
    }

    public void SetToClip(Matrix4x4 matrix) => Set(toClip, matrix);

    /// <summary>What a mesh that is not baked needs besides.</summary>
    public void SetPlacing(in Placing placing)
    {
        Set(toWorld, placing.Pose);
        var values = stackalloc Vector4[]
        {
            placing.Tint.ToVector4(), placing.Tiling, placing.FromAbove.AsVector4(), placing.FromBelow.AsVector4(),
        };
        gl.Uniform4(surface, 4, (float*)values);
    }

    // Most batches glow as the one before did, and setting a value again still costs a software driver.
    public void SetGlow(Vector3 color)
    {
        if (glowing == color)
            return;
        glowing = color;
        gl.Uniform3(glow, color);
    }

    public void SetProgress(float value) => gl.Uniform1(progress, value);

    public void SetSpreadColors(Color from, Color to)
    {
        gl.Uniform3(oldColor, from.Rgb);
        gl.Uniform3(newColor, to.Rgb);
    }

    /// <summary>
    /// System.Numerics multiplies row vectors and stores by rows. Read by columns, without
    /// transposing, the matrix suits GLSL's matrix times column vector.
    /// </summary>
    void Set(int location, Matrix4x4 matrix) => gl.UniformMatrix4(location, 1, false, (float*)&matrix);
}
