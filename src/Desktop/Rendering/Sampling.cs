/*
 * Uploads RGBA pixels as a texture with a single level, and can later give that texture a mipmap
 * chain. BuildMipmaps takes an id that Create returned, with the same width and height.
 */
namespace IronCup.Desktop;

/// <summary>
/// How textures are made and read: bilinear from the nearest mipmap, which a software renderer can afford.
/// </summary>
internal static unsafe class Sampling
{
    private const Rl.PixelFormat Format = Rl.PixelFormat.UncompressedR8G8B8A8;
    private const int MagnifyFilter = 0x2800;
    private const int MinifyFilter = 0x2801;
    private const int WrapS = 0x2802;
    private const int WrapT = 0x2803;
    private const int Linear = 0x2601;
    private const int LinearFromNearestMipmap = 0x2701;
    private const int Repeat = 0x2901;
    private const int Clamp = 0x812F;

    public static uint Create(void* pixels, int width, int height, bool repeats = false)
    {
        var id = Gl.LoadTexture(pixels, width, height, Format, 1);
        Gl.TextureParameters(id, MagnifyFilter, Linear);
        // Only one level exists yet, so this filter must not ask for mipmaps; BuildMipmaps
        // switches it once the chain is there.
        Gl.TextureParameters(id, MinifyFilter, Linear);
        Gl.TextureParameters(id, WrapS, repeats ? Repeat : Clamp);
        Gl.TextureParameters(id, WrapT, repeats ? Repeat : Clamp);
        return id;
    }

    public static void BuildMipmaps(uint id, int width, int height)
    {
        // The call writes the level count through this pointer; nothing here needs it.
        int levels;
        Gl.GenTextureMipmaps(id, width, height, Format, &levels);
        Gl.TextureParameters(id, MinifyFilter, LinearFromNearestMipmap);
    }
}
