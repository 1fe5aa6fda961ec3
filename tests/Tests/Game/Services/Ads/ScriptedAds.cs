/*
 * Plays the part of either ad service for AdControllerTests, with full-screen ads, banner views
 * and a record of every request. Does is read when an answer is made, so a test can change the
 * behaviour between two requests. Answers go through Soon, and so through the component's own
 * timer, which means that an instance must be in a running world before it is used.
 */
namespace BranchLine.Tests;

/// <summary>
/// An ad service that behaves as a test tells it to. It answers on the next frame, and notes when it was asked.
/// </summary>
public sealed class ScriptedAds : Component, IAdNetwork
{
    public enum Behaviour
    {
        Works,
        ClosedEarly,
        FailsToLoad,
        FailsInsideTheCall,
        FailsToDisplay,
        Throws,
    }

    public Behaviour Does { get; set; }
    public List<(AdFormat Format, double At)> Loads { get; } = [];
    public List<View> Views { get; } = [];
    public int Showings { get; private set; }
    public int ViewRequests { get; private set; }

    public Vector2 StandardBannerSize => Vector2.One;
    public Vector2 MediumRectangleSize => Vector2.One;
    public Vector2? AdaptiveBannerSize => null;
    public IEnumerable<AdSlotPosition> OnScreen => Views.Where(view => view.IsSeen).Select(view => view.Position);

    public void Initialize(Action completed) => Soon(completed);

    public void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string> answered)
    {
        Loads.Add((format, Time.RealNow));
        // Only FailsToLoad withholds the ad. With Throws or FailsToDisplay the load succeeds and
        // the trouble comes in Show. The text is passed along in either case.
        Soon(() => answered(Does == Behaviour.FailsToLoad ? null : new Ad(this), "no fill"));
    }

    public IAdView CreateView(string unitId, Vector2 size, AdSlotPosition position)
    {
        // Counting comes before the throw, so a request whose view was never made is counted
        // though Views gains nothing.
        ViewRequests++;
        Views.Add(Does == Behaviour.Throws ? throw new InvalidOperationException("broken") : new(this) { Position = position });
        return Views[^1];
    }

    void Soon(Action answer) => CallLater(Simulation.FrameTime, answer);

    public sealed class View(ScriptedAds service) : IAdView
    {
        bool isLoaded, isShown, isDestroyed;

        public event Action<AdEvent>? Reported;

        public AdSlotPosition Position { get; set; }
        /// <summary>
        /// Loading and showing may happen in either order, but a destroyed view is not seen again.
        /// </summary>
        public bool IsSeen => isLoaded && isShown && !isDestroyed;

        public void Load(AdRequest request)
        {
            // Here the failure reaches the listener before Load returns, which tests whether the
            // caller can bear being called back in the middle of its own call.
            if (service.Does == Behaviour.FailsInsideTheCall)
                Answer();
            else
                service.Soon(Answer);
        }

        public void MoveTo(AdSlotPosition position) => Position = position;

        public void SetShown(bool shown) => isShown = shown;

        public void Destroy() => isDestroyed = true;

        void Answer()
        {
            isLoaded = service.Does == Behaviour.Works;
            Reported?.Invoke(new(isLoaded ? AdEventKind.Loaded : AdEventKind.LoadFailed));
        }
    }

    sealed class Ad(ScriptedAds service) : IFullScreenAd
    {
        public event Action<AdEvent>? Reported;

        public bool CanBeShown { get; private set; } = true;

        public void Show()
        {
            // The reward is deliberately reported twice, so a listener that does not guard against
            // repeats pays twice. A throw leaves the method before the ad is marked as used.
            AdEventKind[] story = service.Does switch
            {
                Behaviour.Throws => throw new InvalidOperationException("broken"),
                Behaviour.FailsToDisplay => [AdEventKind.DisplayFailed],
                Behaviour.ClosedEarly => [AdEventKind.Displayed, AdEventKind.Closed],
                _ => [AdEventKind.Displayed, AdEventKind.RewardEarned, AdEventKind.RewardEarned, AdEventKind.Closed],
            };
            CanBeShown = false;
            // The showing is counted at once while its events follow a frame later. A failed
            // display has no Displayed event and adds nothing.
            service.Showings += story.Count(kind => kind == AdEventKind.Displayed);
            service.Soon(() => Array.ForEach(story, kind => Reported?.Invoke(new(kind))));
        }

        public void Destroy() => CanBeShown = false;
    }
}
