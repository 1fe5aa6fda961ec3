namespace BranchLine.Content;

/// <summary>The two woods that the station is furnished in.</summary>
public static class Timber
{
    public static readonly Finish Oak = new(Surfaces.Wood, Palette.Oak.Shaded(1.06f));
    public static readonly Finish Walnut = new(Surfaces.Wood, Palette.Walnut.Shaded(1.12f));
}
