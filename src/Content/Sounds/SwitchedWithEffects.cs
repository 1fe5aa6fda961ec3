namespace BranchLine.Content;

/// <summary>Silences a source that stands in the scene while the player has the sound effects switched off.</summary>
sealed class SwitchedWithEffects(AudioSource source) : Component
{
    protected override void OnFrame() => source.Volume = DevicePreferences.EffectsVolume;
}
