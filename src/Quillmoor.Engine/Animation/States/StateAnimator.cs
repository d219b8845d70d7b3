namespace Quillmoor.Engine.Animation;

/// <summary>
/// Runs a <see cref="StateGraph"/>. It poses its object and the children or, when it has rigs, those. Disabling it pauses it;
/// deactivating its object makes it begin again.
/// </summary>
public sealed partial class StateAnimator : Component
{
    private readonly Dictionary<string, Clip> _clipOverrides = [];
    private readonly Dictionary<string, string> _nameOverrides = [];
    [NotCopied] private Dictionary<StateBehaviour, StateBehaviour>? _ownBehaviours;
    [NotCopied] private Puppet? _puppet;
    [NotCopied] private AnimatorState? _state;
    [NotCopied] private Playhead? _playhead;

    public StateAnimator(StateGraph? graph = null) => Graph = graph ?? new StateGraph();

    public StateGraph Graph
    {
        get;
        set
        {
            field = value;
            _state = null;
            ResetParameters();
        }
    }

    /// <summary>The rigs to pose, each by its own clip of the state's name. Left empty, it is the one on this object, if any.</summary>
    public IRigged[] Rigs { get; set; } = [];

    public float Speed { get; set; } = 1;
    public Action<ClipEvent>? EventReached { get; set; }

    public StateInfo State => _state is null || _playhead is null
        ? StateInfo.None
        : new StateInfo(_state.Name, _state.Tag, _playhead.Duration, StateSpeed, _playhead.Progress, _playhead.Loops);

    private float StateSpeed => _state is null ? 1 : _state.Speed * (_state.SpeedParameter is { } name ? GetFloat(name) : 1);

    /// <summary>Has states play this clip in place of the one of that name, from their next start on.</summary>
    public void Override(string clipName, Clip clip) => _clipOverrides[clipName] = clip;

    /// <inheritdoc cref="Override(string, Clip)"/>
    public void Override(string clipName, string otherClipName) => _nameOverrides[clipName] = otherClipName;

    /// <summary>Enters a state at once, whatever the transitions say. An unknown state is nothing.</summary>
    public void Play(string stateName, float fade = 0, float progress = 0)
    {
        if (Graph.FindState(stateName) is not { } state)
            return;

        Enter(state, fade);
        _playhead?.Time = progress * _playhead.Duration;
        Pose(0);
    }

    /// <summary>Returns to the first state and to the parameters' defaults, without leaving the present state in form.</summary>
    public void Rebind()
    {
        ResetParameters();
        _state = null;
        _puppet?.Release();
    }

    /// <summary>Takes a due transition, moves on and poses. It runs by itself each frame; call it with 0 to see a change at once.</summary>
    public void Advance(float seconds)
    {
        if (_state is null && Graph.Start is { } start)
            Enter(start, 0);

        TakeTransition(atEnd: false);
        if (_state is not { } state || _playhead is not { } playhead)
            return;

        var hasEnded = playhead.Advance(seconds * Speed * StateSpeed) || playhead.IsFinished;
        Pose(seconds);
        ObjectTracks.TellEvents(SceneObject, playhead, EventReached);
        for (var i = 0; i < state.Behaviours.Count && playhead == _playhead; i++)
            Own(state.Behaviours[i]).OnStateUpdate(this, State);

        if (hasEnded && playhead == _playhead)
            TakeTransition(atEnd: true);
    }

    protected override void OnFrame()
    {
        DampParameters();
        Advance(GameTime.Delta);
    }

    protected override void OnDisabled()
    {
        if (SceneObject.IsActive)
            return;

        _state = null;
        foreach (var parameter in Graph.Parameters.Where(parameter => parameter.Kind == ParameterKind.Trigger))
            ResetTrigger(parameter.Name);
    }

    private void TakeTransition(bool atEnd)
    {
        if (_state is null || (FirstOpen(Graph.FromAnyState, atEnd) ?? FirstOpen(_state.Transitions, atEnd)) is not { } transition)
            return;

        foreach (var condition in transition.Conditions.Where(IsTrigger))
            ResetTrigger(condition.Parameter.Name);

        var next = Graph.FindState(transition.Destination) ?? throw new KeyNotFoundException($"{Name} has no state \"{transition.Destination}\".");
        Enter(next, next.Fade ?? Graph.Fade);
    }

    private StateTransition? FirstOpen(List<StateTransition> transitions, bool atEnd)
    {
        foreach (var transition in transitions)
        {
            var staysPut = transitions == Graph.FromAnyState && transition.Destination == _state!.Name && !Array.Exists(transition.Conditions, IsTrigger);
            if (transition.WaitsForEnd == atEnd && !staysPut && Holds(transition.Conditions))
                return transition;
        }

        return null;
    }

    private static bool IsTrigger(When condition) => condition.Parameter.Kind == ParameterKind.Trigger;

    private void Enter(AnimatorState next, float fade)
    {
        var (left, leftInfo) = (_state, State);
        _state = next;
        StartClip(next, fade);
        var entered = State;

        left?.Behaviours.ForEach(behaviour => Own(behaviour).OnStateExit(this, leftInfo));
        if (left?.Group != next.Group)
        {
            Array.ForEach(Graph.Groups.GetValueOrDefault(left?.Group ?? "", []), behaviour => Own(behaviour).OnGroupExit(this));
            Array.ForEach(Graph.Groups.GetValueOrDefault(next.Group ?? "", []), behaviour => Own(behaviour).OnGroupEnter(this));
        }

        next.Behaviours.ForEach(behaviour => Own(behaviour).OnStateEnter(this, entered));
    }

    private void StartClip(AnimatorState state, float fade)
    {
        if (Rigs.Length == 0 && SceneObject.Get<IRigged>() is { } own)
            Rigs = [own];

        var choice = state.ClipParameter is null ? 0 : Maths.Round(Maths.Clamp01(GetFloat(state.ClipParameter)) * (state.ClipNames.Length - 1));
        var name = _nameOverrides.GetValueOrDefault(state.ClipNames[choice], state.ClipNames[choice]);
        var replacement = _clipOverrides.GetValueOrDefault(name);
        var shared = Graph.FindClip(name);

        Clip? leading = null;
        foreach (var rigged in Rigs)
        {
            var clip = replacement ?? rigged.Player.Rig?.FindClip(name) ?? shared;
            rigged.Player.Follow(clip, fade);
            leading ??= clip;
        }

        leading ??= replacement ?? shared ?? new Clip(name);
        _playhead = new Playhead(leading, leading.Loops);
        if (Rigs.Length == 0)
            (_puppet ??= ObjectTracks.PuppetOf(Transform)).Switch(leading, fade);
    }

    private void Pose(float seconds)
    {
        var time = _playhead?.Time ?? 0;
        _puppet?.Pose(time, seconds);
        foreach (var rigged in Rigs)
            rigged.Player.PoseAt(time, seconds);
    }

    private StateBehaviour Own(StateBehaviour behaviour) =>
        (_ownBehaviours ??= []).TryGetValue(behaviour, out var own) ? own : _ownBehaviours[behaviour] = behaviour.Copy();
}
