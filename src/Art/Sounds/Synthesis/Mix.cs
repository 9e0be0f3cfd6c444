using NWaves.Operations;
using NWaves.Signals;

namespace IronCup.Art.Sounds;

/// <summary>
/// The stereo tape that a recipe lays signals on, and its source of chance. On a loop, whatever runs past the end
/// comes round to the start, so there is no seam to hide.
/// </summary>
internal sealed class Mix(float[] samples, int seed, bool loops)
{
    private const float Ceiling = 0.89f;
    private const float Knee = 0.55f;
    private const double LoudnessWindow = 0.2;
    private const double EdgeFade = 0.002;

    private readonly Random _random = new(seed);
    private readonly int _frames = samples.Length / AudioClip.Channels;

    public double Seconds => (double)_frames / Signal.Rate;

    public double Between(double low, double high) => double.Lerp(low, high, _random.NextDouble());

    public T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];

    public Signal Noise(double seconds)
    {
        var noise = Signal.Silence(seconds);
        foreach (ref var sample in noise.Samples.AsSpan()) sample = 2 * _random.NextSingle() - 1;
        return noise;
    }

    /// <summary>Wanders about 1 by up to <paramref name="depth"/>, changing course so many times a second.</summary>
    public Curve Drift(double turnsPerSecond, double depth)
    {
        var turns = Enumerable.Range(0, 251).Select(_ => 1 + Between(-depth, depth)).ToArray();
        return new Curve(time =>
        {
            var place = time * turnsPerSecond;
            return double.Lerp(turns[(int)place % turns.Length], turns[((int)place + 1) % turns.Length], place % 1);
        });
    }

    /// <summary>Adds a signal with its peak at <paramref name="level"/>, from pan −1 (left) to 1 (right).</summary>
    /// <param name="speed">Playback speed: above 1 is higher and shorter.</param>
    public Mix Add(Signal signal, double level = 1, double at = 0, double pan = 0, double speed = 1)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var gain = level / signal.Peak;
        Lay(signal.Samples, Signal.Count(at), (float)(left * gain), (float)(right * gain), speed);
        return this;
    }

    /// <summary>Adds a different take on each side, which sounds as wide as the room.</summary>
    public Mix AddWide(Func<Signal> take, double level = 1, double at = 0) =>
        Add(take(), level, at, pan: -0.8).Add(take(), level, at, pan: 0.8);

    /// <summary>Puts all that has been added so far in a space that rings for <paramref name="seconds"/>.</summary>
    public Mix Reverb(double seconds, double wet)
    {
        var dry = Mono().Samples;
        Lay(Reverberate(dry, seconds), 0, (float)wet, 0, 1);
        Lay(Reverberate(dry, seconds), 0, 0, (float)wet, 1);
        return this;
    }

    /// <summary>Brings the loudest moment to a level in decibels below full scale, and rounds off the peaks.</summary>
    public void Master(double decibels)
    {
        var gain = (float)(Math.Pow(10, decibels / 20) / LoudestMoment());
        for (var i = 0; i < samples.Length; i++)
        {
            var frame = i / AudioClip.Channels;
            var edge = loops ? 1 : Math.Min(1, Math.Min(frame, _frames - 1 - frame) / (EdgeFade * Signal.Rate));
            samples[i] = Limit(samples[i] * gain) * (float)edge;
        }
    }

    private static float Limit(float sample)
    {
        const float headroom = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }

    private Signal Mono()
    {
        var mono = new float[_frames];
        for (var i = 0; i < _frames; i++) mono[i] = (samples[2 * i] + samples[2 * i + 1]) / 2;
        return new Signal(mono);
    }

    private double LoudestMoment()
    {
        // Deep bass counts for little with the ear, and for less with a laptop's speakers.
        var heard = Mono().HighPass(90, resonance: 0.5).Samples;
        var window = Signal.Count(LoudnessWindow);
        double energy = 0, loudest = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            loudest = Math.Max(loudest, energy);
        }

        return Math.Sqrt(loudest / window);
    }

    private float[] Reverberate(float[] dry, double seconds)
    {
        var echoes = Noise(seconds).HighPass(220).LowPass(Curve.Glide(8000, 1500, seconds / 3))
            .Gain(Curve.Glide(1, 0, seconds / 6)).Fade(0.03, seconds / 4);
        echoes.Gain(1 / Math.Sqrt(echoes.Samples.Sum(sample => sample * sample)));
        return Operation.Convolve(new DiscreteSignal(Signal.Rate, dry), new DiscreteSignal(Signal.Rate, echoes.Samples))
            .Samples;
    }

    private void Lay(float[] source, int frame, float left, float right, double speed)
    {
        for (var place = 0.0; place < source.Length - 1; place += speed, frame++)
        {
            if (frame >= _frames)
            {
                if (!loops) return;
                frame %= _frames;
            }

            var index = (int)place;
            var sample = source[index] + (source[index + 1] - source[index]) * (float)(place - index);
            samples[2 * frame] += sample * left;
            samples[2 * frame + 1] += sample * right;
        }
    }
}
