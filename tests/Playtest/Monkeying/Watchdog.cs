namespace BranchLine.Playtest;

/// <summary>Checks after every frame what must hold whatever the player does, and fails the step in which it does not.</summary>
public sealed class Watchdog
{
    /// <summary>Seconds: more than any glide, stroke or cut-scene takes.</summary>
    public const float LongestHelplessness = 15;

    const int FramesBetweenLooks = 30;

    public static readonly Bounds Grounds = new(StationPlan.Forecourt.Bounds.Min, StationPlan.Platform.Bounds.Max);

    readonly Playthrough game;
    Ledger? ledger;
    double lastAbleToAct;
    int frames;

    Watchdog(Playthrough game) => this.game = game;

    World World => game.World;
    bool InStation => World.Scenes.Current == StationScene.Definition;

    // The showroom's input tester stops and starts time with a key, and says so.
    bool IsStoppedForGood => World.Time.Scale == 0 && DravInputTester.Instance is not { IsRunning: true };

    public static void Watch(Playthrough game)
    {
        game.Stepped += new Watchdog(game).Check;
        game.Stepped += new AdManners(game).Check;
        ClearView.Watch(game);
        SolidTrolley.Watch(game);
        FairFit.Watch(game);
        GuidanceWatch.Watch(game);
    }

    void Check()
    {
        if (InStation && MainController.instance is { } wallet)
        {
            if (ledger?.Wallet != wallet)
                ledger = new Ledger(wallet);
            ledger.Audit();
        }

        if (DravPlayer.Instance?.Owner.Position is { } at && !(InStation ? Grounds.Contains(at) : at.Y > 0))
            throw new InvalidOperationException($"The player has left the grounds, at {at}.");

        if (DravPlayer.Instance is not { } player || (++frames % FramesBetweenLooks == 0 && CanAct(player)))
            lastAbleToAct = World.Time.RealNow;
        else if (World.Time.RealNow - lastAbleToAct > LongestHelplessness)
            throw new InvalidOperationException($"The player can neither walk nor point at anything. {game.Pilot.Situation()}");
    }

    bool CanAct(DravPlayer player) => World.Input.PointerIsFree
        ? game.Pilot.IsDocked || World.Scenes.FindAll<PointerTarget>().Any(each => each.IsRunning && World.Ui.Reaches(each))
        : !IsStoppedForGood && !player.Controller.playerFrozen && !(InStation && player.Controller.playerDocked);
}
