namespace IronCup.Desktop;

/// <summary>The system's own account of the left button, which sees every press however soon it was let go.</summary>
internal interface IPressWatch
{
    /// <summary>Whether the left button has gone down since the last call.</summary>
    bool TakePress();

    /// <summary>The watch that this system allows over the game's window; none where there is no way to watch.</summary>
    static IPressWatch? Over(nint window, XDisplay? display) =>
        OperatingSystem.IsWindows() ? WindowMessages.Watch(window)
        : OperatingSystem.IsMacOS() ? EventCounter.Open()
        : display;
}
