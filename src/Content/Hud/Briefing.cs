/*
 * Builds the checklist panel and the instruction popup, and hands their parts to the components
 * that run them. The checklist lies on the HUD's canvas and the instruction on the popups' canvas.
 * ChecklistManager gets the scrolling list and a way to make rows, while InstructionHandler gets
 * the popup and also the checklist as its side panel. Announce writes the headings of both, which
 * are blank until it is called.
 */
namespace BranchLine.Content;

/// <summary>How an activity is put to the player: first the typed instruction, then the checklist.</summary>
public sealed class Briefing
{
    const float ChecklistWidth = 340;
    const float TallestList = 260;
    /// <summary>
    /// The delay given to InstructionHandler for its typing: at this rate 100 letters take 1.2
    /// seconds.
    /// </summary>
    const float SecondsPerLetter = 0.012f;

    readonly Label popupTitle = Ui.Title("", 30);
    readonly Label taskNumber = Ui.Text("", Theme.SmallSize, Theme.Accent, bold: true).With(it => it.Spacing = 0.08f);
    /// <summary>
    /// The title shares a panel of fixed width with the task's number, so a long one shrinks to
    /// fit.
    /// </summary>
    readonly Label panelTitle = Ui.Title("", 23).With(it => it.ShrinksToFit = true).Sized(0, 30);
    readonly Label panelNumber = Ui.Text("", Theme.SmallSize, Theme.Accent);
    readonly SceneObject checklist;

    /// <param name="underChecklist">What else concerns the task, from the top down.</param>
    public Briefing(SceneObject hud, params SceneObject[] underChecklist)
    {
        var steps = Ui.Scroll("Steps");
        steps.Content.AsColumn(gap: 8, padX: 18, padY: 4);
        var heading = Ui.Column("Heading", Ui.Row("Titles", panelTitle.Growing(), panelNumber), Ui.Rule());
        checklist = Ui.Panel("Checklist", heading.AsColumn(gap: 6, padX: 18), steps).AsColumn(gap: 6, padY: 12).Hidden();
        // The scroll view has no fixed height, so this component sets it from the rows.
        steps.Owner.Add(new FitsContent(steps));
        var task = Ui.Column("Task", [checklist, .. underChecklist]).AsColumn(gap: 6).Sized(ChecklistWidth)
            .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).With(new GivesWayToPopups()).With(new KeptClear());
        hud.AddChild(Ui.Screen("ChecklistScreen", CanvasOrder.Hud, task));
        hud.Add(new ChecklistManager
        {
            scrollRectUI = steps,
            ScrollContentUI = steps.Content,
            RowTemplate = Row,
            normalColor = Theme.Text,
            completeColor = Palette.Done,
        });

        var text = Ui.Body("", 22).Named("InstructionText");
        var ok = Ui.MainButton("InstructionOk", "OK", null, Key.Enter, Key.PadA).At(Anchor.Right).Hidden();
        var card = Ui.Card("Card",
            Ui.Row("Heading", Badge(), Ui.Column("Titles", taskNumber, popupTitle).AsColumn(gap: 0).Growing()).AsRow(gap: 18),
            Ui.Rule(),
            text,
            Ui.Row("Footer", ok).Sized(0, Theme.ButtonHeight));
        var popup = Ui.Backdrop("Instruction", card.Sized(640)).Tinted(Theme.Backdrop.Faded(0.35f));
        hud.AddChild(Ui.Screen("InstructionScreen", CanvasOrder.Popup, popup));
        hud.Add(new InstructionHandler
        {
            mainPanel = popup, sidePanel = checklist, textComponent = text, okButton = ok, letterDelay = SecondsPerLetter,
        });
    }

    /// <summary>Clears the last activity away, and heads both panels for the next.</summary>
    public void Announce(string title, int number, int total)
    {
        // The panel is hidden before its heading changes, so the old steps are not seen under the
        // new title.
        checklist.Hide();
        popupTitle.Text = panelTitle.Text = title;
        taskNumber.Text = $"TASK {number} OF {total}";
        panelNumber.Text = $"{number}/{total}";
    }

    static Image Badge() => Ui.Box("Badge", Theme.Well, 36, Ui.Icon("stationmaster-cap", 54)).Sized(72, 72)
        .With(it => (it.BorderWidth, it.BorderColor) = (2, Theme.Accent));

    /// <summary>
    /// Makes one new step on each call; ChecklistManager is given the method itself as its row
    /// template. The arrow and sparks are held by the open mark, so they stay with it when ticking
    /// swaps its texture.
    /// </summary>
    static SceneObject Row()
    {
        var sparks = Ui.New("Sparks",
            new UiBurst { Colors = [Palette.Done, Theme.Text], ParticleSize = 6, Speed = 110, Seconds = 0.5f });
        var arrow = Ui.Icon("step-current", 22).Tinted(ChecklistManager.CurrentColor).Hidden();
        var mark = Ui.Icon("step-open", 22).Holding(arrow, sparks);
        var words = Ui.Body("", 19).Growing();
        // The current row pulses, and its mark should stay in line with the others meanwhile.
        var row = Ui.Row("Step", mark, words).AsRow(gap: 10).With(it => it.Pivot = Anchor.Left);
        // The words' colour is what tells that a step is current: the arrow shows only while it
        // equals CurrentColor. The normal and complete colours given to the manager must therefore
        // differ from that one.
        return row.With(new ShownWhile(arrow, () => words.Color == ChecklistManager.CurrentColor)).With(new ChecklistUI
        {
            taskDescriptionText = words,
            checkmark = mark,
            Ticked =
            {
                () => mark.Texture = Icons.Get("step-done"),
                () => SoundManager.instance?.PlayEffect(Sounds.StepDone),
                sparks.Play,
            },
        });
    }

    /// <summary>Makes the list as tall as its rows, so that it scrolls only when there are a great many.</summary>
    sealed class FitsContent(ScrollView view) : Component
    {
        /// <summary>
        /// Runs late in each frame, so it follows rows that come and go. Rows 180 tall give a list
        /// of 180, while rows 400 tall give 260 and the rest is reached by scrolling.
        /// </summary>
        protected override void OnLateFrame() => view.Rect.Size = new(0, Math.Min(view.Content.Height, TallestList));
    }
}
