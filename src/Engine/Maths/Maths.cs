namespace BranchLine.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Linear interpolation, with the fraction held to 0..1.</summary>
    public static float Blend(float from, float to, float fraction) => float.Lerp(from, to, Clamp01(fraction));

    /// <inheritdoc cref="Blend(float, float, float)"/>
    public static Vector3 Blend(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Clamp01(fraction));

    /// <summary>How far a value lies from one end to the other, held to 0..1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a fraction in and out.</summary>
    public static float Smooth(float fraction)
    {
        var t = Clamp01(fraction);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float from, float to, float most) => from + Math.Clamp(to - from, -most, most);

    public static Vector2 Approach(Vector2 from, Vector2 to, float most) =>
        Approach(new Vector3(from, 0), new Vector3(to, 0), most).AsVector2();

    public static Vector3 Approach(Vector3 from, Vector3 to, float most) =>
        Vector3.Distance(from, to) <= most ? to : from + (to - from).Unit() * most;

    /// <summary>Rises from 0 to <paramref name="length"/> and falls back, again and again.</summary>
    public static float BackAndForth(double value, float length) => (float)Math.Abs(Math.IEEERemainder(value, 2 * length));

    /// <summary>The same angle, from -180 to 180 degrees.</summary>
    public static float WrapAngle(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>The direction alone, or zero for a vector too short to have one.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.Length() is var length and > 1e-5f ? vector / length : default;

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>What is left of a vector along the plane with this unit (or zero) normal.</summary>
    public static Vector3 AlongPlane(this Vector3 vector, Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);
}
