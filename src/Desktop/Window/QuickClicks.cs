namespace IronCup.Desktop;

/// <summary>
/// Notices a click that began and ended between two pictures, as a touchpad's tap can. The window library only
/// samples the button, so such a click never shows as a press; the system's own account of the button does.
/// </summary>
internal sealed class QuickClicks(IPressWatch? presses)
{
    private bool _hadMoved;
    private bool _wasDown;
    private bool _isPending;

    /// <param name="isDown">The button as the library sees it now.</param>
    public bool Take(bool isDown)
    {
        // Where the system cannot be asked there is one trace to go by: any press resets the gesture recogniser's
        // drag, though a press without a drag before it leaves no trace.
        var hasMoved = Raylib.GetGestureDragVector() != Vector2.Zero;
        var wasPressed = presses?.TakePress() ?? (_hadMoved && !hasMoved);

        // The library may yet report this press one picture later, so the verdict waits for that.
        var wasMissed = _isPending && !isDown;
        _isPending = wasPressed && !isDown && !_wasDown && Raylib.IsCursorOnScreen();
        (_hadMoved, _wasDown) = (hasMoved, isDown);
        return wasMissed;
    }
}
