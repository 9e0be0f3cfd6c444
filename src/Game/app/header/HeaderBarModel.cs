namespace IronCup.Frame;

/// <summary>What the header bar shows when it is spawned.</summary>
public sealed class HeaderBarModel : Model
{
    public string teamName = "";
    public int coins;
    public Sprite? logo;
}
