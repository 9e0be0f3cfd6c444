using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace IronCup.Engine;

/// <summary>
/// A texture that a camera fills and that keeps its last picture. The camera only records what it saw; the renderer
/// develops that record when the texture is next shown, so an unseen stage costs no drawing.
/// </summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height)
{
    private static readonly ConcurrentQueue<(RenderTexture Texture, Vector2 Pixels)> Wanted = new();

    private readonly RenderPass _pass = new();
    private Func<Node>? _stage;
    private int _isWanted;

    /// <summary>Goes up with every new picture.</summary>
    public int Version { get; private set; }

    public RenderPass Picture
    {
        get
        {
            if (_stage is { } build)
            {
                _stage = null;
                Log.Guard(build, TakePhoto);
            }

            return _pass;
        }
    }

    /// <summary>
    /// A still of a small stage that holds its own camera. The stage is built on first showing and never joins the
    /// scene.
    /// </summary>
    public static RenderTexture Photo(string name, int width, int height, Func<Node> stage) =>
        new(name, width, height) { _stage = stage };

    /// <summary>
    /// The next texture that a screen asked to have drawn ahead, with how many pixels it will span on the screen; the
    /// renderer takes one on a frame that made nothing new.
    /// </summary>
    public static bool TakeWanted([MaybeNullWhen(false)] out RenderTexture texture, out Vector2 pixels)
    {
        var taken = Wanted.TryDequeue(out var wanted);
        (texture, pixels) = wanted;
        if (taken)
            Volatile.Write(ref texture._isWanted, 0);
        return taken;
    }

    /// <summary>
    /// Asks for the picture to be drawn before it is shown, on a quiet frame, so that the screen that shows it opens
    /// without waiting for it.
    /// </summary>
    /// <param name="pixels">How many pixels the whole texture will span where it is shown.</param>
    public void DrawAhead(Vector2 pixels)
    {
        // Asked again before it is taken, it is not queued twice; a host without a renderer never takes it.
        if (Interlocked.Exchange(ref _isWanted, 1) == 0)
            Wanted.Enqueue((this, pixels));
    }

    /// <summary>Takes over the picture that another texture shows now.</summary>
    public void CopyFrom(RenderTexture source)
    {
        _pass.CopyFrom(source.Picture);
        Version++;
    }

    internal void Expose(Camera camera, Node subject)
    {
        camera.Record(_pass, subject, new Vector2(Width, Height));
        Version++;
    }

    private void TakePhoto(Func<Node> build)
    {
        var stage = build();
        Expose(stage.GetInChildren<Camera>()
            ?? throw new InvalidOperationException($"The stage of \"{Name}\" has no camera."), stage);
    }
}
