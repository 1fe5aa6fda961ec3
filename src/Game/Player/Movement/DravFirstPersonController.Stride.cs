/*
 * Turns the player's motion into sounds and eye movement. AdvanceStepCycle adds speed over time to
 * a count and calls TakeStep when the count passes nextStepInCycle, while PlaceCamera eases the
 * eye towards an offset made of the stance, the landing dip and the sway. Both depend on
 * currentSpeed, which is refreshed in the physics steps, and on isCrouching. A landing shifts the
 * footsteps by setting a new goal for the same count.
 */
using static BranchLine.Game.eDravInput;

namespace BranchLine.Game;

// What moving sounds and looks like: footsteps and the bob of the view.
public sealed partial class DravFirstPersonController
{
    const float CrouchingEyeDrop = 0.6f;
    const float CameraEasePerFrame = 0.1f;
    const float SilentSecondsAfterLoad = 1;
    const float StepAfterLanding = 0.5f;

    /// <summary>
    /// A weight on currentSpeed and not a distance: a larger value brings the next step sooner.
    /// </summary>
    public float walkStepLengthCrouching = 3.5f;
    public float runStepLengthCrouching = 3;
    public float walkStepLengthStanding = 1;
    public float runStepLengthStanding = 0.7f;
    public float stepInterval = 5;
    public bool movementStarted;
    public bool enableMovementSounds;
    public DravSoundBank? footstepSounds;
    public DravSoundBank? trollySounds;
    public DravSoundBank? jumpSounds;
    public DravSoundBank? landingSounds;
    public bool cameraBobEnabled = true;
    public DravLerpControlledBob m_JumpBob = new();

    /// <summary>The shape of one sway, as keys in order of time that are joined by straight lines.</summary>
    public (float Time, float Value)[] CameraBobCurve = [(0, 0), (0.5f, 1), (1, 0), (1.5f, -1), (2, 0)];
    public Vector2 bobRangeStanding = new(0.05f, 0.1f);
    public Vector2 bobRangeCrouching = new(0.2f, 0.2f);

    AudioSource? m_AudioSource;
    Vector3 cameraOffsetStanding;
    Vector3 cameraOffsetCrouching;
    float cumulativeStepCycleCount;
    float nextStepInCycle;
    float bobCurveTime;
    float bobCycleX;
    float bobCycleY;
    bool isTrollying;

    bool IsMoving => controller.Velocity != Vector3.Zero;

    float StepLength => isCrouching
        ? isWalking ? walkStepLengthCrouching : runStepLengthCrouching
        : isWalking ? walkStepLengthStanding : runStepLengthStanding;

    public void setCameraBob(bool enabled) => cameraBobEnabled = enabled;

    public void setToTrolly(bool pushing) => isTrollying = pushing;

    /// <summary>
    /// Needs at least two keys. For time 0.75 the search stops at the key (1, 0), and half way to
    /// it from (0.5, 1) gives 0.5.
    /// </summary>
    float BobAt(float time)
    {
        var next = 1;
        while (next < CameraBobCurve.Length - 1 && CameraBobCurve[next].Time < time)
            next++;
        var (from, to) = (CameraBobCurve[next - 1], CameraBobCurve[next]);
        return Maths.Blend(from.Value, to.Value, Maths.Fraction(from.Time, to.Time, time));
    }

    void AdvanceStepCycle()
    {
        if (WentDown(DRAV_INPUT_HORIZONTAL) || WentDown(DRAV_INPUT_VERTICAL))
            TakeStep();
        // Walking upright at 4 units a second adds 4 + 4 * 1 = 8 a second, so a stepInterval of 5
        // gives a step about every 0.63 seconds.
        if (IsMoving && m_Input != Vector2.Zero)
            cumulativeStepCycleCount += (controller.Velocity.Length() + currentSpeed * StepLength) * Time.Delta;
        if (cumulativeStepCycleCount > nextStepInCycle)
            TakeStep();
    }

    void RestartStepCycle() => (cumulativeStepCycleCount, nextStepInCycle) = (0, stepInterval);

    void TakeStep()
    {
        // The count restarts even in the air or with movement disabled, when the step makes no
        // sound.
        RestartStepCycle();
        if (controller.IsGrounded && movementEnabled)
            PlayMovementSound(isTrollying ? trollySounds : footstepSounds);
    }

    void PlayLandingSound()
    {
        // The player drops onto the floor as a scene opens, and that is no landing.
        if (!enableMovementSounds || Time.SinceSceneLoad <= SilentSecondsAfterLoad)
            return;
        PlayMovementSound(landingSounds);
        // A short goal of its own, so that the first footstep follows soon after the landing
        // sound.
        nextStepInCycle = cumulativeStepCycleCount + StepAfterLanding;
    }

    void PlayMovementSound(DravSoundBank? bank)
    {
        if (enableMovementSounds && m_AudioSource is not null && DevicePreferences.EffectsOn)
            bank?.Play(m_AudioSource);
    }

    void PlaceCamera()
    {
        var target = isCrouching ? cameraOffsetCrouching : cameraOffsetStanding;
        if (cameraBobEnabled)
        {
            target.Y -= m_JumpBob.Offset();
            if (IsMoving && controller.IsGrounded)
                target += new Vector3(AdvanceBob() * (isCrouching ? bobRangeCrouching : bobRangeStanding), 0);
        }

        Eye.LocalPosition = Maths.Blend(Eye.LocalPosition, target, CameraEasePerFrame);
    }

    // The head rises and falls twice, once for each foot, while it sways from side to side once.
    Vector2 AdvanceBob()
    {
        var bob = new Vector2(BobAt(bobCycleX), BobAt(bobCycleY));
        // At speed 4 and a stepInterval of 5 this adds 0.8 a second, so on a curve 2 long one sway
        // takes 2.5 seconds. The remainders below keep both times inside the curve.
        var advance = Time.Delta * currentSpeed / stepInterval;
        bobCycleX = (bobCycleX + advance) % bobCurveTime;
        bobCycleY = (bobCycleY + 2 * advance) % bobCurveTime;
        return bob;
    }
}
