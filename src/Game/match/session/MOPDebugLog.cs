/*
 * Keeps recent messages in a queue and shows them in a box while active is set and the queue holds
 * something. Build assigns the box and the text, so AddLog needs an instance made there.
 */
using IronCup.Art;

namespace IronCup.Match;

/// <summary>A developer's overlay of the last few messages about most-outstanding-player points.</summary>
public sealed class MOPDebugLog : Component
{
    public int maxLogs = 5;
    public bool active;

    private readonly Queue<string> _logs = [];
    private Node _box = null!;
    private Text _text = null!;

    /// <summary>To be put on a canvas.</summary>
    public static UiNode Build() => Mvc.Widget<MOPDebugLog>(log => Ui.Group(
        Theme.Panel(Ui.Text(TextStyles.Flat).FontSize(40).Tinted(Color.White).Stretched().As(out log._text))
            .Sized(200, 300).At(Anchor.TopLeft, 0, -150).Hidden().As(out log._box)));

    public void AddLog(string message)
    {
        // With a limit of 5, the sixth message pushes out the first.
        if (_logs.Count >= maxLogs)
            _logs.TryDequeue(out _);
        _logs.Enqueue(message);
        _text.Value = string.Join('\n', _logs);
    }

    /// <summary>
    /// The old text stays until the next AddLog, but the empty queue hides the box.
    /// </summary>
    public void ClearLog() => _logs.Clear();

    protected override void OnLateUpdate() => _box.SetActive(active && _logs.Count > 0);
}
