namespace BranchLine.Content;

/// <summary>The three cleaning chores, each with the neglect that goes when it is done.</summary>
public sealed class StationCleaning(SceneObject root, PlayerRig player)
{
    public LitterChore Litter { get; } = new(root, player);
    public MopChore Floor { get; } = new(root, player);
    public ScrubChore Walls { get; } = new(root, player);
    public Neglect WeedsAndLeaves { get; } = Neglect.Underfoot(root);
    public Neglect DustyFloor { get; } = Neglect.OnTheFloor(root);
    public Neglect ShabbyWalls { get; } = Neglect.OnTheWalls(root);
}
