/*
 * Composes the sounds of cleaning, filling, painting and tiling from short strokes, bubbles and
 * knocks on a Track. Effects play through once, while those made with Loop must join end to start.
 * For a rhythmic loop, the number of strokes times their spacing therefore has to equal the clip's
 * length. Alternate strokes use i % 2 to change pitch or direction, as a hand moves to and fro.
 */
using static BranchLine.Content.Track;

namespace BranchLine.Content;

// Water, paint and litter.
public static partial class Sounds
{
    /// <summary>
    /// Strokes start at 0, 0.5 and 1 and glide 700 to 1500, back to 700, then up again, so each
    /// begins at the pitch where the last one ended.
    /// </summary>
    public static readonly AudioClip FloorCleaning = Effect("FloorCleaning", 1.7f, 0.3f, t => t
        .Pulse(3, 0, 0.5f, (at, i) => t.Swish(at, i % 2 == 0 ? 700 : 1500, 0.5f, toPitch: i % 2 == 0 ? 1500 : 700)
            .Bubbles(7, at + 0.1f, at + 0.45f, 900, 0.35f)));

    /// <summary>
    /// A stroke lasts 0.2 seconds but the next comes after 0.185, so they overlap slightly and
    /// leave no gap.
    /// </summary>
    public static readonly AudioClip Scrubbing = Effect("Scrubbing", 1.6f, 0.24f, t => t
        .Pulse(8, 0, 0.185f, (at, i) => t.Swish(at, 2000 + i % 2 * 900, 0.2f, focus: 1.6f)).Bubbles(14, 0.1f, 1.4f, 1700, 0.25f));

    public static readonly AudioClip WaterFilling = Loop("WaterFilling", 2.5f, 0.26f, t => t
        .Bed(2200, 0.3f).Bed(600, 0.25f).Bubbles(150, 0, 2.5f, 750, 0.6f));

    public static readonly AudioClip MopDip = Effect("MopDip", 0.8f, 0.36f, t => t
        .Ring(0, 190, 0.2f, toPitch: 420, attack: 0.01f).Tick(0.01f, 1700, 0.4f, 0.6f, focus: 0.6f)
        .Bubbles(16, 0.05f, 0.55f, 650, 0.5f));

    /// <summary>The plunger takes hold.</summary>
    public static readonly AudioClip RightPress = Effect("RightPress", 0.6f, 0.38f, t => t
        .Ring(0, 110, 0.3f, toPitch: 380, attack: 0.02f).Bubbles(6, 0.08f, 0.25f, 400, 0.5f)
        .Mallet(0.13f, Note(79), 0.4f, 0.45f));

    /// <summary>
    /// The rush ends at 1.95, and the four gulps from 1.75 overlap it. They start at 150, 175, 200
    /// and 225, and all rise to 330.
    /// </summary>
    public static readonly AudioClip Flush = Effect("Flush", 2.8f, 0.36f, t => t
        .Latch(0, 0.8f).Swish(0.05f, 1500, 1.9f, 0.7f, toPitch: 450, focus: 0.6f).Bubbles(50, 0.4f, 2, 330, 0.6f)
        .Pulse(4, 1.75f, 0.16f, (at, i) => t.Ring(at, 150 + i * 25, 0.25f, 0.8f, toPitch: 330, attack: 0.02f))
        .Reverb(0.5f, 0.6f));

    public static readonly AudioClip TrashPick = Effect("TrashPick", 0.45f, 0.28f, t => t
        .Rustle(0, 0.26f, 3200).Ring(0.18f, 330, 0.14f, 0.7f, toPitch: 800, attack: 0.01f));

    public static readonly AudioClip TrashDrop = Effect("TrashDrop", 1.2f, 0.4f, t => t
        .Rustle(0, 0.45f, 2000, 0.4f).Thud(0.45f, 90).Clink(0.46f, 310, 0.6f, 0.6f).Rustle(0.47f, 0.25f, 2600, 0.35f));

    public static readonly AudioClip BrushFill = Effect("BrushFill", 0.7f, 0.3f, t => t
        .Ring(0, 150, 0.25f, toPitch: 310, attack: 0.02f).Bubbles(4, 0.1f, 0.3f, 330, 0.5f).Clink(0.38f, 900, 0.12f, 0.3f)
        .Clink(0.48f, 900, 0.12f, 0.25f));

    /// <summary>
    /// Four strokes of 0.375 seconds fill the 1.5 exactly. Change one of these numbers and the
    /// rhythm stumbles at the seam.
    /// </summary>
    public static readonly AudioClip BrushStroke = Loop("BrushStroke", 1.5f, 0.2f, t => t
        .Pulse(4, 0, 0.375f, (at, i) => t.Swish(at, 1300 + i % 2 * 1100, 0.45f, toPitch: 2400 - i % 2 * 1100, focus: 1.2f)));

    /// <summary>
    /// Two spreading strokes are over by 0.78, and after a pause three taps follow at 0.95, 1.11
    /// and 1.27.
    /// </summary>
    public static readonly AudioClip TileLaying = Effect("TileLaying", 1.6f, 0.3f, t => t
        .Pulse(2, 0, 0.4f, (at, _) => t.Swish(at, 2300, 0.38f, 0.3f, toPitch: 1400, focus: 2))
        .Pulse(3, 0.95f, 0.16f, (at, _) => t.Knock(at, 380).Clink(at, 1900, 0.06f, 0.3f)));

    public static readonly AudioClip TileTake = Effect("TileTake", 0.4f, 0.26f, t => t
        .Pulse(3, 0, 0.06f, (at, i) => t.Clink(at, 1700 + i * 190)));

    public static readonly AudioClip Fire = Loop("Fire", 6, 0.12f, t => t
        .Bed(220, 0.25f).Scatter(60, 0, 6, at => t.Tick(at, t.Dice.Range(900f, 3200), 0.03f, t.Dice.Range(0.2f, 1))));
}
