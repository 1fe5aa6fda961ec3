namespace BranchLine.Content;

/// <summary>
/// What lies over the station's picture: the checklist, the cash, the buttons along the bottom, and the popups that open
/// and close an activity. The centre belongs to the reticle, and the bottom centre to the banner.
/// </summary>
public sealed class StationHud
{
    const float BesideSettings = Theme.Margin + SettingsScreen.OpenerWidth + 8;

    readonly SceneObject root;
    readonly Guide guide;

    public StationHud(SceneObject scene, Guide guide)
    {
        (root, this.guide) = (scene.AddChild("Hud"), guide);
        var cash = new CashPanel();
        var notices = new Notices(root);
        var help = HelpPopup.AddTo(root);

        var tools = Ui.KeyButton("ToolButton", "Tools", Key.Tab, Key.PadY)
            .Calling(() => World.Current.Input.Controls.Tap("Pie Menu"));
        var helpButton = Ui.KeyButton("HelpButton", "Help", Key.H, Key.PadLeft).Calling(help.Show).Hidden();
        var skip = Ui.KeyButton("SkipButton", "Skip for an ad", Key.K, Key.PadRight).Holding(Ui.Icon("film", 20)).Hidden();
        Briefing = new Briefing(root, Hints, Slot(skip, MaySkip).AsRow(align: Anchor.Left));

        // Two layers of switches: the rules show and hide a button, and its slot hides it at moments that they know nothing of.
        var corners = Ui.Group("Corners",
            Ui.Row("Buttons", Slot(tools, () => tools.Owner.Active && !IsDocked && !SurfaceAction.IsAnyAtWork), helpButton)
                .AsRow(gap: 8).At(Anchor.BottomLeft, BesideSettings, Theme.Margin).With(new KeptClear()),
            // In the place of the zoom hint, which is not on offer with a tool in hand.
            Slot(ControlsButton(), () => HoldsIdleTool).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
                .With(new KeptClear()));
        root.AddChild(Ui.Screen("HudScreen", CanvasOrder.Hud,
            cash.Panel.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).With(new KeptClear()),
            corners.With(new GivesWayToPopups()),
            ProgressRing(out var progress),
            ToolHint()));

        Display = root.Add(new UIHandler
        {
            tutorialBtn = helpButton,
            toolBtn = tools,
            progressIcon = progress,
            CashUI = cash.Panel,
            CashText = cash.Amount,
            cashInParticles = cash.CoinsIn,
            cashOutParticles = cash.CoinsOut,
            NotEnoughCash = notices.NotEnoughCash,
            NoAdPopup = notices.NoAd,
            NoAdOkButton = notices.NoAdOk,
            SkipActivityButton = skip,
            FinalPopup = notices.Closing,
            ProgressionPopup = notices.Progression,
            ProgressionText = notices.Praise,
        });
        TimedActions.Add(() => progress.parent.Active || SurfaceAction.IsAnyAtWork);
    }

    public UIHandler Display { get; }
    public Briefing Briefing { get; }

    /// <summary>A column under the checklist, for a job that tells the player its next move.</summary>
    public UiRect Hints { get; } = Ui.Column("TaskHints");

    /// <summary>While any of these holds, the skip button is hidden. The progress icon is among them already.</summary>
    public List<Func<bool>> TimedActions { get; } = [];

    static bool IsDocked => DravInteractionManagerScript.Instance?.currentDock is not null;

    static bool HoldsIdleTool => DravPlayer.Instance?.Tools.InHand is not (null or ToolType.None) && !SurfaceAction.IsAnyAtWork;

    // The menu button rests while a tool is in hand, so this one takes its keys meanwhile.
    static Button ControlsButton() => Ui.KeyButton("ControlsButton", "Controls", Key.M, Key.PadBack)
        .Calling(() => DravInteractionManagerScript.Instance?.OpenMenuFromAnyHands());

    static Image ProgressRing(out ProgressIcon icon)
    {
        var ring = Ui.Icon("progress-ring", 76).Tinted(Theme.Accent).With(it => it.Fill = FillDirection.Clockwise);
        var track = Ui.Icon("progress-ring", 76).Tinted(Theme.Panel).Named("ProgressIcon").Holding(ring);
        icon = ring.Owner.Add(new ProgressIcon { parent = track });
        return track;
    }

    bool MaySkip()
    {
        foreach (var isRunning in TimedActions)
        {
            if (isRunning())
                return false;
        }

        return guide.Activity?.OpenStep is not null;
    }

    UiRect Slot(Button button, Func<bool> shown)
    {
        var slot = Ui.Row($"{button.Owner.Name}Slot", button);
        root.Add(new ShownWhile(slot, shown));
        return slot;
    }

    Image ToolHint()
    {
        var tail = Ui.Box("Tail", Theme.Accent, 2).Sized(14, 14).At(Anchor.BottomLeft, 26, -9);
        tail.Owner.LocalEuler = new(0, 0, 45);
        var words = Ui.Text("Your tools are here", Theme.SmallSize, Theme.Ink, bold: true);
        var hint = Ui.Box("ToolHint", Theme.Accent, 10, tail, words)
            .AsRow(padX: 14, padY: 8).At(Anchor.BottomLeft, BesideSettings, 74)
            .With(new ScaleTween { targetScale = new(1.05f), duration = 0.5f }).With(new KeptClear());
        root.Add(new ShownWhile(hint, () =>
            guide.Activity?.OpenStep is { Tool: not null } && Display.toolBtn.IsActiveInScene && !World.Current.Input.IsModal));
        return hint;
    }
}
