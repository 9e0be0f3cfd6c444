namespace IronCup.Engine;

public enum Blend
{
    Opaque,

    /// <summary>The shader writes premultiplied colour.</summary>
    Alpha,
    Additive,
}

/// <summary>
/// A shader with values for its uniforms. One that is not given a value reads as zero, or a white texture.
/// </summary>
/// <param name="shader">The name of a ".vert" and ".frag" pair in "content/Shaders".</param>
public sealed class Material(string shader, Blend blend = Blend.Opaque)
{
    /// <summary>Multiplies the vertex colour, the main texture and <see cref="Color"/>.</summary>
    public const string UnlitShader = "Unlit";

    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_Texture";

    /// <summary>The <see cref="Order"/> that blended materials start with; opaque ones start with 0.</summary>
    public const int BlendedOrder = 100;

    private Dictionary<string, Vector4> _values = new() { [ColorProperty] = Vector4.One };
    private Dictionary<string, object?> _references = [];

    /// <summary>Tells a material among a renderer's others; copies keep it.</summary>
    public string Name { get; init; } = shader;

    public string Shader { get; } = shader;

    public Blend Blend => blend;

    /// <summary>
    /// Lower is drawn first. Within an order, opaque things go near to far and blended ones far to near.
    /// </summary>
    public int Order { get; set; } = blend == Blend.Opaque ? 0 : BlendedOrder;

    public bool TestsDepth { get; set; } = true;

    public bool WritesDepth { get; set; } = blend == Blend.Opaque;

    public bool IsTwoSided { get; set; }

    public Color Color
    {
        get => Get(ColorProperty) is var value ? new(value.X, value.Y, value.Z, value.W) : default;
        set => Set(ColorProperty, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => Set(MainTextureProperty, value);
    }

    public static Material Unlit(Texture? texture = null, Blend blend = Blend.Alpha) =>
        new(UnlitShader, blend) { MainTexture = texture, IsTwoSided = blend != Blend.Opaque };

    /// <summary>For a float or an int uniform.</summary>
    public Material Set(string name, float value) => Set(name, new Vector4(value));

    public Material Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>A uniform with fewer components takes the first ones.</summary>
    public Material Set(string name, Vector4 value)
    {
        _values[name] = value;
        return this;
    }

    /// <summary>For an array of vec4. The array is shared, not copied.</summary>
    public Material Set(string name, Vector4[] values)
    {
        _references[name] = values;
        return this;
    }

    public Material Set(string name, Texture? texture)
    {
        _references[name] = texture;
        return this;
    }

    public Vector4 Get(string name) => _values.GetValueOrDefault(name);

    public Vector4[]? GetArray(string name) => _references.GetValueOrDefault(name) as Vector4[];

    public Texture? GetTexture(string name) => _references.GetValueOrDefault(name) as Texture;

    /// <summary>Every texture that it reads, the main one among them.</summary>
    public IEnumerable<Texture> Textures => _references.Values.OfType<Texture>();

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy._values, copy._references) = (new(_values), new(_references));
        return copy;
    }
}
