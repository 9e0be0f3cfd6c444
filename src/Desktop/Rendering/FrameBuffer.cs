/*
 * Pairs a colour texture that shaders can sample with a depth buffer of the same size. After each
 * drawing, BuildMipmaps must run again before the texture is read at a reduced size, or the
 * smaller levels keep the previous picture.
 */
namespace IronCup.Desktop;

/// <summary>A colour texture with a depth buffer, to be drawn into.</summary>
internal sealed class FrameBuffer : IDisposable
{
    public unsafe FrameBuffer(Vector2 size)
    {
        Size = size;
        Id = Gl.LoadFramebuffer();
        ColorTexture = Sampling.Create(null, (int)size.X, (int)size.Y);
        var depth = Gl.LoadTextureDepth((int)size.X, (int)size.Y, useRenderBuffer: true);
        Gl.FramebufferAttach(
            Id, ColorTexture, Rl.FramebufferAttachType.ColorChannel0, Rl.FramebufferAttachTextureType.Texture2D, 0);
        Gl.FramebufferAttach(
            Id, depth, Rl.FramebufferAttachType.Depth, Rl.FramebufferAttachTextureType.Renderbuffer, 0);
    }

    public uint Id { get; }

    public uint ColorTexture { get; }

    public Vector2 Size { get; }

    public void BuildMipmaps() => Sampling.BuildMipmaps(ColorTexture, (int)Size.X, (int)Size.Y);

    // The depth buffer goes with the frame buffer.
    public void Dispose()
    {
        // Unloading the frame buffer leaves the colour texture alive, so it needs its own call.
        Gl.UnloadTexture(ColorTexture);
        Gl.UnloadFramebuffer(Id);
    }
}
