/*
 * Renders every clip and measures its samples: peak, loudness, silent ends and, for the crowds,
 * the seam of the loop. Check runs each measurement over a list of clip names, which are looked up
 * in Clips.
 */
namespace IronCup.Art.Sounds.Tests;

public sealed class SoundBankTests
{
    /// <summary>
    /// A fifth of a second, counted in samples of all channels together.
    /// </summary>
    private const int Moment = AudioClip.SampleRate * AudioClip.Channels / 5;

    /// <summary>
    /// Union drops a clip that is in both lists; two different clips with one name would make
    /// ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Clips =
        SoundBank.Music.Union(SoundBank.Effects).ToDictionary(clip => clip.Name);

    private static readonly string[] Crowds =
        ["2_AMB_Crowd_Standard_LOOP", "23_AMB_Crowd_When_GamePlay_Starts_LOOP", "39_FieldGoalNoise"];

    [Fact]
    public Task EveryClipIsAudibleAndUnclipped() => Check(Clips.Keys, samples =>
    {
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
        Assert.InRange(samples.Chunk(Moment).Max(Decibels), -33, -12);
    });

    [Fact]
    public Task ClipsThatPlayThroughStartAndEndInSilence() => Check(Clips.Keys.Except(Crowds), samples =>
        Assert.Equal([0, 0, 0, 0], [.. samples[..2], .. samples[^2..]]));

    [Fact]
    public Task EffectsDieAwayRatherThanBeingCutOff() =>
        Check(SoundBank.Effects.Select(clip => clip.Name).Except(Crowds), samples =>
            Assert.True(Decibels(samples[^2000..]) < -50));

    [Fact]
    public Task CrowdsLoopWithNeitherAClickNorADip() => Check(Crowds, samples =>
    {
        // Samples two apart belong to the same channel, as the channels alternate. The seam is
        // measured likewise, from the last pair to the first, and may be at most 8 dB rougher than
        // the rest.
        var steps = samples.Zip(samples[2..], (before, after) => after - before).ToArray();
        float[] seamSteps = [samples[0] - samples[^2], samples[1] - samples[^1]];
        Assert.True(Decibels(seamSteps) < Decibels(steps) + 8);
        Assert.InRange(Decibels(samples[..Moment]) - Decibels(samples[^Moment..]), -3, 3);
    });

    /// <summary>
    /// Loudness from the mean square: a steady 0.1 gives -20, and pure silence gives negative
    /// infinity, which still passes as below -50.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    private static Task Check(IEnumerable<string> names, Action<float[]> check) =>
        Assert.AllAsync(names, async name => check(await Clips[name].RenderAsync()));
}
