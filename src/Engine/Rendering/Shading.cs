namespace BranchLine.Engine;

public enum Shading
{
    Lit,

    /// <summary>Ignores the light: screens, markers, sparks.</summary>
    Unlit,

    /// <summary>Lit, and eaten away in a ragged line across its texture as <see cref="Material.CutoffHeight"/> falls.</summary>
    Dissolve,

    /// <summary>Lit, with a new colour or texture spreading over it as <see cref="Material.PaintAmount"/> rises.</summary>
    Spread,
}
