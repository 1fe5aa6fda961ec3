namespace BranchLine.Engine;

/// <summary>An upright rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Everywhere => new(new(-1e6f), new(1e6f));

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point that lies so far across and so far up, each from 0 to 1.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Vector2 FractionOf(Vector2 point) => (point - Min) / Size;

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point && !IsEmpty;

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Area Moved(Vector2 by) => new(Min + by, Max + by);

    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle round this one and the other.</summary>
    public Area Joined(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle round this one after a transformation.</summary>
    public Area Transformed(in Matrix3x2 by)
    {
        var across = Vector2.Abs(Vector2.TransformNormal(Size with { Y = 0 }, by));
        var up = Vector2.Abs(Vector2.TransformNormal(Size with { X = 0 }, by));
        return Around(Vector2.Transform(Centre, by), across + up);
    }
}
