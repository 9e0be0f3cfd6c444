namespace IronCup.Engine;

/// <summary>
/// Notices between parts of the game that do not know each other, keyed by a message's class or by a bare name.
/// They are delivered at once, in subscription order, to those who were subscribed when the sending began.
/// </summary>
public static class MessageBus
{
    public static void Subscribe<T>(Action<T> listener) where T : class => Add(typeof(T), listener);

    public static void Subscribe(string name, Action listener) => Add(name, listener);

    public static void Unsubscribe<T>(Action<T> listener) where T : class => Remove(typeof(T), listener);

    public static void Unsubscribe(string name, Action listener) => Remove(name, listener);

    public static void Send<T>(T message) where T : class => ((Action<T>?)ListenersOf(typeof(T)))?.Invoke(message);

    public static void Send(string name) => ((Action?)ListenersOf(name))?.Invoke();

    private static Delegate? ListenersOf(object key) => World.Current.Subscriptions.GetValueOrDefault(key);

    private static void Add(object key, Delegate listener) =>
        World.Current.Subscriptions[key] = Delegate.Combine(ListenersOf(key), listener);

    private static void Remove(object key, Delegate listener)
    {
        if (Delegate.Remove(ListenersOf(key), listener) is { } remaining)
            World.Current.Subscriptions[key] = remaining;
        else
            World.Current.Subscriptions.Remove(key);
    }
}
