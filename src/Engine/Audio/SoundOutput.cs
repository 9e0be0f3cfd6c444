namespace IronCup.Engine;

/// <summary>The sum of everything that plays, pulled by the host's audio device on its own thread.</summary>
public sealed class SoundOutput
{
    private const float LimiterKnee = 0.8f;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    /// <summary>Fills a buffer of interleaved stereo samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.MixInto(buffer);
            _voices.RemoveAll(static voice => voice.IsFinished);
        }

        // Loud moments bend smoothly towards full scale instead of clipping.
        foreach (ref var sample in buffer)
        {
            var excess = MathF.Abs(sample) - LimiterKnee;
            if (excess > 0)
            {
                sample = MathF.CopySign(
                    LimiterKnee + (1 - LimiterKnee) * MathF.Tanh(excess / (1 - LimiterKnee)), sample);
            }
        }
    }

    internal void Add(Voice voice)
    {
        lock (_lock)
            _voices.Add(voice);
    }
}

/// <summary>One playing of a clip, as the audio thread sees it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, Voice? predecessor)
{
    /// <summary>
    /// The most that the gain moves in a sample frame: about 5 ms from full to silent, too slow to click.
    /// </summary>
    private const float GainSlew = 1f / 256;

    /// <summary>How long a start may wait for its samples before the clip runs on without them.</summary>
    private const int PatienceFrames = AudioClip.SampleRate / 8;

    private Voice? _predecessor = predecessor;
    private float? _gain;
    private int _frame;
    private int _framesWaited;
    private int _endedAtSample;

    public AudioClip Clip => clip;
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopping { get; set; }
    public bool IsFinished { get; private set; }

    public void MixInto(Span<float> buffer)
    {
        var rendering = clip.RenderAsync();
        if (_predecessor is { IsFinished: false })
            return;
        buffer = buffer[(_predecessor?._endedAtSample ?? 0)..];
        _predecessor = null;

        var samples = rendering.IsCompletedSuccessfully ? rendering.Result : null;
        if (samples is null && (_framesWaited += buffer.Length / AudioClip.Channels) < PatienceFrames)
            return;

        var target = IsStopping || IsPaused ? 0 : source.Gain;
        var gain = _gain ?? target;
        for (var i = 0; i < buffer.Length && !IsFinished; i += AudioClip.Channels)
        {
            gain = Maths.MoveTowards(gain, target, GainSlew);
            if (gain == 0 && (IsStopping || IsPaused))
            {
                IsFinished = IsStopping;
                break;
            }

            if (samples is not null)
            {
                buffer[i] += samples[_frame * AudioClip.Channels] * gain;
                buffer[i + 1] += samples[_frame * AudioClip.Channels + 1] * gain;
            }

            if (++_frame == clip.FrameCount)
                (_frame, IsFinished, _endedAtSample) = (0, !Loops, i + AudioClip.Channels);
        }

        _gain = gain;
    }
}
