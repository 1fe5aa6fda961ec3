namespace BranchLine.Game;

/// <summary>The panel that lists the current activity's steps, and raises each step's own events.</summary>
public sealed class ChecklistManager : Component
{
    const float PulseScale = 1.1f;
    const float PulseDelay = 0.5f;
    const float PulseSeconds = 0.5f;
    const int PulseLoops = 4;

    public static readonly Color CurrentColor = new(1, 0.92156863f, 0.015686275f);

    public required ScrollView scrollRectUI;
    public required SceneObject ScrollContentUI;

    /// <summary>Makes one row, which carries a <see cref="ChecklistUI"/>.</summary>
    public required Func<SceneObject> RowTemplate;

    public Color normalColor;
    public Color completeColor;
    public readonly List<ChecklistUI> UIListUI = [];

    /// <summary>The activity's own list, not a copy.</summary>
    public List<ChecklistItem> checkList = [];

    public bool activityCompleted;

    public static ChecklistManager? instance => Singleton<ChecklistManager>.Instance;

    public void SetUI(List<ChecklistItem> checklistItems)
    {
        (checkList, activityCompleted) = (checklistItems, false);
        foreach (var oldRow in ScrollContentUI.Children.ToArray())
            oldRow.Destroy();
        UIListUI.Clear();
        foreach (var item in checkList)
        {
            var row = ScrollContentUI.AddChild(RowTemplate()).Require<ChecklistUI>();
            row.taskDescriptionText.Text = item.taskDescription;
            row.Paint(normalColor);
            UIListUI.Add(row);
        }

        if (checkList.Count > 0)
            ChecklistActive(0);
    }

    /// <summary>Changes a step's words, on its row too if it has one just now.</summary>
    public void Reword(ChecklistItem item, string words)
    {
        item.taskDescription = words;
        if (checkList.IndexOf(item) is var index and >= 0)
            UIListUI[index].taskDescriptionText.Text = words;
    }

    public void ChecklistActive(int index)
    {
        ScrollToItem(scrollRectUI, ScrollContentUI, UIListUI, index);
        StartRoutine(StartStep(checkList[index]));
    }

    public void MarkCheckList(int markChecklist)
    {
        var (item, row) = (checkList[markChecklist], UIListUI[markChecklist]);
        if (!item.getCompleted())
        {
            item.setCompleted(true);
            row.Paint(completeColor);
            row.taskDescriptionText.Strikethrough = true;
            row.Ticked.Invoke();
            StartRoutine(CompleteStep(item));
        }

        if (markChecklist + 1 < checkList.Count)
            ChecklistActive(markChecklist + 1);
        else
            activityCompleted = true;
    }

    public void ScrollToItem(ScrollView scroll, SceneObject content, List<ChecklistUI> rows, int index)
    {
        if (index < 0 || index >= rows.Count)
            return;
        var (row, all) = (rows[index].Owner.Require<UiRect>(), content.Require<UiRect>());
        var depth = Maths.Fraction(all.ScreenPointAt(Anchor.Top).Y, all.ScreenPointAt(Anchor.Bottom).Y, row.ScreenPoint.Y);
        scroll.Scrolled = depth * (all.Height - scroll.Rect.Height);
        rows[index].taskDescriptionText.Color = CurrentColor;
        StartRoutine(Pulse(rows[index].Owner));
    }

    protected override void OnCreated() => Singleton<ChecklistManager>.ClaimOrDestroy(this);

    static IEnumerable<Wait> StartStep(ChecklistItem item)
    {
        yield return Wait.Seconds(item.waitBeforeSubStart);
        item.SubStartAction.Invoke();
    }

    static IEnumerable<Wait> Pulse(SceneObject row)
    {
        var grown = row.LocalScale * PulseScale;
        yield return Wait.Seconds(PulseDelay);
        row.IfAlive()?.ScaleTo(grown, PulseSeconds).Yoyo(PulseLoops);
    }

    IEnumerable<Wait> CompleteStep(ChecklistItem item)
    {
        yield return Wait.Seconds(item.waitBeforeSubComplete);
        if (activityCompleted)
            InstructionHandler.instance?.sidePanel.Hide();
        item.SubCompleteAction.Invoke();
    }
}
