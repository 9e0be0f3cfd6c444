using System.Runtime.InteropServices;
using SkiaSharp;

namespace IronCup.Desktop;

/// <summary>Draws the engine's draw lists with OpenGL. It reads the scene and never writes it.</summary>
/// <param name="smoothsEdges">Filter the 3D view's edges afterwards, where multisampling would cost too much.</param>
public sealed class GpuRenderer(bool smoothsEdges) : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private const int One = 1;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int AddEquation = 0x8006;

    /// <summary>
    /// New pixels, about a 512-pixel square, below which a picture's new textures are quicker made here than shared out
    /// to other threads, which a busy machine may not run at once.
    /// </summary>
    private const long PixelsWorthSharing = 1 << 18;

    /// <summary>Turns a picture over, so that a texture's first row is its top like every other's.</summary>
    private static readonly Matrix4x4 UpsideDown = Matrix4x4.CreateScale(1, -1, 1);

    private static readonly Material EdgeFilter = new("SmoothEdges") { TestsDepth = false, IsTwoSided = true };

    private readonly Dictionary<(string Name, bool IsMasked), GpuShader> _shaders = [];
    private readonly GpuTextures _textures = new();
    private readonly GpuMeshes _meshes = new();
    private readonly List<Mesh> _newMeshes = [];
    private readonly List<PaintedTexture> _newTextures = [];
    private readonly HashSet<object> _gathered = [];
    private long _newPixels;
    private FrameBuffer? _unfiltered;
    private Blend? _blend;

    /// <summary>Of the last picture.</summary>
    public int DrawCalls { get; private set; }

    public long TextureBytes => _textures.Bytes;

    /// <summary>Draws into the window.</summary>
    public void Draw(DrawList picture, Vector2 size) => Draw(picture, size, frameBuffer: 0);

    public unsafe SKBitmap Photograph(DrawList picture, Vector2 size)
    {
        using var target = new FrameBuffer(size);
        Draw(picture, size, target.Id);

        // Letting go of an unused render texture at the frame's end unbinds whatever was being drawn into.
        Gl.EnableFramebuffer(target.Id);
        var (width, height) = ((int)size.X, (int)size.Y);
        var pixels = Gl.ReadScreenPixels(width, height);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        new ReadOnlySpan<byte>(pixels, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.MemFree(pixels);
        return bitmap;
    }

    // Everything else goes with the OpenGL context.
    public void Dispose() => _unfiltered?.Dispose();

    private void Draw(DrawList picture, Vector2 size, uint frameBuffer)
    {
        DrawCalls = 0;
        var isQuiet = Prepare(picture);
        isQuiet &= !DevelopTextures(picture.Scene, size);
        isQuiet &= !DevelopTextures(picture.Interface, size);
        if (isQuiet)
        {
            // Painting ahead waits for such a frame too, so as not to compete with a screen's first picture.
            while (PaintedTexture.TakeWanted(out var wanted))
                _textures.PaintAhead(wanted);
            if (!_textures.UploadPaintedAhead())
                DevelopWanted();
        }

        if (smoothsEdges && picture.Scene.Calls.Count > 0)
        {
            if (_unfiltered?.Size != size)
            {
                _unfiltered?.Dispose();
                _unfiltered = new FrameBuffer(size);
            }

            Begin(_unfiltered.Id, size, picture.Scene.Background);
            DrawPass(picture.Scene, size, isTexture: false);
            Begin(frameBuffer, size, null);
            FilterEdges(_unfiltered, picture.Scene);
        }
        else
        {
            Begin(frameBuffer, size, picture.Scene.Background.WithAlpha(1));
            DrawPass(picture.Scene, size, isTexture: false);
        }

        DrawPass(picture.Interface, size, isTexture: false);
        Gl.DisableScissorTest();
        _textures.EndFrame();
    }

    /// <summary>
    /// Makes what a picture shows for the first time, the meshes' triangles and the painted textures' pixels, on every
    /// core at once. Only handing them to the card is left to the drawing, which would otherwise make them one by one.
    /// </summary>
    /// <returns>Whether the picture shows nothing new.</returns>
    private bool Prepare(DrawList picture)
    {
        Gather(picture.Scene);
        Gather(picture.Interface);
        var isQuiet = _newMeshes.Count + _newTextures.Count == 0;

        // What is being painted ahead is not painted again; its upload waits for it.
        for (var i = _newTextures.Count - 1; i >= 0; i--)
        {
            if (!_textures.IsPaintedAhead(_newTextures[i]))
                continue;
            _newPixels -= (long)_newTextures[i].Width * _newTextures[i].Height;
            _newTextures.RemoveAt(i);
        }

        var (meshes, textures) = (_newMeshes.Count, _newTextures.Count);
        if (meshes + textures > 1 && (meshes > 0 || _newPixels >= PixelsWorthSharing))
        {
            var pixels = new SKBitmap[textures];
            Parallel.For(0, meshes + textures, job =>
            {
                if (job < meshes)
                    _newMeshes[job].Prepare();
                else
                    pixels[job - meshes] = _newTextures[job - meshes].Rasterise();
            });
            for (var i = 0; i < textures; i++)
                _textures.Hold(_newTextures[i], pixels[i]);
        }

        _newMeshes.Clear();
        _newTextures.Clear();
        _gathered.Clear();
        _newPixels = 0;
        return isQuiet;
    }

    private void Gather(RenderPass pass)
    {
        foreach (ref readonly var call in CollectionsMarshal.AsSpan(pass.Calls))
        {
            if (call.Mesh is { } mesh && !_meshes.Holds(mesh) && _gathered.Add(mesh))
                _newMeshes.Add(mesh);
            GatherTexture(call.Texture ?? call.Material.MainTexture);
            GatherTexture(call.Mask);
        }
    }

    private void GatherTexture(Texture? texture)
    {
        if (texture is null || !_textures.Lacks(texture) || !_gathered.Add(texture))
            return;
        if (texture is PaintedTexture painted)
        {
            _newTextures.Add(painted);
            _newPixels += (long)painted.Width * painted.Height;
        }
        else if (texture is RenderTexture live)
        {
            Gather(live.Picture);
        }
    }

    /// <summary>
    /// Brings the render textures that a pass shows up to date with what their cameras saw, each drawn at the size it
    /// is shown at.
    /// </summary>
    /// <returns>Whether any was drawn.</returns>
    private bool DevelopTextures(RenderPass pass, Vector2 size)
    {
        var developed = false;
        var calls = CollectionsMarshal.AsSpan(pass.Calls);
        for (var i = 0; i < calls.Length; i++)
        {
            if ((calls[i].Texture ?? calls[i].Material.MainTexture) is not RenderTexture texture)
                continue;
            var shown = ShownSize(pass, calls[i], size);
            for (var later = i + 1; later < calls.Length && shown is not null; later++)
            {
                if ((calls[later].Texture ?? calls[later].Material.MainTexture) == texture)
                    shown = ShownSize(pass, calls[later], size) is { } there ? Vector2.Max(shown.Value, there) : null;
            }

            if (_textures.StaleTarget(texture, shown) is not { } target)
                continue;
            Develop(texture, target);
            developed = true;
        }

        return developed;
    }

    /// <summary>Draws the first texture asked for ahead that the card does not hold yet, meshes and all.</summary>
    private void DevelopWanted()
    {
        while (RenderTexture.TakeWanted(out var texture, out var pixels))
        {
            if (!_textures.Lacks(texture))
                continue;
            Gather(texture.Picture);
            foreach (var mesh in _newMeshes)
                mesh.Prepare();
            _newMeshes.Clear();
            _newTextures.Clear();
            _gathered.Clear();
            _newPixels = 0;
            if (_textures.StaleTarget(texture, pixels) is { } target)
                Develop(texture, target);
            return;
        }
    }

    private void Develop(RenderTexture texture, FrameBuffer target)
    {
        DevelopTextures(texture.Picture, target.Size);
        Begin(target.Id, target.Size, texture.Picture.Background);
        DrawPass(texture.Picture, target.Size, isTexture: true);
        target.BuildMipmaps();
    }

    /// <summary>
    /// How many pixels a whole texture spans at the scale that a call of triangles shows it; null on a mesh, whose
    /// texture coordinates are not read here.
    /// </summary>
    private static Vector2? ShownSize(RenderPass pass, in DrawCall call, Vector2 size)
    {
        if (call.Mesh is not null || call.Count == 0)
            return null;
        var toClip = call.Model * pass.ViewProjection;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (lowUv, highUv) = (low, high);
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(pass.Vertices).Slice(call.First, call.Count))
        {
            var clip = Vector4.Transform(vertex.Position, toClip);
            if (clip.W <= 0)
                return null;
            var pixel = new Vector2(clip.X, clip.Y) / clip.W * size / 2;
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
            (lowUv, highUv) = (Vector2.Min(lowUv, vertex.Uv), Vector2.Max(highUv, vertex.Uv));
        }

        var span = highUv - lowUv;
        return span.X > 0 && span.Y > 0 ? (high - low) / span : null;
    }

    private static void Begin(uint frameBuffer, Vector2 size, Color? background)
    {
        Gl.EnableFramebuffer(frameBuffer);
        Gl.Viewport(0, 0, (int)size.X, (int)size.Y);
        Gl.DisableScissorTest();
        if (background?.Premultiplied() * 255 is not { } clear)
            return;
        Gl.EnableDepthMask();
        Gl.ClearColor((byte)clear.X, (byte)clear.Y, (byte)clear.Z, (byte)clear.W);
        Gl.ClearScreenBuffers();
    }

    private void FilterEdges(FrameBuffer source, RenderPass pass)
    {
        var call = new DrawCall(EdgeFilter, Mesh.Quad);
        ApplyState(call);
        ShaderFor(call).Use(call, pass, pass.ViewProjection, source.Size, _textures);
        Gl.ActiveTextureSlot(0);
        Gl.EnableTexture(source.ColorTexture);
        _meshes.Draw(Mesh.Quad);
        DrawCalls++;
    }

    private void DrawPass(RenderPass pass, Vector2 size, bool isTexture)
    {
        // The engine's space is left-handed, so its front faces arrive clockwise, unless the picture is turned over.
        Gl.SetCullFace(isTexture ? CullBack : CullFront);
        var viewProjection = isTexture ? pass.ViewProjection * UpsideDown : pass.ViewProjection;
        _meshes.Stream(CollectionsMarshal.AsSpan(pass.Vertices));
        foreach (ref readonly var call in CollectionsMarshal.AsSpan(pass.Calls))
        {
            ApplyState(call);
            ShaderFor(call).Use(call, pass, viewProjection, size, _textures);
            if (call.Mesh is { } mesh)
                _meshes.Draw(mesh);
            else
                _meshes.DrawStreamed(call.First, call.Count);
        }

        DrawCalls += pass.Calls.Count;
    }

    private GpuShader ShaderFor(in DrawCall call)
    {
        var key = (call.Material.Shader, IsMasked: call.Mask is not null);
        return _shaders.TryGetValue(key, out var shader)
            ? shader
            : _shaders[key] = new GpuShader(key.Shader, key.IsMasked);
    }

    private void ApplyState(in DrawCall call)
    {
        var material = call.Material;
        if (material.Blend != _blend && material.Blend != Blend.Opaque)
        {
            _blend = material.Blend;
            var kept = _blend == Blend.Additive ? One : OneMinusSourceAlpha;
            Gl.SetBlendFactorsSeparate(One, kept, One, OneMinusSourceAlpha, AddEquation, AddEquation);
            Gl.SetBlendMode(Rl.BlendMode.CustomSeparate);
        }

        Switch(material.Blend != Blend.Opaque, Gl.EnableColorBlend, Gl.DisableColorBlend);
        Switch(material.TestsDepth, Gl.EnableDepthTest, Gl.DisableDepthTest);
        Switch(material.WritesDepth, Gl.EnableDepthMask, Gl.DisableDepthMask);
        Switch(!material.IsTwoSided, Gl.EnableBackfaceCulling, Gl.DisableBackfaceCulling);
        Switch(call.Scissor is not null, Gl.EnableScissorTest, Gl.DisableScissorTest);
        if (call.Scissor is { } box)
        {
            var (min, max) = (Vector2.Round(box.Min), Vector2.Round(box.Max));
            Gl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        }

        static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
    }
}
