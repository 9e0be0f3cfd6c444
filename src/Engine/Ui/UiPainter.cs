/*
 * Turns trees of interface nodes into textured polygons on a render pass. PaintScreen or
 * PaintInWorld sets the pass, the output transform and a starting state, then Walk goes down from
 * the root and hands this painter to the enabled painted components, which call Paint back with
 * their rasters. Opacity, clip and mask live in one state that Walk copies before a node and puts
 * back after it, so they reach only that node's descendants. A world canvas, once set, stays set
 * and turns off masks and pixel snapping, so the screen needs a painter of its own.
 */
namespace IronCup.Engine;

/// <summary>A component that draws itself into the interface.</summary>
internal interface IPainted
{
    void Paint(UiPainter painter);
}

/// <summary>Walks rectangles in drawing order and turns their graphics into triangles.</summary>
internal sealed class UiPainter
{
    /// <summary>
    /// Depth is not tested, so what covers what is settled by the order of the walk alone.
    /// </summary>
    private static readonly Material Blended = new("Interface", Blend.Alpha) { TestsDepth = false, IsTwoSided = true };
    private static readonly Material Added = new("Interface", Blend.Additive) { TestsDepth = false, IsTwoSided = true };

    private RenderPass _pass = null!;
    private WorldCanvas? _worldCanvas;
    private Matrix4x4 _toOutput;
    private State _state;

    /// <summary>Pixels to a unit of something at its designed size.</summary>
    public float RestingDensity => _worldCanvas?.Density ?? Screen.Scale;

    public void PaintScreen(RenderPass pass, List<UiLayer> layers)
    {
        (_pass, _toOutput) = (pass, Screen.InterfaceToPixels);
        foreach (var layer in layers)
        {
            // A lifted layer starts in mid-tree, so the opacity above its root is gathered here:
            // parents at 0.5 and 0.8 give 0.4. Walk multiplies in the root's own. Clips and masks
            // from above are not carried over.
            _state = new State { Opacity = InheritedOpacity(layer.Root) };
            Walk(layer.Root);
        }
    }

    public void PaintInWorld(RenderPass pass, WorldCanvas canvas)
    {
        (_pass, _toOutput, _worldCanvas, _state) = (pass, Matrix4x4.Identity, canvas, new State { Opacity = 1 });
        Walk(canvas.UiNode);
    }

    /// <summary>
    /// Pixels to a unit of a node as it is scaled now, in steps coarse enough for rasters to be shared.
    /// </summary>
    public float DensityOf(Node node)
    {
        if (_worldCanvas is not null)
            return _worldCanvas.Density;
        var scale = Vector3.Abs(node.WorldScale) * Canvas.UnitsPerWorldUnit;
        // Rounds to steps of 1/200: a scale of 1.003 becomes 201/200, or 1.005. The floor of one
        // step keeps a vanishing node from asking for a density of zero.
        return Screen.Scale * MathF.Max(MathF.Round(MathF.Max(scale.X, scale.Y) * 200), 1) / 200;
    }

    /// <summary>Whether a rectangle of a node, with room for its glow, could show at all.</summary>
    public bool Shows(Node node, Rect area, float margin) => _worldCanvas is not null
        || area.Grown(new(margin)).Transformed(node.WorldMatrix * _toOutput)
            .Overlaps(_state.Clip ?? new Rect(default, Screen.Size));

    public void Paint(Texture texture, Rect area, in Matrix4x4 world, Color color, Blend blend) =>
        Paint(new Raster(texture, area, 0), default,
            [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight], world, color, blend);

