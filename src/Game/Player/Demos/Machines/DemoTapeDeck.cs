/*
 * Wreck sets the flag and starts smoke and sound together, while loading brings back the smoke
 * alone.
 */
namespace BranchLine.Game;

/// <summary>A tape deck that can be wrecked, once, and smokes ever after.</summary>
public sealed class DemoTapeDeck : DravGenericSaveableGameObject
{
    public bool IsWrecked { get; private set; }

    ParticleEffect Smoke => Owner.RequireChild("mySmoke").Require<ParticleEffect>();

    public void Wreck()
    {
        if (IsWrecked)
            return;

        IsWrecked = true;
        Smoke.Play();
        Owner.Require<AudioSource>().Play();
    }

    public override DravGenericObjectSaveData getSaveGameData() => new(Owner.Name, 0, 0, IsWrecked);

    public override void restoreSaveGameData(DravGenericObjectSaveData data)
    {
        IsWrecked = data.objBool;
        // Both branches are needed: loading a game saved before the wreck must stop smoke that is
        // already rising.
        if (IsWrecked)
            Smoke.Play();
        else
            Smoke.Stop();
    }
}
