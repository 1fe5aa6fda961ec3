namespace BranchLine.Content;

// Things that sound, each made of the few plain voices.
public sealed partial class Track
{
    public Track Bell(float at, float pitch, float length = 0.9f, float level = 1) => Ring(at, pitch, length, level)
        .Ring(at, pitch * 2.01f, length * 0.6f, level * 0.3f)
        .Ring(at, pitch * 2.76f, length * 0.35f, level * 0.2f)
        .Ring(at, pitch * 5.4f, length * 0.12f, level * 0.1f);

    /// <summary>A wooden bar under a soft mallet.</summary>
    public Track Mallet(float at, float pitch, float length = 0.5f, float level = 1) =>
        Ring(at, pitch, length, level, attack: 0.004f)
            .Ring(at, pitch * 3.98f, length * 0.25f, level * 0.22f)
            .Tick(at, pitch * 2, 0.02f, level * 0.15f);

    /// <summary>A gut string: the higher overtones die first.</summary>
    public Track Pluck(float at, float pitch, float length = 1.4f, float level = 1, int overtones = 6)
    {
        for (var n = 1; n <= overtones; n++)
            Ring(at, pitch * n, length / MathF.Sqrt(n), level * MathF.Sin(n * 0.8f) / (n * MathF.Sqrt(n)), attack: 0.006f);
        return this;
    }

    /// <summary>Something heavy meeting something solid.</summary>
    public Track Thud(float at, float pitch, float level = 1) =>
        Ring(at, pitch * 1.3f, 0.22f, level, toPitch: pitch * 0.6f).Tick(at, pitch * 4, 0.09f, level * 0.5f, focus: 0.8f);

    public Track Knock(float at, float pitch, float level = 1) =>
        Ring(at, pitch, 0.08f, level).Ring(at, pitch * 2.3f, 0.05f, level * 0.45f).Tick(at, pitch * 4, 0.025f, level * 0.5f);

    /// <summary>A small piece of metal.</summary>
    public Track Clink(float at, float pitch, float length = 0.12f, float level = 1) => Ring(at, pitch, length, level * 0.6f)
        .Ring(at, pitch * 1.53f, length * 0.7f, level * 0.4f)
        .Ring(at, pitch * 2.41f, length * 0.4f, level * 0.25f)
        .Tick(at, pitch * 1.5f, 0.015f, level * 0.7f);

    public Track Latch(float at, float level = 1) =>
        Clink(at, 1500, 0.05f, level * 0.6f).Knock(at + 0.05f, 420, level).Clink(at + 0.05f, 2100, 0.08f, level * 0.6f);

    public Track Bubbles(int count, float from, float to, float pitch, float level = 1) => Scatter(count, from, to, at =>
    {
        var own = pitch * Dice.Range(0.6f, 1.8f);
        Ring(at, own, Dice.Range(0.05f, 0.13f), level * Dice.Range(0.3f, 1), toPitch: own * 2.2f, attack: 0.005f);
    });

    /// <summary>Paper, plastic or leaves.</summary>
    public Track Rustle(float at, float length, float pitch, float level = 1) => Swish(at, pitch, length, level * 0.35f).Scatter(
        (int)(length * 70), at, at + length,
        moment => Tick(moment, pitch * Dice.Range(0.6f, 1.6f), 0.03f, level * Dice.Range(0.2f, 1)));

    /// <summary>A dry hinge: sticking and slipping, faster as it goes.</summary>
    public Track Creak(float at, float length, float pitch, float level = 1)
    {
        for (var time = 0f; time < length; time += Dice.Range(0.9f, 1.1f) / float.Lerp(45, 130, time / length))
            Ring(at + time, pitch * (1 + 0.3f * time / length), 0.03f, level * MathF.Sin(MathF.PI * time / length));
        return this;
    }

    /// <summary>Notes one after another, on an instrument that is given each one's time and pitch.</summary>
    public Track Run(float at, float every, int[] notes, Action<float, float> instrument) =>
        Pulse(notes.Length, at, every, (moment, index) => instrument(moment, Note(notes[index])));
}
