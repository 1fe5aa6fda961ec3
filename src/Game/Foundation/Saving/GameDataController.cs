using System.Text.Json;

namespace BranchLine.Game;

/// <summary>
/// The player's progress: values by key, read from one file when the scene opens and written back whole at every
/// change. No failure stops the game; each becomes a line in the log.
/// </summary>
public sealed class GameDataController : Component
{
    public const string FileName = "GameData.json";

    // A real save is a few kilobytes. Anything near this is not one, and would be rewritten at every change.
    const long LargestFile = 8 << 20;

    OrderedDictionary<string, string?> dataDictionary = [];
    GameData gameData = new();
    string savePath = "";
    bool fileIsDamaged;

    public static GameDataController? Instance => Singleton<GameDataController>.Instance;

    /// <summary>The store, for components whose scene is bound to hold one.</summary>
    public static GameDataController Required => Singleton<GameDataController>.Required;

    /// <summary>
    /// A value as the saved file holds it, for a scene without a store: nothing is made, written or logged, since the
    /// station reports on the file when it opens it. A file that cannot be read holds nothing.
    /// </summary>
    /// <param name="whenUnreadable">For a key that is there with a value of another kind.</param>
    public static T Peek<T>(string dataFolder, string key, T whenAbsent, T whenUnreadable)
    {
        string? text;
        try
        {
            var stored = ReadFile(Path.Combine(dataFolder, FileName))?.ToDictionary();
            if (stored is null || !stored.TryGetValue(key, out text))
                return whenAbsent;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception)
            || exception is JsonException or InvalidDataException or NotSupportedException or ArgumentException)
        {
            return whenAbsent;
        }

        try
        {
            return text is { Length: > 0 } && JsonSerializer.Deserialize<DataWrapper<T>>(text, SaveJson.Compact)
                is { value: { } value } ? value : whenUnreadable;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return whenUnreadable;
        }
    }

    public bool HasKey(string? key) => !string.IsNullOrEmpty(key) && dataDictionary.ContainsKey(key);

    /// <summary>A fresh copy of the stored value. It is parsed at every call: not for every frame.</summary>
    public T GetData<T>(string? key, T defaultValue)
    {
        if (!HasKey(key) || dataDictionary[key!] is not { Length: > 0 } text)
            return defaultValue;
        try
        {
            var stored = JsonSerializer.Deserialize<DataWrapper<T>>(text, SaveJson.Compact);
            return stored is { value: { } value } ? value : defaultValue;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Log.Warning($"Failed to parse data for key: {key}");
            return defaultValue;
        }
    }

    /// <summary>Stores the value and writes the file at once.</summary>
    public void SetData<T>(string? key, T value)
    {
        if (string.IsNullOrEmpty(key))
            return;
        try
        {
            dataDictionary[key] = JsonSerializer.Serialize(new DataWrapper<T>(value), SaveJson.Compact);
        }
        catch (Exception exception)
        {
            Log.Error($"SetData failed for key {key}: {exception.Message}");
            return;
        }

        Save();
    }

    /// <summary>The stored value; a key that is absent is first given the default.</summary>
    public T GetOrCreate<T>(string? key, T defaultValue)
    {
        if (HasKey(key))
            return GetData(key, defaultValue);
        SetData(key, defaultValue);
        return defaultValue;
    }

    /// <summary>Reads a stored value into the setting. Without one, stores the default and leaves the setting alone.</summary>
    public void ReadOrCreate<T>(string key, ref T setting, T defaultValue)
    {
        if (HasKey(key))
            setting = GetData(key, defaultValue);
        else
            SetData(key, defaultValue);
    }

    public void RemoveData(string? key)
    {
        if (!string.IsNullOrEmpty(key) && dataDictionary.Remove(key))
            Save();
    }

    public void Save()
    {
        gameData.FromDictionary(dataDictionary);
        try
        {
            if (fileIsDamaged)
                KeepDamagedFile();
            SafeFile.Write(savePath, JsonSerializer.SerializeToUtf8Bytes(gameData, SaveJson.Pretty));
        }
        catch (IOException exception)
        {
            Log.Error($"Save failed: device storage may be full. {exception.Message}");
        }
        catch (Exception exception)
        {
            Log.Error($"Save failed: {exception.Message}");
        }
    }

    public void Load()
    {
        (gameData, fileIsDamaged) = (new GameData(), false);
        try
        {
            gameData = ReadFile(savePath) ?? gameData;
        }
        catch (Exception exception)
        {
            Log.Error($"GameDataController Load failed: {exception.Message}");
            fileIsDamaged = true;
        }

        dataDictionary = gameData.ToDictionary();
    }

    protected override void OnCreated()
    {
        if (!Singleton<GameDataController>.ClaimOrDestroy(this))
            return;
        savePath = Path.Combine(World.DataFolder, FileName);
        Load();
    }

    static GameData? ReadFile(string savePath)
    {
        if (!File.Exists(savePath))
            return null;
        if (new FileInfo(savePath).Length > LargestFile)
            throw new InvalidDataException("The file is too large to be a saved game.");
        var text = File.ReadAllText(savePath);
        return string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<GameData>(text, SaveJson.Pretty);
    }

    // A file that we could not read may still be hours of play, which someone can mend by hand. It is renamed rather
    // than copied, since that needs neither the right to read it nor room on the disk.
    void KeepDamagedFile()
    {
        if (File.Exists(savePath))
        {
            var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{savePath}.damaged-{number}");
            File.Move(savePath, names.First(name => !Path.Exists(name)));
        }

        fileIsDamaged = false;
    }

    /// <summary>Turns any single value into a JSON object.</summary>
    sealed class DataWrapper<T>(T value)
    {
        public T value = value;
    }
}
