/*
 * Measures the samples of the game's effects and music, using root mean square as loudness, to
 * catch sounds that are silent, clipped, copied or badly looped.
 */
namespace Rookfall.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void Every_effect_is_audible_unclipped_its_own_and_ends_in_silence()
    {
        // A copied clip has exactly the same loudness, so adding it a second time returns false.
        var heard = new HashSet<float>();
        Assert.All(Sounds.All, clip =>
        {
            float[] samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.95f);
            Assert.InRange(Loudness(samples), 0.015f, 0.3f);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.002f);
            Assert.True(heard.Add(Loudness(samples)), "It is a copy of another sound.");
        });
    }

    [Fact]
    public void Every_loop_plays_throughout_under_the_shots_and_has_no_seam()
    {
        // Two interleaved channels make one second twice SampleRate values long.
        const int Second = 2 * AudioClip.SampleRate;
        float quietestShot = Sounds.PistolShots.Min(shot => Loudness(shot.Samples[..(AudioClip.SampleRate / 5)].ToArray()));
        Assert.All(Music.All, loop =>
        {
            float[] samples = loop.Samples.ToArray();
            // The last chunk is left out because it may be shorter than a second.
            Assert.All(samples.Chunk(Second).SkipLast(1), second => Assert.InRange(Loudness(second), 0.015f, quietestShot));

            // The step from the last sample to the first is no greater than those that lead up to it.
            for (int ear = 0; ear < 2; ear++)
            {
                // Neighbouring values belong to different ears, so steps are measured within one
                // ear at a time.
                float[] ending = [.. samples[^(Second / 20)..].Where((_, index) => index % 2 == ear)];
                float steepest = ending.Zip(ending.Skip(1), (from, to) => MathF.Abs(to - from)).Max();
                Assert.InRange(MathF.Abs(samples[ear] - ending[^1]), 0, steepest);
            }
        });
    }

    /// <summary>
    /// Squaring keeps opposite signs from cancelling: 0.3 and -0.3 give 0.3, not 0.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
