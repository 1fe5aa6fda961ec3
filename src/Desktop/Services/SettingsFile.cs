/*
 * Finds the settings file, parses it leniently and checks its web addresses one by one. A file
 * that cannot be read or parsed gives way to the defaults as a whole, while a bad address is
 * blanked alone and the other settings stand. The caller gets usable settings in each of these
 * cases, and the log tells what was dropped.
 */
using System.Text.Json;

namespace BranchLine.Desktop;

/// <summary>Reads <c>appsettings.json</c>. What is wrong in it costs a warning, and the default stands in.</summary>
static class SettingsFile
{
    public const string FileName = "appsettings.json";

    static readonly JsonSerializerOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>Reads the file of the first folder that has one.</summary>
    public static ServiceSettings Read(Action<LogEntry> log, params string[] folders)
    {
        // Having no file at all is normal and is not logged. The first file found is final: if it
        // is broken, later folders are not tried.
        if (folders.Select(folder => Path.Combine(folder, FileName)).FirstOrDefault(File.Exists) is not { } path)
            return new();
        try
        {
            // A file that holds just the word null deserializes to null, hence the fallback.
            var read = JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Lenient) ?? new();
            return read with
            {
                RemoteConfigAddress = OnTheWeb(read.RemoteConfigAddress, nameof(read.RemoteConfigAddress)),
                WebsiteAddress = OnTheWeb(read.WebsiteAddress, nameof(read.WebsiteAddress)),
                PrivacyAddress = OnTheWeb(read.PrivacyAddress, nameof(read.PrivacyAddress)),
                StoreAddress = OnTheWeb(read.StoreAddress, nameof(read.StoreAddress)),
            };
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            log(new(LogLevel.Warning, $"{path} is ignored. {exception.Message}"));
            return new();
        }

        string OnTheWeb(string address, string setting)
        {
            if (address == "" || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
                return address;
            log(new(LogLevel.Warning, $"{setting} in {path} is ignored: it is not an http or https address."));
            return "";
        }
    }
}
