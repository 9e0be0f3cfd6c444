namespace IronCup.Frame;

/// <summary>A box for putting a developer's message on the screen.</summary>
public sealed class Debugger(Node container, Text label) : Component
{
    public static Debugger? Instance { get; private set; }

    /// <param name="duration">In seconds; 0 leaves the message up.</param>
    public void LogMessage(string text, float duration = 0)
    {
        container.SetActive(true);
        label.Value = text;
        if (duration > 0)
            CallAfter(duration, ClearText);
    }

    public void ClearText()
    {
        container.SetActive(false);
        label.Value = "";
    }

    protected override void OnStart()
    {
        Instance = this;
        ClearText();
    }
}
