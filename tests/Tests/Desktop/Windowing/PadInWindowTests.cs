/*
 * Plays the game in its own process on a virtual screen and steers it with a pad that takes its
 * orders as lines on the game's input. The game answers through its log: Pad.Do waits for the echo
 * of an order, and Pad.Report asks for a numbered report and wraps the line in a Sight. The tests
 * alternate the two, giving an order and then asking until a Sight shows its effect. Orders are
 * therefore never sent blindly ahead of the game.
 */
using System.Globalization;
using System.Text.RegularExpressions;

using BranchLine.Desktop;

namespace BranchLine.Tests;

/// <summary>The real window, played with a pad that SDL makes inside the game and reports as if it were plugged in.</summary>
[Trait("Category", "Window")]
public sealed partial class PadInWindowTests : IDisposable
{
    readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void The_pad_walks_looks_takes_a_tool_and_leaves_the_settings_and_survives_being_pulled_out()
    {
        using var game = screen.Play(["--scene", "Station"], Saves.Finished, (VirtualPad.Switch, "1"));
        var pad = new Pad(game);
        game.Until(() => game.Log.Contains("First picture"), "it showed the station");
        // Puts the pointer over the window and gives it the focus before the pad is attached.
        screen.Do("mousemove 320 180 search --name \"Branch Line\" windowfocus sleep 1");
        pad.Do("attach");
        game.Until(() => game.Log.Contains("Network SDK Initialized."), "the consent given before was read");

        var start = pad.Report();
        pad.Do("axis lefty -1");
        pad.Until(now => now.DistanceFrom(start) > 0.5f, "the player walked");

        // Pulled out mid-stride, the pad lets go of the stick; plugged in again, it walks on.
        pad.Do("detach");
        var unplugged = pad.Report();
        Thread.Sleep(1000);
        var later = pad.Report();
        // Walking was proved by more than 0.5, so 0.3 allows for a short slide to a halt but not
        // for a second of walking.
        Assert.True(later.DistanceFrom(unplugged) < 0.3f, $"The player walks on with the pad pulled out: {later.Line}");
        pad.Do("attach");
        pad.Do("axis lefty -1");
        pad.Until(now => now.DistanceFrom(unplugged) > 0.5f, "the player walked with the pad plugged in again");
        pad.Do("axis lefty 0");
        // Taken before the stick is pushed, so that the turn is measured from here.
        var ahead = pad.Report();

        pad.Do("axis rightx 1");
        pad.Until(now => now.AngleFrom(ahead) > 30, "the player turned");
        pad.Do("axis rightx 0");

        // A drifting pad moves nothing.
        var still = pad.Settled();
        // These small deflections have to be ignored. The view must be at rest beforehand, or the
        // end of the last turn would count as drift.
        pad.Do("axis rightx 0.05");
        pad.Do("axis righty -0.05");
        pad.Do("axis leftx 0.15");
        Thread.Sleep(1000);
        var drifted = pad.Report();
        Assert.True(drifted.AngleFrom(still) < 1, $"A drifting stick turns the view: {still.Line} / {drifted.Line}");
        Assert.True(drifted.DistanceFrom(still) < 0.05f, "A drifting stick walks.");
        // The wheel is pointed at with leftx, so no leftover deflection may reach it.
        foreach (var axis in new[] { "rightx", "righty", "leftx" })
            pad.Do($"axis {axis} 0");

        pad.Tap("y");
        pad.Until(now => now.Wheel == "open", "the tool wheel opened");
        pad.Do("axis leftx 1");
        // The stick stays pushed until the tool is taken, because it is what points at the tool.
        // Both "none" and "NoneTool" mean that there is nothing to take.
        var pointed = pad.Until(now => now.Selected is not ("none" or "NoneTool"), "a tool was pointed at");
        pad.Tap("a");
        pad.Do("axis leftx 0");
        var holding = pad.Until(now => now.Wheel == "shut" && now.Tool != "None", $"a tool was taken from {pointed.Selected}");

        pad.Tap("start");
        pad.Until(now => now.TimeScale == 0, "the settings opened");
        pad.Tap("b");
        var after = pad.Until(now => now.TimeScale == 1, "the settings were left");
        // Leaving the settings with b must not also put the tool away.
        Assert.Equal(holding.Tool, after.Tool);
        // The log covers the whole run, so an error at any earlier step fails the test here.
        Assert.DoesNotContain("Error:", game.Log);
        Assert.DoesNotContain("Virtual pad: cannot", game.Log);
    }

