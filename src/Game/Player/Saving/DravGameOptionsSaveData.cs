using System.Text.Json.Serialization;

namespace BranchLine.Game;

/// <summary>The player's look options, as the options file holds them. A file must have all five.</summary>
public sealed class DravGameOptionsSaveData
{
    public DravGameOptionsSaveData(float lookSensitivity, bool lookSmoothing, bool useGamepad, bool flipMouseY,
        bool flipGamepadY) =>
        (LookSensitivity, LookSmoothing, UseGamepad, FlipYAxisMouseOnly, FlipYAxisGamepadOnly) =
        (lookSensitivity, lookSmoothing, useGamepad, flipMouseY, flipGamepadY);

    [JsonConstructor]
    internal DravGameOptionsSaveData() { }

    [JsonPropertyName("sensitivity"), JsonRequired]
    public float LookSensitivity { get; init; }

    [JsonPropertyName("smoothing"), JsonRequired]
    public bool LookSmoothing { get; init; }

    [JsonPropertyName("gamepad"), JsonRequired]
    public bool UseGamepad { get; init; }

    [JsonPropertyName("flipYAxisMouseOnly"), JsonRequired]
    public bool FlipYAxisMouseOnly { get; init; }

    [JsonPropertyName("flipYAxisGamepadOnly"), JsonRequired]
    public bool FlipYAxisGamepadOnly { get; init; }

    public override string ToString() =>
        $"DravGameOptionsSaveData: sens='{LookSensitivity}',smooth='{LookSmoothing}',useGpad='{UseGamepad}'," +
        $"flipMY='{FlipYAxisMouseOnly}',flipGY='{FlipYAxisGamepadOnly}'";
}
