using System.Diagnostics.CodeAnalysis;

namespace IronCup.Engine;

/// <summary>
/// A texture that a camera fills and that keeps its last picture. The camera only records what it saw; the renderer
/// develops that record when the texture is next shown, so an unseen stage costs no drawing.
/// </summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height)
{
    private readonly RenderPass _pass = new();
    private Func<Node>? _stage;
    /// <summary>The number of the world whose queue holds it, or 0 when none does.</summary>
    private long _wantedIn;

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
        (texture, pixels) = (null, default);
        if (World.Running is not { } world || !world.DrawnAhead.TryDequeue(out var wanted))
            return false;
        (texture, pixels) = wanted;
        Volatile.Write(ref texture._wantedIn, 0);
        return true;
    }

    /// <summary>
    /// Asks for the picture to be drawn before it is shown, on a quiet frame, so that the screen that shows it opens
    /// without waiting for it.
    /// </summary>
    /// <param name="pixels">How many pixels the whole texture will span where it is shown.</param>
    public void DrawAhead(Vector2 pixels)
    {
        // Asked again before it is taken, it is not queued twice. A host without a renderer never takes it, so the
        // queue is the world's and ends with it; a later world that asks again queues it anew.
        var world = World.Current;
        if (Interlocked.Exchange(ref _wantedIn, world.Number) != world.Number)
            world.DrawnAhead.Enqueue((this, pixels));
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