    [Fact]
    public void The_right_stick_turns_a_page_of_the_showroom_menu()
    {
        var folder = Directory.CreateTempSubdirectory("branch-line-pad-").FullName;
        try
        {
            SaveAShowroomWithTwoPagesOfItems(folder);
            // The folder already holds the save, so none is passed in.
            using var game = screen.Play(["--scene", "KitMenu", "--data-dir", folder], save: null, (VirtualPad.Switch, "1"));
            var pad = new Pad(game);
            game.Until(() => game.Log.Contains("First picture"), "it showed the title screen");
            screen.Do("mousemove 320 180 search --name \"Branch Line\" windowfocus sleep 1");
            pad.Do("attach");
            pad.Until(now => now.Selected == "ContinueGameButton", "the title screen offered to go on");
            pad.Tap("a");
            pad.Until(now => now.Scene == "Showroom" && now.TimeScale == 1, "the saved showroom was back");

            // The room takes the player a moment after it shows, and the first presses may come too soon.
            for (var tries = 0; pad.Report().Menu == "shut"; tries++)
            {
                Assert.True(tries < 20, "The menu never opened.");
                pad.Tap("back");
                // The same button also closes the menu, so each press gets a second to take effect
                // before the menu is looked at again.
                Thread.Sleep(1000);
            }
            Assert.Equal("Page 1/2", pad.Report().Page);
            pad.Do("axis rightx 1");
            pad.Until(now => now.Page == "Page 2/2", "the stick turned the page");
            // A stick that drifts back a little turns no page.
            pad.Do("axis rightx -0.05");
            // Gives a wrong page turn time to show up, since there is no event to wait for when
            // nothing should happen.
            Thread.Sleep(500);
            Assert.Equal("Page 2/2", pad.Report().Page);
            pad.Do("axis rightx -1");
            pad.Until(now => now.Page == "Page 1/2", "the stick turned the page back");
            pad.Do("axis rightx 0");
            pad.Tap("back");
            pad.Until(now => now.Menu == "shut" && now.TimeScale == 1, "the menu closed");
            Assert.DoesNotContain("Error:", game.Log);
        }
        finally
        {
            // The game is disposed on leaving the try block, so its process is done with the
            // folder before this runs.
            Directory.Delete(folder, recursive: true);
        }
    }

