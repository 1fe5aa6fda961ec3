/*
 * Composes the train's whistle, chuff and hiss, and the ambience of the station. The loops depend
 * on whole cycles: eight chuffs 0.3 apart fill 2.4 seconds, and the ambience's swells of 12 and 8
 * seconds both divide its 24. Birdcall lays one call on the ambience's track at a time that
 * Scatter picks.
 */
using static BranchLine.Content.Track;

namespace BranchLine.Content;

// The train, and the country round the station.
public static partial class Sounds
{
    public static readonly AudioClip TrainWhistle = Effect("TrainWhistle", 3, 0.4f, t =>
    {
        foreach (var (at, length) in new[] { (0f, 0.35f), (0.48f, 1.25f) })
        {
            // The three notes enter 0.012 seconds apart, almost as a chord, and each slides up
            // from 1.5 per cent below its pitch.
            t.Run(at, 0.012f, [74, 78, 81], (start, pitch) => t
                .Hum(start, pitch * 0.985f, length, toPitch: pitch, overtones: 3, edge: 0.09f)
                .Swish(start, pitch, length, 0.5f, focus: 12));
            t.Swish(at, 3500, length, 0.2f);
        }

        t.Reverb(0.9f, 1.6f);
    });

    /// <summary>
    /// Every fourth chuff is louder, at 0 and 1.2 seconds.
    /// </summary>
    public static readonly AudioClip TrainChuff = Loop("TrainChuff", 2.4f, 0.4f, t => t
        .Bed(90, 0.3f).Pulse(8, 0, 0.3f, (at, i) => t
            .Swish(at, 650, 0.12f, i % 4 == 0 ? 1 : 0.65f, focus: 0.5f).Tick(at + 0.05f, 1100, 0.45f, 0.5f, focus: 0.5f))
        .Pulse(2, 0.4f, 1.2f, (at, _) => t.Knock(at, 150, 0.8f).Knock(at + 0.14f, 135, 0.8f)));

    public static readonly AudioClip TrainHiss = Effect("TrainHiss", 2.6f, 0.24f, t => t
        .Swish(0, 4200, 0.5f).Swish(0.1f, 3800, 2.4f, 0.8f, toPitch: 2200, focus: 0.7f).Clink(0, 260, 0.4f, 0.8f));

    /// <summary>A breeze in the trees, and birds near and far.</summary>
    public static readonly AudioClip Ambience = Loop("Ambience", 24, 0.07f, t => t
        .Scatter(13, 0, 24, at => Birdcall(t, at)).Reverb(0.9f, 1.1f)
        .Bed(260, 0.16f, focus: 0.5f, breathe: time => 0.7f + 0.3f * MathF.Sin(time * MathF.Tau / 12))
        .Bed(1700, 0.035f, focus: 0.5f, breathe: time => 0.6f + 0.4f * MathF.Sin(time * MathF.Tau / 8)));

    static void Birdcall(Track t, float start)
    {
        // Drawn once per call, so its chirps keep one character. A glide below one makes them
        // fall, above one rise.
        var (pitch, glide, level) = (t.Dice.Range(2300f, 3900f), t.Dice.Range(0.75f, 1.35f), t.Dice.Range(0.2f, 0.8f));
        t.Pulse(t.Dice.Range(2, 7), start, t.Dice.Range(0.1f, 0.2f), (at, i) =>
        {
            // Odd chirps lie 13 per cent lower: 3000, then 2610.
            var own = pitch * (1 - i % 2 * 0.13f);
            t.Hum(at, own, 0.08f, level, toPitch: own * glide, overtones: 1);
        });
    }
}
