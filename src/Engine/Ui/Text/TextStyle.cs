namespace IronCup.Engine;

/// <summary>How a text looks. Lengths are canvas units.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    /// <summary>The colour that a text of this style starts with.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>For the stretches marked &lt;b&gt;.</summary>
    public Font? Bold { get; init; }

    public bool Uppercase { get; init; }

    /// <summary>Extra space after each letter, as a share of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>As a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.15f;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the letters a hard shadow falls; 0 for none.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Black;
}
