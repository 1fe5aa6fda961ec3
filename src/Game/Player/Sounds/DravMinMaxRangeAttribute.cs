namespace BranchLine.Game;

/// <summary>The limits within which a <see cref="DravMinMaxRange"/> is meant to be tuned.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DravMinMaxRangeAttribute(float min, float max) : Attribute
{
    public float Min { get; } = min;
    public float Max { get; } = max;
}
