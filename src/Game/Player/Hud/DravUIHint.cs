namespace BranchLine.Game;

/// <summary>A key and what it does. With nothing to say it takes no room, so that a row of hints closes up.</summary>
public sealed class DravUIHint : Component
{
    Image[] myIcons = [];
    Label? hintText;
    bool hidingHint;

    /// <summary>What is on screen: "" while the hint is hidden.</summary>
    public string Shown => Owner.Active ? hintText?.Text ?? "" : "";

    public void setHint(string hintMessage)
    {
        hintText?.Text = hintMessage;
        setHintVisibility(!hidingHint);
    }

    public void setHintVisibility(bool visible)
    {
        hidingHint = !visible;
        Owner.Active = visible && hintText is { Text: not "" };
    }

    protected override void OnCreated()
    {
        myIcons = [.. Owner.AllInTree<Image>()];
        if (myIcons.Length == 0)
            Log.Error("DravUIHint:: There are no child objects with component Image. Did you change the prefab?");
        else if ((hintText = Owner.Child("HintText")?.Get<Label>()) is null)
            Log.Error("DravUIHint:: Cannot find child object 'HintText'(Text). Did you remove or rename it?");
    }
}
