using System.Globalization;

namespace Quillmoor.Events;

/// <summary>One level of an event's line: its number, and the look of its state.</summary>
public sealed class UILevelPointStateElement : Component
{
    public List<StateData> statesData = [];
    public List<Label> levelTexts = [];

    [NonSerialized] private State currentState;

    public enum State
    {
        ActiveCheckPoint = 0,
        CheckPoint = 1,
        Active = 2,
        Locked = 3,
        Unlocked = 4,
    }

    public State CurrentState => currentState;

    public void Init(int level)
    {
        foreach (var text in levelTexts)
            text.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    public void ChangeState(State state)
    {
        currentState = state;
        foreach (var data in statesData)
            data.gameObject.OrNull()?.SetActive(data.state == state);
    }

    /// <summary>The object shown in one state.</summary>
    public sealed class StateData
    {
        public State state;
        public SceneObject? gameObject;
    }
}
