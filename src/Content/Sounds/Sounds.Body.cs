/*
 * Composes the sounds of walking, handling things and doors as chains of calls on a Track, with
 * times in seconds from the start of the clip. Most become one clip, but steps go through Takes,
 * which composes several numbered variants of the same recipe. Footfall is the recipe shared by
 * plain and trolley steps. A door's swing and its latch are separate clips, so DoorClose alone has
 * no click.
 */
using static BranchLine.Content.Track;

namespace BranchLine.Content;

// Feet, hands and doors.
public static partial class Sounds
{
    public static readonly AudioClip[] Footsteps = Takes("Footstep", 6, 0.28f, 0.2f, Footfall);

    /// <summary>
    /// Footfall draws from the dice first and the rattle after it, so a changed number of draws
    /// there can shift the rattle too.
    /// </summary>
    public static readonly AudioClip[] TrolleySteps = Takes("TrolleyStep", 4, 0.6f, 0.2f, t =>
    {
        Footfall(t);
        t.Swish(0, 190, 0.6f, 0.35f).Scatter(5, 0.05f, 0.5f, at => t.Clink(at, t.Dice.Range(700f, 1300f), 0.07f, 0.25f));
    });

    public static readonly AudioClip Jump = Effect("Jump", 0.3f, 0.17f, t => t
        .Thud(0, 130, 0.6f).Swish(0.01f, 700, 0.25f, 0.4f, toPitch: 1500));

    public static readonly AudioClip Landing = Effect("Landing", 0.4f, 0.32f, t => t
        .Thud(0, 85).Thud(0.045f, 110, 0.7f).Tick(0.02f, 1400, 0.12f, 0.2f));

    public static readonly AudioClip Pickup = Effect("genericPickup", 0.3f, 0.22f, t => t
        .Knock(0, 300, 0.7f).Swish(0.01f, 900, 0.2f, 0.5f, toPitch: 2000));

    public static readonly AudioClip PutBack = Effect("genericPutBack", 0.3f, 0.28f, t => t
        .Thud(0, 190).Knock(0.05f, 330, 0.35f));

    public static readonly AudioClip Impact = Effect("genericPhysicsImpact", 0.35f, 0.36f, t => t
        .Thud(0, 140).Knock(0, 260, 0.7f).Knock(0.11f, 290, 0.2f));

    public static readonly AudioClip ToolChange = Effect("ToolChange", 0.35f, 0.2f, t => t
        .Rustle(0, 0.15f, 1300, 0.6f).Knock(0.15f, 480));

    public static readonly AudioClip FurnitureDown = Effect("FurnitureDown", 0.5f, 0.42f, t => t
        .Thud(0, 80).Thud(0.07f, 105, 0.7f).Knock(0.07f, 210, 0.4f));

    public static readonly AudioClip DoorOpen = Effect("DoorOpen", 1, 0.28f, t => t
        .Latch(0).Creak(0.15f, 0.65f, 620, 0.2f).Reverb(0.4f, 0.5f));

    public static readonly AudioClip DoorClose = Effect("DoorClose", 0.8f, 0.24f, t => t
        .Creak(0, 0.4f, 520, 0.25f).Swish(0.1f, 300, 0.5f, 0.4f));

    public static readonly AudioClip DoorLatch = Effect("DoorLatch", 0.6f, 0.4f, t => t
        .Thud(0, 90).Latch(0.01f, 0.6f).Reverb(0.5f, 0.5f));

    /// <summary>
    /// Three tries at the handle, at 0, 0.11 and 0.22 seconds, with knocks at 240, 255 and 270.
    /// </summary>
    public static readonly AudioClip DoorLocked = Effect("DoorLocked", 0.55f, 0.32f, t => t
        .Pulse(3, 0, 0.11f, (at, i) => t.Knock(at, 240 + i * 15).Clink(at + 0.01f, 1300, 0.06f, 0.5f)));

    public static readonly AudioClip Unlock = Effect("Unlock", 0.7f, 0.34f, t => t
        .Pulse(4, 0, 0.05f, (at, i) => t.Clink(at, 2400 + i * 220, 0.04f, 0.4f)).Latch(0.28f).Thud(0.33f, 180, 0.6f));

    /// <summary>
    /// The slide lasts until 0.42, just past the knock at 0.4 that stops it. DrawerClose runs the
    /// same two pitches the other way.
    /// </summary>
    public static readonly AudioClip DrawerOpen = Effect("DrawerOpen", 0.6f, 0.26f, t => t
        .Swish(0, 380, 0.42f, 0.6f, toPitch: 620, focus: 2).Knock(0.4f, 280));

    public static readonly AudioClip DrawerClose = Effect("DrawerClose", 0.65f, 0.3f, t => t
        .Swish(0, 620, 0.38f, 0.5f, toPitch: 380, focus: 2).Thud(0.36f, 150));

    /// <summary>
    /// Numbers start at one, as in Footstep1 to Footstep6. The takes share one recipe, so they can
    /// differ only where it draws from the track's dice.
    /// </summary>
    static AudioClip[] Takes(string name, int count, float seconds, float peak, Action<Track> compose) =>
        [.. Enumerable.Range(1, count).Select(take => Effect($"{name}{take}", seconds, peak, compose))];

    /// <summary>
    /// The second tick comes 0.05 to 0.08 seconds after the first contact, which gives the step two
    /// parts.
    /// </summary>
    static void Footfall(Track t) => t
        .Thud(0, t.Dice.Range(95f, 130f)).Tick(0, t.Dice.Range(900f, 1500f), 0.05f, 0.4f)
        .Tick(t.Dice.Range(0.05f, 0.08f), t.Dice.Range(1600f, 2400f), 0.08f, 0.22f, focus: 0.8f);
}
