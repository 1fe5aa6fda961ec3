namespace BranchLine.Content;

/// <summary>
/// Keeps the word that an announcement gives: when the interstitial that the notice or the countdown promised cannot
/// be shown after all, a card says so, instead of the announcement going without a word.
/// </summary>
sealed class AdWord : Component
{
    const float SecondsOfCard = 3;

    /// <summary>A failure this soon after an announcement went is the failure of the ad that it announced.</summary>
    const float SecondsToAnswer = 1;

    double announcedAt = double.NegativeInfinity, hideAt;
    AdController? ads;
    FullScreenPoster? poster;

    public required SceneObject Notice { get; init; }
    public required SceneObject Countdown { get; init; }
    public required SceneObject NoAd { get; init; }

    protected override void OnFirstFrame()
    {
        (ads, poster) = (AdController.Instance, World.Scenes.Kept.GetInTree<FullScreenPoster>());
        ads?.OnInterstitialFailed += SayWhy;
    }

    protected override void OnDestroyed() => ads?.OnInterstitialFailed -= SayWhy;

    protected override void OnLateFrame()
    {
        if (Notice.Active || Countdown.Active)
            announcedAt = Time.RealNow;

        // Another ad may be what stood in the way, and the card waits for it to go.
        if (poster is { IsRunning: true })
            hideAt = Time.RealNow + SecondsOfCard;
        else if (NoAd.Active && Time.RealNow >= hideAt)
            NoAd.Hide();
    }

    void SayWhy()
    {
        if (Time.RealNow - announcedAt > SecondsToAnswer)
            return;
        NoAd.Show();
        hideAt = Time.RealNow + SecondsOfCard;
    }
}
