using SkiaSharp;

namespace IronCup.Desktop;

/// <summary>
/// The textures on the graphics card: the painted textures' pixels and the render textures' frame buffers, kept
/// while the engine may draw them again, so that a screen shown before comes back without being painted anew. Any of
/// them can be made again from its recipe, so once they outgrow their budget those that have gone longest without
/// being drawn are let go, one by one, until they fit again with a little room to spare. What the last two pictures
/// drew is never let go, so nothing on screen has to be made again, whatever the budget.
/// </summary>
internal sealed unsafe class GpuTextures
{
    private const long BudgetBytes = 96 << 20;

    /// <summary>
    /// How far below the budget letting go stops, so that a screen at the limit does not let a texture go and paint it
    /// again on every frame.
    /// </summary>
    private const long RoomToSpare = 1 << 20;

    /// <summary>
    /// How many pictures a texture uploaded ahead is kept for, unshown, whatever the budget: the screen that asked for it
    /// is about to open, and letting it go before then would only make it again in that screen's first picture.
    /// </summary>
    private const int AheadPictures = 600;

    /// <summary>
    /// Render textures are drawn this many times as large as they are shown and read through their mipmaps, which
    /// smooths edges.
    /// </summary>
    private const int Supersampling = 2;

    /// <summary>A render texture's sides are whole multiples of this many pixels.</summary>
    private const int Step = 16;

    /// <summary>
    /// How much larger than its picture a render texture may come to be shown before it is drawn again, so that a
    /// button's swell or a slight zoom does not draw it twice.
    /// </summary>
    private const float Regrowth = 1.25f;

    private readonly Dictionary<Texture, Entry> _entries = [];

    /// <summary>The entries from the one drawn longest ago to the one drawn last.</summary>
    private readonly LinkedList<Entry> _byLastUse = [];
    private readonly Dictionary<PaintedTexture, SKBitmap> _painted = [];

    /// <summary>The pixels of textures asked for ahead, painted on other threads, until they are uploaded.</summary>
    private readonly Dictionary<PaintedTexture, Task<SKBitmap>> _paintedAhead = [];
    private long _frame;

    public long Bytes { get; private set; }

    public uint IdOf(Texture texture)
    {
        var entry = Touch(texture);
        entry.KeptUntil = -1;
        return entry.Id;
    }

    /// <summary>Whether the card lacks a texture, or holds an older picture of a render texture.</summary>
    public bool Lacks(Texture texture) => !_entries.TryGetValue(texture, out var entry)
        || (texture is RenderTexture live && entry.Version != live.Version);

    /// <summary>Keeps pixels rasterised ahead of the texture's upload.</summary>
    public void Hold(PaintedTexture texture, SKBitmap pixels) => _painted.Add(texture, pixels);

    /// <summary>Starts painting a texture on another thread, unless the card holds it or it is being painted.</summary>
    public void PaintAhead(PaintedTexture texture)
    {
        if (Lacks(texture) && !_paintedAhead.ContainsKey(texture))
            _paintedAhead[texture] = Task.Run(texture.Rasterise);
    }

    /// <summary>Whether a texture is being painted ahead, or has been and waits for its upload.</summary>
    public bool IsPaintedAhead(PaintedTexture texture) => _paintedAhead.ContainsKey(texture);

