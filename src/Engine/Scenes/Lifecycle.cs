/*
 * Enlist sorts components into lists by the per-frame hooks their type overrides, while
 * RequestStart queues them for OnStart. The step methods reach only components that are both
 * running and started, so a new one gets no step until StartPending has run. Doomed objects wait
 * in their own queue until DestroyDoomed.
 */
using System.Reflection;

namespace IronCup.Engine;

/// <summary>Calls the components' per-frame hooks, in the order of their creation.</summary>
internal sealed class Lifecycle
{
    private static readonly Dictionary<Type, (bool Physics, bool Update, bool Late)> HooksByType = [];

    private readonly ComponentList<Component> _physics = new();
    private readonly ComponentList<Component> _update = new();
    private readonly ComponentList<Component> _late = new();
    private readonly Queue<Component> _awaitingStart = new();
    private readonly Queue<SceneObject> _doomed = new();

    /// <summary>Most components have no per-frame hook; only those that do are visited.</summary>
    public void Enlist(Component component)
    {
        var type = component.GetType();
        if (!HooksByType.TryGetValue(type, out var hooks))
        {
            // Reflection runs once per type; later components of that type reuse the cached
            // answer.
            HooksByType[type] = hooks = (
                Overrides(type, nameof(Component.OnPhysicsStep)),
                Overrides(type, nameof(Component.OnUpdate)),
                Overrides(type, nameof(Component.OnLateUpdate)));
        }

        if (hooks.Physics)
            _physics.Add(component);
        if (hooks.Update)
            _update.Add(component);
        if (hooks.Late)
            _late.Add(component);
    }

    public void RequestStart(Component component)
    {
        // The flag keeps a node switched off and on before StartPending from queuing its component
        // twice.
        if (!component.IsAwaitingStart)
            _awaitingStart.Enqueue(component);
        component.IsAwaitingStart = true;
    }

    public void StartPending()
    {
        while (_awaitingStart.TryDequeue(out var component))
        {
            // Cleared before the check, so a component skipped as inactive can be queued again
            // when its node is reactivated.
            component.IsAwaitingStart = false;
            if (component.IsDestroyed || !component.Node.IsActiveInHierarchy)
                continue;
            // Set before the hook, so OnStart toggling its own node requests no second start, and
            // a failing OnStart is not retried.
            component.HasStarted = true;
            Log.Guard(component, static each => each.OnStart());
        }
    }

    public void PhysicsStep() => _physics.ForEachRunning(static component => component.OnPhysicsStep());

    public void Update() => _update.ForEachRunning(static component => component.OnUpdate());

    public void LateUpdate() => _late.ForEachRunning(static component => component.OnLateUpdate());

    public void Doom(SceneObject target) => _doomed.Enqueue(target);

    public void DestroyDoomed()
    {
        // Objects doomed by a destruction hook go in this same pass; a repeated entry does
        // nothing.
        while (_doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    /// <summary>
    /// Lookup finds the most derived version, so an override inherited from an intermediate class
    /// counts too.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}

/// <summary>
/// Components in the order of their creation. It may grow while it is walked, and sheds the destroyed.
/// </summary>
internal sealed class ComponentList<T> where T : Component
{
    public List<T> Items { get; } = [];

    public void Add(T component) => Items.Add(component);

    public void Prune() => Items.RemoveAll(static component => component.IsDestroyed);

    public void ForEachRunning(Action<T> step)
    {
        Prune();
        // An index tolerates additions, where an enumerator would throw. Components destroyed
        // mid-walk keep their slot until the next prune, but IsRunning is already false.
        for (var i = 0; i < Items.Count; i++)
        {
            if (Items[i] is { IsRunning: true, HasStarted: true } component)
                Log.Guard(component, step);
        }
    }
}
