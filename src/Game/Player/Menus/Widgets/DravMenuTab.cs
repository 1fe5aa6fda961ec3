/*
 * One heading in the row of tabs. The picture tells which tab is open and changes only in
 * executeSelect, which the menu calls; the text colour follows the highlight. A press just raises
 * OnClickEvent, and the listener has to change the tab.
 */
namespace BranchLine.Game;

public sealed class DravMenuTab : MenuWidget
{
    public required Texture regularTabImage, selectedTabImage;

    public readonly DravGenericEvent OnClickEvent = [];

    Image? myImage;
    Label? myText;
    DravMenuTab[] allTabs = [];

    /// <summary>Shows this as the tab that is open.</summary>
    public override void executeSelect()
    {
        // All tabs go back to the regular picture first, and this one is set afterwards, so
        // exactly one looks open.
        foreach (var tab in allTabs)
        {
            tab.myImage?.Texture = tab.regularTabImage;
            tab.unhighlight();
        }
        myImage?.Texture = selectedTabImage;
        highlight();
    }

    protected override void OnCreated()
    {
        (myImage, myText, allTabs) = (Owner.Get<Image>(), Owner.GetInTree<Label>(), Siblings<DravMenuTab>());
        if (myImage is null || myText is null)
        {
            Log.Error("DravMenuTab:: Missing Image component, or Image or Text child component(s). " +
                "Did you remove one or both of these from a menu tab?");
        }

        // Tabs have buttons of their own to step through them.
        Navigable = false;
        Exited.Add(unhighlight);
        base.OnCreated();
    }

    /// <summary>
    /// Hovering leaves the pictures alone, so the open tab can still be told from the one under the
    /// pointer.
    /// </summary>
    protected override void OnPointerEntered() => highlight();

    protected override void OnPointerPressed() => OnClickEvent.Invoke();

    protected override void Repaint() => myText?.Color = StateColor;
}