    /// <summary>Paints a convex or fan-shaped part of a raster, given as fractions of the raster's area.</summary>
    public void Paint(
        in Raster raster, Vector2 topLeft, ReadOnlySpan<Vector2> outline, in Matrix4x4 world, Color color, Blend blend)
    {
        var toOutput = Matrix4x4.CreateTranslation(new(topLeft, 0)) * world * _toOutput;

        // Texels that land on whole pixels stay sharp.
        if (_worldCanvas is null && MathF.Abs(toOutput.M11 - raster.Density) + MathF.Abs(toOutput.M12) < 1e-3f)
            toOutput.Translation = Vector3.Round(toOutput.Translation);

        var tint = color.WithAlpha(color.A * _state.Opacity).ToVector();
        Span<Vertex> corners = stackalloc Vertex[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var position = Vector3.Transform(new Vector3(raster.Area.At(outline[i]), 0), toOutput);
            var maskUv = Vector2.Transform(position.XY(), _state.PixelsToMask);
            // V is turned over because outlines count upwards: a corner at height 0 gets V = 1.
            // The 1 or 0 after the mask's coordinates says whether there is a mask to apply.
            corners[i] = new Vertex(position, default, new(outline[i].X, 1 - outline[i].Y), tint,
                new(maskUv, _state.Mask is null ? 0 : 1, 0));
        }

        var material = _worldCanvas?.Material ?? (blend == Blend.Additive ? Added : Blended);
        var how = new DrawCall(material, null) { Texture = raster.Texture, Mask = _state.Mask, Scissor = _state.Clip };
        _pass.AddPolygon(corners, how, _worldCanvas?.Node.Position ?? default);
    }

    private static float InheritedOpacity(Node node) =>
        node.Parent is UiNode parent ? parent.Opacity * InheritedOpacity(parent) : 1;

    private void Walk(UiNode node)
    {
        // Each of these hides the whole subtree, not just the node.
        if (node.Opacity <= 0 || node.LocalScale.X * node.LocalScale.Y == 0 || (node.IsOneSided && node.Forward.Z < 0))
            return;

        var outer = _state;
        _state.Opacity *= node.Opacity;
        foreach (var component in node.ComponentList)
        {
            if (component is IPainted painted && component.Enabled)
                painted.Paint(this);
        }

        // The mask is applied after the node's own components have painted, so it cuts only the
        // children.
        if (_worldCanvas is not null || node.Get<Mask>() is not { Enabled: true } mask || Narrow(mask))
        {
            foreach (var child in node.ChildList)
            {
                // A child with an enabled DrawOrder is listed as a layer by UiSystem.Layers;
                // walking it here too would paint it twice.
                if (child is UiNode { IsActive: true } rectangle && child.Get<DrawOrder>() is not { Enabled: true })
                    Walk(rectangle);
            }
        }

        _state = outer;
    }

    /// <summary>Applies a mask; false when nothing is left to see.</summary>
    private bool Narrow(Mask mask)
    {
        var node = mask.UiNode;
        var clip = node.ScreenRect.Intersect(_state.Clip ?? new Rect(default, Screen.Size));
        if (clip.Width <= 0 || clip.Height <= 0)
            return false;
        _state.Clip = clip;
        if (mask.Shape is null)
            return true;

        var raster = mask.Shape.RasterFor(node.Size, RestingDensity);
        var m = node.WorldMatrix * _toOutput;
        // Maps the mask's texture coordinates, whose V runs down from the top left, to pixels. The
        // inverse then gives each painted corner its place in the mask. A matrix without an
        // inverse returns false, which skips the children.
        var maskToPixels = Matrix3x2.CreateScale(raster.Area.Width, -raster.Area.Height)
            * Matrix3x2.CreateTranslation(node.Rect.At(Anchor.TopLeft) + raster.Area.At(Anchor.TopLeft))
            * new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        // An inner shape replaces an outer one, of which only the rectangle still cuts, through
        // the clip.
        _state.Mask = raster.Texture;
        return Matrix3x2.Invert(maskToPixels, out _state.PixelsToMask);
    }

    private struct State
    {
        public float Opacity;
        public Rect? Clip;
        public Texture? Mask;
        public Matrix3x2 PixelsToMask;
    }
}
