namespace IronCup.Frame;

/// <summary>Shows a still of a live picture while the live one changes behind it.</summary>
public sealed class DoubleBuffering(RenderTexture renderTexture, Node liveView, Image doubleBufferImage) : Component
{
    private RenderTexture? _still;

    public void Begin()
    {
        _still ??= new RenderTexture($"{renderTexture.Name} (still)", renderTexture.Width, renderTexture.Height);
        _still.CopyFrom(renderTexture);
        doubleBufferImage.Sprite = Sprite.FromTexture(_still);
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
        liveView.SetActive(!e);
        doubleBufferImage.Node.SetActive(e);
    }
}
