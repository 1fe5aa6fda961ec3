namespace BranchLine.Game;

/// <summary>What the debug overlay shows. Whatever is absent reads "".</summary>
public readonly record struct InteractionDebugData(
    string LookedAtName, string LookedAtType, string PutBackName, string PutBackType, string HeldName, string HeldType);
