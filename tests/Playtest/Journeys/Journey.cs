namespace BranchLine.Playtest;

/// <summary>
/// A new player's whole way, from the splash to the closing popup, by input alone. Each kind of journey throws if the story
/// cannot be finished, and returns the seconds that it took to play.
/// </summary>
public sealed partial class Journey
{
    const int MostFrames = (int)(3 * 3600 / Simulation.FrameTime);

    readonly Playthrough game;
    readonly Dice dice;

    /// <summary>What was done to the story so far, for the report of a failure.</summary>
    readonly List<string> diary = [];

    int frames;
    bool sawClosingPopup;

    Journey(Playthrough game, int seed)
    {
        (this.game, dice) = (game, new Dice(seed));
        Watchdog.Watch(game);
        game.Stepped += () =>
        {
            Expect(++frames < MostFrames, "The story goes round in circles.");
            CheckDirections();
            CheckCards();
            sawClosingPopup |= UIHandler.instance?.FinalPopup.IsActiveInScene == true;
        };
    }

    static Activity Current => (Activity)Pilot.CurrentActivity!;

    Pilot Pilot => game.Pilot;
    double Now => frames * (double)Simulation.FrameTime;

    public static double Straight(int seed) => Travel(seed, (_, _) => { });

    /// <param name="disturb">Has its turn when an activity has begun. The pilot then finishes whatever is left of it.</param>
    static double Travel(int seed, Action<Journey, string> disturb)
    {
        using var game = Playthrough.From(Saves.NewGame, SplashScene.Definition.Name, seed);
        var journey = new Journey(game, seed);
        game.Pilot.Click(journey.dice.Chance(0.5f) ? "GiveConsent" : "RefuseConsent");
        journey.EnterStation();
        foreach (var activity in Saves.Activities)
            journey.Play(activity, disturb);

        Expect(journey.sawClosingPopup, "The closing popup was never shown.");
        var seconds = journey.Now;
        journey.ComeBackAfterTheEnd();
        return seconds;
    }

    static void Expect(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidOperationException(otherwise);
    }

    void EnterStation()
    {
        game.AwaitScene(MainMenuScene.Definition.Name);
        game.Click(dice.Chance(0.2f) ? "Intro" : "Play");
        game.Until(() => game.World.Scenes.Current == StationScene.Definition, seconds: 90);
        game.Step();
    }

    void ComeBackAfterTheEnd()
    {
        Pilot.Until(() => Pilot.CurrentActivity is null);
        Restart();
        Pilot.WalkTo(StationPlan.Lounge.Floor.At(0, 0, 1.5f));
        Expect(Pilot.CurrentActivity is not { IsUnderWay: true }, "The story has begun again.");
    }

    void Restart()
    {
        var cash = MainController.Balance;
        game.Restart();
        EnterStation();
        Expect(MainController.Balance == cash, $"The restart turned {cash}$ into {MainController.Balance}$.");
    }

    void Play(string activity, Action<Journey, string> disturb)
    {
        try
        {
            Pilot.Begin(activity);
            Expect(Guide.Destination == Current.Destination, $"The marker has stayed behind, at '{Guide.Destination}'.");
            disturb(this, activity);
            Pilot.Finish(activity);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"In '{activity}', with {game.Cash}$, after [{string.Join("; ", diary.TakeLast(3))}]: {failure.Message}",
                failure);
        }
    }
}
