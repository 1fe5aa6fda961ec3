namespace BranchLine.Game;

/// <summary>The dip of the view on landing: down and up again, each in <see cref="BobDuration"/> seconds.</summary>
public sealed class DravLerpControlledBob
{
    public float BobDuration;
    public float BobAmount;

    float m_Offset;

    public float Offset() => m_Offset;

    public IEnumerable<Wait> DoBobCycle()
    {
        for (var t = 0f; t < BobDuration; t += Clock.PhysicsStep)
        {
            m_Offset = Maths.Blend(0, BobAmount, t / BobDuration);
            yield return Wait.PhysicsStep;
        }

        for (var t = 0f; t < BobDuration; t += Clock.PhysicsStep)
        {
            m_Offset = Maths.Blend(BobAmount, 0, t / BobDuration);
            yield return Wait.PhysicsStep;
        }

        m_Offset = 0;
    }
}
