namespace BranchLine.Game;

/// <summary>Three values, which mean whatever their object wants them to.</summary>
public sealed record DravGenericObjectSaveData(string objName, int objInt, float objFloat, bool objBool);