    /// <summary>Uploads the first texture painted ahead whose pixels are ready.</summary>
    /// <returns>Whether there was one.</returns>
    public bool UploadPaintedAhead()
    {
        foreach (var (texture, painting) in _paintedAhead)
        {
            if (!painting.IsCompleted)
                continue;

            // Pixels that could not be painted are painted again when they are shown.
            if (painting.IsCompletedSuccessfully)
                Touch(texture).KeptUntil = _frame + AheadPictures;
            else
                _paintedAhead.Remove(texture);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Where to draw a render texture that has a newer picture than the card holds, or is now shown well beyond the
    /// size the card holds it at; otherwise null.
    /// </summary>
    /// <param name="shown">
    /// How many pixels the whole texture spans where it is shown largest, if known; it is drawn at its full size
    /// otherwise.
    /// </param>
    public FrameBuffer? StaleTarget(RenderTexture texture, Vector2? shown)
    {
        var size = TargetSize(texture, shown);
        if (_entries.TryGetValue(texture, out var held) && held.Target is { } small
            && (size.X > small.Size.X * Regrowth || size.Y > small.Size.Y * Regrowth))
        {
            LetGo(held);
        }

        var entry = Touch(texture, size);
        _ = texture.Picture;
        if (entry.Version == texture.Version)
            return null;
        entry.Version = texture.Version;
        return entry.Target;
    }

    public void EndFrame()
    {
        foreach (var unused in _painted.Values)
            unused.Dispose();
        _painted.Clear();
        if (Bytes > BudgetBytes)
            Evict();
        _frame++;
    }

    /// <summary>
    /// Lets go of the oldest textures until the rest fit with room to spare, passing over any so large that the rest
    /// would fall well under the budget while smaller old ones can make the room; only when they cannot does size stop
    /// mattering. Otherwise one large texture, let go and made again, would swing the total by its whole size.
    /// </summary>
    private void Evict()
    {
        var (lastPicture, lowest) = (_frame - 1, BudgetBytes - 2 * RoomToSpare);
        for (var pass = 0; pass < 2; pass++)
        {
            for (var node = _byLastUse.First; node is { Value: var entry } && entry.LastUsed < lastPicture;)
            {
                if (Bytes <= BudgetBytes - RoomToSpare)
                    return;
                node = node.Next;
                if (entry.KeptUntil < _frame && (pass == 1 || Bytes - entry.Bytes >= lowest))
                    LetGo(entry);
            }
        }
    }

    private void LetGo(Entry entry)
    {
        if (entry.Target is null)
            Gl.UnloadTexture(entry.Id);
        entry.Target?.Dispose();
        Bytes -= entry.Bytes;
        _entries.Remove(entry.Texture);
        _byLastUse.Remove(entry.Node);
    }

    /// <summary>
    /// Twice the size a render texture is shown at, which its mipmaps bring down to the screen's pixels, but never more
    /// than twice its own size.
    /// </summary>
    private static Vector2 TargetSize(Texture texture, Vector2? shown)
    {
        var whole = new Vector2(texture.Width, texture.Height) * Supersampling;
        if (shown is not { } pixels)
            return whole;
        var steps = pixels * Supersampling / Step;
        var wanted = new Vector2(MathF.Ceiling(steps.X), MathF.Ceiling(steps.Y)) * Step;
        return Vector2.Min(Vector2.Max(wanted, new Vector2(Step)), whole);
    }

    private Entry Touch(Texture texture, Vector2? size = null)
    {
        if (!_entries.TryGetValue(texture, out var entry))
        {
            _entries[texture] = entry = texture is PaintedTexture painted
                ? Upload(painted)
                : Allocate(texture, size ?? TargetSize(texture, null));
            Bytes += entry.Bytes;
        }
        else if (entry.LastUsed == _frame)
        {
            return entry;
        }
        else
        {
            _byLastUse.Remove(entry.Node);
        }

        entry.LastUsed = _frame;
        _byLastUse.AddLast(entry.Node);
        return entry;
    }

    private static Entry Allocate(Texture texture, Vector2 size)
    {
        var target = new FrameBuffer(size);
        return new Entry(texture, target.ColorTexture, (long)(target.Size.X * target.Size.Y) * 9, target);
    }

    private Entry Upload(PaintedTexture texture)
    {
        // Pixels still being painted ahead are waited for, which costs at most what is left of their painting.
        using var bitmap = _painted.Remove(texture, out var ready) ? ready
            : _paintedAhead.Remove(texture, out var painting) ? painting.GetAwaiter().GetResult()
            : texture.Rasterise();
        var id = Sampling.Create((void*)bitmap.GetPixels(), texture.Width, texture.Height, texture.Repeats);
        if (texture.HasMipmaps)
            Sampling.BuildMipmaps(id, texture.Width, texture.Height);
        return new Entry(texture, id, bitmap.ByteCount, null);
    }

    private sealed class Entry
    {
        public Entry(Texture texture, uint id, long bytes, FrameBuffer? target)
        {
            (Texture, Id, Bytes, Target) = (texture, id, bytes, target);
            Node = new(this);
        }

        public Texture Texture { get; }

        public uint Id { get; }

        public long Bytes { get; }

        public FrameBuffer? Target { get; }

        /// <summary>Its place in the order of last use, made once and moved from then on.</summary>
        public LinkedListNode<Entry> Node { get; }

        public long LastUsed { get; set; } = -1;

        /// <summary>The last picture until which it is kept although it has not been shown, having been uploaded ahead.</summary>
        public long KeptUntil { get; set; } = -1;
        public int Version { get; set; } = -1;
    }
}
