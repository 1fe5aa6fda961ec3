/*
 * Draws a random float between its two values from the world's generator.
 */
namespace BranchLine.Game;

public readonly record struct DravMinMaxRange(float minValue, float maxValue)
{
    public float GetRandomValue() => World.Current.Random.Range(minValue, maxValue);
}
