namespace IronCup.Engine;

public static class Keyboard
{
    public static bool IsDown(Key key) => World.Current.Input.IsHeld(key);

    /// <summary>The key went down in this frame.</summary>
    public static bool WasPressed(Key key) => World.Current.Input.WasPressed(key);
}

/// <summary>While one of these is running, the keyboard reads as untouched.</summary>
public sealed class KeyTrap : Component
{
    protected override void OnEnable() => World.Current.Input.KeyTraps++;

    protected override void OnDisable() => World.Current.Input.KeyTraps--;
}
