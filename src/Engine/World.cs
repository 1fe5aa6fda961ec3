namespace BranchLine.Engine;

/// <summary>
/// One run of the game. A host feeds it input events and frame times, and finds in it a scene to draw and sound to
/// play. All state that lasts for the run lives here, so several worlds can run side by side in one process.
/// </summary>
public sealed class World : IDisposable
{
    static readonly AsyncLocal<World?> Ambient = new();

    readonly Dictionary<Type, object> shared = [];

    public World(WorldSetup setup)
    {
        Ambient.Value = this;
        DataFolder = setup.DataFolder;
        Platform = setup.Platform;
        Random = new Dice(setup.Seed);
        ScreenSize = setup.ScreenSize;
        Log.Written += setup.LogListener;
        Preferences = new Preferences(Path.Combine(DataFolder, "preferences.json"));
        Input = new InputState(this, setup.Controls);
        Audio = new AudioMixer(this);
        Navigation = new NavigationScene(Physics.Index, Time);
        Ui = new UiScene(this);
        Scenes = new SceneDirector(this, setup.Scenes);
    }

    /// <summary>The world that this flow of execution last created or stepped.</summary>
    public static World Current => Ambient.Value ?? throw new InvalidOperationException("No world is running here.");

    /// <summary>Raised for every exception that a callback let escape. The frame goes on.</summary>
    public event Action<Exception>? Faulted;

    public string DataFolder { get; }
    public IPlatform Platform { get; }
    public Dice Random { get; }
    public Preferences Preferences { get; }
    public SceneDirector Scenes { get; }
    public InputState Input { get; }
    public UiScene Ui { get; }
    public AudioMixer Audio { get; }
    public TweenRunner Tweens { get; } = new();
    public LogBook Log { get; } = new();
    public Clock Time { get; } = new();
    public RenderScene Rendering { get; } = new();
    public PhysicsScene Physics { get; } = new();
    public NavigationScene Navigation { get; }

    /// <summary>The size of the picture, in pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>The window is minimised. Hosts do not step a world that is in the background.</summary>
    public bool InBackground { get; private set; }

    internal LifeCycle LifeCycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        MakeCurrent();
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Guard(Ui, static ui => ui.ReadInput());
        Input.Controls.Update();
        LifeCycle.RunFirstFrames();
        while (Time.BeginPhysicsStep())
        {
            LifeCycle.RunPhysicsSteps();
            Physics.Step();
            Scheduler.ResumeAfterPhysicsStep();
        }

        LifeCycle.RunFrames();
        Scheduler.ResumeDue(Time);
        Tweens.Advance(this);
        LifeCycle.RunLateFrames();
        LifeCycle.FinishDestructions();
        Scenes.ApplyChange();
        Audio.Update();
    }

    /// <summary>This world's one <typeparamref name="T"/>: the place for what would otherwise be a static field.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value))
            shared[typeof(T)] = value = new T();
        return (T)value;
    }

    public void Quit() => QuitRequested = true;

    public void SetInBackground(bool inBackground)
    {
        if (InBackground == inBackground)
            return;
        MakeCurrent();
        InBackground = inBackground;
        Scenes.Broadcast(component => component.OnBackgroundChanged(inBackground));
    }

    public void SetFocused(bool focused)
    {
        MakeCurrent();
        Scenes.Broadcast(component => component.OnFocusChanged(focused));
    }

    /// <summary>Calls into game code, so that an exception there costs that one call and not the frame.</summary>
    public void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            ReportFault(exception);
        }
    }

    /// <summary>Logs an exception that nothing caught, and raises <see cref="Faulted"/>.</summary>
    public void ReportFault(Exception exception)
    {
        Log.Write(LogLevel.Error, exception.ToString());
        Faulted?.Invoke(exception);
    }

    /// <inheritdoc cref="Guard{T}"/>
    public void Guard(Action callback) => Guard(callback, static call => call());

    public void MakeCurrent() => Ambient.Value = this;

    public void Dispose()
    {
        MakeCurrent();
        Scenes.DestroyEverything();
        Physics.Dispose();
    }
}
