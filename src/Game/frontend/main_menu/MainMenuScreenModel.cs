namespace IronCup.Frontend;

/// <summary>The main menu's mode.</summary>
public sealed class MainMenuScreenModel : Model
{
    /// <summary>
    /// Whether only the Play tile is offered. The tutorial leaves the menu whole, so nothing sets it.
    /// </summary>
    public bool isFTUX { get; init; }
}
