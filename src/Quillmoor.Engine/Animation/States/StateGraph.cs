namespace Quillmoor.Engine.Animation;

/// <summary>The states, transitions and parameters that any number of animators run. The first state added is where they start.</summary>
[Shared]
public sealed class StateGraph
{
    private readonly OrderedDictionary<string, AnimatorState> states = [];
    private readonly List<AnimatorParameter> parameters = [];
    private readonly Dictionary<string, Clip> clips = [];

    /// <summary>Seconds over which one state blends into the next.</summary>
    public float Fade { get; init; } = 0.1f;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;
    public IReadOnlyCollection<Clip> Clips => clips.Values;

    internal AnimatorState? Start => states.Count > 0 ? states.GetAt(0).Value : null;
    internal List<StateTransition> FromAnyState { get; } = [];
    internal Dictionary<string, StateBehaviour[]> Groups { get; } = [];

    private string StartName => Start?.Name ?? throw new InvalidOperationException("Add the resting state first.");

    /// <summary>Adds a state whose clip is found by name: among the graph's, the rig's or the overrides. It may have none.</summary>
    public AnimatorState State(string name, string? clipName = null) => states[name] = new AnimatorState(this, name, clipName ?? name);

    public AnimatorState State(Clip clip) => State(clip.Name, clip);

    public AnimatorState State(string name, Clip clip) => WithClips(clip).State(name, clip.Name);

    /// <summary>Adds a state that the trigger of its name starts from anywhere, and that returns to the first state at its end.</summary>
    public AnimatorState OneShot(string trigger, string? clipName = null) =>
        FromAny(trigger, When.Trigger(trigger)).State(trigger, clipName).ThenTo(StartName);

    public AnimatorState OneShot(Clip clip) => WithClips(clip).OneShot(clip.Name);

    /// <summary>Adds a state that replaces the first one for as long as the bool of its name is true.</summary>
    public AnimatorState While(string flag, string? clipName = null)
    {
        states[StartName].To(flag, When.True(flag));
        return State(flag, clipName).To(StartName, When.False(flag));
    }

    public AnimatorState While(Clip clip) => WithClips(clip).While(clip.Name);

    /// <summary>Adds a transition that is open from every state. Only a trigger restarts the destination from itself.</summary>
    public StateGraph FromAny(string state, params When[] conditions)
    {
        FromAnyState.Add(Transition(state, conditions, waitsForEnd: false));
        return this;
    }

    /// <summary>Attaches behaviours to the states that are <see cref="AnimatorState.InGroup"/>.</summary>
    public StateGraph Group(string name, params StateBehaviour[] behaviours)
    {
        Groups[name] = behaviours;
        return this;
    }

    /// <summary>Declares a parameter. The first declaration of a name holds.</summary>
    public StateGraph Parameter(string name, ParameterKind kind, float initial = 0)
    {
        if (!parameters.Exists(known => known.Name == name)) parameters.Add(new AnimatorParameter(name, kind, initial));
        return this;
    }

    public StateGraph WithClips(params Clip[] added)
    {
        foreach (Clip clip in added) clips[clip.Name] = clip;
        return this;
    }

    internal AnimatorState? FindState(string name) => states.GetValueOrDefault(name);

    internal Clip? FindClip(string name) => clips.GetValueOrDefault(name);

    internal StateTransition Transition(string state, When[] conditions, bool waitsForEnd)
    {
        foreach (When condition in conditions) Parameter(condition.Parameter.Name, condition.Parameter.Kind);
        return new StateTransition(state, conditions, waitsForEnd);
    }
}
