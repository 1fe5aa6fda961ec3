namespace BranchLine.Game;

/// <summary>A button whose caption takes the colour of its picture.</summary>
public sealed class DravTextButton : DravMenuButton
{
    Label? myText;

    protected override void OnCreated()
    {
        myText = Owner.GetInTree<Label>();
        if (myText is null)
            Log.Error("DravTextButton:: Missing Text child component. Did you remove it from a prefab?");
        base.OnCreated();
    }

    protected override void Repaint()
    {
        base.Repaint();
        myText?.Color = StateColor;
    }
}
