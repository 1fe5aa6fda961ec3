namespace BranchLine.Game;

/// <summary>Pulses its object's material between half and full opacity.</summary>
public sealed class GlowingIndication : Component
{
    const float Faintest = 0.5f;

    /// <summary>Seconds from faintest to fullest.</summary>
    public float glowDuration = 1;

    MeshRenderer? renderer;
    Color baseColor;
    double elapsed;

    protected override void OnFirstFrame()
    {
        renderer = Owner.Get<MeshRenderer>();
        baseColor = renderer?.Material.Color ?? default;
    }

    protected override void OnFrame()
    {
        renderer?.Material.Color = baseColor.Faded(Maths.Blend(Faintest, 1, Maths.BackAndForth(elapsed / glowDuration, 1)));
        elapsed += Time.Delta;
    }
}
