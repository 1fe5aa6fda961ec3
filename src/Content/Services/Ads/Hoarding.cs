namespace BranchLine.Content;

/// <summary>Where the posters go up. Both ad services share it, so only one full-screen ad is ever on show.</summary>
sealed class Hoarding : Component
{
    const string SeenKey = "PostersSeen";
    const float AnswerSeconds = 0.05f;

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
}
