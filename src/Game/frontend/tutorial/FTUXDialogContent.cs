/*
 * Holds one step's texts and box placement, together with the reading position that FTUXScreen
 * advances through activeKey.
 */
namespace IronCup.Frontend;

/// <summary>What a tutorial step says, and where.</summary>
public sealed class FTUXDialogContent
{
    public bool active = true;

    /// <summary>Whether Hollis stands beside the dialog.</summary>
    public bool hollisRender;

    public List<string> localizedKeys = [];
    public int activeKey;
    public DialogPosition dialogPosition;
    public Vector2 dialogPositionOffset;

    /// <summary>
    /// FTUXDialogBox.SetPosition divides the value by three for row and column, so the order
    /// matters: MiddleRight is 5, hence row 1, column 2.
    /// </summary>
    public enum DialogPosition
    {
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    /// <summary>
    /// With three keys this holds at 0 and 1 and fails at 2.
    /// </summary>
    public bool HasMore => active && activeKey < localizedKeys.Count - 1;

    public string ActiveText =>
        localizedKeys.ElementAtOrDefault(activeKey) is { } term ? Localiser.Get(term) : "[FAILED TO LOAD TEXT]";
}
