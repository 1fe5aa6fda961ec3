namespace BranchLine.Engine;

/// <param name="Build">Fills the scene's root. Nothing under it comes alive until the whole scene is built.</param>
/// <param name="Prepare">
/// Makes the slow, unchanging things that the scene is built from. It runs on any thread, and so must not touch a world.
/// </param>
public sealed record SceneDefinition(int Index, string Name, Action<SceneObject> Build, Action? Prepare = null);
