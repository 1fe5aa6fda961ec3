/*
 * Checks the game's sounds from two sides. One test gathers the clips by reflection over the
 * public fields of Sounds, lone or in arrays, and measures their samples; the other fills a
 * SoundManager in a simulated game and looks for clip fields left null. A field added to either
 * class is therefore covered without a change here.
 */
namespace BranchLine.Tests;

public sealed class SoundsTests
{
    static IEnumerable<AudioClip> AllClips => typeof(Sounds).GetFields()
        .SelectMany(each => each.GetValue(null) switch { AudioClip clip => [clip], AudioClip[] takes => takes, _ => [] });

    [Fact]
    [Trait("Category", "Long")]
    public async Task Every_clip_can_be_heard_and_none_clips_or_clicks_where_it_ends_or_comes_round()
    {
        await Task.WhenAll(AllClips.Select(clip => clip.Samples));

        Assert.All(AllClips, clip =>
        {
            var samples = Array.ConvertAll(clip.Samples.Result, sample => (float)sample);
            // The root mean square step between neighbouring samples. The seam from last sample to
            // first may be four times that, so a busy clip is allowed a bigger jump than a smooth
            // one.
            var usualStep = MathF.Sqrt(samples.Zip(samples.Skip(1), (a, b) => (a - b) * (a - b)).Average());
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.004f, 0.25f);
            Assert.InRange(samples.Max(MathF.Abs), 0, 0.6f);
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 4 * usualStep);
        });
    }

    [Fact]
    public void Every_slot_of_the_clip_table_is_filled_and_both_tunes_are_long()
    {
        using var game = new Simulation();
        var sound = SoundRig.AddTo(game.Root);

        var empty = typeof(SoundManager).GetFields().Where(slot => slot.FieldType == typeof(AudioClip) && slot.GetValue(sound) is null);
        Assert.Empty(empty.Select(slot => slot.Name));
        Assert.All([sound.BGSourceMain.Clip, sound.BGGameplay.Clip], tune => Assert.InRange(tune!.Seconds, 30, 600));
        Assert.NotEqual(sound.BGSourceMain.Clip, sound.BGGameplay.Clip);
    }
}
