namespace BranchLine.Content;

/// <summary>
/// A poster over the whole screen, with the game stopped behind it. It can be closed once its bar is full, and goes by
/// itself a little later. A rewarded one can also be given up before that.
/// </summary>
public sealed class FullScreenPoster : Component
{
    const float SecondsToClose = 2, SecondsToReward = 5, SecondsToLinger = 4;

    /// <summary>
    /// A key or a click that closes the poster, pressed this soon after it has gone, was meant for the poster, and
    /// must not reach what was under it: the card of the next activity, say, which would close unread.
    /// </summary>
    const float SecondsToCatchLateClosing = 0.3f;

    /// <summary>
    /// A key or a click made this soon after the poster came up was made before anyone could have seen it, for the game:
    /// it is kept, and given to the game once the poster has gone.
    /// </summary>
    const float SecondsBeforeItIsSeen = 0.2f;

    static readonly Vector2 PosterSize = new(1040, 520);

    readonly Image poster = Ui.Picture("Poster", null, PosterSize.X, PosterSize.Y).With(it => it.Radius = 6);
    readonly Label caption = Ui.Text("", Theme.BodySize, Theme.Text).Growing();
    readonly Button close = Ui.MainButton("CloseAd", "Continue", null, Key.Enter, Key.Escape, Key.PadB);
    readonly Button giveUp = Ui.Button("GiveUpAd", "Give up", null, Key.Escape, Key.PadB).With(it => it.Navigable = false);
    readonly Image track, fill;
    readonly LateClosing lateClosing = new();

    Action<AdEventKind> report = _ => { };
    bool isRewarded;
    float timeScaleBefore;
    double openedAt;

    FullScreenPoster() => track = Ui.Bar("Progress", 280, 14, out fill).Tinted(Theme.Button);

    /// <summary>A rewarded ad is up, and closing it now would lose the reward.</summary>
    public bool IsEarningReward => IsRunning && isRewarded && Progress < 1;

    float SecondsUp => (float)(Time.RealNow - openedAt);
    float SecondsNeeded => isRewarded ? SecondsToReward : SecondsToClose;
    float Progress => SecondsUp / SecondsNeeded;

    internal static FullScreenPoster AddTo(SceneObject parent)
    {
        var ad = new FullScreenPoster();
        var catcher = Ui.New("LateClosing", new Button { Shortcuts = [.. ad.close.Shortcuts, Key.MouseLeft], Navigable = false })
            .Filling().With(ad.lateClosing).Hidden();
        parent.AddChild(Ui.Screen("FullScreenAdScreen", CanvasOrder.FullScreenAd, ad.Build().With(ad), catcher.Owner));
        return ad;
    }

    internal void Open(Poster shown, AdFormat format, Action<AdEventKind> listener)
    {
        (report, isRewarded, openedAt) = (listener, format == AdFormat.Rewarded, Time.RealNow);
        (timeScaleBefore, Time.Scale) = (Time.Scale, 0);
        poster.Texture = AdArt.Whole(shown, PosterSize);
        Owner.Show();
        Refresh();
        report(AdEventKind.Displayed);
    }

    protected override void OnFrame()
    {
        if (SecondsUp < SecondsBeforeItIsSeen)
            KeepUnseenPresses();
        if (SecondsUp >= SecondsNeeded + SecondsToLinger)
            Close();
        else
            Refresh();
    }

    Image Build()
    {
        var heading = Ui.Row("Heading", AdArt.Tag("Advertisement"), Ui.Group("Space").Growing(),
            Ui.Text("Branch Line excursions", Theme.SmallSize, Theme.QuietText)).Sized(0, 30);
        var frame = Ui.New("Frame", new Image { Color = Theme.Accent, Radius = 10, Shadow = 30 }, poster).AsRow(padX: 4, padY: 4);
        var footer = Ui.Row("Footer", track, caption, giveUp.Calling(Close), close.Calling(Close))
            .AsRow(gap: 16).Sized(0, Theme.ButtonHeight);
        var sheet = Ui.Column("Sheet", heading, frame, footer).AsColumn(gap: 16).Sized(PosterSize.X + 8);
        return Ui.Backdrop("FullScreenAd", sheet).With(it => (it.Color, it.BottomColor) = (Palette.Green, Theme.Well));
    }

    // The poster's own keys did their work on it.
    void KeepUnseenPresses()
    {
        foreach (var happened in World.Input.Events)
        {
            if (happened is ButtonEvent { IsDown: true, IsRepeat: false, Key: var key } && !lateClosing.Owed.Contains(key)
                && !close.Shortcuts.Contains(key) && !giveUp.Shortcuts.Contains(key))
            {
                lateClosing.Owed.Add(key);
            }
        }
    }

    void Refresh()
    {
        var isDone = Progress >= 1;
        fill.FillAmount = Progress;
        close.Interactable = isDone;
        giveUp.Owner.Active = IsEarningReward;
        close.Owner.Active = !IsEarningReward;
        caption.Text = (isRewarded, isDone) switch
        {
            (true, false) => "Watch to the end for your reward",
            (true, true) => "Thank you. The reward is yours!",
            (false, false) => "Back to the game in a moment",
            (false, true) => "Thank you for watching",
        };
    }

    // The reward is handed over only now, so that whatever it sets going finds the game running.
    void Close()
    {
        var earned = isRewarded && !giveUp.Owner.Active;
        Owner.Hide();
        lateClosing.Catch(SecondsToCatchLateClosing);
        if (Time.Scale == 0)
            Time.Scale = timeScaleBefore;
        if (earned)
            report(AdEventKind.RewardEarned);
        report(AdEventKind.Closed);
    }

    /// <summary>
    /// Takes the poster's closing keys, and every click, for a moment after the poster has gone; then gives the game the
    /// presses that the poster came up on, down in one frame and up in the next.
    /// </summary>
    sealed class LateClosing : Component
    {
        readonly List<Key> given = [];
        double until;

        public List<Key> Owed { get; } = [];

        public void Catch(float seconds)
        {
            until = Time.RealNow + seconds;
            Owner.Require<Button>().Enabled = true;
            Owner.Show();
        }

        protected override void OnFrame()
        {
            if (Time.RealNow < until)
                return;

            // What it gives, it must not catch.
            Owner.Require<Button>().Enabled = false;
            foreach (var key in given)
                World.Input.Post(new ButtonEvent(key, IsDown: false));
            given.Clear();

            // One still held is held for the game already.
            foreach (var key in Owed)
            {
                if (!World.Input.IsPhysicallyHeld(key))
                {
                    World.Input.Post(new ButtonEvent(key, IsDown: true));
                    given.Add(key);
                }
            }

            Owed.Clear();
            if (given.Count == 0)
                Owner.Hide();
        }
    }
}
