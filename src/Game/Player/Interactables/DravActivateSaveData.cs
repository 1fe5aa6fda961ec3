/*
 * Carries the saved state of one activated object; the JSON names are the keys in the saved text,
 * so renaming one cuts off existing saves.
 */
using System.Text.Json.Serialization;

namespace BranchLine.Game;

public sealed record DravActivateSaveData(
    [property: JsonPropertyName("objName")] string ObjectName,
    [property: JsonPropertyName("firedOnce")] bool FiredOnce,
    [property: JsonPropertyName("toggleCurrentlyOn")] bool ToggleCurrentlyOn,
    [property: JsonPropertyName("interactString")] string InteractionString)
{
    public override string ToString() => $"ACTIV.: '{ObjectName}' ({FiredOnce},{ToggleCurrentlyOn},{InteractionString})";
}
