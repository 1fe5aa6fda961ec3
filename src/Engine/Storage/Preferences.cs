/*
 * Holds numbers in memory as doubles, fills them from a JSON file at construction, and rewrites
 * that whole file through SafeFile on each set.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BranchLine.Engine;

/// <summary>Numbers that are kept by key from one run to the next. A key that was never written reads as 0.</summary>
public sealed class Preferences
{
    readonly string path;
    readonly Dictionary<string, double> values = [];

    internal Preferences(string path)
    {
        this.path = path;
        Load();
    }

    /// <summary>
    /// The cast drops any fraction: a stored 2.9 reads as 2.
    /// </summary>
    public int GetInt(string key) => (int)values.GetValueOrDefault(key);

    public bool Has(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    void Load()
    {
        try
        {
            // A missing file, or JSON whose top level is not an object, leaves the values empty
            // without a warning.
            if (!File.Exists(path) || JsonNode.Parse(File.ReadAllText(path)) is not JsonObject stored)
                return;
            foreach (var (key, node) in stored)
            {
                // An entry that is not a finite number is skipped alone, and the rest still load.
                if (node is JsonValue value && value.TryGetValue(out double number) && double.IsFinite(number))
                    values[key] = number;
            }
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception) || exception is JsonException or ArgumentException)
        {
            Log.Warning($"The preferences could not be read, so the defaults apply: {exception.Message}");
        }
    }

    void Set(string key, double value)
    {
        // Memory changes before the file does, so the new value still reads back in this run if
        // the save fails.
        values[key] = value;
        try
        {
            var stored = new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
            SafeFile.Write(path, stored.ToJsonString());
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Warning($"The preferences could not be saved: {exception.Message}");
        }
    }
}
