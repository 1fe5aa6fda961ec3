/*
 * Carries five look settings between the input manager and the options file. The private
 * properties are what JSON reads and writes, and the public read-only ones give code the same
 * values while staying out of the file. Since each stored property is required, renaming one makes
 * files written under the old name fail to load.
 */
using System.Text.Json.Serialization;

namespace BranchLine.Game;

/// <summary>The player's look options, as the options file holds them. A file must have all five.</summary>
public sealed class DravGameOptionsSaveData
{
    public DravGameOptionsSaveData(float lookSensitivity, bool lookSmoothing, bool useGamepad, bool flipMouseY,
        bool flipGamepadY) =>
        (sensitivity, smoothing, gamepad, flipYAxisMouseOnly, flipYAxisGamepadOnly) =
        (lookSensitivity, lookSmoothing, useGamepad, flipMouseY, flipGamepadY);

    /// <summary>
    /// The other constructor's parameter names differ from the stored properties, so the serializer
    /// is steered to this empty one and then sets each init property.
    /// </summary>
    [JsonConstructor]
    internal DravGameOptionsSaveData() { }

    [JsonIgnore] public float LookSensitivity => sensitivity;
    [JsonIgnore] public bool LookSmoothing => smoothing;
    [JsonIgnore] public bool UseGamepad => gamepad;
    [JsonIgnore] public bool FlipYAxisMouseOnly => flipYAxisMouseOnly;
    [JsonIgnore] public bool FlipYAxisGamepadOnly => flipYAxisGamepadOnly;

    [JsonInclude, JsonRequired] float sensitivity { get; init; }
    [JsonInclude, JsonRequired] bool smoothing { get; init; }
    [JsonInclude, JsonRequired] bool gamepad { get; init; }
    [JsonInclude, JsonRequired] bool flipYAxisMouseOnly { get; init; }
    [JsonInclude, JsonRequired] bool flipYAxisGamepadOnly { get; init; }

    public override string ToString() =>
        $"DravGameOptionsSaveData: sens='{sensitivity}',smooth='{smoothing}',useGpad='{gamepad}'," +
        $"flipMY='{flipYAxisMouseOnly}',flipGY='{flipYAxisGamepadOnly}'";
}
