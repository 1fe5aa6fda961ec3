namespace BranchLine.Engine;

/// <summary>A file of lines that cannot fill the disk: when it is full it becomes "name.old", and a new one begins.</summary>
public sealed class CappedFile(string path, long mostBytes)
{
    /// <summary>Adds a line. False if the file system refused it.</summary>
    public bool TryAppend(string line)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            if (file.Exists && file.Length + line.Length > mostBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return false;
        }
    }
}
