/*
 * Walks through the splash screen, main menu, loading screen and intro by letting set amounts of
 * game time pass between shots. There is mostly nothing to wait on but the clock, so a change in
 * how long a screen lasts moves what these shots catch.
 */
namespace BranchLine.Tools;

static class FrontEndLegs
{
    [Leg]
    public static void SplashAndMenu(Tour tour)
    {
        var game = tour.Start("Splash");
        game.Run(3);
        tour.Shot("splash");
        game.Run(4);
        tour.Shot("menu");

        // Each name is both the button to click and, in lower case, the end of the shot's name:
        // Privacy gives menu-privacy. Escape closes one popup before the next is opened.
        foreach (var popup in (string[])["Privacy", "Settings", "Exit"])
        {
            game.Click(popup);
            game.Run(0.3f);
            tour.Shot($"menu-{popup.ToLowerInvariant()}");
            game.Tap(Key.Escape);
        }

        game.Click("Play");
        game.Run(3.5f);
        tour.Shot("loading");
        game.Run(3);
        game.Tap(Key.Escape);
        game.Run(0.3f);
        game.Click("MusicOn");
        game.Tap(Key.Up);
        tour.Shot("station-settings");
    }

    [Leg]
    public static void MenuOfANamedStation(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Finished.With(BillboardName.NameKey, "Thornbury Halt"), "MainMenu"));
        game.Run(4);
        tour.Shot("menu-named-station");
    }

    [Leg]
    public static void Intro(Tour tour)
    {
        var game = tour.Start("Intro");
        game.Run(4);
        tour.Shot("intro");
        game.Run(12);
        tour.Shot("intro-arrival");
    }
}
