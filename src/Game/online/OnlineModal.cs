using IronCup.Frame;

namespace IronCup.Online;

/// <summary>An online modal, which its controller pops when it asks to be closed.</summary>
public abstract class OnlineModalView : PopupModal
{
    public event Action? OnCloseCallback;

    public virtual void OnCloseButtonSelected()
    {
        AudioManager.Instance.PlayUIButton();
        Close();
    }

    protected void Close() => OnCloseCallback?.Invoke();
}

/// <summary>Starts an <see cref="OnlineModalView"/> and closes it.</summary>
public abstract class OnlineModalController<TModel, TView> : Controller<TModel, TView>
    where TModel : Model where TView : OnlineModalView
{
    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnCloseCallback += OnClosePressed;
    }

    protected void OnClosePressed() => ViewManager.Close(this);
}
