namespace IronCup.Engine;

/// <summary>
/// A handler that a component added to an event through <see cref="Component.Subscribe{T}"/>. The component's
/// destruction removes it; <see cref="End"/> removes it sooner, and only once.
/// </summary>
public sealed class Subscription
{
    private readonly Component? _owner;
    private Action? _remove;

    internal Subscription(Component? owner, Action? remove) => (_owner, _remove) = (owner, remove);

    public bool IsActive => _remove is not null;

    public void End()
    {
        if (_remove is not { } remove)
            return;
        _remove = null;
        _owner?.Forget(this);
        Log.Guard(remove, static each => each());
    }
}

/// <summary>Subscriptions kept together, such as those waiting for the answers to one request.</summary>
public static class Subscriptions
{
    /// <summary>Ends those of a group that are still on, and empties it for the next.</summary>
    public static void EndAll(this List<Subscription> group)
    {
        foreach (var subscription in group)
            subscription.End();
        group.Clear();
    }
}
