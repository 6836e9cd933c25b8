/*
 * Moves scene objects through the clip of the current state and decides when the next state
 * follows. Play is the one way into a state: enabling, triggers and the end of a clip go through
 * it, and it binds the clip's tracks to poses before sampling. Each Step then advances the time
 * and samples again. Poses outlive their state, so a track without a start carries on from the
 * value the last clip left.
 */
namespace Turretry.Engine;

/// <summary>Plays one named state at a time. A trigger starts the state of the same name at the next step.</summary>
public sealed class Animator(params IEnumerable<AnimatorState> states) : Component
{
    readonly Dictionary<string, AnimatorState> states = states.ToDictionary(state => state.Name);
    readonly Dictionary<(SceneObject, PoseKind), Pose> poses = [];
    readonly HashSet<string> setBools = [];
    string? trigger;
    float time;
    /// <summary>
    /// Once set, Step no longer samples, so the last pose is held without being written again.
    /// </summary>
    bool hasEnded;

    public AnimatorState? Current { get; private set; }
    public IEnumerable<AnimationClip> Clips => states.Values.Select(state => state.Clip);

    /// <summary>Played whenever the animator is enabled.</summary>
    public string? FirstState { get; init; }

    public bool InRealTime { get; set; }

    public bool HasState(string name) => states.ContainsKey(name);

    public bool HasBool(string name) => states.Values.Any(state => state.When == name);

    public float? ClipLength(string clipName) => Clips.FirstOrDefault(clip => clip.Name == clipName)?.Length;

    public bool GetBool(string name) => setBools.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value) setBools.Add(name);
        else setBools.Remove(name);
    }

    public void SetTrigger(string name) => trigger = name;

    public void ResetTrigger(string name)
    {
        if (trigger == name) trigger = null;
    }

    /// <summary>Takes the state's first pose at once. False, with nothing changed, when there is no such state.</summary>
    public bool Play(string stateName)
    {
        if (!states.TryGetValue(stateName, out AnimatorState? state)) return false;
        (Current, time, hasEnded, trigger) = (state, 0f, false, null);

        List<AnimationTrack> tracks = state.Clip.Tracks;
        // Holds the target value of the latest track per pose. With a shift to 10 followed by a
        // shift without a start, the second begins at 10.
        Dictionary<Pose, Vector2> ends = [];
        foreach (AnimationTrack track in tracks)
        {
            if (!poses.TryGetValue((track.Target, track.Kind), out Pose? pose))
                poses[(track.Target, track.Kind)] = pose = new Pose(track.Target, track.Kind);
            track.Begin(pose, ends.TryGetValue(pose, out Vector2 end) ? end : null);
            ends[pose] = track.To;
        }
        // Properties that the new clip does not drive go back to rest, or the previous state's
        // offset would stay on them.
        foreach (Pose pose in poses.Values)
            if (!ends.ContainsKey(pose)) pose.Release();

        Sample();
        // Comes last, so a behaviour that calls Play from here has its state kept.
        state.Behaviour?.OnStateEnter(this, state);
        return true;
    }

    /// <summary>Puts everything back where it rests.</summary>
    public void Stop()
    {
        (Current, trigger) = (null, null);
        foreach (Pose pose in poses.Values) pose.Release();
    }

    protected internal override void OnEnable()
    {
        Owner.World.Animators.Add(this);
        if (FirstState is not null) Play(FirstState);
    }

    protected internal override void OnDisable()
    {
        Owner.World.Animators.Remove(this);
        Stop();
    }

    internal void Step(FrameClock clock)
    {
        if (trigger is { } name)
        {
            // Cleared before the attempt, so a name without a state is dropped and the current
            // clip runs on in this step.
            trigger = null;
            if (Play(name)) return;
        }
        if (Current is not { } state) return;

        if (!hasEnded)
        {
            time += InRealTime ? clock.RealDelta : clock.Delta;
            // At length 1, a time of 1.3 becomes 0.3. The time stays below the length, so such a
            // loop never ends by itself and Next is not reached. Length 0 is kept out because the
            // remainder would be NaN.
            if (state.Clip.Loops && state.Clip.Length > 0f) time %= state.Clip.Length;
            hasEnded = time >= state.Clip.Length;
            Sample();
        }
        // Tested on each step after the end, so a bool set later still lets the state go on.
        if (hasEnded && state.Next is not null && (state.When is null || GetBool(state.When))) Play(state.Next);
    }

    void Sample()
    {
        foreach (AnimationTrack track in Current!.Clip.Tracks) track.Sample(time);
    }
}
