/*
 * Reads the jump and crouch buttons in frames and turns them, with m_Input, into capsule moves in
 * the physics steps. ReadJump leaves its request in m_Jump for MoveCapsule, and ReadCrouch sets
 * isCrouching, from which ResizeCapsule eases the height. m_MoveDir carries the vertical speed
 * from step to step, and WatchTheGround compares ground contact between frames to tell a landing
 * from the start of a fall. The sides touched by the last move decide whether OnContact may push a
 * body.
 */
using static BranchLine.Game.eDravInput;

namespace BranchLine.Game;

// Walking, running, crouching and jumping.
public sealed partial class DravFirstPersonController : IContactListener
{
    const float CrouchRate = 5;
    const float PushImpulse = 0.1f;

    public float m_WalkSpeedCrouching = 2;
    public float m_RunSpeedCrouching = 2;
    public float m_WalkSpeedStanding = 4;
    public float m_RunSpeedStanding = 10;
    public float m_JumpSpeed = 8;
    public float m_StickToGroundForce = 10;
    public float m_GravityMultiplier = 2;
    public float minimumFallSpeed = -1;
    public float characterCrouchDivisor = 2;
    public bool crouchAsToggle = true;

    Vector2 m_Input;
    Vector3 m_MoveDir;
    CollisionSides m_CollisionFlags;
    float currentSpeed;
    float standingHeight;
    float crouchingHeight;
    float previousCharacterHeight;
    bool isWalking = true;
    bool m_Jump;
    bool m_Jumping;
    bool m_PreviouslyGrounded = true;

    public bool isCrouching { get; private set; }

    /// <summary>
    /// Cast from the capsule's centre up to standing head height: with a standing height of 2 and a
    /// present height of 1, the centre is 0.5 above the feet and the ray is 2 - 0.5 = 1.5 long.
    /// </summary>
    bool HasHeadRoom =>
        World.Physics.CastRay(new(Owner.Position, Vector3.UnitY), standingHeight - controller.Height / 2, hitTriggers: false)
            is null;

    void ReadJump()
    {
        // A stored request is not read again, or a frame without a press would wipe it before a
        // physics step had used it.
        if (jumpEnabled && !m_Jump && !isCrouching && Time.Scale != 0 && controller.IsGrounded)
            m_Jump = WentDown(DRAV_INPUT_JUMP);
    }

    void WatchTheGround()
    {
        var grounded = controller.IsGrounded;
        if (grounded && !m_PreviouslyGrounded && m_MoveDir.Y < minimumFallSpeed)
        {
            StartRoutine(m_JumpBob.DoBobCycle());
            PlayLandingSound();
            (m_MoveDir.Y, m_Jumping) = (0, false);
        }

        // Off an edge, the fall starts from rest and not from the speed that kept the feet on the ground.
        if (!grounded && m_PreviouslyGrounded && !m_Jumping)
            m_MoveDir.Y = 0;
        m_PreviouslyGrounded = grounded;
    }

    void ReadCrouch()
    {
        if (!crouchEnabled)
        {
            isCrouching = false;
        }
        else if (movementEnabled)
        {
            // For the toggle, != flips the stance on a press and keeps it otherwise.
            var wanted = crouchAsToggle ? isCrouching != WentDown(DRAV_INPUT_CROUCH) : IsHeld(DRAV_INPUT_CROUCH);
            // Without head room the player stays down. A released hold then ends by itself once
            // there is room, while a toggle needs another press.
            isCrouching = wanted || (isCrouching && !HasHeadRoom);
        }
    }

    // The capsule changes height about its centre, so the centre moves by half as much to keep the feet where they are.
    void ResizeCapsule()
    {
        // Taken at each step: a slow frame holds several, and each would lift the player by the earlier ones again.
        previousCharacterHeight = controller.Height;
        var wanted = isCrouching ? crouchingHeight : standingHeight;
        // With a Time.Delta of 0.02 the fraction is 0.1, so a height of 2 going to 1 becomes 1.9
        // and the centre sinks by 0.05.
        controller.Height = Maths.Blend(controller.Height, wanted, CrouchRate * Time.Delta);
        Owner.Position += Vector3.UnitY * (controller.Height - previousCharacterHeight) / 2;
    }

    void MoveCapsule()
    {
        var velocity = DesiredDirection() * currentSpeed;
        m_MoveDir = velocity with { Y = m_MoveDir.Y };
        if (!controller.IsGrounded)
        {
            m_MoveDir += PhysicsScene.Gravity * m_GravityMultiplier * Time.Delta;
        }
        else if (m_Jump)
        {
            (m_MoveDir.Y, m_Jump, m_Jumping) = (m_JumpSpeed, false, true);
            PlayMovementSound(jumpSounds);
        }
        else
        {
            m_MoveDir.Y = -m_StickToGroundForce;
        }

        m_CollisionFlags = m_CharacterController.Move(m_MoveDir * Time.Delta);
    }

    Vector3 DesiredDirection()
    {
        if (!movementEnabled || m_Input == Vector2.Zero)
            return Vector3.Zero;
        var down = new Ray(Owner.Position, -Vector3.UnitY);
        var ground = World.Physics.CastSphere(down, controller.Radius, controller.Height / 2, hitTriggers: false);
        // Unit drops the size of the input, so a half-tilted stick still moves at the full
        // currentSpeed.
        return (Owner.Forward * m_Input.Y + Owner.Right * m_Input.X).AlongPlane(ground?.Normal ?? default).Unit();
    }

    void IContactListener.OnContact(Contact contact)
    {
        // When the last move touched only the floor, the body underfoot is not pushed.
        if (m_CollisionFlags != CollisionSides.Below && contact.Other.Body is { IsKinematic: false } body)
            body.AddImpulse(controller.Velocity * PushImpulse, contact.Point);
    }
}
