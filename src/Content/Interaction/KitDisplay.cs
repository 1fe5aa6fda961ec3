/*
 * Builds two alternative displays round the reticle, one of words and key hints, the other of
 * icons. Default and Minimal each create their own script and elements and hand them to Assemble,
 * which adds the reticle, the journal, the notice and the gamepad's pointer and puts the script on
 * the root. The journal's buttons call methods of that same script. The small builders at the end
 * give labels, hints and badges a common look.
 */
namespace BranchLine.Content;

/// <summary>The two displays round the reticle. They keep to the middle of the screen and its bottom right corner.</summary>
public static class KitDisplay
{
    /// <summary>From the bottom of the screen to the row of key hints.</summary>
    public static readonly float HintsHeight = Theme.BannerRoom.Y + 16;

    /// <summary>
    /// The notice is passed by name, and what follows it becomes the elements of the Aim screen.
    /// The lower rows climb in steps of 48 from HintsHeight: hints at 0, the skip pill at 48, the
    /// title at 96. Pills are 40 high, which leaves 8 between them.
    /// </summary>
    public static SceneObject Default() => Assemble(
        new DravDefaultHUD
        {
            // The only way out of the hand is on to a spot.
            mouseHintDropText = "Put Down",
        },
        notice: Line("NotificationLabel", "note").At(Anchor.Top, 0, -Theme.Margin).With(new KeptClear()),
        Line("InteractionTextLabel").At(Anchor.Centre, 0, -66).With(new KeptClear { Moves = true }),
        Line("AudioDiaryTitleLabel", "reel").At(Anchor.Bottom, 0, HintsHeight + 96),
        Pill("AudioDiarySkipHintLabel", "Skip", Ui.KeyCap(Key.Escape, Key.PadB)).At(Anchor.Bottom, 0, HintsHeight + 48),
        Ui.Row("Hints",
            MouseHint("InteractHint", "mouse-left", Ui.KeyCap(Key.E, Key.PadX)),
            Hint("InventoryHint", Ui.KeyCap(Key.R, Key.PadUp)),
            Hint("UndockHint", Ui.KeyCap(Key.Escape, Key.PadB))).AsRow(gap: 8).At(Anchor.Bottom, 0, HintsHeight)
            .With(new KeptClear()),
        // On offer nearly all the time, and so kept out of the line of sight.
        MouseHint("ZoomExamineHint", "mouse-right", Ui.KeyCap(Key.PadRightTrigger).Hidden())
            .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).With(new KeptClear()));

    /// <summary>
    /// Three of these cases share the picture do-two-hands, so a change to that icon shows in all
    /// of them. InteractionIcon itself starts without a picture, while the script holds the ones to
    /// choose from.
    /// </summary>
    public static SceneObject Minimal() => Assemble(
        new DravMinimalHUD
        {
            interactionIconActivate = Icons.Get("do-activate"),
            interactionIconActivateTwoHands = Icons.Get("do-two-hands"),
            interactionIconPickup = Icons.Get("do-pick-up"),
            interactionIconHandsFull = Icons.Get("do-two-hands"),
            interactionIconPutBack = Icons.Get("do-put-back"),
            interactionIconJournal = Icons.Get("do-read"),
            interactionIconJournalTwoHands = Icons.Get("do-two-hands"),
            interactionIconAudioDiary = Icons.Get("do-listen"),
            interactionIconInventory = Icons.Get("do-store"),
            interactionIconStatic = Icons.Get("do-look"),
            interactionIconDock = Icons.Get("do-sit"),
        },
        notice: Badge("NotificationIcon", "note").At(Anchor.Top, 0, -Theme.Margin),
        Ui.Picture("InteractionIcon", null, 56, 56).At(Anchor.Centre, 0, -62),
        Badge("AudioDiaryIcon", "reel").At(Anchor.Bottom, 0, HintsHeight));

    /// <param name="notice">Drawn over the journal, since opening one is how most notes are found.</param>
    static SceneObject Assemble(DravHUD hud, SceneObject notice, params SceneObject[] elements)
    {
        // The pictures must be set before the reticle is made, because it takes its first one from
        // inactiveReticle. They are asked for at 64 and shown at 32.
        hud.inactiveReticle = Icons.Get("reticle-idle", 64);
        hud.activeReticle = Icons.Get("reticle-active", 64);
        hud.unavailableReticle = Icons.Get("reticle-barred", 64);
        var reticle = Ui.Picture("Reticle", hud.inactiveReticle, 32, 32).At(Anchor.Centre);
        // GetType gives the type that was really created, so the root is called DravDefaultHUD or
        // DravMinimalHUD and not DravHUD. The notice has a screen to itself because its canvas
        // order differs from that of the other elements.
        return new SceneObject(hud.GetType().Name)
        {
            Components = [hud],
            Children =
            [
                Ui.Screen("Aim", CanvasOrder.Prompt, [reticle, .. elements]),
                Journal(hud),
                Ui.Screen("Notice", CanvasOrder.Menu, notice),
                StickPointer.Create(),
            ],
        };
    }

    /// <summary>Its pages are two wide by three high.</summary>
    static Canvas Journal(DravHUD hud) => Ui.Screen("JournalBackground", CanvasOrder.Popup,
        Ui.Backdrop("Backdrop").With(it => it.Owner.Show()),
        Ui.Box("Cover", Palette.Walnut, radius: 12)
            .With(it => (it.Shadow, it.BorderWidth, it.BorderColor) = (28, 2, Theme.Accent))
            .Sized(402, 588).At(Anchor.Centre),
        Ui.Picture("JournalPage", null, 372, 558).At(Anchor.Centre),
        PageButton("PreviousButton", "page-back", -1, Key.Left, Key.A, Key.PadLeftShoulder).Calling(hud.PreviousJournalPage),
        PageButton("NextButton", "page-on", 1, Key.Right, Key.D, Key.PadRightShoulder).Calling(hud.NextJournalPage),
        Ui.Button("CloseIndicator", "Close", null, Key.Escape, Key.PadB).At(Anchor.Centre, 296, 270).Calling(hud.CloseJournal))
        .Hidden();

    /// <summary>
    /// The side is -1 for left and 1 for right, which puts the button's middle 250 from the centre.
    /// With a width of 56 its inner edge is at 250 - 28 = 222, clear of the cover, which ends at
    /// 402 / 2 = 201.
    /// </summary>
    static Button PageButton(string name, string icon, int side, params Key[] keys) =>
        Ui.Button(name, "", icon).Sized(56, 72).At(Anchor.Centre, side * 250).With(it => it.Shortcuts = keys);

    /// <summary>
    /// Without an icon the panel gets no children at first, and so holds the label alone; with one,
    /// the icon comes before the label. The text starts empty.
    /// </summary>
    static Image Line(string name, string? icon = null) =>
        Ui.Panel(name, icon is null ? [] : [Ui.Icon(icon, 24).Tinted(Theme.Accent)])
            .Holding(Ui.Text("", Theme.BodySize, Theme.Text, bold: true).Centred())
            .AsRow(gap: 8, padX: 16, padY: 7);

    /// <summary>
    /// The text is left empty and a DravUIHint is added, unlike the skip pill, which has fixed
    /// words and no such component.
    /// </summary>
    static Image Hint(string name, params SceneObject[] keys) => Pill(name, "", keys).With(new DravUIHint());

    /// <summary>With the gamepad in use the mouse button goes, and the cap shows even if it starts hidden.</summary>
    static Image MouseHint(string name, string button, SceneObject cap)
    {
        // The cap's state is read once, before the watcher can change it; read inside the callback
        // it would only give back the watcher's last setting. InteractHint's cap starts shown, so
        // it stays for both devices and only the mouse icon comes and goes. ZoomExamineHint's
        // starts hidden, so it shows with the gamepad alone.
        var (mouse, hasKey) = (Ui.Icon(button).Owner, cap.Active);
        return Hint(name, mouse, cap)
            .With(new DeviceWatcher(gamepad => (mouse.Active, cap.Active) = (!gamepad, gamepad || hasKey)));
    }

    /// <summary>
    /// The keys are spread in before the label, so they stand in front of the words.
    /// </summary>
    static Image Pill(string name, string text, params SceneObject[] keys) =>
        Ui.Panel(name, [.. keys, Ui.Text(text, Theme.SmallSize, Theme.Text).Named("HintText")])
            .AsRow(gap: 7, padX: 10).Sized(0, 40);

    /// <summary>
    /// The radius of 28 is half the side of 56, which makes the badge round, and the icon of 36
    /// leaves 10 on every side.
    /// </summary>
    static Image Badge(string name, string icon) =>
        Ui.Box(name, Theme.Panel, 28, Ui.Icon(icon, 36).Tinted(Theme.Accent).At(Anchor.Centre)).Sized(56, 56);
}
