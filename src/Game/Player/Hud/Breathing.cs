namespace BranchLine.Game;

/// <summary>Makes an element swell and shrink a little, to catch the eye.</summary>
sealed class Breathing
{
    const float LargestScale = 1.1f;
    const float SmallestScale = 0.9f;
    const float CloseEnough = 0.1f;

    float targetScale = LargestScale;

    public void Restart() => targetScale = LargestScale;

    public void Step(SceneObject element, float fraction)
    {
        var target = new Vector3(targetScale);
        element.LocalScale = Maths.Blend(element.LocalScale, target, fraction);
        if (Vector3.Distance(element.LocalScale, target) < CloseEnough)
            targetScale = targetScale == LargestScale ? SmallestScale : LargestScale;
    }
}
