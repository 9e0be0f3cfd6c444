namespace IronCup.Frame;

/// <summary>The base of every screen's and modal's view.</summary>
public class View : Component
{
    /// <summary>Called by the view's controller, before the view is pushed.</summary>
    public virtual void Initialize() => SubscribeToEvents();

    public virtual void AnimateIn()
    {
    }

    /// <summary>The view stays on the stack until <paramref name="onComplete"/> has run.</summary>
    public virtual void AnimateOut(Action? onComplete) => onComplete?.Invoke();

    /// <summary>What lay above this view has been popped.</summary>
    public virtual void OnFocusReturned()
    {
    }

    /// <summary>What is subscribed here through <see cref="Component.Subscribe{T}"/> ends with the view.</summary>
    protected virtual void SubscribeToEvents()
    {
    }

    /// <summary>A view that subscribes by hand calls this itself when it is destroyed.</summary>
    protected virtual void UnsubscribeToEvents()
    {
    }
}
