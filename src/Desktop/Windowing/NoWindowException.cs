namespace BranchLine.Desktop;

/// <summary>This machine cannot show the game. The message is one line that tells the player what to do.</summary>
sealed class NoWindowException(string message) : Exception(message);
