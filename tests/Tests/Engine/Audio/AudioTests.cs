/*
 * Plays a one-second clip of constant 0.5, so that end times and mixed levels can be worked out by
 * hand.
 */
namespace BranchLine.Tests;

public sealed class AudioTests
{
    static readonly AudioClip Hum = new("Hum", 1, samples => Array.Fill(samples, 0.5f));

    [Fact]
    public void A_source_ends_on_time_with_nobody_listening_and_the_game_paused()
    {
        using var game = new Simulation();
        var source = game.Add(new AudioSource { Clip = Hum, Pitch = 2, PlayWhenEnabled = true });
        game.World.Time.Scale = 0;

        // At pitch 2 the clip lasts 0.5 seconds, so it still plays at 0.4 and has ended at 0.6.
        game.Run(0.4f);
        Assert.True(source.IsPlaying);
        game.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task The_mix_follows_the_volume_and_never_clips()
    {
        // The samples are awaited first, else the mix might run before they are made.
        await Hum.Samples;
        using var game = new Simulation();
        var source = game.Add(new AudioSource { Clip = Hum, Loop = true, Volume = 0.5f, PlayWhenEnabled = true });
        Assert.Equal(0.25f, LastSample(), 0.001f);

        // Nine sounds at once add up to well over 1, which the mix has to hold down.
        for (var i = 0; i < 8; i++)
            source.PlayOnce(Hum);
        Assert.InRange(LastSample(), 0.9f, 1);

        source.Stop();
        Assert.Equal(0, LastSample(), 0.001f);

        float LastSample()
        {
            var buffer = new float[8000];
            game.Step();
            game.World.Audio.Mix(buffer);
            return buffer[^1];
        }
    }
}
