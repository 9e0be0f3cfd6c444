using System.Collections.Concurrent;
using SkiaSharp;

namespace IronCup.Art.Stadium;

/// <summary>Flat pictures in the 3D world.</summary>
public static class Decals
{
    /// <summary>Under whatever else is blended, but over the paint on the field.</summary>
    public const int GroundOrder = Material.BlendedOrder - 10;

    private const int Texels = 256;
    private const float Lift = 0.04f;

    private static readonly ConcurrentDictionary<Sprite, Texture> Textures = new();

    /// <summary>A square that faces −z.</summary>
    public static Node Upright(Sprite sprite, float size, Color color, Blend blend = Blend.Alpha)
    {
        var material = Material.Unlit(TextureOf(sprite), blend).Set(Material.ColorProperty, color);
        return new Node(sprite.Name).Scaled(size).With(new MeshRenderer(Mesh.Quad, material));
    }

    /// <summary>A square that lies on the turf.</summary>
    public static Node Flat(Sprite sprite, float size, Color color, Blend blend = Blend.Alpha) =>
        Upright(sprite, size, color, blend).Turned(pitch: 90).Placed(0, Lift, 0)
            .Do(static node => node.Require<Renderer>().Material.Order = GroundOrder);

    internal static Texture TextureOf(Sprite sprite) => Textures.GetOrAdd(sprite, static each =>
        Texture.Draw(each.Name, Texels, Texels, canvas => each.DrawInto(canvas, SKRect.Create(Texels, Texels))));
}
