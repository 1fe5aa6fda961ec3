using static BranchLine.Game.eDravInput;

namespace BranchLine.Game;

/// <summary>Turns the body and tilts the camera by the look axes. Its pairs of angles are (pitch, yaw), in degrees.</summary>
public sealed class DravMouseLook : Component
{
    public bool clampVerticalRotation = true;
    public float MinimumX = -80;
    public float MaximumX = 80;
    public bool enableMouseLook = true;
    public bool restrictLook;

    Quaternion m_CharacterTargetRot = Quaternion.Identity;
    Quaternion m_CameraTargetRot = Quaternion.Identity;
    Vector2 lookRestrictionAngles;
    Vector2 rotationSum;
    DravInputManager? inputManager;

    public Vector2 lastRotationChanges { get; private set; }

    public void Init(SceneObject character, SceneObject camera) =>
        (m_CharacterTargetRot, m_CameraTargetRot) = (character.LocalRotation, camera.LocalRotation);

    public void LookRotation(SceneObject character, SceneObject camera)
    {
        if (!enableMouseLook || inputManager is null)
            return;

        // A drag with a free pointer feeds the look axes too, but it is meant for the work at hand.
        var change = World.Input.PointerIsFree ? Vector2.Zero : ReadChange(inputManager);
        if (restrictLook)
        {
            change = Vector2.Clamp(rotationSum + change, -lookRestrictionAngles, lookRestrictionAngles) - rotationSum;
            rotationSum += change;
        }

        lastRotationChanges = change;
        m_CharacterTargetRot = Quaternion.Normalize(m_CharacterTargetRot * Rotations.Yaw(change.Y));
        // Clamped as an angle: a flick of more than half a turn would come out of a rotation on the wrong side.
        var pitch = PitchOf(m_CameraTargetRot) - change.X;
        m_CameraTargetRot = !restrictLook && clampVerticalRotation ? ClampedPitch(pitch) : Rotations.Euler(pitch, 0, 0);

        var fraction = inputManager.LookSmoothing ? inputManager.LookSmoothFactor * Time.Delta : 1;
        character.LocalRotation = Rotations.Blend(character.LocalRotation, m_CharacterTargetRot, fraction);
        camera.LocalRotation = Rotations.Blend(camera.LocalRotation, m_CameraTargetRot, fraction);
    }

    /// <summary>Keeps the body where it has turned to, and forgets any turn that was still to come: something stopped it.</summary>
    public void HoldTurn(SceneObject character) => m_CharacterTargetRot = character.LocalRotation;

    public void LookAtPosition(SceneObject character, SceneObject camera, Vector3 focalPoint)
    {
        character.LocalRotation = Rotations.Yaw(Rotations.YawOf(focalPoint - character.Position));
        camera.LocalRotation = Rotations.Euler(Rotations.PitchOf(focalPoint - camera.Position), 0, 0);
        Init(character, camera);
    }

    /// <summary>Limits the look to so many degrees each way from the present view: x sideways, y up and down.</summary>
    public void enableLookRestriction(Vector2 maxAnglesFromOrigin)
    {
        lookRestrictionAngles = new Vector2(maxAnglesFromOrigin.Y, maxAnglesFromOrigin.X);
        rotationSum = Vector2.Zero;
        restrictLook = true;
    }

    public void disableLookRestriction() => restrictLook = false;

    public Quaternion ClampRotationAroundXAxis(Quaternion rotation) => ClampedPitch(PitchOf(rotation));

    protected override void OnFirstFrame()
    {
        inputManager = DravInputManager.Instance;
        if (inputManager is null)
        {
            Log.Error("DravMouseLook:: Cannot find an instance of DravInputManager in the scene. " +
                "Mouse look will not function correctly!");
        }
    }

    static float PitchOf(Quaternion tilt) => Maths.WrapAngle(float.RadiansToDegrees(2 * MathF.Atan2(tilt.X, tilt.W)));

    Quaternion ClampedPitch(float pitch) => Rotations.Euler(Math.Clamp(pitch, MinimumX, MaximumX), 0, 0);

    Vector2 ReadChange(DravInputManager input)
    {
        var mouse = new Vector2(input.GetAxis(DRAV_INPUT_MOUSELOOKY), input.GetAxis(DRAV_INPUT_MOUSELOOKX));
        var stick = new Vector2(input.GetAxis(DRAV_INPUT_LOOKY), input.GetAxis(DRAV_INPUT_LOOKX));
        return mouse != Vector2.Zero ? mouse : stick * Time.Delta;
    }
}
