namespace IronCup.Engine;

/// <summary>A named setting of a mixer.</summary>
public sealed record MixerSnapshot(string Name, float Gain);

/// <summary>A group of sources under one gain, which is set by blending snapshots.</summary>
public sealed class Mixer(params MixerSnapshot[] snapshots)
{
    public float Gain { get; private set; } = 1;

    public MixerSnapshot Snapshot(string name) => snapshots.Single(snapshot => snapshot.Name == name);

    /// <summary>
    /// Takes the weighted mean of the snapshots at once; weights that add up to nothing change nothing.
    /// </summary>
    public void Blend(ReadOnlySpan<MixerSnapshot> blended, ReadOnlySpan<float> weights)
    {
        float gain = 0, total = 0;
        for (var i = 0; i < blended.Length; i++)
        {
            var weight = MathF.Max(weights[i], 0);
            gain += blended[i].Gain * weight;
            total += weight;
        }

        if (total > 0)
            Gain = gain / total;
    }
}
