namespace BranchLine.Game;

/// <summary>Marks an object that is there only to carry one of the kit's tags or layers.</summary>
public sealed class DravTagAndLayerHelper : Component;
