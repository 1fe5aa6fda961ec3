/*
 * Ties the window, the world, sound and the log together for one run of the game. The constructor
 * builds them in order of need, and Run shows a curtain, handles events until the first scene is
 * ready, then repeats a round of waiting, handling events, stepping and drawing.
 * World.QuitRequested ends both loops, whether it was set by the window, a signal or the game
 * itself. PrepareScene comes before all this, and its task is handed to the constructor.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

using Tmds.DBus.Protocol;

namespace BranchLine.Desktop;

/// <summary>Runs the game in a window: events in, a step, a picture out.</summary>
sealed class GameHost : IDisposable
{
    /// <summary>
    /// Milliseconds that Pump may sleep. An event ends the nap early, so a long one does not delay
    /// the answer to it.
    /// </summary>
    const int NapWhileLoading = 10, NapWhileMinimised = 250;

    readonly Window window;
    readonly Task firstSceneIsReady;
    readonly HostLog log;
    /// <summary>
    /// Shared: EventPump opens and closes pads in it, and DesktopPlatform rumbles those that are
    /// open.
    /// </summary>
    readonly Gamepads gamepads = new();
    readonly DesktopNotifications notifications;
    readonly World world;
    readonly EventPump events;
    readonly Renderer renderer;
    bool hasShownPicture;

    public GameHost(Window window, LaunchOptions options, Task firstSceneIsReady)
    {
        (this.window, this.firstSceneIsReady) = (window, firstSceneIsReady);
        // Made first, because the world, the settings reader and the notifications are all given
        // its Write.
        log = new HostLog(options.DataFolder, Console.Error);
        log.Write(new(LogLevel.Info, $"Started with seed {options.Seed}, drawing on {window.Driver}."));
        var setup = new WorldSetup
        {
            DataFolder = options.DataFolder,
            Platform = new DesktopPlatform(gamepads),
            Seed = options.Seed,
            ScreenSize = window.Size,
            LogListener = log.Write,
        };
        // The data folder comes first, so a file there hides the one beside the program; the two
        // are not merged.
        var settings = SettingsFile.Read(log.Write, options.DataFolder, AppContext.BaseDirectory);
        world = BranchLineGame.Start(setup, options.Scene.Name, new()
        {
            Settings = settings,
            RemoteConfig = settings.RemoteConfigAddress == "" ? null : new ConfigServer(settings.RemoteConfigAddress),
            Notifications = notifications = new(DBusAddress.Session, log.Write),
        });
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => world.ReportFault((Exception)crash.ExceptionObject);
        world.Scenes.RunsWhilePreparing = true;
        world.Scenes.Loaded += scene => log.Write(new(LogLevel.Info, $"Opened {scene.Name}."));
        events = new EventPump(window, world, gamepads) { Pad = VirtualPad.IfWanted(world) };
        renderer = new Renderer(window);
    }

    // A scene waits behind the last picture until its backdrop can be shown.
    bool IsBaking => world.Rendering.Scenery?.Scenery.Bake() is { IsCompleted: false };

    /// <summary>Makes the first scene's slow parts on another thread. The station's otherwise wait for a picture.</summary>
    public static Task PrepareScene(SceneDefinition first) => Task.Run(() =>
    {
        // The delegates are equal when both stand for the same method, so only a start at the
        // station bakes its scenery here.
        first.Prepare?.Invoke();
        if (first.Prepare == StationSite.Prepare)
            StationSite.Scenery.Bake();
    });

    public void Run()
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var onTermination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        renderer.DrawCurtain();
        window.Present();
        while (!firstSceneIsReady.IsCompleted && !world.QuitRequested)
            events.Pump(NapWhileLoading);

        // Disposed when Run returns, and so before Dispose ends the world whose mixer it plays.
        using var speakers = new Speakers(world.Audio);
        var pacer = new FramePacer();
        while (!world.QuitRequested)
        {
            var seconds = pacer.Wait();
            events.Pump(world.InBackground ? NapWhileMinimised : IsBaking ? NapWhileLoading : 0);
            speakers.IsPaused = world.InBackground;
            // Without Skip, the nap of the round before, up to 250 ms, would count as game time in
            // the next RunFrame.
            if (world.InBackground || IsBaking)
                pacer.Skip();
            else
                RunFrame(seconds);
        }
    }

    public void Dispose()
    {
        // The log goes last, since the others may still write to it and its own Dispose writes any
        // outstanding repeat count.
        world.Dispose();
        notifications.Dispose();
        log.Dispose();
    }

    // Asked a second time, the game lets itself be killed.
    void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Read before Quit: the first signal finds false and is cancelled, so Run can finish; a
        // second finds true and kills the process.
        signal.Cancel = !world.QuitRequested;
        world.Quit();
    }

    void RunFrame(float seconds)
    {
        world.ScreenSize = window.Size;
        world.Step(seconds);
        window.CapturesPointer = !world.Input.PointerIsFree || world.Input.GamepadInUse;
        window.TakesText = world.Input.IsTyping;
        // Asked again because the step may have opened a scene that is still baking; the last
        // picture then stays up.
        if (IsBaking)
            return;
        renderer.Draw(world);
        window.Present();
        if (!hasShownPicture)
            NoteFirstPicture();
    }

    void NoteFirstPicture()
    {
        hasShownPicture = true;
        Task.Run(() => StationSite.Scenery.Bake());
        using var process = Process.GetCurrentProcess();
        Log.Info($"First picture after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms.");
    }
}
