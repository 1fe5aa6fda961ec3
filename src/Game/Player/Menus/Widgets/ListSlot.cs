namespace BranchLine.Game;

/// <summary>One place on a page of the tabbed menu. An empty one cannot be selected.</summary>
public abstract class ListSlot : MenuWidget
{
    protected const int Empty = -1;

    protected Image? frameImage;

    ListSlot[] allSlots = [];

    /// <summary>Its place on the page, or -1 while it is empty.</summary>
    protected int Index { get; private set; } = Empty;

    protected DravGameMenu? Menu => Owner.GetInAncestors<DravGameMenu>();

    public override void executeSelect()
    {
        Array.ForEach(allSlots, slot => slot.unhighlight());
        highlight();
        Menu?.Remember(this);
    }

    public void SetEnabled(bool enabled) => SetState(enabled && Index != Empty, isHighlighted: false);

    protected void SetIndex(int index)
    {
        Index = index;
        SetEnabled(true);
    }

    protected override void OnCreated()
    {
        (frameImage, allSlots) = (Owner.Get<Image>(), Siblings<ListSlot>());
        base.OnCreated();
    }

    protected override void OnDeselected() => unhighlight();

    protected override void Repaint() => frameImage?.Color = StateColor;
}
