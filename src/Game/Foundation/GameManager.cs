namespace BranchLine.Game;

/// <summary>Holds the popup lock, for the whole run.</summary>
public sealed class GameManager
{
    /// <summary>A popup or a scene change owns the screen. Openers test it and set it; whatever closes clears it.</summary>
    public bool ForUI;

    public static GameManager Instance => World.Current.Shared<GameManager>();
}
