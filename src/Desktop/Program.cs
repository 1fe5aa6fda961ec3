/*
 * Runs the game with the parsed options, and returns 0 after a normal end or 1 when no window can
 * be had.
 */
using BranchLine.Desktop;

return CommandLine.Run(args, options =>
{
    try
    {
        // Started before the window opens, so that both proceed together.
        var firstSceneIsReady = GameHost.PrepareScene(options.Scene);
        using var window = new Window(options.Width, options.Height, options.Fullscreen);
        using var host = new GameHost(window, options, firstSceneIsReady);
        host.Run();
        return 0;
    }
    catch (NoWindowException problem)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
});
