/*
 * Turns the program's arguments into LaunchOptions and passes them to the play callback, whose
 * result becomes the exit code. Run declares the options, and System.CommandLine parses them,
 * fills in defaults and prints help or errors. The callback runs only if parsing succeeds, so it
 * never sees a rejected scene or size.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace BranchLine.Desktop;

static class CommandLine
{
    const int SmallestSide = 320, LargestSide = 8192;

    /// <summary>Plays with the options given, or prints the usage. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        // Sorted by index, so that the default scene is the one with the lowest index, whatever
        // order the game lists them in.
        var scenes = BranchLineGame.Scenes.OrderBy(each => each.Index).ToArray();
        var scene =
            new Option<string>("--scene") { Description = "The scene to start at", DefaultValueFactory = _ => scenes[0].Name };
        scene.AcceptOnlyFromAmong([.. scenes.Select(each => each.Name)]);
        var folder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where saves, settings and the log are kept",
            HelpName = "folder",
            DefaultValueFactory = _ => new(Path.Combine(UserData, "BranchLine")),
        };
        var size = SizeOption();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen (F11 switches at any time)" };
        var seed = new Option<int?>("--seed") { Description = "Makes everything that is random repeat", HelpName = "number" };

        var command =
            new RootCommand("Branch Line: restore and run a small railway station.") { scene, folder, size, fullscreen, seed };
        // First finds a match because the option accepts only names from the same array. The seed
        // is nullable so that 0 counts as a given seed; only a missing one is replaced by a random
        // number.
        command.SetAction(given => play(new LaunchOptions(
            scenes.First(each => each.Name == given.GetValue(scene)), given.GetRequiredValue(folder).FullName,
            given.GetValue(size).Width, given.GetValue(size).Height, given.GetValue(fullscreen),
            given.GetValue(seed) ?? Random.Shared.Next())));

        // The host turns Ctrl+C into an orderly quit by itself.
        return command.Parse(arguments).Invoke(new() { ProcessTerminationTimeout = null });
    }

    public static Option<(int Width, int Height)> SizeOption() => new("--size")
    {
        Description = "The size of the window",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => (1280, 720),
        CustomParser = ParseSize,
    };

    /// <summary>
    /// Without DoNotVerify a folder that does not exist yet would come back as an empty string, and
    /// the saves would land in the current directory.
    /// </summary>
    static string UserData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>
    /// "1280x720" splits into two sides and gives (1280, 720). "1280", "1280x720x2" and "200x720"
    /// all end in the error, and the default returned with it is not used. Tokens[0] relies on the
    /// option's arity of exactly one.
    /// </summary>
    static (int, int) ParseSize(ArgumentResult argument)
    {
        var sides = argument.Tokens[0].Value.Split('x');
        if (sides is [var across, var down] && IsSide(across, out var width) && IsSide(down, out var height))
            return (width, height);
        argument.AddError($"A size looks like 1280x720, with each side from {SmallestSide} to {LargestSide}.");
        return default;

        static bool IsSide(string text, out int pixels) =>
            int.TryParse(text, out pixels) && pixels is >= SmallestSide and <= LargestSide;
    }
}
