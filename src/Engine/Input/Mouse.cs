namespace IronCup.Engine;

/// <summary>The raw pointer, whatever part of the interface lies under it.</summary>
public static class Mouse
{
    /// <summary>In pixels from the bottom-left corner.</summary>
    public static Vector2 Position => World.Current.Input.Position;

    public static bool IsDown => World.Current.Input.IsDown;

    /// <summary>The button went down in this frame.</summary>
    public static bool WasPressed => World.Current.Input.WentDown;

    public static bool WasReleased => World.Current.Input.WentUp;
}
