namespace IronCup.Engine;

/// <summary>
/// The root of an interface that stands in the 3D world. It reads correctly from its −z side and takes no input.
/// </summary>
public sealed class WorldCanvas() : Renderer(Material.Unlit())
{
    private readonly UiPainter _painter = new();

    /// <summary>Texels to a canvas unit.</summary>
    public float Density { get; init; } = 2;

    internal override void Submit(RenderPass pass)
    {
        UiNode.LayOutNow();
        _painter.PaintInWorld(pass, this);
    }
}
