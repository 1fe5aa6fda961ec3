namespace BranchLine.Game;

/// <summary>The scene's outlets for effects and music, and the table of clips that its components play.</summary>
public sealed class SoundManager : Component
{
    public required AudioSource effectSource;

    /// <summary>Plays the one looped effect that may run at a time.</summary>
    public required AudioSource loopSource;

    /// <summary>What makes each music object, by its resource name.</summary>
    public required Dictionary<string, Func<SceneObject>> MusicTemplates;

    public AudioClip? buttonClick, NormalTap, ComputerClick, CashSound, LevelComplete, LetsPlay;
    public AudioClip? ATMCardInsert, ATMCashWithDrawal, ATMButtonSound, electricBox;
    public AudioClip? FloorCleaning, WaterFilling, MopDip, rightPress, FlushSound, TrashPick, TrashDrop;
    public AudioClip? ReciptPrinting, ReciptTapped, printerFill, CargoBox, scanSound;

    public static SoundManager? instance => Singleton<SoundManager>.Instance;

    public AudioSource BGSourceMain { get; private set; } = null!;
    public AudioSource BGGameplay { get; private set; } = null!;

    public void PlayEffect(AudioClip? clip) => effectSource.PlayOnce(clip);

    /// <summary>Replaces whatever loop is running.</summary>
    public void PlayLoop(AudioClip? clip) => loopSource.Play(clip);

    public void StopLoop()
    {
        loopSource.Stop();
        loopSource.Clip = null;
    }

    public void ButtonSound() => PlayEffect(buttonClick);

    public void PlayNormalTap() => PlayEffect(NormalTap);

    protected override void OnCreated()
    {
        Singleton<SoundManager>.TakeOver(this);
        BGSourceMain = FindOrCreateMusic("BgSoundMain", "Sounds/BgSoundMain");
        BGGameplay = FindOrCreateMusic("BgGameplay", "Sounds/BgGameplay");
    }

    // The music objects outlive their scene, so later scenes find them and the tunes play on without a restart.
    AudioSource FindOrCreateMusic(string name, string template)
    {
        var music = World.Scenes.Find(name) ?? World.Scenes.Spawn(MusicTemplates[template]());
        music.Name = name;
        return music.Require<AudioSource>();
    }
}
