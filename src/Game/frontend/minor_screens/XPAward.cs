/*
 * Tells the player that experience was earned, and waits for OK. The button raises the view's
 * event, and the controller passes it on through an event of its own before closing the modal.
 * Code that opens the award can thus listen to the controller without touching the view.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The experience award keeps no data.</summary>
public sealed class XPAwardModel : Model;

/// <summary>Says that experience was earned.</summary>
public sealed class XPAwardView : View
{
    public event Action? OnCloseCallback;

    [Template(Constants.Modals.XPAward)]
    private static Node Build() => Mvc.Template<XPAwardView, XPAwardController>(view =>
        Theme.Dialog("XP_AWARD_TITLE", width: 560, onClose: null,
            Theme.Showcase(Palette.Gold, Anchor.Center, Theme.Icon(Icons.Star, 140, Palette.Gold)).Tall(210),
            Theme.Body("XP_AWARD_TEXT"),
            Theme.PrimaryButton("OK", () => view.OnCloseCallback?.Invoke())));
}

/// <summary>Closes the experience award, after telling whoever opened it.</summary>
public sealed class XPAwardController : Controller<XPAwardModel, XPAwardView>
{
    public event Action? OnCloseCallback;

    protected override void OnInitialize() => View.OnCloseCallback += () =>
    {
        // Listeners run before the close, while the modal is still open.
        OnCloseCallback?.Invoke();
        ViewManager.Close(this);
    };
}
