namespace BranchLine.Game;

/// <summary>What doors and drawers have in common: two locks, handles, a voice, and a way to walk the player aside.</summary>
public abstract class Openable : Component
{
    /// <summary>Locked with a key of the <see cref="requiredKeyType"/>.</summary>
    public bool startInternallyLocked;

    public eInventoryItems requiredKeyType = eInventoryItems.SIMPLEKEY;

    /// <summary>Locked until something else in the scene lifts the lock.</summary>
    public bool startExternallyLocked;

    public bool startOpened;
    public bool internallyLocked, externallyLocked;
    public string internalUnlockString = "It's unlocked now.";
    public bool playSounds = true;

    bool holdsPlayer;

    protected static DravInteractionManagerScript? Manager => DravInteractionManagerScript.Instance;
    protected static DravPlayer? Player => DravPlayer.Instance;

    protected bool KeyIsInHand =>
        Manager?.currentHeldObject?.Get<DravInteractableInventoryItemScript>()?.inventoryItemType == requiredKeyType;

    protected bool KeyIsPresent => KeyIsInHand || DravInventoryManagerScript.Instance?.inventoryQuantity(requiredKeyType) > 0;

    protected static string PromptOf(List<SceneObject> handles) =>
        handles.FirstOrDefault()?.Get<DravInteractableActivateScript>()?.interactionString ?? "";

    protected static void SetPrompts(List<SceneObject> handles, string prompt)
    {
        foreach (var handle in handles)
            handle.Get<DravInteractableActivateScript>()?.interactionString = prompt;
    }

    // A motion that is cut off never reaches the end at which it would have let go.
    protected override void OnDisabled() => LetGoOfPlayer();

    protected void ApplyStartLocks()
    {
        externallyLocked |= startExternallyLocked;
        internallyLocked |= startInternallyLocked;
    }

    /// <summary>Everything on or under this object that has a <typeparamref name="T"/>, and those words in its name.</summary>
    protected IEnumerable<T> PartsCalled<T>(string words) where T : Component =>
        Owner.AllInTree<T>().Where(part => part.Owner.Name.Contains(words, StringComparison.Ordinal));

    protected IEnumerable<SceneObject> HandlesCalled(string words) =>
        PartsCalled<DravInteractableActivateScript>(words).Select(handle => handle.Owner);

    protected AudioSource? FindSpeaker(string messageIfAdded)
    {
        if (Owner.Get<AudioSource>() is var own && (own is not null || !playSounds))
            return own;
        Log.Info(messageIfAdded);
        return Owner.Add(new AudioSource());
    }

    protected void Play(DravSimpleSoundBank? bank, AudioSource? speaker)
    {
        if (playSounds && speaker is not null && DevicePreferences.EffectsOn)
            bank?.Play(speaker);
    }

    /// <summary>One frame of a straight slide. True when the part has arrived.</summary>
    protected bool Slide(SceneObject? part, Vector3 end, float speed, float snapDistance)
    {
        if (part is null)
            return false;
        var next = Maths.Approach(part.LocalPosition, end, speed * Time.Delta);
        var arrived = Vector3.Distance(next, end) <= snapDistance;
        part.LocalPosition = arrived ? end : next;
        return arrived;
    }

    /// <summary>Begins the cut-scene, and returns where the player is to be walked to.</summary>
    protected Vector3 TakePlayerTo(SceneObject zone, DravPlayer player)
    {
        holdsPlayer = true;
        Manager?.BeginCutscene(showCursor: false);
        return zone.Position with { Y = player.Owner.Position.Y };
    }

    /// <summary>One frame of the walk. False if the player is not being walked.</summary>
    protected bool WalkPlayer(Vector3 target, float rate)
    {
        if (holdsPlayer && Player?.Owner is { } player)
            player.Position = Maths.Blend(player.Position, target, rate * Time.Delta);
        return holdsPlayer;
    }

    /// <summary>
    /// Ends the cut-scene only if this object began it: a motion that took no zone, or one on a door that walks nobody,
    /// must leave alone whatever the player is doing meanwhile, be it an examination or a journal.
    /// </summary>
    protected void LetGoOfPlayer()
    {
        if (!holdsPlayer)
            return;
        holdsPlayer = false;
        Manager?.EndCutscene(hideCursor: false);
    }
}
