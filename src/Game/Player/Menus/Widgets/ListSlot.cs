namespace BranchLine.Game;

/// <summary>One place on a page of the tabbed menu. An empty one cannot be selected.</summary>
public abstract class ListSlot : MenuWidget
{
    protected const int Empty = -1;

    protected Image? frameImage;

    /// <summary>Its place on the page, or -1 while it is empty.</summary>
    protected int Index { get; private set; } = Empty;

    /// <summary>This slot and the others of its list.</summary>
    protected abstract ListSlot[] Page { get; }

    protected DravGameMenu? Menu => Owner.GetInAncestors<DravGameMenu>();

    public override void executeSelect()
    {
        foreach (var slot in Page)
            slot.unhighlight();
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
        frameImage = Owner.Get<Image>();
        base.OnCreated();
    }

    protected override void OnDeselected() => unhighlight();

    protected override void Repaint() => frameImage?.Color = StateColor;
}
