using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Offers the way to more gems. Its opener leads there, and hears only the first answer.</summary>
public sealed class NotEnoughController : Controller<NotEnoughModel, NotEnoughView>
{
    public event Action? OnGetMoreClicked;

    public event Action? OnCloseClicked;

    public void OnGetMoreClick() => Answer(OnGetMoreClicked);

    public void OnCloseClick() => Answer(OnCloseClicked);

    public void Close() => ViewManager.Close(this);

    protected override void OnInitialize() => View.Initialize();

    private void Answer(Action? handlers)
    {
        (OnGetMoreClicked, OnCloseClicked) = (null, null);
        handlers?.Invoke();

        // The opener may have cleared the stack already.
        if (!IsDestroyed)
            Close();
    }
}
