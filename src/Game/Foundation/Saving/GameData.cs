namespace BranchLine.Game;

/// <summary>The root of the save file.</summary>
public sealed class GameData
{
    public List<GameDataEntry?>? entries = [];

    /// <summary>Entries without a key are dropped. A key that occurs twice keeps its first place and its last value.</summary>
    public OrderedDictionary<string, string?> ToDictionary()
    {
        var map = new OrderedDictionary<string, string?>();
        foreach (var entry in entries ?? [])
        {
            if (!string.IsNullOrEmpty(entry?.key))
                map[entry.key] = entry.value;
        }

        return map;
    }

    public void FromDictionary(OrderedDictionary<string, string?> map) =>
        entries = [.. map.Where(pair => pair.Key != "").Select(pair => new GameDataEntry { key = pair.Key, value = pair.Value })];
}

/// <summary>One stored value, as JSON text within the file's JSON.</summary>
public sealed class GameDataEntry
{
    public string? key;
    public string? value;
}
