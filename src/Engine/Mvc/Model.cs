namespace IronCup.Engine;

/// <summary>The observable data behind a screen or a widget.</summary>
public abstract class Model
{
    protected Model() => Initialize();

    public event Action? Changed;

    /// <summary>Raised once. A bound controller answers it by destroying its node.</summary>
    public event Action? Deleted;

    public bool IsDeleted { get; private set; }

    public void NotifyChange() => Changed?.Invoke();

    public void Delete()
    {
        IsDeleted = true;
        var listeners = Deleted;
        Deleted = null;
        listeners?.Invoke();
    }

    /// <summary>Fills the model. It runs after field initialisers and before any derived constructor's body.</summary>
    protected virtual void Initialize()
    {
    }
}
