namespace BranchLine.Content;

/// <summary>
/// A step of an <see cref="Activity"/> that knows when it is done and where the player should go. It ticks itself
/// as soon as it is current and true, however early the work was done, and no stray report can tick it.
/// Its questions are asked every frame, so they must not allocate.
/// </summary>
public sealed partial class Step : ChecklistItem
{
    readonly string words;
    readonly List<Detour> detours = [];
    Func<bool> isDone;
    Func<SceneObject?> place;
    Func<bool>? earnsReport;
    Func<(int Done, int Total)>? tally;
    Func<bool>? isEarning;

    Step(string words, Func<SceneObject?> place, Func<bool> isDone)
    {
        (this.words, this.place, this.isDone) = (words, place, isDone);
        taskDescription = words;
    }

    public override bool AcceptsUnnamedReport => earnsReport?.Invoke() ?? false;

    public bool IsDone => isDone();

    /// <summary>Where to go just now. A step without a place leads on to the next step's.</summary>
    public SceneObject? Place => (ActiveDetour is { } detour ? detour.Place() : place()).IfAlive();

    /// <summary>The tool that this step asks the player to take, or to take again.</summary>
    public ToolType? Tool
    {
        get => IsCurrent && ActiveDetour is { Tool: { } again } ? again : field;
        private init;
    }

    public bool IsMarked { get; private set; } = true;

    /// <summary>Whether the player is just now to earn money, wherever there is work that pays.</summary>
    public bool IsEarning => isEarning?.Invoke() ?? false;

    /// <summary>Set by the activity, while this is the step that it waits for.</summary>
    internal bool IsCurrent { get; set; }

    internal Caption Caption => IsCurrent && ActiveDetour is { Words: { } other } ? new(other, default) : new(words, Tally);

    (int Done, int Total) Tally => tally?.Invoke() ?? default;

    Detour? ActiveDetour
    {
        get
        {
            foreach (var detour in detours)
            {
                if (detour.Applies())
                    return detour;
            }

            return null;
        }
    }

    /// <summary>Also done when this holds, as when the work of a later step is already there.</summary>
    public Step Or(Func<bool> alsoDone)
    {
        var done = isDone;
        isDone = () => done() || alsoDone();
        return this;
    }

    /// <summary>While the condition holds the step leads elsewhere, and may say why. The first that applies wins.</summary>
    public Step Via(Func<bool> when, SceneObject elsewhere, string? saying = null) => Via(when, () => elsewhere, saying);

    /// <inheritdoc cref="Via(Func{bool}, SceneObject, string?)"/>
    public Step Via(Func<bool> when, Func<SceneObject?> elsewhere, string? saying = null)
    {
        detours.Add(new Detour(when, elsewhere, saying, null));
        return this;
    }

    /// <summary>
    /// While this is the step at hand and that tool is not in hand, it asks for the tool again, since its work cannot be
    /// done without. Before then it leads the way as usual, so that a step that takes the tool leads on to its work.
    /// </summary>
    public Step Needs(ToolType tool, string again)
    {
        detours.Add(new Detour(() => IsCurrent && ToolsManager.instance?.InHand != tool, () => null, again, tool));
        return this;
    }

    /// <summary>For a place that moves about as the work goes on.</summary>
    public Step At(Func<SceneObject?> changingPlace)
    {
        place = changingPlace;
        return this;
    }

    /// <summary>Shows a count, without making it the test of being done.</summary>
    public Step Counting(int total, Func<int> done)
    {
        tally = () => (Math.Min(done(), total), total);
        return this;
    }

    /// <summary>Shows no count, for a job that has a counter of its own on screen.</summary>
    public Step Uncounted()
    {
        tally = null;
        return this;
    }

    /// <summary>While this holds, any paid work serves the step.</summary>
    public Step Earning(Func<bool> when)
    {
        isEarning = when;
        return this;
    }

    /// <summary>Only the guide line leads there, for a place that has a pointer of its own.</summary>
    public Step Unmarked()
    {
        IsMarked = false;
        return this;
    }

    public Step OnStart(Action action)
    {
        SubStartAction.Add(action);
        return this;
    }

    sealed record Detour(Func<bool> Applies, Func<SceneObject?> Place, string? Words, ToolType? Tool);
}

/// <summary>What a step's row says, in a form that can be compared without building the text.</summary>
readonly record struct Caption(string Words, (int Done, int Total) Tally)
{
    public override string ToString() => Tally.Total > 0 ? $"{Words} ({Tally.Done}/{Tally.Total})" : Words;
}
