using System.Text.Json;

namespace BranchLine.Content;

/// <summary>Events in the data folder, one JSON object to a line, in a file that cannot fill the disk.</summary>
sealed class EventJournal(World world, string fileName)
{
    const long MostBytes = 512 * 1024;

    readonly CappedFile file = new(Path.Combine(world.DataFolder, fileName), MostBytes);

    public void Write(string kind, string name, params (string Key, object Value)[] parameters) =>
        file.TryAppend(JsonSerializer.Serialize(
            new { time = world.Platform.LocalNow, kind, name, parameters = parameters.ToDictionary() }));
}
