/*
 * Plays a pickup's sounds through the AudioSource on its own object and holds back contact noise
 * at the wrong times. PrepareSounds finds the source, OnFrame runs down the opening silence and
 * clears beingPutBack, and OnContact checks both flags before PlayOneOf picks a clip.
 */
namespace BranchLine.Game;

public partial class DravInteractablePickupScript : IContactListener
{
    const float LoudestImpactSpeed = 5;

    public bool enableSounds = true;

    // An empty list stands for the kit's generic clip.
    public AudioClip[] pickupSounds = [];
    public AudioClip[] putBackSounds = [];
    public AudioClip[] impactSounds = [];

    /// <summary>Seconds of silence at the start, while the scene's loose objects settle.</summary>
    public float impactSoundCountdown = 1;
    public float minImpactSoundVolume = 0.5f;

    AudioSource? source;
    bool playImpactSounds;
    bool beingPutBack;

    protected bool IsSounding => enableSounds && source is { IsPlaying: true };

    public void OnContact(Contact contact)
    {
        if (!playImpactSounds || beingPutBack || Owner.Get<RigidBody>() is not { IsKinematic: false } body)
            return;

        // At speed 3 this gives 3 / 5 = 0.6; at speed 1 the 0.2 is raised to the default minimum
        // of 0.5, and from speed 5 up it stays at 1.
        var loudness = Math.Min(body.Velocity.Length() / LoudestImpactSpeed, 1);
        PlayOneOf(impactSounds, KitResources.Impact, Math.Max(minImpactSoundVolume, loudness));
    }

    protected override void OnFrame()
    {
        if (!enableSounds)
            return;

        if (!playImpactSounds)
            playImpactSounds = (impactSoundCountdown -= Time.Delta) <= 0;
        // This can only clear the flag, which lasts until the source falls silent, so contacts do
        // not cut into the sound being played.
        beingPutBack &= IsSounding;
    }

    void PrepareSounds()
    {
        source = Owner.Get<AudioSource>();
        if (source is null)
        {
            Log.Error($"DravInteractablePickupScript:: Pickup object '{Owner.Name}' has sounds enabled, but the Game Object is "
                + "missing an AudioSource. Either add an AudioSource component, or uncheck the enableSounds check box.");
            // The source stays null, which PlayOneOf takes as silence.
            return;
        }
        (source.Loop, source.PlayWhenEnabled) = (false, false);
    }

    void PlayOneOf(AudioClip[] clips, string genericClip, float volume = 1)
    {
        if (!enableSounds || source is null)
            return;

        source.Volume = volume;
        source.Play(clips.Length > 0 ? Random.Pick(clips) : KitResources.Clip(genericClip));
    }
}
