using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Online;

public sealed class UsernameModalModel : Model;

public sealed class UsernameModalController : OnlineModalController<UsernameModalModel, UsernameModalView>;

/// <summary>Asks a newcomer for a name, which the multiplayer screen submits. There is no online play without one.</summary>
public sealed class UsernameModalView : NameChoiceModalView
{
    public event Action? OnCloseCallbackFromUsernameSuccess;

    public static void CloseModal()
    {
        AudioManager.Instance.PlayUIButton();
        ViewManager.PopViews();
        ViewManager.LoadScreen(GameScreen.PlayMenuScreen);
    }

    public override void OnCloseButtonSelected() => CloseModal();

    public override void OnSubmitActionSuccess(string message)
    {
        base.OnSubmitActionSuccess(message);

        // The dialog closes up under the accepted name for the moment that it stays.
        _submitButton.Node.SetActive(false);
    }

    protected override void ResetDebugText()
    {
        base.ResetDebugText();
        OnCloseCallbackFromUsernameSuccess?.Invoke();
    }

    [Template(Constants.Modals.Username)]
    private static Node Build() => Mvc.Template<UsernameModalView, UsernameModalController>(view =>
        view.Layout("CHOOSE YOUR NAME", Icons.Person, "USERNAME_NOTE", "SUBMIT"));
}
