namespace IronCup.Frame;

/// <summary>
/// A service that lives for the whole run. Every manager's <see cref="Init"/> runs before any <see cref="PostInit"/>.
/// </summary>
public abstract class Manager : Component
{
    /// <summary>Registers the instance and sets up what needs no other manager.</summary>
    public virtual void Init()
    {
    }

    public virtual void PostInit()
    {
    }
}
