using IronCup.Desktop;

namespace IronCup.Piloting;

/// <summary>The process's one window, opened when a picture is first wanted.</summary>
internal static class Display
{
    private static GameWindow? _window;

    public static GameWindow Open(PilotOptions options, bool isHidden = true) =>
        _window ??= GameWindow.Open(options.Size, isHidden && !options.IsWatched);
}
