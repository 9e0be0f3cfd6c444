using SkiaSharp;

namespace IronCup.Desktop;

/// <summary>The window: it shows a world's pictures and tells the world what the player does.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Iron Cup";
    private const string IconPath = "Crests/TGX";
    private const int IconSize = 128;

    private readonly WindowInput _input;
    private readonly DrawList _picture = new();

    // The first SVG is slow to load, so the icon arrives a few pictures late.
    private Task<SKBitmap>? _icon;

    private GameWindow(IPressWatch? presses, bool isMultisampled) =>
        (_input, Renderer) = (new WindowInput(presses), new GpuRenderer(smoothsEdges: !isMultisampled));

    public GpuRenderer Renderer { get; }

    /// <summary>In pixels, which on a high-DPI screen are more than the window's points.</summary>
    public Vector2 Size => Vector2.Max(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    public bool IsClosing { get; private set; }

    /// <summary>
    /// Whether a picture with anything in it has been shown, rather than only the black of the start, or would have
    /// been but for the window being minimised.
    /// </summary>
    public bool HasShownAnything { get; private set; }

    /// <param name="isHidden">For taking pictures that nobody watches.</param>
    /// <param name="created">Told once a window has been created, which is where opening one fails if it does.</param>
    public static unsafe GameWindow Open(Vector2 size, bool isHidden = false, Action? created = null)
    {
        // Opening a window without an X server would crash the process.
        var display = OperatingSystem.IsLinux()
            ? XDisplay.Open() ?? throw new StartupException("There is no display to open a window on.")
            : null;

        LibraryLog.Route();
        Raylib.SetConfigFlags(Rl.ConfigFlags.ResizableWindow | Rl.ConfigFlags.HighDpiWindow | Rl.ConfigFlags.VSyncHint
            | Rl.ConfigFlags.HiddenWindow | Rl.ConfigFlags.AlwaysRunWindow);
        Create(size);
        created?.Invoke();

        // Multisampling must be asked for before the renderer is known, and would halve a software renderer's rate.
        var isMultisampled = !LibraryLog.IsSoftwareRendered && !isHidden;
        if (isMultisampled)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(Rl.ConfigFlags.Msaa4xHint);
            Create(size);
        }

        Raylib.SetExitKey(Rl.KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 240);
        if (!isHidden)
            Raylib.ClearWindowState(Rl.ConfigFlags.HiddenWindow);
        var presses = IPressWatch.Over((nint)Raylib.GetWindowHandle(), display);
        return new GameWindow(presses, isMultisampled) { _icon = isHidden ? null : Task.Run(PaintIcon) };
    }

    public void Show(World world)
    {
        if (_icon is { IsCompletedSuccessfully: true })
            SetIcon(_icon.Result);
        world.ScreenSize = Size;
        Raylib.BeginDrawing();
        var isMinimised = Raylib.IsWindowMinimized();
        if (!isMinimised)
        {
            _picture.Record(world);
            Renderer.Draw(_picture, world.ScreenSize);
        }

        Raylib.EndDrawing();
        HasShownAnything |= isMinimised || _picture.Scene.Calls.Count + _picture.Interface.Calls.Count > 0;
        IsClosing |= Raylib.WindowShouldClose();
    }

    /// <summary>Passes on what happened while the last picture was shown.</summary>
    public void ReportInput(World world) => _input.Report(world, Size);

    /// <summary>Draws a world at its own screen size, whatever the window's.</summary>
    public SKBitmap Photograph(World world)
    {
        // A graphic is rasterised at its exact scale once it has been seen to stand still.
        _picture.Record(world);
        _picture.Record(world);
        return Renderer.Photograph(_picture, world.ScreenSize);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void Create(Vector2 size)
    {
        Raylib.InitWindow((int)size.X, (int)size.Y, Title);
        if (!Raylib.IsWindowReady())
            throw new StartupException("No window with OpenGL 3.3 could be opened.");
    }

    private static SKBitmap PaintIcon()
    {
        var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Sprite.FromFile(IconPath).DrawInto(canvas, SKRect.Create(IconSize, IconSize));
        return bitmap;
    }

    private unsafe void SetIcon(SKBitmap icon)
    {
        Raylib.SetWindowIcon(new Rl.Image
        {
            Data = (void*)icon.GetPixels(),
            Width = icon.Width,
            Height = icon.Height,
            Mipmaps = 1,
            Format = Rl.PixelFormat.UncompressedR8G8B8A8,
        });
        icon.Dispose();
        _icon = null;
    }
}
