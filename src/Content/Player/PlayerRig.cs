namespace BranchLine.Content;

/// <summary>The player, built but not yet in a scene, with the parts that a scene's features are wired to.</summary>
public sealed class PlayerRig
{
    /// <summary>The player's object is the centre of the capsule, this far above the floor.</summary>
    public const float CentreHeight = 0.9f;

    /// <summary>The capsule's radius: from the player's middle to their chest.</summary>
    public const float BodyRadius = 0.3f;

    /// <summary>From that centre up to the eye.</summary>
    public const float EyeOffset = 0.72f;

    readonly Arms arms;

    public PlayerRig()
    {
        Camera = new Camera { IsMain = true };
        var eye = new SceneObject("PlayerCamera") { LocalPosition = Vector3.UnitY * EyeOffset, Components = [Camera] };
        arms = new Arms(eye);
        var body = PlayerBody.Create(arms);
        Kit = new ToolKit(arms, body.Require<HandSway>());
        Controller = NewController(body);
        var head = new SceneObject("Head") { Components = [new StepSmoother()], Children = [eye, body] };
        Object = new SceneObject("Player")
        {
            Tag = "Player",
            Components =
            [
                new DravPlayer(),
                new CharacterCapsule { Height = 2 * CentreHeight, Radius = BodyRadius },
                new AudioSource(),
                new DravMouseLook(),
                Controller,
                Kit.Manager,
            ],
            Children = [head, .. InteractionRig.SoundPlayers()],
        };
        Object.SetLayerOfTree(Layers.Player);
    }

    public SceneObject Object { get; }
    public Camera Camera { get; }
    public DravFirstPersonController Controller { get; }
    public ToolKit Kit { get; }
    public ToolsManager Tools => Kit.Manager;

    /// <summary>The body and the arms are made to be seen from the eye alone: hide them from any other camera.</summary>
    public void SetVisible(bool visible) => arms.Root.Active = Controller.thirdPersonCharacterModel.Active = visible;

    static DravFirstPersonController NewController(SceneObject body) => new()
    {
        thirdPersonCharacterModel = body,
        m_WalkSpeedStanding = 3.8f,
        m_RunSpeedStanding = 6.5f,
        stepInterval = 3.8f,
        walkStepLengthCrouching = 2,
        runStepLengthCrouching = 2,
        characterCrouchDivisor = 1.25f,
        dockingLerpFactor = 8,
        dockSnapDistance = 0.02f,
        jumpEnabled = true,
        m_JumpSpeed = 4.6f,
        m_StickToGroundForce = 4,
        m_JumpBob = new() { BobDuration = 0.12f, BobAmount = 0.14f },
        bobRangeStanding = new(0.015f, 0.025f),
        bobRangeCrouching = new(0.025f, 0.02f),
        enableMovementSounds = true,
        footstepSounds = Varied(Sounds.Footsteps),
        trollySounds = Varied(Sounds.TrolleySteps),
        jumpSounds = Varied(Sounds.Jump),
        landingSounds = Varied(Sounds.Landing),
    };

    static DravSimpleSoundBank Varied(params AudioClip[] clips) =>
        new() { clips = clips, volume = new(0.7f, 0.9f), pitch = new(0.94f, 1.06f) };
}
