using System.Text;

namespace BranchLine.Desktop;

/// <summary>Fetches the remote configuration from an http or https address.</summary>
sealed class ConfigServer(string address) : IConfigSource
{
    static readonly HttpClient Client = new()
    {
        Timeout = TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = IConfigSource.MostBytes,
    };

    public float SecondsBetweenFetches => 60;

    // On another thread from the very start: even setting up a connection can take a frame's time.
    public Task<string?> Fetch() =>
        Task.Run<string?>(async () => Encoding.UTF8.GetString(await Client.GetByteArrayAsync(address)).TrimStart('\uFEFF'));
}
