namespace IronCup.Engine;

/// <summary>Plays one clip at a time. Whether it is playing follows the frame clock, heard or not.</summary>
public sealed class AudioSource : Component
{
    /// <summary>How early a gapless source reports its end, in seconds: a few frames and a device buffer.</summary>
    private const double HandOverLead = 0.08;

    private Voice? _voice;
    private double _startedAt;
    private double? _pausedAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            // A loop that is let go plays its current pass to the end.
            if (field && !value && _voice is not null)
                _startedAt += Math.Floor((Now - _startedAt) / _voice.Clip.Length) * _voice.Clip.Length;
            if (IsPlaying || _pausedAt is not null)
                _voice!.Loops = value;
            field = value;
        }
    }

    /// <summary>Reports its end just early, and joins a clip started then to the last one without a gap.</summary>
    public bool Gapless { get; set; }

    public Mixer? Output { get; set; }

    public bool IsPlaying =>
        _voice is not null && _pausedAt is null && (_voice.Loops || Now < EndsAt - (Gapless ? HandOverLead : 0));

    internal float Gain => Volume * (Output?.Gain ?? 1);

    private static double Now => World.Current.Clock.UnscaledNow;

    private double EndsAt => _startedAt + (_voice?.Clip.Length ?? 0);

    /// <summary>Starts <see cref="Clip"/> from its beginning, or goes on after <see cref="Pause"/>.</summary>
    public void Play()
    {
        if (_pausedAt is { } pausedAt && _voice?.Clip == Clip)
        {
            _startedAt += Now - pausedAt;
            (_pausedAt, _voice!.IsPaused) = (null, false);
            return;
        }

        Stop();
        var predecessor = Now < EndsAt ? _voice : null;
        _startedAt = predecessor is null ? Now : EndsAt;
        _voice = Clip is null ? null : new Voice(this, Clip, predecessor) { Loops = Loop };
        if (_voice is not null && Host.HasAudioDevice)
            World.Current.Sound.Add(_voice);
    }

    public void Pause()
    {
        if (IsPlaying)
            (_pausedAt, _voice!.IsPaused) = (Now, true);
    }

    /// <summary>A clip that has already reported its end rings out.</summary>
    public void Stop()
    {
        if (!IsPlaying && _pausedAt is null)
            return;
        _voice!.IsStopping = true;
        (_voice, _pausedAt) = (null, null);
    }

    protected override void OnDisable() => Stop();
}
