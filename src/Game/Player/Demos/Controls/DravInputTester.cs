/*
 * Polls the input manager each frame and writes the state of all listed ids to one label, while
 * presses and releases go through Record into a short queue shown on another. The id lists are
 * built once from the enum. Pausing works on the raw Space key, apart from the input manager.
 */
using static BranchLine.Game.eDravInput;

namespace BranchLine.Game;

/// <summary>Shows every button and axis, and a log of the latest presses. Space stops and starts the game's time.</summary>
public sealed class DravInputTester : Component
{
    const int LogLength = 6;

    /// <summary>
    /// Both filters compare numeric values, so the order of eDravInput's members decides which list
    /// an id falls into.
    /// </summary>
    static readonly eDravInput[] Axes = [.. Enum.GetValues<eDravInput>()
        .Where(id => id is >= DRAV_INPUT_MOUSELOOKX and <= DRAV_INPUT_VERTICAL)];

    static readonly eDravInput[] Buttons = [.. Enum.GetValues<eDravInput>()
        .Where(id => id is < DRAV_INPUT_MOUSELOOKX or > DRAV_INPUT_LOOKY)];

    readonly Queue<string> latest = [];
    bool paused;

    public static DravInputTester? Instance => Singleton<DravInputTester>.Instance;

    Label Results => field ??= Owner.FindInTree("InputResults")!.Require<Label>();
    Label DataLog => field ??= Owner.FindInTree("DataLog")!.Require<Label>();
    SceneObject PauseIndicator => field ??= Owner.FindInTree("PauseIndicator")!;

    protected override void OnCreated() => Singleton<DravInputTester>.ClaimOrDestroy(
        this, "DravInputTester:: Duplicate instance of DravInputTester, deleting second one.");

    // With the tester gone, nothing else would start time again.
    protected override void OnDisabled()
    {
        // A time scale is put back only if this tester stopped time itself.
        if (paused)
            (paused, Time.Scale) = (false, 1);
    }

    protected override void OnFrame()
    {
        // The right side is evaluated before either assignment, so the test sees the old flag:
        // from running, paused becomes true and the scale 0.
        if (World.Input.WentDown(Key.Space))
            (paused, Time.Scale) = (!paused, paused ? 1 : 0);
        PauseIndicator.Active = paused;
        if (DravInputManager.Instance is not { } input)
            return;

        Results.Text = string.Join('\n', Buttons.Select(id => $"{NameOf(id)}: {(input.GetButton(id) ? "down" : "up")}")
            .Concat(Axes.Select(id => $"{NameOf(id)}: {input.GetAxis(id):0.00}")));
        foreach (var id in Buttons)
        {
            if (input.GetButtonDown(id))
                Record($"{NameOf(id)} pressed");
            if (input.GetButtonUp(id))
                Record($"{NameOf(id)} released");
        }
    }

    /// <summary>
    /// Cuts the common prefix, so DRAV_INPUT_VERTICAL is shown as VERTICAL.
    /// </summary>
    static string NameOf(eDravInput id) => id.ToString()["DRAV_INPUT_".Length..];

    void Record(string line)
    {
        latest.Enqueue(line);
        // One line goes in at a time, so dropping one is enough: the seventh pushes out the first.
        if (latest.Count > LogLength)
            latest.Dequeue();
        DataLog.Text = string.Join('\n', latest);
    }
}
