/*
 * Carries the launch choices to the window and the game host.
 */
namespace BranchLine.Desktop;

sealed record LaunchOptions(SceneDefinition Scene, string DataFolder, int Width, int Height, bool Fullscreen, int Seed);
