namespace IronCup.Engine;

/// <summary>The window's surface. Screen points are pixels from the bottom-left corner.</summary>
public static class Screen
{
    /// <summary>The canvas that every layout is drawn for.</summary>
    public static Vector2 ReferenceSize => new(1280, 720);

    public static Vector2 Size => World.Current.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>Pixels to a canvas unit: by height at 16:9 and wider, by width below.</summary>
    public static float Scale => MathF.Min(Size.X / ReferenceSize.X, Size.Y / ReferenceSize.Y);

    /// <summary>The interface's world position under a screen point.</summary>
    public static Vector3 ToInterface(Vector2 point) => new((point - Size / 2) / PixelsPerWorldUnit, 0);

    /// <summary>The screen point over a world position of the interface.</summary>
    public static Vector2 FromInterface(Vector3 position) => position.XY() * PixelsPerWorldUnit + Size / 2;

    internal static Matrix4x4 InterfaceToPixels =>
        Matrix4x4.CreateScale(PixelsPerWorldUnit, PixelsPerWorldUnit, 0)
        * Matrix4x4.CreateTranslation(new Vector3(Size / 2, 0));

    private static float PixelsPerWorldUnit => Scale * Canvas.UnitsPerWorldUnit;
}
