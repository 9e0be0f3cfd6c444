namespace IronCup.Engine;

/// <summary>Game time, in seconds. It advances by whole logic frames, whatever the monitor does.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    public static float Now => (float)World.Current.Clock.Now;

    /// <summary>The length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float UnscaledNow => (float)World.Current.Clock.UnscaledNow;

    public static float UnscaledDelta => 1f / FrameRate;

    public static long Frame => World.Current.Clock.Frame;

    /// <summary>0 stops waits, tweens, physics and animators, but neither input nor the outside services.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    public static int FrameRate
    {
        get => World.Current.Clock.FrameRate;
        set => World.Current.Clock.FrameRate = value;
    }
}

/// <summary>Counts in double precision, so that a long evening keeps its timing.</summary>
internal sealed class GameClock
{
    /// <summary>Absorbs rounding, so that a wait of 0.1 s is six frames and never seven.</summary>
    public const double Tolerance = 1e-5;

    private double _physicsNow;
    private float _frameDelta;

    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public float Delta { get; private set; }
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public int FrameRate { get; set; } = 60;

    /// <summary>How far this frame lies into the next physics step, from 0 to 1.</summary>
    public float PhysicsRemainder => Maths.Clamp01((float)(Now - _physicsNow) / Time.PhysicsStep);

    public void BeginFrame()
    {
        Frame++;
        UnscaledNow += 1.0 / FrameRate;
        Now += (double)Scale / FrameRate;
        Delta = _frameDelta = Scale / FrameRate;
    }

    public bool BeginPhysicsStep()
    {
        var isDue = _physicsNow + Time.PhysicsStep <= Now + Tolerance;
        if (isDue)
            _physicsNow += Time.PhysicsStep;
        Delta = isDue ? Time.PhysicsStep : _frameDelta;
        return isDue;
    }
}
