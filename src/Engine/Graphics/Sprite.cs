using SkiaSharp;

namespace IronCup.Engine;

/// <summary>Draws a picture of the given size, with the origin at the top left and y pointing down.</summary>
public delegate void SpritePainter(SKCanvas canvas, Vector2 size);

/// <summary>
/// A picture of the interface. It is vector art, rasterised at the size it is shown and then cached with the sprite,
/// so keep and share a sprite rather than make it again. Sprites of one content file are equal, whichever game made
/// them, so that what is cached under them outlasts that game; any other sprite is equal only to itself.
/// </summary>
public sealed class Sprite : IEquatable<Sprite>
{
    private const int RastersKept = 12;

    private readonly Func<Vector2> _size;
    private readonly SpritePainter? _paint;
    private readonly OrderedDictionary<(Vector2 Size, float Density), Raster> _rasters = [];

    private Sprite(string name, Func<Vector2> size, SpritePainter? paint) =>
        (Name, _size, _paint) = (name, size, paint);

    public string Name { get; }

    /// <summary>The content path of the SVG file it shows, when it shows one.</summary>
    private string? FilePath { get; init; }

    /// <summary>Its natural size, in canvas units.</summary>
    public Vector2 Size => _size();

    /// <summary>How far glows and shadows reach beyond its box.</summary>
    public float Margin { get => Shown == this ? field : Shown.Margin; private init; }

    /// <summary>Whether it is drawn anew for any box, so that its corners and edges keep their shape.</summary>
    public bool FitsAnyBox { get => Shown == this ? field : Shown.FitsAnyBox; private init; }

    public Texture? Texture { get => Shown == this ? field : Shown.Texture; private init; }

    /// <summary>A version for each language, when its picture has words.</summary>
    private (Sprite English, Sprite French)? Languages { get; init; }

    /// <summary>The picture drawn for it: the one of the language of the moment, when it has one for each.</summary>
    private Sprite Shown => Languages is var (english, french)
        ? World.Running is not null && Localiser.IsFrench ? french : english
        : this;

    /// <summary>A shape that is drawn for the box it is shown in: a panel, a button, a background.</summary>
    public static Sprite Draw(string name, Vector2 size, SpritePainter paint, float margin = 0) =>
        new(name, () => size, paint) { Margin = margin, FitsAnyBox = true };

    /// <summary>An illustration that is always drawn at its own size and scaled to its box.</summary>
    public static Sprite Picture(string name, Vector2 size, Action<SKCanvas> paint, float margin = 0) =>
        new(name, () => size, (canvas, box) =>
        {
            canvas.Scale(box.X / size.X, box.Y / size.Y);
            paint(canvas);
        })
        { Margin = margin };

    public static Sprite FromSvg(string name, Vector2 size, Func<string> svg) => FromSvg(name, () => size, svg);

    /// <summary>
    /// A picture with words in it, which shows the version in the language of the moment. Both are the same size.
    /// </summary>
    public static Sprite InEachLanguage(string name, Sprite english, Sprite french) =>
        new(name, () => english.Size, paint: null) { Languages = (english, french) };

    public static Sprite FromTexture(Texture texture) =>
        new(texture.Name, () => new(texture.Width, texture.Height), null) { Texture = texture };

    /// <summary>
    /// The SVG file at a path of the content. Unlike loading it as an asset, this needs no running world.
    /// </summary>
    public static Sprite FromFile(string path)
    {
        var svg = new Lazy<string>(() => File.ReadAllText(Path.Combine(Assets.ContentFolder, path + ".svg")));
        var size = new Lazy<Vector2>(() => SvgDocument.SizeOf(svg.Value));
        return FromSvg(Path.GetFileName(path), () => size.Value, () => svg.Value, file: path);
    }

    public bool Equals(Sprite? other) =>
        ReferenceEquals(this, other) || (FilePath is not null && FilePath == other?.FilePath);

    public override bool Equals(object? obj) => Equals(obj as Sprite);

    public override int GetHashCode() => FilePath?.GetHashCode(StringComparison.Ordinal) ?? base.GetHashCode();

    /// <summary>Draws it into a box of another drawing. A sprite made from a texture draws nothing here.</summary>
    public void DrawInto(SKCanvas canvas, SKRect box)
    {
        if (Shown != this)
        {
            Shown.DrawInto(canvas, box);
            return;
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Left, box.Top);
        _paint?.Invoke(canvas, new Vector2(box.Width, box.Height));
    }

    /// <param name="density">Pixels to a unit of <paramref name="size"/>.</param>
    internal Raster RasterFor(Vector2 size, float density)
    {
        if (Shown != this)
            return Shown.RasterFor(size, density);
        if (Texture is not null)
            return new Raster(Texture, new Rect(size with { X = 0 } * -1, size with { Y = 0 }), 0);
        return _rasters.TryGetValue((size, density), out var raster) ? raster : Rasterise(size, density);
    }

    private Raster Rasterise(Vector2 size, float density)
    {
        if (_rasters.Count == RastersKept)
            _rasters.RemoveAt(0);
        return _rasters[(size, density)] = Raster.Of(Name, size, Margin, density, canvas => _paint!(canvas, size));
    }

    private static Sprite FromSvg(string name, Func<Vector2> size, Func<string> svg, string? file = null)
    {
        var drawing = new Lazy<SKData>(() => SvgDocument.Parse(svg()));
        return new Sprite(name, size, (canvas, box) =>
        {
            // A drawing's shapes learn things about themselves the first time they are filled at a scale, and fill a
            // shade differently from then on; each drawing plays a copy of its own, so that whichever thread draws it,
            // and whatever was drawn before, a picture at one size comes out the same.
            using var picture = SKPicture.Deserialize(drawing.Value);
            canvas.Scale(box.X / picture.CullRect.Width, box.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        })
        { FilePath = file };
    }
}
