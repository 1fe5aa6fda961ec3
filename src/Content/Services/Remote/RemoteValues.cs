/*
 * Keeps a table of texts in step with a JSON source and raises Updated when a new version has been
 * taken in. Start begins Follow, which fetches, waits frame by frame, hands new text to TryTake,
 * then pauses for as long as the source asks. GetText can be called before any of this and gives
 * the fallback until a value is there.
 */
using System.Text.Json;

namespace BranchLine.Content;

/// <summary>
/// Follows a source of JSON for the whole run. Whatever cannot be fetched or read leaves the values as they are.
/// </summary>
public sealed class RemoteValues(IConfigSource source) : Component, IRemoteConfig
{
    static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    Dictionary<string, string>? values;
    /// <summary>
    /// lastText is set before parsing, so that broken text is not tried again until it changes.
    /// </summary>
    string? lastText, lastProblem;

    public event Action? Updated;

    public bool HasStarted { get; private set; }
    public bool HasValues => values is not null;

    public void Start()
    {
        // Two analytics services share one instance and pass their own Start on to it; once Follow
        // has begun, later calls do nothing.
        if (!HasStarted)
            StartRoutine(Follow());
    }

    public string GetText(string key, string fallback) => values?.GetValueOrDefault(key) ?? fallback;

    static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        var parsed = new Dictionary<string, string>();
        // Nulls are left out, so that GetText gives the fallback for them. A repeated name keeps
        // its last value, and a number such as 1.50 keeps its own spelling.
        foreach (var entry in document.RootElement.EnumerateObject().Where(each => each.Value.ValueKind != JsonValueKind.Null))
            parsed[entry.Name] = entry.Value.ToString();
        return parsed;
    }

    IEnumerable<Wait> Follow()
    {
        HasStarted = true;
        while (true)
        {
            var fetch = source.Fetch();
            while (!fetch.IsCompleted)
                yield return Wait.NextFrame;
            // A cancelled task has no exception, hence the spare message.
            if (!fetch.IsCompletedSuccessfully)
                Complain(fetch.Exception?.GetBaseException().Message ?? "The source did not answer in time.");
            else if (fetch.Result is { } text && text != lastText && TryTake(lastText = text))
                World.Guard(this, static self => self.Updated?.Invoke());
            yield return Wait.RealSeconds(source.SecondsBetweenFetches);
        }
    }

    /// <summary>
    /// Parse finishes before either field is set, so bad JSON leaves the old table whole. Good JSON
    /// replaces it, so a key that is gone gives the fallback again. InvalidOperationException
    /// covers a root that is no object, such as an array.
    /// </summary>
    bool TryTake(string json)
    {
        try
        {
            (values, lastProblem) = (Parse(json), null);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Complain(exception.Message);
            return false;
        }
    }

    void Complain(string problem)
    {
        // The source is asked again and again, so a lasting problem is logged once. A good parse
        // clears lastProblem, after which the same problem is logged anew.
        if (problem != lastProblem)
            Log.Warning($"The remote configuration stays as it was. {problem}");
        lastProblem = problem;
    }
}
