namespace IronCup.Engine;

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>How particles are born, fly and look. Lengths are in the emitter's units, times in seconds.</summary>
/// <param name="Sprite">Tinted by <see cref="Colors"/>, so usually white.</param>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Born together when playing starts.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>How long playing lasts; by default until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The size of the box, around the emitter, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The widest angle away from <see cref="Direction"/>, in degrees; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    public Spread Speed { get; init; } = 1;

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth; the height keeps the sprite's proportions.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The size at the end of life, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>In degrees a second. Particles that spin start at any angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about its own axis, as falling paper does.</summary>
    public float Flutter { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The last share of its life over which a particle fades away.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool LeavesBehind { get; init; }
}
