namespace IronCup.Engine;

/// <summary>
/// Where a host reports input. A frame sees at most one change of the button and of each key, so a press and its
/// release never fall into the same frame, however quick they were.
/// </summary>
public sealed class InputQueue
{
    /// <summary>Like a touch, a press reports no movement until it is this many pixels from where it began.</summary>
    private const float DragThreshold = 8;

    private readonly Queue<(Vector2 Position, bool IsDown)> _pointerEvents = new();
    private readonly Queue<(Key Key, bool IsDown)> _keyEvents = new();
    private float _pendingWheel;
    private string _pendingText = "";
    private int _heldKeys;
    private int _pressedKeys;

    internal Vector2 Position { get; private set; } = new(-1);
    internal Vector2 Movement { get; private set; }
    internal Vector2 PressPosition { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal bool IsDragging { get; private set; }
    internal float Wheel { get; private set; }
    internal string Text { get; private set; } = "";
    internal int KeyTraps { get; set; }

    /// <param name="position">In pixels from the bottom-left corner.</param>
    public void ReportPointer(Vector2 position, bool isDown) => _pointerEvents.Enqueue((position, isDown));

    /// <param name="notches">Positive away from the player.</param>
    public void ReportWheel(float notches) => _pendingWheel += notches;

    /// <summary>Reporting a held key as down again repeats its press.</summary>
    public void ReportKey(Key key, bool isDown) => _keyEvents.Enqueue((key, isDown));

    public void ReportText(string text) => _pendingText += text;

    internal bool IsHeld(Key key) => KeyTraps == 0 && (_heldKeys & Bit(key)) != 0;

    internal bool WasPressed(Key key) => KeyTraps == 0 && (_pressedKeys & Bit(key)) != 0;

    internal void ReleaseAll()
    {
        _pointerEvents.Clear();
        _keyEvents.Clear();
        _heldKeys = 0;
        ReportPointer(Position, isDown: false);
    }

    internal void BeginFrame()
    {
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
        (Text, _pendingText) = (KeyTraps == 0 ? _pendingText : "", "");
        TakePointerEvents();
        TakeKeyEvents();
    }

    private static int Bit(Key key) => 1 << (int)key;

    private void TakePointerEvents()
    {
        var before = Position;
        WentDown = WentUp = false;
        IsDragging &= IsDown;
        while (!WentDown && !WentUp && _pointerEvents.TryDequeue(out var next))
        {
            IsDragging |= IsDown && Vector2.Distance(next.Position, PressPosition) >= DragThreshold;
            if (!IsDown || IsDragging)
                Position = next.Position;
            (WentDown, WentUp, IsDown) = (next.IsDown && !IsDown, !next.IsDown && IsDown, next.IsDown);
        }

        if (WentDown)
            before = PressPosition = Position;
        Movement = Position - before;
    }

    private void TakeKeyEvents()
    {
        _pressedKeys = 0;
        while (_keyEvents.TryPeek(out var next) && (_pressedKeys & Bit(next.Key)) == 0)
        {
            _keyEvents.Dequeue();
            _pressedKeys |= next.IsDown ? Bit(next.Key) : 0;
            _heldKeys = next.IsDown ? _heldKeys | Bit(next.Key) : _heldKeys & ~Bit(next.Key);
        }
    }
}
