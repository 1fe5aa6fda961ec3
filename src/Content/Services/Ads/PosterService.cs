/*
 * Answers ad requests with posters put up on a Hoarding. Load and CreateView both test the unit
 * through Refusal, and a refused unit still gets its answer, with the reason as the error. An ad
 * that loads is a Booking, which opens the hoarding's full-screen ad when PutUp runs its callback.
 */
namespace BranchLine.Content;

/// <summary>An ad service that needs no server: it advertises the railway's own destinations.</summary>
sealed class PosterService(Hoarding hoarding) : IAdNetwork
{
    /// <summary>It knows the units whose identifiers begin so, and fails to load any other.</summary>
    public const string UnitPrefix = "posters/";

    public Vector2 StandardBannerSize => new(400, 50);
    public Vector2 MediumRectangleSize => new(300, 250);
    public Vector2? AdaptiveBannerSize => Theme.BannerRoom;

    public void Initialize(Action completed) => hoarding.Answer(completed);

    public void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string> answered)
    {
        var refusal = Refusal(unitId);
        hoarding.Answer(() => answered(refusal is null ? new Booking(hoarding, format) : null, refusal ?? ""));
    }

    public IAdView CreateView(string unitId, Vector2 size, AdSlotPosition position)
    {
        var view = PosterView.AddTo(hoarding, size, Refusal(unitId));
        view.MoveTo(position);
        return view;
    }

    /// <summary>
    /// The case must match too: posters/mediation-banner passes, Posters/mediation-banner does not.
    /// </summary>
    static string? Refusal(string unitId) =>
        unitId.StartsWith(UnitPrefix, StringComparison.Ordinal) ? null : $"There is no unit '{unitId}'.";

    sealed class Booking(Hoarding hoarding, AdFormat format) : IFullScreenAd
    {
        public event Action<AdEvent>? Reported;

        public bool CanBeShown { get; private set; } = true;

        public void Show()
        {
            // Used up at once, before the hoarding calls back, so LocalMediation will not show the
            // same booking twice, even when this attempt ends in DisplayFailed.
            CanBeShown = false;
            hoarding.PutUp(() =>
            {
                // Tested when the poster is about to go up, since another ad may have opened after
                // Show was called.
                if (hoarding.FullScreen.IsRunning)
                    Reported?.Invoke(new(AdEventKind.DisplayFailed, "Another ad is on the screen."));
                else
                    hoarding.FullScreen.Open(hoarding.NextPoster(), format, kind => Reported?.Invoke(new(kind)));
            });
        }

        public void Destroy() => CanBeShown = false;
    }
}
