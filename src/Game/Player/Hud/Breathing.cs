namespace BranchLine.Game;

/// <summary>Makes an element swell and shrink a little, to catch the eye.</summary>
static class Breathing
{
    const float CloseEnough = 0.1f;

    public static Vector3 Largest => new(1.1f);
    public static Vector3 Smallest => new(0.9f);

    /// <summary>Goes that share of the way to the target, which changes ends once it is nearly reached.</summary>
    public static void Step(SceneObject element, ref Vector3 target, Vector3 smallest, Vector3 largest, float fraction)
    {
        element.LocalScale = Maths.Blend(element.LocalScale, target, fraction);
        if (Vector3.Distance(element.LocalScale, target) < CloseEnough)
            target = target == largest ? smallest : largest;
    }
}
