/*
 * Lets a stream run past its particles' life, stops it and looks before and after the last have
 * died.
 */
namespace BranchLine.Tests;

public sealed class ParticleEffectTests
{
    [Fact]
    public void A_stream_runs_until_it_is_stopped_and_its_last_particles_fly_on()
    {
        using var game = new Simulation();
        var water = game.Add(new ParticleEffect(new() { Rate = 30, Life = 1, Scatter = 0, Gravity = 10 }));
        water.Play();
        game.Run(seconds: 3);

        water.Stop();
        game.Step();
        // 30 a second with a life of 1 second make about 30 at a time.
        Assert.InRange(water.Particles.Length, 18, 30);
        Assert.True(water.Particles[0].Position.Y < -1);

        game.Run(seconds: 1);
        Assert.False(water.IsPlaying);
    }
}
