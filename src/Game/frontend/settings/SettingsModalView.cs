using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The settings modal.</summary>
public sealed partial class SettingsModalView : PopupModal
{
    /// <summary>My team, change team, how to play, language, reset season and restore purchases.</summary>
    private readonly List<Button> _navigationButtons = [];

    /// <summary>Leaves only close, sound and music usable.</summary>
    public void PreventNavigation(bool prevent) => _navigationButtons.ForEach(button => button.Interactable = !prevent);
}
