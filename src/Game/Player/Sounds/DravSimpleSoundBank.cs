/*
 * Plays a random clip from its list, with volume and pitch drawn afresh from their ranges each
 * time.
 */
namespace BranchLine.Game;

public sealed class DravSimpleSoundBank : DravSoundBank
{
    public AudioClip[] clips = [];

    [DravMinMaxRange(0, 1)]
    public DravMinMaxRange volume = new(1, 1);

    [DravMinMaxRange(0, 2)]
    public DravMinMaxRange pitch = new(1, 1);

    public override void Play(AudioSource source)
    {
        // There is nothing to pick from, so the source is left untouched.
        if (clips.Length == 0)
            return;

        source.Clip = World.Current.Random.Pick(clips);
        source.Volume = volume.GetRandomValue();
        source.Pitch = pitch.GetRandomValue();
        source.Play();
    }
}
