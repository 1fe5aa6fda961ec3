/*
 * Hands over the text of a local JSON file when its time or length differs from the last one read.
 * The task from Fetch is already finished when it returns, and a file error comes back as a failed
 * task. A missing or empty file counts as nothing new.
 */
namespace BranchLine.Content;

/// <summary>A file in the data folder, read again whenever it has changed.</summary>
public sealed class ConfigFile(string dataFolder) : IConfigSource
{
    public const string FileName = "remote-config.json";

    static readonly Task<string?> NothingNew = Task.FromResult<string?>(null);

    readonly FileInfo file = new(Path.Combine(dataFolder, FileName));
    (DateTime, long) lastRead;

    public float SecondsBetweenFetches => 1;

    // Small and local, so it is read on the spot.
    public Task<string?> Fetch()
    {
        try
        {
            // FileInfo caches what it finds, so without this a change would go unseen.
            file.Refresh();
            if (file is not { Exists: true, Length: > 0 } || lastRead == (file.LastWriteTimeUtc, file.Length))
                return NothingNew;
            // Noted before reading, so a file over the limit fails once and then counts as nothing
            // new until it changes.
            lastRead = (file.LastWriteTimeUtc, file.Length);
            return file.Length <= IConfigSource.MostBytes
                ? Task.FromResult<string?>(File.ReadAllText(file.FullName))
                : throw new IOException($"{FileName} is larger than {IConfigSource.MostBytes} bytes.");
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return Task.FromException<string?>(exception);
        }
    }
}
