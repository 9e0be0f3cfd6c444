namespace IronCup.Engine;

/// <summary>The states that an animator can be in and the ways between them. One graph serves many animators.</summary>
/// <param name="Bones">The names of the nodes that poses move, looked for below each animator.</param>
/// <param name="Layers">From the bottom up; a higher layer overrides the bones of its mask.</param>
public sealed record AnimationGraph(string[] Bones, params AnimationLayer[] Layers)
{
    public IEnumerable<AnimationClip> Clips =>
        Layers.SelectMany(layer => layer.States).Select(state => state.Clip).OfType<AnimationClip>().Distinct();

    /// <summary>
    /// A graph for the interface: it rests until one of the clips is played, or triggered, by its name.
    /// </summary>
    public static AnimationGraph Of(params AnimationClip[] clips) => new([], new AnimationLayer(
        [new AnimationState("Rest", null), .. clips.Select(clip => new AnimationState(clip.Name, clip))],
        [.. clips.Select(clip => new AnimationTransition(null, clip.Name) { Trigger = clip.Name, Fade = 0 })]));
}

/// <param name="States">The layer starts in the first.</param>
/// <param name="Transitions">Tried in order, each frame; the first that applies is taken.</param>
public sealed record AnimationLayer(AnimationState[] States, AnimationTransition[] Transitions)
{
    /// <summary>A weight from 0 to 1 for each bone; none means all of them, fully.</summary>
    public float[]? Mask { get; init; }

    internal AnimationState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}

/// <param name="Clip">None lets the layers below show through.</param>
public sealed record AnimationState(string Name, AnimationClip? Clip)
{
    /// <summary>A factor on the playing speed, for a stride that follows the ground speed.</summary>
    public Func<Animator, float>? Speed { get; init; }
}

/// <param name="From">A state's name, or none for any state.</param>
/// <param name="To">A state's name, or none to use the trigger up and stay.</param>
public sealed record AnimationTransition(string? From, string? To)
{
    /// <summary>Must be set, and is cleared by taking the transition.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>The share of the clip that must have played; 1 waits for its end.</summary>
    public float After { get; init; }

    /// <summary>In seconds.</summary>
    public float Fade { get; init; } = 0.12f;
}
