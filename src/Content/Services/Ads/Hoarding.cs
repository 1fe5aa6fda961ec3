namespace BranchLine.Content;

/// <summary>Where the posters go up. Both ad services share it, so only one full-screen ad is ever on show.</summary>
sealed class Hoarding : Component
{
    const string SeenKey = "PostersSeen";
    const float AnswerSeconds = 0.05f;

    /// <summary>A press is acted on in the frame after it; a poster put up before then would take it from the game.</summary>
    const int FramesForAPressToTell = 2;

    int? seen;

    public required Canvas Views { get; init; }
    public required FullScreenPoster FullScreen { get; init; }

    public static Hoarding AddTo(SceneObject kept)
    {
        var root = kept.AddChild(nameof(Hoarding));
        var views = Ui.Screen("AdViews", CanvasOrder.Banner);
        root.AddChild(views);
        return root.Add(new Hoarding { Views = views, FullScreen = FullScreenPoster.AddTo(root) });
    }

    /// <summary>Answers a moment later, as a real service would, and never inside the call.</summary>
    public void Answer(Action answer) => StartRoutine(AfterAMoment(answer));

    /// <summary>
    /// Like <see cref="Answer"/>, for a poster over the whole screen: it waits for the frame in which the player's last
    /// key or click has done what it was meant to, since from then on the poster would have the keys and the pointer.
    /// </summary>
    public void PutUp(Action open) => StartRoutine(WhenPressesHaveTold(open));

    /// <summary>The full-screen posters come round in turn. With the player's consent, the next run goes on from there.</summary>
    public Poster NextPoster()
    {
        var turn = seen ?? World.Preferences.GetInt(SeenKey);
        seen = turn + 1;
        if (ConsentForm.IsGiven)
            World.Preferences.SetInt(SeenKey, seen.Value);
        return AdArt.InTurn(turn);
    }

    static IEnumerable<Wait> AfterAMoment(Action answer)
    {
        yield return Wait.RealSeconds(AnswerSeconds);
        answer();
    }

    IEnumerable<Wait> WhenPressesHaveTold(Action open)
    {
        yield return Wait.RealSeconds(AnswerSeconds);
        while (World.Input.FramesSincePress < FramesForAPressToTell)
            yield return Wait.RealSeconds(0);
        open();
    }
}
