namespace IronCup.Engine;

/// <summary>
/// A texture that a camera fills and that keeps its last picture. The camera only records what it saw; the renderer
/// develops that record when the texture is next shown, so an unseen stage costs no drawing.
/// </summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height)
{
    private readonly RenderPass _pass = new();
    private Func<Node>? _stage;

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
