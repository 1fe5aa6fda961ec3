/*
 * Runs the game's remote values, reminders and settings file against real counterparts: a loopback
 * TCP server, a private D-Bus daemon and a file on disk. Most tests start a simulation through
 * Start, which hands in the service under test. The reminder tests then use Minimise to set the
 * reminder and send the game to the background. Replies arrive in real time from outside the game
 * loop, so those tests wait with a limit.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using BranchLine.Desktop;
using Tmds.DBus.Protocol;

namespace BranchLine.Tests;

/// <summary>What reaches outside the process, against a real server and a real session bus.</summary>
public sealed class OutsideServicesTests
{
    /// <summary>
    /// The upper limit for each wait on something outside, so that a missing answer fails the test
    /// and does not hang it.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The padding comes on top of the 20 bytes of JSON, so MostBytes of it makes the body too
    /// long. That body and the 500 answer must both leave the value at 300.
    /// </summary>
    [Theory]
    [InlineData("200 OK", 0, 42)]
    [InlineData("200 OK", IConfigSource.MostBytes, 300)]
    [InlineData("500 Broken", 0, 300)]
    public void Values_come_from_a_server_that_holds_no_frame_however_slow_it_is(string status, int padding, float expected)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then gives to the game.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var game = Start(new() { RemoteConfig = new ConfigServer($"http://{server.LocalEndpoint}/config") });
        game.Run(2);
        var remote = RemoteConfigConnection.Instance!;
        Assert.Equal(300, remote.AdTime);

        // AcceptSocket blocks without limit, so it is called only once a connection is known to be
        // waiting.
        Assert.True(server.Server.Poll(Patience, SelectMode.SelectRead));
        using var client = server.AcceptSocket();
        client.Receive(new byte[4096]);
        var body = """{ "inGameTime": 42 }""" + new string(' ', padding);
        client.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));

        // A refused answer leaves AdTime at 300, so the wait also has to end on a warning.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            game.Step();
            return remote.AdTime != 300 || game.Warnings.Any();
        }, Patience));
        Assert.Equal(expected, remote.AdTime);
    }

    [Fact]
    public async Task Only_staying_away_brings_the_reminder_and_its_text_is_never_markup()
    {
        using var daemon = Process.Start(
            new ProcessStartInfo("dbus-daemon", "--session --print-address") { RedirectStandardOutput = true })!;
        try
        {
            // The daemon prints its address as its first line of output, and nothing can connect
            // before that.
            var address = (await daemon.StandardOutput.ReadLineAsync())!;
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync();
            var desktop = new NotificationServer();
            bus.AddMethodHandler(desktop);
            await bus.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.None);

            using var notifications = new DesktopNotifications(address, _ => { });
            using var game = Start(new() { Notifications = notifications });
            // Coming back to the foreground must call this reminder off. If it still fired, it
            // would arrive before the last one, which waits 0.7 seconds, and First would hold the
            // wrong text.
            Minimise(game, "cancelled", seconds: 0.5f);
            game.World.SetInBackground(false);
            RemoteConfigConnection.Instance!.NotificationHandler = false;
            Minimise(game, "switched off", seconds: 0);
            game.World.SetInBackground(false);
            RemoteConfigConnection.Instance.NotificationHandler = true;
            Minimise(game, "<b>Come back</b>", seconds: 0.7f);

            Assert.Equal("Branch Line: &lt;b&gt;Come back&lt;/b&gt;", await desktop.First.Task.WaitAsync(Patience));
        }
        finally
        {
            daemon.Kill();
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/nowhere")]
    public void Without_a_bus_the_reminder_is_a_log_line(string? address)
    {
        using var lines = new BlockingCollection<LogEntry>();
        using var notifications = new DesktopNotifications(address, lines.Add);
        using var game = Start(new() { Notifications = notifications });
        // An enormous delay must be accepted and then cancelled. The next reminder, with a
        // negative delay, must be the first line logged.
        Minimise(game, "never", seconds: float.MaxValue);
        game.World.SetInBackground(false);
        Minimise(game, "Come back", seconds: -1);

        Assert.True(lines.TryTake(out var line, Patience));
        Assert.Contains("Come back", line.Message);
    }

    /// <summary>
    /// A bad address alone is dropped and the banner setting is kept. A null address or broken JSON
    /// costs the whole file, so the banner falls back to false as well.
    /// </summary>
    [Theory]
    [InlineData("""{ "WebsiteAddress": "https://example.org/", "SecondBanner": true }""", "https://example.org/", true, 0)]
    [InlineData("""{ "WebsiteAddress": "/bin/sh", "SecondBanner": true }""", "", true, 1)]
    [InlineData("""{ "WebsiteAddress": null, "SecondBanner": true }""", "", false, 1)]
    [InlineData("{", "", false, 1)]
    public void What_is_wrong_in_the_settings_costs_a_warning(string json, string website, bool secondBanner, int warnings)
    {
        using var game = new Simulation();
        File.WriteAllText(Path.Combine(game.DataFolder, SettingsFile.FileName), json);
        var settings = SettingsFile.Read(game.Lines.Add, game.DataFolder);
        Assert.Equal((website, secondBanner, warnings), (settings.WebsiteAddress, settings.SecondBanner, game.Warnings.Count()));
    }

    static Simulation Start(ServiceSetup services)
    {
        var game = new Simulation(setup => ReturningPlayer.Start(setup, "Splash", services));
        game.Step();
        return game;
    }

    static void Minimise(Simulation game, string text, float seconds)
    {
        // The text and the delay must be in place before the game goes to the background, as that
        // is when the reminder is made.
        var remote = RemoteConfigConnection.Instance!;
        (remote.NotificationText, remote.NotificationTime, game.Platform.LocalNow) = (text, seconds, DateTime.Now);
        game.World.SetInBackground(true);
    }

    sealed class NotificationServer : IPathMethodHandler
    {
        /// <summary>
        /// Running continuations asynchronously keeps the rest of the waiting test off the thread
        /// that handles the bus message.
        /// </summary>
        public TaskCompletionSource<string> First { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public string Path => "/org/freedesktop/Notifications";
        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var body = context.Request.GetBodyReader();
            // The arguments of Notify come in a fixed order: application name, replaced id, icon,
            // summary, body. The first three must be read to reach the last two.
            _ = (body.ReadString(), body.ReadUInt32(), body.ReadString());
            First.TrySetResult($"{body.ReadString()}: {body.ReadString()}");
            return default;
        }
    }
}
