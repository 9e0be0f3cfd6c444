namespace IronCup.Engine;

/// <summary>
/// A perspective view along its node's +z. One with a target fills it every frame while it is running.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera that fills the window: the one without a target.</summary>
    public static Camera? Main =>
        World.Current.Cameras.Items.Find(static camera => camera is { IsRunning: true, Target: null });

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 900;

    public Color Background { get; set; } = Color.Clear;

    public LayerMask Layers { get; set; } = LayerMask.All;

    public RenderTexture? Target { get; set; }

    /// <summary>Fills the target now.</summary>
    public void Render() => Target?.Expose(this, World.Current.Root);

    /// <summary>Pixels from the bottom left of the screen, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection(Screen.Size));
        return new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size, clip.W);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var slope = (point * 2 - Screen.Size) / Screen.Size.Y / Zoom;
        return new Ray(Node.Position, Vector3.Transform(new Vector3(slope, 1), Node.Rotation).Normalized());
    }

    protected override void OnCreate() => World.Current.Cameras.Add(this);

    private float Zoom => 1 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    private Matrix4x4 Placement => Matrix4x4.CreateFromQuaternion(Node.Rotation) with { Translation = Node.Position };

    internal void Record(RenderPass pass, Node subject, Vector2 size)
    {
        pass.Begin(ViewProjection(size), Placement, Background);
        Collect(pass, subject);
        pass.Sort();
    }

    private void Collect(RenderPass pass, Node node)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Renderer { Enabled: true } renderer && Layers.Contains(node.Layer))
                renderer.Submit(pass);
        }

        // What lies below a rectangle is painted by its canvas.
        if (node is UiNode)
            return;
        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
                Collect(pass, child);
        }
    }

    private Matrix4x4 ViewProjection(Vector2 size)
    {
        Matrix4x4.Invert(Placement, out var view);
        return view * new Matrix4x4(
            Zoom * size.Y / size.X, 0, 0, 0,
            0, Zoom, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, 2 * Far * Near / (Near - Far), 0);
    }
}
