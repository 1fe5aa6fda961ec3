namespace BranchLine.Game;

/// <summary>Where the kit's saved game lies. The operations throw what the file system throws.</summary>
sealed class KitSaveFolders(string dataFolder)
{
    const string Core = "core.dat", Player = "player.dat", Inventory = "inventory.dat";
    const string LevelPattern = "*level_*.dat";

    readonly string auto = Path.Combine(dataFolder, "auto");
    readonly string full = Path.Combine(dataFolder, "full");
    readonly string draft = Path.Combine(dataFolder, "full.new");
    readonly string previous = Path.Combine(dataFolder, "full.old");

    public string CoreFile => Path.Combine(LastSave, Core);
    public string PlayerFile => Path.Combine(LastSave, Player);
    public string InventoryFile => Path.Combine(LastSave, Inventory);
    public string[] AllLevelFiles => [.. LevelFilesIn(auto), .. LevelFilesIn(LastSave)];

    // A save that was cut off between its two renames has left the one before it under its other name.
    string LastSave => !Directory.Exists(full) && Directory.Exists(previous) ? previous : full;

    public string WorkingFileOf(int sceneIndex) => Path.Combine(auto, $"level_{sceneIndex}.dat");

    public void Create()
    {
        Directory.CreateDirectory(full);
        Directory.CreateDirectory(auto);
    }

    /// <summary>Builds the new save beside the last one, which it replaces only once it is whole.</summary>
    public void WriteFullSave(DravSceneSaveData scene, DravPlayerStateSaveData player, DravInventorySaveData inventory)
    {
        Remove(draft);
        KitJson.Write(Path.Combine(draft, Core), scene);
        KitJson.Write(Path.Combine(draft, Player), player);
        KitJson.Write(Path.Combine(draft, Inventory), inventory);
        CopyLevelFiles(auto, draft);

        if (Directory.Exists(full))
        {
            Remove(previous);
            Directory.Move(full, previous);
        }
        Directory.Move(draft, full);
        Remove(previous);
    }

    public void ClearWorkingCopy() => Array.ForEach(LevelFilesIn(auto), File.Delete);

    /// <summary>Makes the working copy what it was at the last save, which also forgets the scenes first visited since.</summary>
    public void RevertWorkingCopy()
    {
        ClearWorkingCopy();
        CopyLevelFiles(LastSave, auto);
    }

    static string[] LevelFilesIn(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder, LevelPattern) : [];

    static void CopyLevelFiles(string from, string to)
    {
        foreach (var file in LevelFilesIn(from))
            SafeFile.Write(Path.Combine(to, Path.GetFileName(file)), File.ReadAllBytes(file));
    }

    static void Remove(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
