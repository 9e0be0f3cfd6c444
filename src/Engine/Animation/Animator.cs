namespace IronCup.Engine;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the nodes below it. It runs, and raises every event, unseen.
/// </summary>
public sealed class Animator(AnimationGraph? graph = null) : Component
{
    private readonly Dictionary<string, float> _values = [];
    private readonly List<string> _triggers = [];
    private LayerPlayer[] _layers = Players(graph);
    private Node?[]? _bones;
    private BonePose[] _pose = [];

    /// <summary>A clip's event has been reached; the argument is its name.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Setting it starts every layer afresh.</summary>
    public AnimationGraph? Graph
    {
        get;
        set => (field, _layers, _bones) = (value, Players(value), null);
    } = graph;

    /// <summary>0 holds the present pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Calls a handler whenever the event of this name is reached.</summary>
    public Animator On(string eventName, Action handler)
    {
        EventRaised += name =>
        {
            if (name == eventName)
                handler();
        };
        return this;
    }

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _values[name] = value;

    public void SetInteger(string name, int value) => _values[name] = value;

    public void SetBool(string name, bool value) => _values[name] = value ? 1 : 0;

    /// <summary>It stays set until a transition uses it.</summary>
    public void SetTrigger(string name)
    {
        if (!_triggers.Contains(name))
            _triggers.Add(name);
    }

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public string StateName(int layer = 0) => _layers[layer].State.Name;

    /// <summary>Jumps to a state, a share of the way through its clip, and shows that pose at once.</summary>
    public void Play(string state, int layer = 0, float progress = 0)
    {
        _layers[layer].Enter(state, fade: 0, progress);
        ApplyPose();
    }

    public void CrossFade(string state, float seconds, int layer = 0) =>
        _layers[layer].Enter(state, seconds, progress: 0);

    /// <summary>Moves on by a time. The engine does this every frame; call it only to pose something unseen.</summary>
    public void Advance(float seconds)
    {
        if (seconds * Speed <= 0)
            return;
        foreach (var layer in _layers)
            layer.Advance(this, seconds * Speed);
        if (!IsDestroyed)
            ApplyPose();
    }

    protected override void OnCreate() => World.Current.Animators.Add(this);

    internal bool IsTriggered(string name) => _triggers.Contains(name);

    internal void Raise(string eventName)
    {
        if (!IsDestroyed)
            EventRaised?.Invoke(eventName);
    }

    private static LayerPlayer[] Players(AnimationGraph? graph) =>
        graph is null ? [] : [.. graph.Layers.Select(layer => new LayerPlayer(layer, graph.Bones.Length))];

    private void ApplyPose()
    {
        _bones ??= FindBones();
        foreach (var layer in _layers)
            layer.Apply(_pose);
        for (var i = 0; i < _bones.Length; i++)
        {
            if (_bones[i] is { } bone)
                (bone.LocalPosition, bone.LocalRotation) = _pose[i];
        }
    }

    /// <summary>Bones below another animator are that one's; an animator without any only keeps time.</summary>
    private Node?[] FindBones()
    {
        var names = Graph?.Bones ?? [];
        var bones = new Node?[names.Length];
        Search(Node);
        if (Array.TrueForAll(bones, bone => bone is null))
            bones = [];
        _pose = [.. bones.Select(
            bone => new BonePose(bone?.LocalPosition ?? default, bone?.LocalRotation ?? Quaternion.Identity))];
        return bones;

        void Search(Node parent)
        {
            foreach (var child in parent.ChildList)
            {
                if (names.Length == 0 || child.Get<Animator>() is not null)
                    continue;
                if (Array.IndexOf(names, child.Name) is >= 0 and var index)
                    bones[index] ??= child;
                Search(child);
            }
        }
    }
}
