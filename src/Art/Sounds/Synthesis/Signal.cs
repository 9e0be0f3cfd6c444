
namespace IronCup.Art.Sounds;

/// <summary>A mono sound in the making. Every operation changes it in place and returns it, so recipes chain.</summary>
internal sealed class Signal(float[] samples)
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Curves are read once in this many samples, which is most of what makes rendering quick.</summary>
    private const int ControlStep = 16;

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public float Peak
    {
        get
        {
            var peak = float.Epsilon;
            foreach (var sample in samples)
            {
                if (Math.Abs(sample) > peak) peak = Math.Abs(sample);
            }

            return peak;
        }
    }

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(new float[Count(seconds)]);

    public static Signal Sine(double seconds, Curve hertz) =>
        Oscillate(seconds, hertz, 0, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A sawtooth with its jump rounded off, which keeps high notes from aliasing.</summary>
    public static Signal Saw(double seconds, Curve hertz, float startPhase = 0.5f) =>
        Oscillate(seconds, hertz, startPhase, (phase, step) =>
        {
            var after = Math.Max(0, 1 - phase / step);
            var before = Math.Max(0, 1 - (1 - phase) / step);
            return 2 * phase - 1 + after * after - before * before;
        });

    public Signal Copy() => new([.. samples]);

    /// <summary>Lays another signal over this one, its peak at <paramref name="level"/> times this one's.</summary>
    public Signal With(Signal layer, double level = 1, double at = 0)
    {
        var gain = (float)(level * Peak / layer.Peak);
        var start = Count(at);
        for (var i = 0; i < layer.Samples.Length && start + i < samples.Length; i++)
            samples[start + i] += layer.Samples[i] * gain;

        return this;
    }

    public Signal Gain(Curve gain)
    {
        var (value, slope) = ((float)gain[0], 0f);
        for (var i = 0; i < samples.Length; i++, value += slope)
        {
            if (i % ControlStep == 0) slope = ((float)gain[(double)(i + ControlStep) / Rate] - value) / ControlStep;
            samples[i] *= value;
        }

        return this;
    }

    /// <summary>Rises from silence over the attack and falls back to it over the release.</summary>
    public Signal Fade(double attack, double release) =>
        Gain(Curve.Through((0, 0), (attack, 1), (Seconds - release, 1), (Seconds, 0)));

    /// <summary>The shape of anything struck or plucked: loud at once, then dying away by the end.</summary>
    public Signal Struck() => Gain(Curve.Glide(1, 0, Seconds / 4.5)).Fade(0.0007, Seconds / 5);

    /// <summary>Overdrives: 1 warms, 3 growls, 10 is a guitar amplifier.</summary>
    public Signal Drive(double amount)
    {
        var gain = (float)amount / Peak;
        foreach (ref var sample in samples.AsSpan()) sample = MathF.Tanh(sample * gain);
        return this;
    }

    public Signal LowPass(Curve hertz, double resonance = 0.7) => Filter(hertz, resonance, low: 1);

    public Signal BandPass(Curve hertz, double resonance = 1) => Filter(hertz, resonance, band: 1);

    public Signal HighPass(Curve hertz, double resonance = 0.7) => Filter(hertz, resonance, high: 1);

    /// <summary>Multiplies a band by <paramref name="gain"/> and leaves the rest as it is.</summary>
    public Signal Boost(Curve hertz, double resonance, float gain) => Filter(hertz, resonance, 1, gain, 1);

    private static Signal Oscillate(double seconds, Curve hertz, float phase, Func<float, float, float> wave)
    {
        var samples = new float[Count(seconds)];
        var step = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0) step = (float)(hertz[(double)i / Rate] / Rate);
            samples[i] = wave(phase, step);
            phase += step;
            if (phase >= 1) phase--;
        }

        return new Signal(samples);
    }

    // A state-variable filter: unlike a biquad, it does not thump when its cutoff is swept quickly.
    private Signal Filter(Curve hertz, double resonance, float low = 0, float band = 0, float high = 0)
    {
        var damping = (float)(1 / resonance);
        float tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                tuning = (float)Math.Tan(Math.PI * Math.Min(hertz[(double)i / Rate] / Rate, 0.45));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var highs = (samples[i] - (tuning + damping) * bandState - lowState) * scale;
            var mids = tuning * highs + bandState;
            var lows = tuning * mids + lowState;
            bandState = tuning * highs + mids;
            lowState = tuning * mids + lows;
            samples[i] = low * lows + band * damping * mids + high * highs;
        }

        return this;
    }
}
