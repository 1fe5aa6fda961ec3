namespace BranchLine.Game;

/// <summary>Something too big to carry at full size.</summary>
public interface IScaledInHand
{
    float scaleDownValue { get; }
}
