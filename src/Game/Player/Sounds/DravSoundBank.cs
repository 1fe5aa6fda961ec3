namespace BranchLine.Game;

/// <summary>A sound that comes out a little differently each time. It holds no state, so components may share it.</summary>
public abstract class DravSoundBank
{
    /// <summary>Replaces whatever the source was playing.</summary>
    public abstract void Play(AudioSource source);
}
