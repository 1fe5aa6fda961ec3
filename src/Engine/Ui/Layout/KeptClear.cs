namespace BranchLine.Engine;

/// <summary>
/// A panel or button on the screen that whatever points into the world, such as a marker, must never lie on or under.
/// </summary>
public sealed class KeptClear : Component
{
    int measuredIn = -1;
    Area area;

    /// <summary>Those that are shown now, in the current world.</summary>
    public static IReadOnlyList<KeptClear> Shown => World.Current.Shared<Roll>().All;

    /// <summary>For something that moves within a frame, such as another pointer: measured whenever asked.</summary>
    public bool Moves { get; init; }

    /// <summary>In pixels, with all that is shown under it, measured once a frame. Empty while there is nothing in it.</summary>
    public Area Area
    {
        get
        {
            if (Moves || measuredIn != Time.Frame)
                (area, measuredIn) = (Owner.Get<UiRect>()?.ScreenAreaOfAll ?? default, Time.Frame);
            return area;
        }
    }

    protected override void OnEnabled() => World.Shared<Roll>().All.Add(this);

    protected override void OnDisabled() => World.Shared<Roll>().All.Remove(this);

    sealed class Roll
    {
        public readonly List<KeptClear> All = [];
    }
}
