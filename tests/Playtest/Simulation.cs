using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace BranchLine.Playtest;

/// <summary>
/// A world without a window, on a data folder of its own. Time passes only when asked, and an exception in any
/// callback comes out of the step that caused it.
/// </summary>
public partial class Simulation : IDisposable
{
    public const float FrameTime = 1 / 60f;

    readonly Func<WorldSetup, World> start;
    readonly int seed;
    ExceptionDispatchInfo? fault;
    int restarts;

    /// <summary>An empty world, for a small fixture to be built under <see cref="Root"/>.</summary>
    public Simulation(params SceneDefinition[] scenes) : this(setup => new World(setup with { Scenes = scenes })) { }

    /// <param name="start">Makes the world, now and at every restart. The setup names the data folder.</param>
    public Simulation(Func<WorldSetup, World> start, int seed = 1)
    {
        (this.start, this.seed) = (start, seed);
        World = StartWorld();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public World World { get; private set; }
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("branch-line-").FullName;
    public RecordingPlatform Platform { get; } = new();
    public List<LogEntry> Lines { get; } = [];
    public SceneObject Root => World.Scenes.Root;
    public IEnumerable<string> Errors => Messages(LogLevel.Error);
    public IEnumerable<string> Warnings => Messages(LogLevel.Warning);
    public IEnumerable<string> Infos => Messages(LogLevel.Info);

    /// <summary>Brings a component to life on a new object of its own.</summary>
    public T Add<T>(T component, Vector3 at = default) where T : Component => Root.AddChild(typeof(T).Name, at).Add(component);

    /// <summary>Adds an unseen, solid box.</summary>
    public BoxCollider Block(Vector3 at, Vector3 size) => Add(new BoxCollider { Size = size }, at);

    /// <summary>Whether an object of that name is active in the scene.</summary>
    public bool IsShown(string name) => World.Scenes.Find(name) is not null;

    /// <summary>The active object of that name.</summary>
    public SceneObject Find(string name) =>
        World.Scenes.Find(name) ?? throw new InvalidOperationException($"Nothing called '{name}' is shown.");

    /// <summary>The first component of a kind in the scene, active or not.</summary>
    public T Find<T>() where T : class =>
        Root.GetInTree<T>() ?? World.Scenes.Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(FrameTime);
            ThrowIfFaulted();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails if that takes more than so many simulated seconds.</summary>
    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameTime > seconds)
                throw new TimeoutException($"Still not true after {seconds} s of play: {what}");
            Step();
        }
    }

    /// <summary>Quits, and starts a new world on the same data folder.</summary>
    public void Restart()
    {
        World.Dispose();
        restarts++;
        World = StartWorld();
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        ThrowIfFaulted();
    }

    IEnumerable<string> Messages(LogLevel level) => Lines.Where(line => line.Level == level).Select(line => line.Message);

    World StartWorld()
    {
        var world = start(new WorldSetup
        {
            DataFolder = DataFolder,
            Platform = Platform,
            Controls = KeyBindings.Scheme,
            Seed = seed + 7919 * restarts,
            LogListener = Lines.Add,
        });
        world.Faulted += exception => fault ??= ExceptionDispatchInfo.Capture(exception);
        return world;
    }

    void ThrowIfFaulted() => Interlocked.Exchange(ref fault, null)?.Throw();
}
