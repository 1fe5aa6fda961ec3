namespace BranchLine.Engine;

/// <summary>Game time, which can be slowed and stopped, and real time, which cannot. All in seconds.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Slack for sums of frame times, so that sixty sixtieths make a whole second.</summary>
    internal const double Tolerance = 1e-5;

    const float LongestFrame = 0.1f;

    float frameDelta;
    double owedToPhysics;
    double sceneLoadedAt;

    /// <summary>Game seconds to a real second. At 0, frames still run, with a delta of 0, and physics does not.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time of this frame, or <see cref="PhysicsStep"/> during a physics step.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public int Frame { get; private set; }
    public double SinceSceneLoad => Now - sceneLoadedAt;

    /// <summary>How far this frame is from the last physics step to the next, from 0 to 1.</summary>
    public float PhysicsFraction => (float)(owedToPhysics / PhysicsStep);

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        Delta = frameDelta = Math.Min(realSeconds, LongestFrame) * Scale;
        Now += frameDelta;
        owedToPhysics += frameDelta;
    }

    internal bool BeginPhysicsStep()
    {
        var due = owedToPhysics >= PhysicsStep - Tolerance;
        if (due)
            owedToPhysics -= PhysicsStep;
        Delta = due ? PhysicsStep : frameDelta;
        return due;
    }

    internal void MarkSceneLoad() => sceneLoadedAt = Now;
}
