/*
 * Turns what the window library samples at each call of Report into events for the world: focus
 * first, then pointer and wheel, then keys and text. Between calls it keeps the last focus, the
 * keys reported as down and the click watcher, because releases and missed clicks show only by
 * comparison with earlier calls.
 */
namespace IronCup.Desktop;

/// <summary>Translates the window's mouse and keyboard into the engine's input.</summary>
internal sealed class WindowInput(IPressWatch? presses)
{
    /// <summary>
    /// Keys are matched by name, so a Key whose name the library's enum lacks makes this
    /// initialiser throw.
    /// </summary>
    private static readonly Dictionary<Rl.KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key != Key.Paste)
        .ToDictionary(key => Enum.Parse<Rl.KeyboardKey>(key.ToString()));

    private readonly List<Rl.KeyboardKey> _held = [];
    private readonly QuickClicks _quickClicks = new(presses);
    private bool _isFocused = true;

    private static bool IsCommandHeld => OperatingSystem.IsMacOS()
        ? Raylib.IsKeyDown(Rl.KeyboardKey.LeftSuper) || Raylib.IsKeyDown(Rl.KeyboardKey.RightSuper)
        : Raylib.IsKeyDown(Rl.KeyboardKey.LeftControl) || Raylib.IsKeyDown(Rl.KeyboardKey.RightControl);

    public void Report(World world, Vector2 pixels)
    {
        if (Raylib.IsWindowFocused() != _isFocused)
            world.SetFocus(_isFocused = !_isFocused);
        ReportPointer(world.Input, pixels);
        ReportKeys(world.Input);
    }

    private void ReportPointer(InputQueue input, Vector2 pixels)
    {
        // At least one point each way, so that the division below never meets a zero size.
        var points = Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        var fromTop = Raylib.GetMousePosition() * pixels / points;
        // The y axis is turned to run upwards: 200 from the top of a picture 1080 high becomes
        // 880.
        var position = fromTop with { Y = pixels.Y - fromTop.Y };
        bool isDown = Raylib.IsMouseButtonDown(Rl.MouseButton.Left);

        // Take answers true only while the button is up, so the report after this one ends the
        // click at once.
        if (_quickClicks.Take(isDown))
            input.ReportPointer(position, isDown: true);
        input.ReportPointer(position, isDown);
        input.ReportWheel(Raylib.GetMouseWheelMove());
    }

    // The queue of presses holds even the taps that were over before the keyboard was looked at.
    private void ReportKeys(InputQueue input)
    {
        for (Rl.KeyboardKey key; (key = (Rl.KeyboardKey)Raylib.GetKeyPressed()) != Rl.KeyboardKey.Null;)
        {
            if (Keys.TryGetValue(key, out var known))
            {
                input.ReportKey(known, isDown: true);
                _held.Add(key);
            }
            else if (key == Rl.KeyboardKey.V && IsCommandHeld)
            {
                input.ReportKey(Key.Paste, isDown: true);
                input.ReportKey(Key.Paste, isDown: false);
            }
        }

        // Backwards, because RemoveAt shifts the later entries. A tap already over was added above
        // and gets its release here, in the same call.
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var key = _held[i];
            if (!Raylib.IsKeyDown(key))
            {
                input.ReportKey(Keys[key], isDown: false);
                _held.RemoveAt(i);
            }
            else if (key != Rl.KeyboardKey.Space && Raylib.IsKeyPressedRepeat(key))
            {
                input.ReportKey(Keys[key], isDown: true);
            }
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            input.ReportText(char.ConvertFromUtf32(character));
    }
}
