namespace IronCup.Engine;

/// <summary>
/// The picture of one frame: the main camera's view with the interface over it. Reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    private readonly UiPainter _painter = new();

    public RenderPass Scene { get; } = new();

    public RenderPass Interface { get; } = new();

    /// <summary>Reads the world as it stands; nothing in the game changes.</summary>
    public void Record(World world)
    {
        if (Camera.Main is { } camera)
            camera.Record(Scene, world.Root, world.ScreenSize);
        else
            Scene.Begin(Matrix4x4.Identity, Matrix4x4.Identity, Color.Black);

        var pixelsToClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / world.ScreenSize, 0))
            * Matrix4x4.CreateTranslation(-1, -1, 0);
        Interface.Begin(pixelsToClip, Matrix4x4.Identity, Color.Clear);
        _painter.PaintScreen(Interface, world.Ui.Layers());
    }
}
