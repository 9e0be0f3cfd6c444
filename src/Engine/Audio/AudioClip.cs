namespace IronCup.Engine;

/// <summary>
/// A sound whose length is known up front and whose samples are made only when a device wants to hear them,
/// so that a silent host keeps the same timing at no cost.
/// </summary>
/// <param name="render">
/// Fills a zeroed buffer of interleaved stereo samples in −1…1. Called at most once, off the main thread.
/// </param>
public sealed class AudioClip(string name, int frameCount, Action<float[]> render)
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(() =>
    {
        var samples = new float[frameCount * Channels];
        render(samples);
        return samples;
    }));

    public string Name => name;

    public int FrameCount => frameCount;

    /// <summary>In seconds.</summary>
    public float Length => (float)frameCount / SampleRate;

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task<float[]> RenderAsync() => _samples.Value;
}
