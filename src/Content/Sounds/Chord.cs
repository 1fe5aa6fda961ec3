namespace BranchLine.Content;

/// <summary>A bass note and the notes over it, voiced so that one chord lies close to the next.</summary>
sealed record Chord(int Bass, params int[] Notes)
{
    public static readonly Chord C = new(48, 55, 60, 64);
    public static readonly Chord Dm = new(38, 57, 62, 65);
    public static readonly Chord Em = new(40, 55, 59, 64);
    public static readonly Chord F = new(41, 57, 60, 65);
    public static readonly Chord G = new(43, 55, 59, 62);
    public static readonly Chord Gm = new(43, 58, 62, 67);
    public static readonly Chord Am = new(45, 57, 60, 64);
    public static readonly Chord BFlat = new(46, 58, 62, 65);
}
