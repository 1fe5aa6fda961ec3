namespace BranchLine.Desktop;

/// <summary>What the surface shader can do. Each is a preprocessor switch of the same name.</summary>
[Flags]
enum Features
{
    None = 0,
    Baked = 1,
    Unlit = 2,
    Textured = 4,
    Dappled = 8,
    Glow = 16,
    Haze = 32,
    Lights = 64,
    Dissolve = 128,
    Spread = 256,
    Silhouette = 512,
}
