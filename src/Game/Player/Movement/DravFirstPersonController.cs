/*
 * Drives the player from component callbacks that share the capsule, the eye and m_Input.
 * OnCreated measures the standing height and eye offset from which the crouching ones are derived,
 * and OnFirstFrame finds the look and input components. After that OnPhysicsStep reads the axes
 * and moves the capsule, while OnFrame turns the view, takes button presses and places the eye. A
 * dock replaces walking with a glide to a fixed point, and then with looking only.
 */
using static BranchLine.Game.eDravInput;

namespace BranchLine.Game;

/// <summary>Moves the player. Buttons and the view are handled every frame, the capsule in the physics steps.</summary>
public sealed partial class DravFirstPersonController : Component
{
    const float FocalDistance = 5;

    /// <summary>
    /// Also halts a dock move half way, as both its glide and its finish wait behind this flag.
    /// </summary>
    public bool playerFrozen;
    public bool movementEnabled = true;
    public bool jumpEnabled;
    public bool runEnabled = true;
    public bool crouchEnabled = true;
    public bool usingThirdPerson = true;
    public required SceneObject thirdPersonCharacterModel;

    CharacterCapsule controller = null!;
    CharacterCapsule m_CharacterController = null!;
    Camera m_Camera = null!;
    DravMouseLook? myMouseLook;
    DravInputManager? myInputManager;

    SceneObject Eye => m_Camera.Owner;

    public Vector3 GetCurrentPlayerFocalPoint() => Eye.Position + Eye.Forward * FocalDistance;

    public void forcePlayerLookToPosition(Vector3 position) => myMouseLook?.LookAtPosition(Owner, Eye, position);

    /// <summary>
    /// Aims at a point at eye height, so the pitch comes out level and the heading stays.
    /// </summary>
    public void setPlayerLookToNeutralLevelLoadedPosition() =>
        forcePlayerLookToPosition(Owner.Position + Eye.LocalPosition + Owner.Forward * FocalDistance);

    /// <summary>
    /// Ends a dock on the spot: the player is not moved back, and unDockThePlayer does nothing
    /// until the next dock.
    /// </summary>
    public void resetPlayerForMainMenu()
    {
        playerDocked = isCrouching = false;
        currentDockingState = ePlayerDockingState.IDLE;
        myMouseLook?.disableLookRestriction();
    }

    public void enableMovement() => movementEnabled = true;

    /// <summary>
    /// Stops walking, footstep sounds and changes of crouch, while looking, falling and an enabled
    /// jump go on.
    /// </summary>
    public void disableMovement() => movementEnabled = false;

    public void enableRun() => runEnabled = true;

    public void disableRun() => runEnabled = false;

    public void enableJump() => jumpEnabled = true;

    public void disableJump() => jumpEnabled = false;

    public void enableCrouch() => crouchEnabled = true;

    public void disableCrouch() => crouchEnabled = false;

    protected override void OnCreated()
    {
        controller = Owner.Require<CharacterCapsule>();
        standingHeight = controller.Height;
        crouchingHeight = standingHeight / characterCrouchDivisor;
        bobCurveTime = CameraBobCurve[^1].Time;

        // The camera is a child, and so is not yet the main one when its parent is created.
        m_Camera = Owner.GetInTree<Camera>() ?? throw new InvalidOperationException("The player has no camera.");
        // Must run before anything moves the eye, since its present place becomes the standing
        // offset.
        cameraOffsetStanding = Eye.LocalPosition;
        cameraOffsetCrouching = cameraOffsetStanding - Vector3.UnitY * CrouchingEyeDrop;
    }

    protected override void OnFirstFrame()
    {
        m_CharacterController = controller;
        RestartStepCycle();
        m_AudioSource = Owner.Get<AudioSource>();
        myMouseLook = Owner.Get<DravMouseLook>();
        if (myMouseLook is null)
        {
            Log.Error("DravFirstPersonController:: Cannot find DravMouseLook component on the player! Did you break the prefab?");
            // Leaves myInputManager null as well, so the axes read as zero and the buttons as up.
            return;
        }

        myMouseLook.Init(Owner, Eye);
        myInputManager = DravInputManager.Instance;
        if (myInputManager is null)
        {
            Log.Error("DravFirstPersonController:: Cannot find an instance of DravInputManager in the scene. " +
                "Player movement look will not function correctly!");
        }
    }

    protected override void OnFrame()
    {
        if (playerFrozen)
            return;
        if (dockInProgress())
        {
            FinishDockMoveIfThere();
            return;
        }

        // Ahead of the docked check, so that a docked player can still look around within the
        // limits.
        myMouseLook?.LookRotation(Owner, Eye);
        if (playerDocked)
            return;

        ReadJump();
        WatchTheGround();
        ReadCrouch();
        AdvanceStepCycle();
        PlaceCamera();
    }

    protected override void OnPhysicsStep()
    {
        // Ahead of the returns, so the body's animation follows the input even while the player is
        // frozen or docked.
        ReadMoveInput();
        if (playerFrozen)
            return;
        if (dockInProgress())
            GlideTowardsDockTarget();
        // playerDocked holds through the moves to and from a dock, so a glide skips the capsule
        // code too.
        if (playerDocked)
            return;

        ResizeCapsule();
        MoveCapsule();
    }

    bool WentDown(eDravInput button) => myInputManager?.GetButtonDown(button) ?? false;

    bool IsHeld(eDravInput button) => myInputManager?.GetButton(button) ?? false;

    void ReadMoveInput()
    {
        m_Input = myInputManager is { } input
            ? new(input.GetAxis(DRAV_INPUT_HORIZONTAL), input.GetAxis(DRAV_INPUT_VERTICAL))
            : default;
        isWalking = !(runEnabled && IsHeld(DRAV_INPUT_RUN));
        currentSpeed = isCrouching
            ? isWalking ? m_WalkSpeedCrouching : m_RunSpeedCrouching
            : isWalking ? m_WalkSpeedStanding : m_RunSpeedStanding;
        AnimateBody();
        // Diagonal input of (1, 1) becomes about (0.71, 0.71), while a light push of the stick
        // keeps its size.
        if (m_Input.LengthSquared() > 1)
            m_Input = Vector2.Normalize(m_Input);
    }

    void AnimateBody()
    {
        // Scrubbing and tiling animate the body too, and "Idle" would cut them off at their first step.
        var isBusy = PaintBrush.instance is { isPainting: true } || SurfaceAction.IsAnyAtWork;
        if (usingThirdPerson && !isBusy)
            thirdPersonCharacterModel.Get<Animator>()?.Play(m_Input == Vector2.Zero ? "Idle" : isWalking ? "Walk" : "Run");
    }
}
