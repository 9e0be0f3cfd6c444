namespace IronCup.Engine;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the nodes below it. It runs, and raises every event, unseen. Animators that
/// <see cref="Follow"/> one another give one performance: its graph is evaluated and sampled once a frame, and the pose
/// is laid on each one's own bones.
/// </summary>
public sealed class Animator : Component
{
    private Performance _performance;
    private Node?[]? _bones;

    public Animator(AnimationGraph? graph = null) => _performance = new(graph, this);

    /// <summary>A clip's event has been reached; the argument is its name. Every animator in step hears it.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Setting it starts every layer afresh, for this animator alone; the parameters and speed stay.</summary>
    public AnimationGraph? Graph
    {
        get => _performance.Graph;
        set
        {
            var left = _performance;
            Leave();
            (_performance, _bones) = (new(value, this) { Speed = left.Speed }, null);
            foreach (var (name, number) in left.Values)
                _performance.Values[name] = number;
            _performance.Triggers.AddRange(left.Triggers);
        }
    }

    /// <summary>0 holds the present pose.</summary>
    public float Speed
    {
        get => _performance.Speed;
        set => _performance.Speed = value;
    }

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

    public float GetFloat(string name) => _performance.Values.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _performance.Values[name] = value;

    public void SetInteger(string name, int value) => _performance.Values[name] = value;

    public void SetBool(string name, bool value) => _performance.Values[name] = value ? 1 : 0;

    /// <summary>It stays set until a transition uses it.</summary>
    public void SetTrigger(string name)
    {
        if (!_performance.Triggers.Contains(name))
            _performance.Triggers.Add(name);
    }

    public void ResetTrigger(string name) => _performance.Triggers.Remove(name);

    public string StateName(int layer = 0) => _performance.Layers[layer].State.Name;

    /// <summary>Whether the two show one performance, so that whatever is set on one is set on both.</summary>
    public bool IsInStepWith(Animator other) => other._performance == _performance;

    /// <summary>
    /// Shows another animator's performance from now on, on this one's own bones: its graph, state, parameters, speed
    /// and events. What this one was playing is dropped; the pose already shown is laid on its bones at once.
    /// </summary>
    public void Follow(Animator other)
    {
        if (IsInStepWith(other))
            return;
        Leave();
        (_performance, _bones) = (other._performance, null);
        _performance.Cast.Add(this);
        if (_performance.HasShown)
            Lay(_bones = FindBones());
    }

    /// <summary>Jumps to a state, a share of the way through its clip, and shows that pose at once.</summary>
    public void Play(string state, int layer = 0, float progress = 0)
    {
        _performance.Layers[layer].Enter(state, fade: 0, progress);
        ApplyPose();
    }

    public void CrossFade(string state, float seconds, int layer = 0) =>
        _performance.Layers[layer].Enter(state, seconds, progress: 0);

    /// <summary>Moves on by a time. The engine does this every frame; call it only to pose something unseen.</summary>
    public void Advance(float seconds)
    {
        var performance = _performance;
        if (seconds * performance.Speed <= 0)
            return;
        foreach (var layer in performance.Layers)
            layer.Advance(this, seconds * performance.Speed);
        if (performance.Cast.Exists(static member => !member.IsDestroyed))
            ApplyPose();
    }

    /// <summary>The engine's step: of the animators in step, the first to run in a frame moves them all.</summary>
    internal void Step(float seconds, long frame)
    {
        if (_performance.SteppedFrame == frame)
            return;
        _performance.SteppedFrame = frame;
        Advance(seconds);
    }

    protected override void OnCreate() => World.Current.Animators.Add(this);

    protected override void OnDestroy() => Leave();

    internal bool IsTriggered(string name) => _performance.Triggers.Contains(name);

    internal void Raise(string eventName)
    {
        var cast = _performance.Cast;
        if (cast.Count <= 1)
        {
            if (!IsDestroyed)
                EventRaised?.Invoke(eventName);
            return;
        }

        // A handler may destroy one of them, or make another follow.
        foreach (var member in cast.ToArray())
        {
            if (!member.IsDestroyed)
                member.EventRaised?.Invoke(eventName);
        }
    }

    private void Leave() => _performance.Cast.Remove(this);

    private void ApplyPose()
    {
        var performance = _performance;
        foreach (var member in performance.Cast)
            member._bones ??= member.FindBones();
        foreach (var layer in performance.Layers)
            layer.Apply(performance.Pose);
        performance.HasShown |= performance.Pose.Length > 0;
        foreach (var member in performance.Cast)
            member.Lay(member._bones!);
    }

    private void Lay(Node?[] bones)
    {
        var pose = _performance.Pose;
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i] is { } bone)
                (bone.LocalPosition, bone.LocalRotation) = pose[i];
        }
    }

    /// <summary>
    /// Bones below another animator are that one's; an animator without any only keeps time. The first bones found
    /// give the pose that the performance starts from.
    /// </summary>
    private Node?[] FindBones()
    {
        var names = Graph?.Bones ?? [];
        var bones = new Node?[names.Length];
        Search(Node);
        if (Array.TrueForAll(bones, bone => bone is null))
            return [];
        if (_performance.Pose.Length == 0)
        {
            _performance.Pose = [.. bones.Select(
                bone => new BonePose(bone?.LocalPosition ?? default, bone?.LocalRotation ?? Quaternion.Identity))];
        }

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

    /// <summary>What animators in step share: the graph's progress, its parameters and the pose it shows.</summary>
    private sealed class Performance(AnimationGraph? graph, Animator first)
    {
        public AnimationGraph? Graph { get; } = graph;

        public LayerPlayer[] Layers { get; } =
            graph is null ? [] : [.. graph.Layers.Select(layer => new LayerPlayer(layer, graph.Bones.Length))];

        public Dictionary<string, float> Values { get; } = [];

        public List<string> Triggers { get; } = [];

        /// <summary>Every animator that shows it, in the order they came.</summary>
        public List<Animator> Cast { get; } = [first];

        public float Speed { get; set; } = 1;

        /// <summary>One entry for each of the graph's bones, once an animator with bones has shown it.</summary>
        public BonePose[] Pose { get; set; } = [];

        public bool HasShown { get; set; }

        public long SteppedFrame { get; set; } = -1;
    }
}
