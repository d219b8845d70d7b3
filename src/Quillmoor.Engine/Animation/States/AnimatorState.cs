namespace Quillmoor.Engine.Animation;

/// <summary>One state of a <see cref="StateGraph"/>: its clip, its ways out and its behaviours.</summary>
public sealed class AnimatorState
{
    private readonly StateGraph graph;

    internal AnimatorState(StateGraph graph, string name, string clipName)
    {
        this.graph = graph;
        Name = name;
        ClipNames = [clipName];
    }

    public string Name { get; }
    public string Tag { get; private set; } = "";

    internal string[] ClipNames { get; private set; }
    internal string? ClipParameter { get; private set; }
    internal float Speed { get; private set; } = 1;
    internal string? SpeedParameter { get; private set; }
    internal float? Fade { get; private set; }
    internal string? Group { get; private set; }
    internal List<StateTransition> Transitions { get; } = [];
    internal List<StateBehaviour> Behaviours { get; } = [];

    /// <summary>Leaves as soon as all the conditions hold.</summary>
    public AnimatorState To(string state, params When[] conditions)
    {
        Transitions.Add(graph.Transition(state, conditions, waitsForEnd: false));
        return this;
    }

    /// <summary>Leaves at the end of the clip, or of any of its loops, if the conditions hold.</summary>
    public AnimatorState ThenTo(string state, params When[] conditions)
    {
        Transitions.Add(graph.Transition(state, conditions, waitsForEnd: true));
        return this;
    }

    public AnimatorState Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public AnimatorState With(params StateBehaviour[] behaviours)
    {
        Behaviours.AddRange(behaviours);
        return this;
    }

    public AnimatorState InGroup(string group)
    {
        Group = group;
        return this;
    }

    /// <summary>Plays at a speed, multiplied by a float parameter when one is named.</summary>
    public AnimatorState AtSpeed(float speed, string? parameter = null)
    {
        if (parameter != null) graph.Parameter(parameter, ParameterKind.Float, 1);
        (Speed, SpeedParameter) = (speed, parameter);
        return this;
    }

    /// <summary>Plays the one of several clips, spread evenly from 0 to 1, that is nearest to a float parameter.</summary>
    public AnimatorState Choosing(string parameter, params string[] clipNames)
    {
        graph.Parameter(parameter, ParameterKind.Float);
        (ClipParameter, ClipNames) = (parameter, clipNames);
        return this;
    }
}