    // Seven things that do not stack, for a menu of six slots, saved as a player would have saved them.
    static void SaveAShowroomWithTwoPagesOfItems(string folder)
    {
        using var kit = new Simulation(setup => ReturningPlayer.Start(setup, KitMenuScene.Definition.Name));
        kit.Step(3);
        kit.Click("NewGameButton");
        kit.Until(() => DravSaveLoadManager.Instance is { IsBusy: false } && kit.World.Scenes.Current.Name == "Showroom");
        var hands = Singleton<DravInteractionManagerScript>.Required;
        // The extra key card fills the seventh place, one more than the six slots of a page, which
        // makes "Page 1/2" appear.
        foreach (var type in Enum.GetValues<eInventoryItems>().Append(eInventoryItems.KEYCARD))
        {
            var item = kit.Root.AddChild(ShowroomItems.Create(type)).Require<DravInteractableInventoryItemScript>();
            hands.putObjectIntoInventory(item, playSound: false);
        }

        Singleton<DravSaveLoadManager>.Required.SaveGame();
        // Saving goes on over several frames, and copying before it ends could take unfinished
        // files.
        kit.Until(() => DravSaveLoadManager.Instance is { IsBusy: false });
        foreach (var file in Directory.EnumerateFiles(kit.DataFolder, "*", SearchOption.AllDirectories))
        {
            // Keeps each file's place below the data folder, so that the game finds the save where
            // it would have written it.
            var copy = Path.Combine(folder, Path.GetRelativePath(kit.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>The pad inside the game, and what the game says it sees.</summary>
    sealed partial class Pad(GameProcess game)
    {
        /// <summary>
        /// Numbers the reports, so that an answer can be told from all earlier ones in the log.
        /// </summary>
        int reports;

        public void Do(string order)
        {
            // The line break is part of what is sought. Without it, "axis rightx 0" would also be
            // found in "axis rightx 0.05".
            var done = $"Virtual pad: {order}\n";
            // The same order may be given twice, as "attach" is, so the echoes are counted before
            // sending and one more is awaited.
            var before = Count(game.Log, done);
            game.Input.WriteLine(order);
            game.Until(() => Count(game.Log, done) > before, $"the pad did '{order}'");
        }

        public void Tap(string button)
        {
            // Each Do waits for its echo, so the game has taken the press before the release is
            // sent.
            Do($"press {button}");
            Do($"release {button}");
        }

        public Sight Report()
        {
            var word = (++reports).ToString(CultureInfo.InvariantCulture);
            game.Input.WriteLine($"report {word}");
            Match found = Match.Empty;
            game.Until(() => (found = Find(word)).Success, $"the game reported {word}");
            return new Sight(found);
        }

        /// <summary>Asks again and again, frame by frame, until the game shows what is wanted.</summary>
        public Sight Until(Func<Sight, bool> wanted, string what)
        {
            for (var asked = 0; ; asked++)
            {
                var now = Report();
                if (wanted(now))
                    return now;
                // Gives up after about 600 tries, which is at least 12 seconds of sleeping besides
                // the reports themselves.
                if (asked > 600)
                    throw new TimeoutException($"Gave up waiting until {what}; last seen: {now.Line}");
                Thread.Sleep(20);
            }
        }

        /// <summary>What the game shows once the view has come to rest.</summary>
        public Sight Settled()
        {
            var before = Report();
            // The tuple is evaluated from left to right, so both comparisons use the previous
            // report before the assignment replaces it. Rest thus means that two successive
            // reports agree, not that the view is back where it began.
            return Until(now => (now.DistanceFrom(before) < 0.001f, now.AngleFrom(before) < 0.1f, before = now) is (true, true, _),
                "the view came to rest");
        }

        Match Find(string word)
        {
            foreach (Match line in ReportLine().Matches(game.Log))
            {
                if (line.Groups["word"].Value == word)
                    return line;
            }

            return Match.Empty;
        }

        /// <summary>
        /// Counts by what removal takes away: two echoes of 20 characters shorten the text by 40,
        /// and 40 / 20 = 2. The part must not be empty.
        /// </summary>
        static int Count(string text, string part) => (text.Length - text.Replace(part, "").Length) / part.Length;

        /// <summary>
        /// The dot stops at a line break, so a match never runs into the next log line.
        /// </summary>
        [GeneratedRegex(@"Virtual pad report (?<word>\d+): .*")]
        private static partial Regex ReportLine();
    }

    sealed partial class Sight(Match line)
    {
        public string Line => line.Value;
        Vector3 Eye => Vector("eye");
        Vector3 Facing => Vector("facing");
        public string Tool => Field("tool");
        public string Wheel => Field("wheel");
        public string Selected => Field("selected");
        public string Scene => Field("scene");
        public string Menu => Field("menu");
        public string Page => Field("page");
        public float TimeScale => float.Parse(Field("time scale"), CultureInfo.InvariantCulture);

        /// <summary>Over the ground, leaving out a jump or a crouch.</summary>
        public float DistanceFrom(Sight other) => Vector2.Distance(new(Eye.X, Eye.Z), new(other.Eye.X, other.Eye.Z));

        /// <summary>
        /// Rounding can push the dot product of two equal directions just above 1, where Acos gives
        /// NaN, hence the clamp. Directions at right angles give 0 and so 90 degrees.
        /// </summary>
        public float AngleFrom(Sight other) =>
            float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(Facing), Vector3.Normalize(other.Facing)), -1, 1)));

        /// <summary>
        /// A field begins after ": " or "; " and runs to the next semicolon, so ": tool Axe; wheel
        /// shut" gives "Axe" for tool. A field that is absent gives an empty string.
        /// </summary>
        string Field(string name) => Regex.Match(line.Value, $@"(?:: |; ){name} (?<value>[^;]*)").Groups["value"].Value.Trim();

        /// <summary>
        /// Anything but exactly three parts throws with the whole line as the message, so a
        /// malformed report does not pass as a position.
        /// </summary>
        Vector3 Vector(string name) => Field(name).Split(' ').Select(part => float.Parse(part, CultureInfo.InvariantCulture))
            .ToArray() is [var x, var y, var z] ? new(x, y, z) : throw new FormatException(line.Value);
    }
}
