namespace BranchLine.Game;

/// <summary>A value that wanders smoothly between -1 and 1.</summary>
public sealed class Noise(float speed)
{
    public Vector2 seed = new(World.Current.Random.Range(0f, 1f), World.Current.Random.Range(0f, 1f));
    public float speed = speed;

    /// <summary>Moves on by this frame's game time.</summary>
    public float Update()
    {
        seed += new Vector2(speed * World.Current.Time.Delta);
        return 2 * Perlin.At(seed.X, seed.Y) - 1;
    }
}
