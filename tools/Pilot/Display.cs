using IronCup.Art.Characters;
using IronCup.Art.Stadium;
using IronCup.Desktop;

namespace IronCup.Piloting;

/// <summary>The process's one window, opened when a picture is first wanted.</summary>
internal static class Display
{
    private static GameWindow? _window;

    /// <summary>Opening it also makes, off the main thread, the meshes that the game makes at its start.</summary>
    public static GameWindow Open(PilotOptions options, bool isHidden = true)
    {
        if (_window is null)
        {
            _window = GameWindow.Open(options.Size, isHidden && !options.IsWatched);
            Task.Run(StadiumModel.Prepare);
            Task.Run(Studio.Prepare);
        }

        return _window;
    }
}
