namespace BranchLine.Content;

/// <summary>The indexes of the interaction kit's own scenes. Its saved games store these numbers.</summary>
public static class KitScenes
{
    public const int Menu = 5;
    public const int Showroom = 6;
    public const int Annex = 7;
}
