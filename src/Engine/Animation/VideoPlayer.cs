namespace IronCup.Engine;

/// <summary>A film without a file: a timeline that arranges live nodes as they stand at each moment.</summary>
/// <param name="length">In seconds.</param>
/// <param name="timeline">Given the time in seconds; it must depend on nothing else.</param>
public sealed class VideoPlayer(float length, Action<float> timeline) : Component
{
    /// <summary>The timeline failed, and the film has stopped.</summary>
    public event Action? Failed;

    public float Length => length;

    public bool Loop { get; set; }

    public bool PlaysWhenShown { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>In seconds; it keeps its value when the film ends.</summary>
    public float Position { get; private set; }

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        IsPlaying = true;
        Show(0);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        var next = Position + Time.UnscaledDelta;
        IsPlaying = Loop || next < length;
        Show(Loop ? next % length : MathF.Min(next, length));
    }

    private void Show(float position)
    {
        Position = position;
        try
        {
            timeline(position);
        }
        catch (Exception failure)
        {
            IsPlaying = false;
            Log.Error(failure.ToString());
            Failed?.Invoke();
        }
    }
}
