namespace BranchLine.Content;

/// <summary>Where the remote configuration's JSON comes from.</summary>
public interface IConfigSource
{
    const int MostBytes = 64 * 1024;

    float SecondsBetweenFetches { get; }

    /// <summary>Never blocks. Gives the text, or null if there is nothing new; the task fails if the source does.</summary>
    Task<string?> Fetch();
}
