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
    Haze = 16,
    Lights = 32,
    Dissolve = 64,
    Spread = 128,
    Silhouette = 256,
}
