using IronCup.Frame;

namespace IronCup.Online;

public sealed class MultiplayerScreenModel : Model;

/// <summary>Starts the multiplayer screen and leads back from it to the play menu.</summary>
public sealed class MultiplayerScreenController : Controller<MultiplayerScreenModel, MultiplayerScreenView>
{
    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnBackButtonSelected += OnBackSelected;
    }

    private void OnBackSelected()
    {
        AudioManager.Instance.PlaySound("4_Page_Transition2");
        Transition.ToScreen(GameScreen.PlayMenuScreen, leaving: this);
    }
}
