namespace IronCup.Frame;

/// <summary>A tab header whose screen tells it when it is the active one.</summary>
public sealed class TabButton : Component
{
    private Text? Label => field ??= Node.GetInChildren<Text>();

    public void SetActive() => Label?.Color = Color.Black;

    public void SetInactive() => Label?.Color = Color.White;
}
