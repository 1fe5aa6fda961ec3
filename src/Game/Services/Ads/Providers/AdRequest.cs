namespace BranchLine.Game;

/// <summary>Goes with every load from the network service. It tells the service nothing about the player.</summary>
public sealed record AdRequest;
