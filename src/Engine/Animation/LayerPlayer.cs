/*
 * Keeps the current state of a layer and the time played in it, and turns them into a pose,
 * timeline calls and events. Advance first tries the transitions, then moves the time on, shows
 * the timeline and raises the events passed; Apply samples the clip, blends it with the pose a
 * fade started from and writes the result over the layers below. Enter changes the state for both
 * outside callers and transitions.
 */
using System.Runtime.CompilerServices;

namespace IronCup.Engine;

/// <summary>One animator's progress through one layer. A cross-fade leaves from the pose last shown.</summary>
internal sealed class LayerPlayer(AnimationLayer layer, int boneCount)
{
    /// <summary>
    /// In seconds; summed frame times can fall just short of an event or a clip's end.
    /// </summary>
    private const float Tolerance = 1e-4f;

    /// <summary>For each layer and state, the transitions that may leave the state, in their order.</summary>
    private static readonly ConditionalWeakTable<AnimationLayer, Dictionary<AnimationState, AnimationTransition[]>>
        Leaving = new();

    private readonly BonePose[] _shown = new BonePose[boneCount];
    private readonly BonePose[] _fadeFrom = new BonePose[boneCount];
    /// <summary>
    /// Not wrapped for a looping clip, so that whole rounds can be counted.
    /// </summary>
    private float _played;
    private float _fade;
    private float _faded;
    private float? _timelineShownAt;
    /// <summary>
    /// Until a pose has been shown there is nothing to fade from, and Enter drops the fade.
    /// </summary>
    private bool _hasShown;

    private AnimationTransition[] _leaving = LeavingFrom(layer, layer.States[0]);

    public AnimationState State
    {
        get;
        private set => (field, _leaving) = (value, LeavingFrom(layer, value));
    } = layer.States[0];

    public void Enter(string name, float fade, float progress)
    {
        if (layer.Find(name) is not { } state)
        {
            Log.Error($"There is no animation state \"{name}\".");
            return;
        }

        // The last pose shown already includes any unfinished fade, so interrupting one causes no
        // jump.
        _shown.CopyTo(_fadeFrom, 0);
        (State, _played, _timelineShownAt) = (state, progress * (state.Clip?.Length ?? 0), null);
        (_fade, _faded) = (_hasShown ? fade : 0, 0);
    }

    public void Advance(Animator animator, float seconds)
    {
        // Comes before the start time is read, so that events are counted from the beginning of a
        // state just entered.
        TakeTransition(animator);
        var (state, from) = (State, _played);
        var to = _played += seconds * (state.Speed?.Invoke(animator) ?? 1);
        // A fade runs on the animator's time, without the state's own speed factor.
        _faded += seconds;
        if (state.Clip is not { } clip)
            return;

        // An event may destroy what the timeline moves, so its last picture comes first.
        ShowTimeline();
        foreach (var (time, name) in clip.Events)
        {
            for (var count = TimesReached(clip, time, to) - TimesReached(clip, time, from); count > 0; count--)
                animator.Raise(name);
        }
    }

    /// <summary>Lays this layer over the pose of those below it.</summary>
    public void Apply(Span<BonePose> pose)
    {
        ShowTimeline();
        if (pose.IsEmpty)
            return;

        var isFading = _faded < _fade;
        if (State.Clip is { Pose: not null } clip)
            clip.Sample(clip.Wrap(_played), _shown);
        else
            pose.CopyTo(_shown);
        _hasShown = true;
        // Once faded out, a state without a clip leaves the pose below untouched.
        if (State.Clip is null && !isFading)
            return;

        var blend = isFading ? Ease.InOutSine.At(_faded / _fade) : 1;
        for (var bone = 0; bone < pose.Length; bone++)
        {
            if (isFading)
                _shown[bone] = BonePose.Lerp(_fadeFrom[bone], _shown[bone], blend);
            pose[bone] = layer.Mask is { } mask ? BonePose.Lerp(pose[bone], _shown[bone], mask[bone]) : _shown[bone];
        }
    }

    private static AnimationTransition[] LeavingFrom(AnimationLayer layer, AnimationState state)
    {
        var byState = Leaving.GetOrCreateValue(layer);
        if (!byState.TryGetValue(state, out var leaving))
        {
            byState[state] = leaving = Array.FindAll(
                layer.Transitions, transition => transition.From is null || transition.From == state.Name);
        }

        return leaving;
    }

    /// <summary>
    /// Counts how often an event has been reached since the state began. In a looping clip of 2
    /// seconds with an event at 0.5, 2.4 seconds played give 1 and 4.6 give 3, so a step between
    /// them raises it twice.
    /// </summary>
    private static int TimesReached(AnimationClip clip, float time, float played) =>
        played <= 0 || played + Tolerance < time ? 0
        : clip.Loops ? 1 + (int)((played + Tolerance - time) / clip.Length)
        : 1;

    private void ShowTimeline()
    {
        // The same moment is not shown twice, though Advance and Apply both ask; Enter clears the
        // mark.
        if (State.Clip is { Timeline: { } timeline } clip && clip.Wrap(_played) is var time && time != _timelineShownAt)
            timeline((_timelineShownAt = time).Value);
    }

    private void TakeTransition(Animator animator)
    {
        foreach (var transition in _leaving)
        {
            if (!Applies(transition, animator))
                continue;
            if (transition.Trigger is { } trigger)
                animator.ResetTrigger(trigger);
            // Without a target the trigger is used up and the later transitions still get their
            // turn.
            if (transition.To is null)
                continue;
            Enter(transition.To, transition.Fade, progress: 0);
            return;
        }
    }

    /// <summary>
    /// Without a trigger, a transition into the present state is refused, or one from any state
    /// would restart it every frame. With After at 0.5, a clip of 2 seconds must have played for 1.
    /// </summary>
    private bool Applies(AnimationTransition transition, Animator animator) =>
        (transition.From is null || transition.From == State.Name)
        && (transition.Trigger is { } trigger ? animator.IsTriggered(trigger) : transition.To != State.Name)
        && _played + Tolerance >= transition.After * (State.Clip?.Length ?? 0)
        && transition.When?.Invoke(animator) != false;
}
