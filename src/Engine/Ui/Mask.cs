namespace IronCup.Engine;

/// <summary>
/// Cuts what lies below its node to the node's rectangle, or to a shape's alpha. Shapes do not nest: the inner one
/// wins.
/// </summary>
public sealed class Mask(Sprite? shape = null) : Component
{
    public Sprite? Shape { get; set; } = shape;
}
