namespace IronCup.Frame;

/// <summary>Shows a still of a live picture while the live one changes behind it.</summary>
public sealed class DoubleBuffering(RenderTexture renderTexture, Node liveView, Image doubleBufferImage) : Component
{
    private readonly RenderTexture _renderTexture = renderTexture;
    private readonly Node _renderTextureGameObject = liveView;
    private readonly Image _doubleBufferImage = doubleBufferImage;
    private RenderTexture? _doubleBufferTexture;

    public void Begin()
    {
        _doubleBufferTexture ??=
            new RenderTexture($"{_renderTexture.Name} (still)", _renderTexture.Width, _renderTexture.Height);
        _doubleBufferTexture.CopyFrom(_renderTexture);
        _doubleBufferImage.Sprite = Sprite.FromTexture(_doubleBufferTexture);
        ShowDoubleBuffer(true);
    }

    /// <summary>Goes back to the live picture after a wait, in place of any wait begun earlier.</summary>
    public void End(float waitDuration)
    {
        CancelCalls();
        if (waitDuration > 0)
            CallAfter(waitDuration, () => ShowDoubleBuffer(false));
        else
            ShowDoubleBuffer(false);
    }

    public void ShowDoubleBuffer(bool e)
    {
        _renderTextureGameObject.SetActive(!e);
        _doubleBufferImage.Node.SetActive(e);
    }
}
