using System.Text.Json;

namespace BranchLine.Game;

public sealed partial class DravSaveLoadManager
{
    string optionsDataSaveFileFullPath = "";

    /// <summary>True if the file was read and applied. A missing file is created; a damaged one is left as it is.</summary>
    public bool LoadGameOptions()
    {
        var path = optionsDataSaveFileFullPath;
        if (!File.Exists(path))
        {
            Log.Warning($"DravSaveLoadManager:: Game options file '{path}' does not exist. " +
                "Attempting to save existing options so a reload can occur.");
            SaveGameOptions();
            return false;
        }

        try
        {
            // A number too large for a float reads as infinity, which would wreck the view at the first mouse move.
            if (JsonSerializer.Deserialize<DravGameOptionsSaveData>(File.ReadAllText(path)) is not { } options
                || !float.IsFinite(options.LookSensitivity))
            {
                throw new JsonException("It holds no usable options.");
            }

            Logic.restoreGameOptionsData(options);
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Error($"DravSaveLoadManager:: Failed to load game options file '{path}'. Reason: {exception.Message}");
            return false;
        }
    }

    /// <summary>True if the file was written.</summary>
    public bool SaveGameOptions()
    {
        try
        {
            SafeFile.Write(optionsDataSaveFileFullPath, JsonSerializer.Serialize(Logic.gatherGameOptionsSaveData()));
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Error($"DravSaveLoadManager:: Failed to save game file(s). Reason: {exception.Message}");
            return false;
        }
    }

    static bool IsFailure(Exception exception) =>
        SafeFile.IsFileError(exception) || exception is JsonException or InvalidOperationException;
}
