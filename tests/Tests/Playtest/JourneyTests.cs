namespace BranchLine.Tests;

// A class for each, so that they run side by side. scripts/soak plays the same journeys on many seeds.
public static class JourneyTests
{
    [Trait("Category", "Long")]
    public sealed class Straight
    {
        [Fact]
        public void A_new_player_gets_from_the_splash_to_the_closing_popup() => Journey.Straight(seed: 1);
    }

    [Trait("Category", "Long")]
    public sealed class Restarting
    {
        [Fact]
        public void The_story_survives_a_restart_in_the_middle_of_every_activity() => Journey.WithRestarts(seed: 1);
    }

    [Trait("Category", "Long")]
    public sealed class Skipping
    {
        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        public void The_story_goes_on_after_every_skip_from_an_awkward_moment(int seed) => Journey.WithSkips(seed);
    }
}
