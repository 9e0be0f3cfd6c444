namespace IronCup.Engine;

/// <summary>A bone's placement relative to its parent.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));
}

/// <summary>Writes every bone's placement at a time in seconds, in the order of the graph's bones.</summary>
public delegate void PoseSampler(float time, Span<BonePose> pose);

/// <param name="Time">In seconds from the clip's start.</param>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>
/// A stretch of motion: poses for a skeleton, a timeline for anything else, and events along the way.
/// </summary>
public sealed class AnimationClip(string name, float length)
{
    private BonePose[]? _frames;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public float FrameRate { get; init; } = 30;

    public bool Loops { get; init; }

    public ClipEvent[] Events { get; init; } = [];

    /// <summary>Asked for each frame once, on first use; playing only blends between those frames.</summary>
    public PoseSampler? Pose { get; init; }

    /// <summary>Arranges things as they stand at a time in seconds. Timelines are not cross-faded.</summary>
    public Action<float>? Timeline { get; init; }

    /// <summary>The time within the clip after it has played for so long.</summary>
    internal float Wrap(float played) => Loops ? Maths.Wrap(played, length) : MathF.Min(played, length);

    internal void Sample(float time, Span<BonePose> pose)
    {
        var last = Math.Max(1, (int)MathF.Round(length * FrameRate));
        _frames ??= Bake(last, pose.Length);
        var position = Maths.InverseLerp(0, length, time) * last;
        var frame = Math.Min((int)position, last - 1);
        var both = _frames.AsSpan(frame * pose.Length, pose.Length * 2);
        for (var bone = 0; bone < pose.Length; bone++)
            pose[bone] = BonePose.Lerp(both[bone], both[pose.Length + bone], position - frame);
    }

    private BonePose[] Bake(int last, int bones)
    {
        var frames = new BonePose[(last + 1) * bones];
        for (var frame = 0; frame <= last; frame++)
            Pose!(length * frame / last, frames.AsSpan(frame * bones, bones));
        return frames;
    }
}
