namespace BranchLine.Game;

/// <summary>A virtual button. A change is reported throughout the next frame, so every reader sees it exactly once.</summary>
public sealed class DravInputButton(eDravInput id, string friendlyName, Clock clock)
{
    const int LongAgo = -5;

    int lastPressedFrame = LongAgo;
    int releasedFrame = LongAgo;
    bool pressed;

    public eDravInput id { get; } = id;
    public string friendlyName { get; } = friendlyName;
    public bool GetButton => pressed;
    public bool GetButtonDown => lastPressedFrame == clock.Frame - 1;
    public bool GetButtonUp => releasedFrame == clock.Frame - 1;

    public void Pressed()
    {
        if (!pressed)
            (pressed, lastPressedFrame) = (true, clock.Frame);
    }

    public void Released() => (pressed, releasedFrame) = (false, clock.Frame);

    public void Flush() => Released();
}
