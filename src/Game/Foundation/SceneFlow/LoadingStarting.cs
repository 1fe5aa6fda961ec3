namespace BranchLine.Game;

/// <summary>The intro's bar, which gives way to a cut-scene. The scene says when that ends.</summary>
public sealed class LoadingStarting() : LoadingBar(fillPerSecond: 0.1f)
{
    public required SceneObject CutScene;

    public void LoadNextScene()
    {
        SceneFlow.LogScreenComplete();
        SceneFlow.PrepareToLeave();
        World.Scenes.Load(SceneFlow.Station);
    }

    protected override void OnFirstFrame()
    {
        SceneFlow.LogScreenStart();
        World.Scenes.Prepare(SceneFlow.Station);
        base.OnFirstFrame();
    }

    protected override void OnFull() => CutScene.Show();
}
