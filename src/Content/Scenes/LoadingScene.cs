namespace BranchLine.Content;

/// <summary>The little train crosses the viaduct as the bar fills. The top right is left to the advertisement.</summary>
public static class LoadingScene
{
    public static SceneDefinition Definition { get; } = new(3, SceneFlow.LoadingScreen, Build);

    static void Build(SceneObject root)
    {
        var text = Valley.Caption("Loading… mind the gap").Named("LoadingText");
        var adText = Valley.Caption("Loading… and a word from the railway").Named("LoadingAdText").Hidden();
        var track = Valley.Track(out var fill, out var train);
        var valley = Valley.Create(Logo.Create(scale: 0.75f).At(Anchor.Centre, 0, 170), track, text, adText);
        root.AddChild(Ui.Screen("Loading", CanvasOrder.Menu, valley)).Add(new Loading
        {
            LoadingText = text,
            LoadingAdText = adText,
            Bar = fill,
            follower = train.Rect,
            fillArea = fill.Rect,
        });
    }
}
