namespace BranchLine.Playtest;

/// <summary>The real game, without a window. An error in the log fails the step that wrote it.</summary>
public sealed class Playthrough : Simulation
{
    readonly List<string> expectedErrors = [];
    int linesChecked;

    Playthrough(Func<WorldSetup, World> start, int seed, int startingCash) : base(start, seed)
    {
        StartingCash = startingCash;
        Pilot = new Pilot(this);
        Stepped += CheckNewLines;
    }

    public Pilot Pilot { get; }
    public int StartingCash { get; }
    public int Cash => Saved("Cash", 0);

    /// <summary>
    /// Starts on that save file, and runs the scene's first frames. A restart goes on from what is saved by then.
    /// </summary>
    public static Playthrough From(Saves save, string scene = "Station", int seed = 1)
    {
        var unwritten = save;
        var game = new Playthrough(setup =>
        {
            Interlocked.Exchange(ref unwritten, null)?.WriteTo(setup.DataFolder);
            return scene == SplashScene.Definition.Name
                ? BranchLineGame.Start(setup, scene)
                : ReturningPlayer.Start(setup, scene);
        }, seed, save.Cash);
        game.AwaitScene(scene);
        return game;
    }

    /// <summary>Steps until that scene is open and has had its first frame.</summary>
    public void AwaitScene(string scene = "Station")
    {
        Until(() => World.Scenes.Current.Name == scene);
        Step();
    }

    /// <summary>Quits, starts again on what is saved, and runs the scene's first frames.</summary>
    public void QuitAndReturn(string scene = "Station")
    {
        Restart();
        AwaitScene(scene);
    }

    public T Saved<T>(string key, T whenAbsent) => GameDataController.Required.GetData(key, whenAbsent);

    /// <summary>From now on, errors that contain this text do not fail the test.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    void CheckNewLines()
    {
        while (linesChecked < Lines.Count)
        {
            var line = Lines[linesChecked++];
            if (line.Level == LogLevel.Error && !expectedErrors.Exists(line.Message.Contains))
                throw new InvalidOperationException($"The game logged an error: {line.Message}");
        }
    }
}
