/*
 * Runs the ordeals and the save killer on a few fixed seeds, so that a failing case can be named
 * by its number.
 */
using BranchLine.Tools;

namespace BranchLine.Tests;

/// <summary>A sample of what <c>scripts/soak</c> does at length.</summary>
[Trait("Category", "Long")]
public sealed class OrdealTests
{
    /// <summary>
    /// Seeds run from 0 to one below the number of activities: 12 activities would give 0 to 11.
    /// </summary>
    public static TheoryData<int> OneSeedForEachActivity => [.. Enumerable.Range(0, Saves.Activities.Count())];

    [Theory]
    [MemberData(nameof(OneSeedForEachActivity))]
    public void The_story_goes_on_after_senseless_input(int seed) => Ordeal.InStory(seed);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_menus_and_the_showroom_stand_senseless_input(int seed) => Ordeal.InMenus(seed);

    [Fact]
    public void A_save_survives_being_killed() => SaveKiller.Kill(times: 8, seed: 1);
}
