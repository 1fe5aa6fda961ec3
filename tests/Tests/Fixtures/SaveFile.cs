using System.Text.Json.Nodes;

namespace BranchLine.Tests;

/// <summary>The station's save file in a data folder, read as its tests compare it.</summary>
static class SaveFile
{
    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, GameDataController.FileName);

    /// <summary>Each entry as its key, "=" and its value's JSON, in the order of the file.</summary>
    public static IEnumerable<string> Entries(string dataFolder) =>
        JsonNode.Parse(File.ReadAllText(PathIn(dataFolder)))!["entries"]!.AsArray()
            .Select(entry => $"{entry!["key"]}={entry["value"]}");
}
